/*
 * Drives ZephServiceClient against the host's TestBackend and checks when it asks for a token,
 * what it does when a token or a grant is refused, and how it writes its requests. NewClient
 * builds a client that holds a password but has not signed in, so the first call fetches a token.
 * Callbacks collect in outcomes, and Grants lists the kinds of token request made so far, which
 * shows whether a call reused its token, renewed it or sent the password again. Time passes only
 * as the host runs, so lifetimes of minutes can be tested exactly.
 */
using System.Text;
using Selvane.Testing.Backend;
using Selvane.Training.Backend;

namespace Selvane.Tests.Training.Backend;

public sealed class ServiceClientTests : IDisposable
{
    private readonly Host host = new();
    private readonly Outcomes outcomes;

    public ServiceClientTests() => outcomes = new Outcomes(host);

    private TestBackend Backend => host.Backend;

    /// <summary>
    /// Takes the value of the first form field, so it relies on grant_type leading the body:
    /// grant_type=password&amp;... splits into grant_type, password and the rest.
    /// </summary>
    private IEnumerable<string> Grants => Backend.RequestsTo(Endpoint.Token).Select(request => request.Body.Split('=', '&')[1]);

    public void Dispose() => host.Dispose();

    [Fact]
    public void WaitingCallsShareOneTokenWhichIsRenewedThirtySecondsEarly()
    {
        var client = NewClient(Backend.Account.Password);
        client.GetLearningPlan(_ => outcomes.OnText("first"), outcomes.OnError);
        // Made before the host runs again, while the first call still has no token, so both wait
        // on the same request.
        client.GetLearningPlan(_ => outcomes.OnText("second"), outcomes.OnError);
        // The provider's tokens last 300 s, so renewal is due at 270. The third call, at 265 s,
        // still uses the first token; the fourth, at 275 s, does not.
        host.Run(265);
        client.GetLearningPlan(_ => outcomes.OnText("third"), outcomes.OnError);
        host.Run(10);
        Assert.Equal(["password"], Grants);

        client.GetLearningPlan(_ => outcomes.OnText("fourth"), outcomes.OnError);
        host.Run(1);
        Assert.Equal(["password", "refresh_token"], Grants);
        Assert.Equal(["first", "second", "third", "fourth"], outcomes.Heard);
    }

    [Theory]
    [InlineData(30, 15, NumberForm.Whole)]
    [InlineData(30, 15, NumberForm.Text)]
    [InlineData(30, 15, NumberForm.Fraction)]
    [InlineData(8, 5, NumberForm.Whole)]
    [InlineData(null, 280, NumberForm.Whole)]
    public void AShortLifetimeServesHalfwayAndAMissingOneUntilTheTokenIsRefused(int? lifetime, int freshFor, NumberForm written)
    {
        // Without a lifetime here the provider keeps its own 300 s and only leaves the number out
        // of its answer.
        if (lifetime is { } seconds)
            Backend.Identity.TokenLifetime = TimeSpan.FromSeconds(seconds);
        (Backend.Identity.SendsTokenLifetime, Backend.Identity.WritesNumbers) = (lifetime is not null, written);
        var client = NewClient(Backend.Account.Password);
        client.GetLearningPlan(outcomes.OnText, outcomes.OnError);
        outcomes.Single();
        // Runs up to one second before freshFor, whatever time the first call took: to 14 s for a
        // lifetime of 30. The second that Single adds and the two further down then carry the
        // third call past 15.
        host.Run(freshFor - 1 - (float)host.Clock.Seconds);
        client.GetLearningPlan(outcomes.OnText, outcomes.OnError);
        var later = outcomes.Single();
        // In the row without a lifetime this call comes at 279 s, later than the 270 at which a
        // client that knew of the 300 would have renewed.
        Assert.Equal(["password"], Grants);

        // Without a lifetime, only a resource can tell that the token has lapsed: past the provider's own five minutes.
        if (lifetime is null)
        {
            Assert.Equal("[]", later);
            return;
        }

        host.Run(2);
        client.GetLearningPlan(outcomes.OnText, outcomes.OnError);
        outcomes.Single();
        Assert.Equal(["password", "refresh_token"], Grants);
    }

    /// <summary>
    /// Numbers in quotes or with an exponent are read like plain ones, and a fraction is cut off,
    /// not rounded: 3599.9 gives 3599. A null counts as no lifetime, whereas a value that is no
    /// number, or one beyond an int such as 1e10, makes the whole answer unreadable.
    /// </summary>
    [Theory]
    [InlineData("3600", "3600")]
    [InlineData("\"3600\"", "3600")]
    [InlineData("3600.0", "3600")]
    [InlineData("3599.9", "3599")]
    [InlineData("\"3599.9\"", "3599")]
    [InlineData("36e2", "3600")]
    [InlineData("null", "none")]
    [InlineData("\"soon\"", "unreadable")]
    [InlineData("1e10", "unreadable")]
    [InlineData("1e400", "unreadable")]
    [InlineData("true", "unreadable")]
    public void ALifetimeIsReadAsItsWholeSeconds(string written, string read)
    {
        var answer = Json.TryRead<OAuthTokenResponseCB>($$"""{"access_token": "a", "expires_in": {{written}}}""");
        Assert.Equal(read, answer is null ? "unreadable" : answer.expires_in?.ToString() ?? "none");
    }

    [Fact]
    public void ATokenOfAnotherTypeIsNeitherKeptNorSent()
    {
        Backend.Identity.TokenType = "DPoP";
        var client = NewClient(Backend.Account.Password);
        for (var call = 0; call < 2; call++)
        {
            client.GetLearningPlan(outcomes.OnText, outcomes.OnError);
            Assert.Equal("0 Invalid token response: the token is of the type DPoP, not Bearer", outcomes.Single());
        }

        // A kept token would have spared the second call its request, and a kept refresh token
        // would have changed its grant.
        Assert.Equal(["password", "password"], Grants);
        Assert.Empty(Backend.RequestsTo(Endpoint.Resources));
    }

    [Fact]
    public void EveryCallThatWaitsOnAFailedTokenRequestHearsOfIt()
    {
        var client = NewClient(Backend.Account.Password);
        Backend.Break(Endpoint.Token, Fault.Refuse(503));
        client.GetLearningPlan(outcomes.OnText, outcomes.OnError);
        client.GetLiteProfile(outcomes.OnText, outcomes.OnError);
        // Two callbacks are due, and Single would fail on the second.
        host.Run(1);
        Assert.Equal(["503", "503"], outcomes.Heard.Select(message => message[..3]));

        // Single accepts exactly one entry, so the two errors must go before it is used again.
        outcomes.Heard.Clear();
        Backend.Mend(Endpoint.Token);
        client.GetLearningPlan(outcomes.OnText, outcomes.OnError);
        Assert.Equal("[]", outcomes.Single());
    }

    // A refresh token refused for good is forgotten, and the held password signs in again within the same try: here the
    // provider refuses that too, and callers hear of the password's refusal as 401.
    [Theory]
    [InlineData("400 invalid_grant", "401", "password password")]
    [InlineData("401 invalid_grant", "401", "password password")]
    [InlineData("400 invalid_client", "400", "refresh_token")]
    [InlineData("503 invalid_grant", "503", "refresh_token")]
    [InlineData("dropped", "0 ", "refresh_token")]
    [InlineData("lost answer", "0 ", "refresh_token")]
    [InlineData("stalled", "0 ", "refresh_token")]
    public void OnlyARefusedGrantMakesTheClientForgetItsRefreshToken(string refusal, string heard, string nextGrants)
    {
        Backend.Identity.TokenLifetime = TimeSpan.FromSeconds(20);
        var client = NewClient(Backend.Account.Password);
        client.GetLearningPlan(outcomes.OnText, outcomes.OnError);
        Assert.Equal("[]", outcomes.Single());
        // Half of the 20 s, so the next call has to renew, and that request is the one that meets
        // the fault.
        host.Run(10);

        // The other rows hold a status and an error: 400 invalid_grant is cut into 400 and, from
        // the fifth character on, the error for the JSON body.
        Backend.Break(Endpoint.Token, refusal switch
        {
            "dropped" => Fault.Drop,
            "lost answer" => Fault.LoseAnswer,
            "stalled" => Fault.Stall,
            _ => Fault.Refuse(int.Parse(refusal[..3]), $$"""{"error":"{{refusal[4..]}}"}"""),
        });
        client.GetLearningPlan(outcomes.OnText, outcomes.OnError);
        Assert.StartsWith(heard, outcomes.Single());
        Assert.Equal(heard == "401", client.IsSignInOver);

        Backend.Mend(Endpoint.Token);
        client.GetLearningPlan(outcomes.OnText, outcomes.OnError);
        Assert.Equal("[]", outcomes.Single());
        // With a refused grant, the failed call itself sends refresh_token and then password, and
        // the call after the mending sends password again. In the other rows the refresh token is
        // kept, so it is sent once in vain and once more after the mending.
        Assert.Equal(["password", "refresh_token", .. nextGrants.Split(' ')], Grants);
        Assert.False(client.IsSignInOver);
    }

    // The provider ends the sign-in while the token has minutes to live: the service refuses it, and the client renews
    // (the refresh token is refused too, the password is not) and calls again, all within the one call.
    [Fact]
    public void ATokenThatAResourceRefusesBeforeItsTimeIsRenewedAndTheCallMadeAgain()
    {
        var client = NewClient(Backend.Account.Password);
        client.GetLearningPlan(outcomes.OnText, outcomes.OnError);
        Assert.Equal("[]", outcomes.Single());

        Backend.Identity.RevokeGrants();
        client.GetLearningPlan(outcomes.OnText, outcomes.OnError);
        Assert.Equal("[]", outcomes.Single());
        Assert.Equal(["password", "refresh_token", "password"], Grants);
        // One request for the first call, then the refused one and its repeat with the new token.
        Assert.Equal(3, Backend.RequestsTo(Endpoint.Resources).Count);
        Assert.False(client.IsSignInOver);

        // Renewed, the token is refused again: that refusal stands.
        Backend.Break(Endpoint.Resources, Fault.Refuse(401));
        client.GetLearningPlan(outcomes.OnText, outcomes.OnError);
        Assert.StartsWith("401 ", outcomes.Single());
        // A second refusal is passed on instead of starting another round, so this call adds two
        // requests to the three.
        Assert.Equal(5, Backend.RequestsTo(Endpoint.Resources).Count);
    }

    [Fact]
    public void WithoutAPasswordOrARefreshTokenTheSessionIsOver()
    {
        // A client with nothing to get a token by reports 401, the same code as for a password
        // that the provider refuses.
        NewClient(password: null).GetLearningPlan(outcomes.OnText, outcomes.OnError);
        Assert.Equal("401 Session expired: sign in again", outcomes.Single());
    }

    [Fact]
    public void FilesGoUpComeBackAndAreDeletedUnderEscapedNames()
    {
        var client = NewClient(Backend.Account.Password);
        // Beyond ASCII, with a line break and the two dashes that also open a multipart boundary:
        // a form writer or reader that treated the content as text could change or cut it.
        var content = Encoding.UTF8.GetBytes("é\r\n--");
        byte[] fetched = [];
        // Combined below with a second handler, which runs after this one, so the bytes are held
        // before the success is noted.
        Action<byte[]> keep = bytes => fetched = bytes;
        // The order matters: each file is uploaded before it is fetched and deleted, and the last
        // two calls are the ones whose requests are checked at the end.
        Action[] calls =
        [
            () => client.PostTrainingConfiguration(content, "a.json", _ => outcomes.OnSuccess(), outcomes.OnError),
            () => client.GetTrainingConfigurations(_ => outcomes.OnSuccess(), outcomes.OnError),
            () => client.GetTrainingConfigurationFile("a.json", _ => outcomes.OnSuccess(), outcomes.OnError),
            () => client.DeleteTrainingConfiguration("a.json", outcomes.OnSuccess, outcomes.OnError),
            () => client.PostTrainingActivity("run 1/é", content, "b.tsv", _ => outcomes.OnSuccess(), outcomes.OnError),
            () => client.GetTrainingActivities("run 1/é", _ => outcomes.OnSuccess(), outcomes.OnError),
            () => client.GetTrainingActivityFile("run 1/é", "b.tsv", keep + (_ => outcomes.OnSuccess()), outcomes.OnError),
            () => client.DeleteTrainingActivityFile("run 1/é", "b.tsv", outcomes.OnSuccess, outcomes.OnError),
            () => client.PutTrainingCompletion("run", 0.5f, true, outcomes.OnSuccess, outcomes.OnError),
        ];
        // One call at a time, because Single fails when a second callback arrives.
        foreach (var call in calls)
        {
            call();
            Assert.Equal(Outcomes.Success, outcomes.Single());
        }

        var requests = Backend.RequestsTo(Endpoint.Resources);
        Assert.Equal(content, fetched);
        // The second last request is the deletion. In the name run 1/é the space becomes +, the
        // slash %2F and the é its two UTF-8 bytes, so the name stays one segment of the path.
        Assert.Equal("/api/zeph/training/activity/run+1%2F%C3%A9/b.tsv", requests[^2].Target);
        Assert.Equal(("PUT", """{"completion":0.5,"success":true}"""), (requests[^1].Method, requests[^1].Body));
    }

    /// <summary>
    /// As path segments, one dot means the same folder and two dots the parent, and an empty name
    /// would leave its segment out, so the request would reach another address.
    /// </summary>
    [Theory]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("")]
    public void ANameThatWouldChangeThePathIsRefused(string name)
    {
        var client = NewClient(Backend.Account.Password);
        client.DeleteTrainingActivityFile("run", name, outcomes.OnSuccess, outcomes.OnError);
        Assert.StartsWith("0 ", outcomes.Single());
        client.GetTrainingActivities(name, outcomes.OnText, outcomes.OnError);
        Assert.StartsWith("0 ", outcomes.Single());
        // The names are refused before a token is asked for, so not even the sign-in goes out.
        Assert.Empty(Grants);
    }

    [Fact]
    public void TheRelayGetsAFormAsBrowsersWriteIt()
    {
        var client = NewClient(Backend.Account.Password);
        Send(Backend.Settings.ApiKey);
        Assert.Equal(Outcomes.Success, outcomes.Single());

        var request = Backend.RequestsTo(Endpoint.Relay).Single();
        // The header gives the bare boundary, while in the body two dashes stand before it; the
        // replacement puts them there.
        var boundary = request.ContentType!.Replace("multipart/form-data; boundary=", "--");
        // The relay gets the token as the form field user_token, not in a header.
        Assert.Equal("", request.Authorization);
        // In the file name the quote becomes %22 and the line feed %0A, so neither can end the
        // header early. Success is written as 1, and the lines must end in CR LF, whatever line
        // ends this source has.
        Assert.Equal(
            $"""
            {boundary}
            Content-Disposition: form-data; name="api_key"

            {Backend.Settings.ApiKey}
            {boundary}
            Content-Disposition: form-data; name="user_token"

            {Backend.Results[0].Fields["user_token"]}
            {boundary}
            Content-Disposition: form-data; name="training_id"

            course
            {boundary}
            Content-Disposition: form-data; name="completion"

            0.875
            {boundary}
            Content-Disposition: form-data; name="success"

            1
            {boundary}
            Content-Disposition: form-data; name="file"; filename="a%22%0A.tsv"
            Content-Type: application/octet-stream

            x
            {boundary}--

            """.ReplaceLineEndings("\r\n"),
            request.Body);

        Send("wrong");
        Assert.StartsWith("403 ", outcomes.Single());

        void Send(string key) => client.PostResultsViaRelay(
            Backend.Address + Routes.Relay, key, "course", "x"u8.ToArray(), "a\"\n.tsv", 0.875f, true,
            outcomes.OnSuccess, outcomes.OnError);
    }

    /// <summary>
    /// The service address is passed with a slash at its end, and request paths still have a single
    /// one there. The password may be null, for a client that cannot sign in by itself.
    /// </summary>
    private ZephServiceClient NewClient(string? password) => new(
        host.Add(new ApiManager(Backend.Settings)), Backend.Address + Routes.Service + "/", Backend.Address + Routes.Token,
        Backend.Settings.ClientId, Backend.Account.Email, password, Backend.Settings.Scope, null);
}
