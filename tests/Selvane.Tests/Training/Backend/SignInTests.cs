/*
 * Takes ApiManager through whole sign-ins, by password and by device code, against the host's
 * TestBackend, and checks the callbacks, the error texts, the requests sent and the timing. SignIn
 * starts a password sign-in and waits for its outcome, while SignInWithDevice only starts one and
 * stores the user code in shownCode, so that a test can act while the client polls. After it, a
 * test runs the host itself and reads outcomes. The manager made in the constructor is replaced in
 * the tests that need another identity host.
 */
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Selvane.Engine.Net;
using Selvane.Testing.Backend;
using Selvane.Training.Backend;

namespace Selvane.Tests.Training.Backend;

public sealed class SignInTests : IDisposable
{
    private readonly Host host = new();
    private readonly Outcomes outcomes;
    private ApiManager api;
    private string? shownCode;

    public SignInTests() => (outcomes, api) = (new Outcomes(host), host.Add(new ApiManager(Backend.Settings)));

    private TestBackend Backend => host.Backend;

    public void Dispose() => host.Dispose();

    [Fact]
    public void APasswordSignsInAndTheProfileIsReadFirst()
    {
        // The ampersand, the equals sign, the spaces and the é would each garble the form if they
        // were sent as they are.
        Backend.Account.Password = "p&ss w=rd é";
        string? nameAtSuccess = null;
        // The name is read inside the success callback, so it would stay null if success were
        // announced before the profile had arrived.
        api.LoginUser(Backend.Account.Email, Backend.Account.Password, () => nameAtSuccess = api.GetProfile()?.FullName, null);
        host.Step(2);

        Assert.Equal("Robin Marsh", nameAtSuccess);
        Assert.Equal("Robin Marsh • trainee •  • Lang: en • Verified=True • StudyMode=False", api.GetProfile()!.ToString());
        Assert.Equal(
            "grant_type=password&client_id=zeph-frontend&username=robin%40plant.example&password=p%26ss+w%3Drd+%C3%A9"
            + "&scope=openid+email+profile+offline_access",
            Backend.RequestsTo(Endpoint.Token).Single().Body);
        Assert.Equal("application/ld+json", Backend.RequestsTo(Endpoint.Profile).Single().ContentType);
    }

    /// <summary>
    /// A provider may refuse a password with 400 or 401, and callers get the code 401 for both. The
    /// message still tells the status that was really sent.
    /// </summary>
    [Theory]
    [InlineData(401, "Unauthorized")]
    [InlineData(400, "Bad Request")]
    public void AWrongPasswordIsRefusedWith401AndKeepsThePreviousProfile(int status, string reason)
    {
        Backend.Identity.PasswordRefusalStatus = status;
        Assert.Equal(Outcomes.Success, SignIn());
        api.LoginUser(Backend.Account.Email, "guess", outcomes.OnSuccess, outcomes.OnError);

        Assert.Equal(
            $"401 HTTP POST {Backend.Address}{Routes.Token} -> {status}. HTTP/1.1 {status} {reason}\n"
            + """{"error":"invalid_grant"}""",
            outcomes.Single());
        Assert.NotNull(api.GetProfile());
    }

    [Fact]
    public void OtherRefusalsKeepTheirStatusAndAProfileThatCannotBeReadIsSaidToBeSo()
    {
        Backend.Break(Endpoint.Token, Fault.Refuse(400, """{"error":"invalid_request"}"""));
        Assert.StartsWith("400 HTTP POST", SignIn());
        Backend.Mend(Endpoint.Token);
        Backend.Break(Endpoint.Profile, Fault.Refuse(401));
        // The code is 401 here too, so only the text in front tells a refused profile from a
        // refused password.
        Assert.StartsWith($"401 {ApiManager.k_sErrorProfile} HTTP GET {Backend.Address}{Routes.Profile} -> 401.", SignIn());
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("<html>Welcome to the guest network</html>")]
    [InlineData("""{"access_token":7,"givenName":7}""")]
    [InlineData("""{"access_token":"\ud800","givenName":"\ud800"}""")]
    public void NonsenseFromTheServerEndsInOneError(string body)
    {
        // The endpoints break from the last to the first: the profile is reached only while the
        // token request still works, and the token fault then stops the sign-in before the broken
        // profile matters.
        Backend.Break(Endpoint.Profile, Fault.Answer(body));
        Assert.StartsWith("0 The profile", SignIn());
        Backend.Break(Endpoint.Token, Fault.Answer(body));
        Assert.StartsWith("0 Invalid token response: ", SignIn());
        Backend.Break(Endpoint.DeviceAuthorization, Fault.Answer(body));
        SignInWithDevice();
        Assert.Equal("0 Invalid device authorization response", outcomes.Single());
    }

    [Fact]
    public void ATransportFailureHasCodeZeroAndASilentServerIsGivenUp()
    {
        // An answer one byte over the limit is treated like a dropped connection, with code 0.
        foreach (var fault in new[] { Fault.Drop, Fault.Answer(new string('x', Web.LargestAnswerBytes + 1)) })
        {
            Backend.Break(Endpoint.Token, fault);
            Assert.StartsWith("0 HTTP POST", SignIn());
        }

        Backend.Break(Endpoint.Token, Fault.Stall);
        api.LoginUser("a", "b", outcomes.OnSuccess, outcomes.OnError);
        // The client gives up by itself after 30 s; nothing comes from the server to end the wait.
        Assert.Equal(30, host.RunUntil(() => outcomes.Heard.Count > 0), tolerance: 0.1f);
        Assert.StartsWith("0 HTTP POST", outcomes.Single());
    }

    [Theory]
    [InlineData(200, """{"access_token":"SECRET","expires_in":"soon","refresh_token" : "SECRET","id_token":["SECRET"]}""")]
    [InlineData(200, """{"token_type":"Bearer","access_token":"SECRET""")]
    [InlineData(200, "<access_token>SECRET</access_token> eyJSECRET.SECRET.SECRET")]
    [InlineData(200, "access_token=SECRET&expires_in=60")]
    [InlineData(200, """{"access_token":"SECRET\nSECRET","expires_in":600}""")]
    [InlineData(500, "<p>No user with SECRET \"phrasé\", sent as SECRET+%22phras%C3%A9%22</p>")]
    [InlineData(401, """{"error_description":"No user with SECRET \u0022phras\u00e9\u0022 or SECRET \"phrasé\""}""")]
    public void NoSecretReachesAnErrorMessage(int status, string body)
    {
        // The password contains the searched word too, so one check covers the tokens in the body
        // and the password that the server repeats.
        Backend.Account.Password = "SECRET \"phrasé\"";
        Backend.Break(Endpoint.Token, Fault.Refuse(status, body));
        var message = SignIn();

        Assert.NotEqual(Outcomes.Success, message);
        Assert.DoesNotContain("SECRET", message);
    }

    [Fact]
    public async Task AServerWithAnUntrustedCertificateIsNotToldThePassword()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        // Self-signed, but within its dates, so it is not refused for having expired.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // Port 0 lets the system choose a free port, which LocalEndpoint then reports.
        using var listener = new TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        // Runs beside the test, because SignIn below does not return until the client has its
        // outcome, and the handshake needs someone to answer it meanwhile.
        var impostor = Task.Run(async () =>
        {
            using var connection = await listener.AcceptTcpClientAsync();
            await using var secured = new SslStream(connection.GetStream());
            await secured.AuthenticateAsServerAsync(certificate);
            // Completes only if the client sends at least one byte of content through the
            // connection.
            await secured.ReadExactlyAsync(new byte[1]);
        });
        api = host.Add(new ApiManager(Backend.Settings with { IdentityHost = $"https://{listener.LocalEndpoint}" }));

        Assert.Matches("^0 .*SSL", SignIn());
        // The server's side must fail, in the handshake or because the connection ends before a
        // byte is read. If it finished normally, the client would have sent something.
        await Assert.ThrowsAnyAsync<Exception>(() => impostor);
    }

    [Theory]
    [InlineData("", "IdentityHost is empty")]
    [InlineData("id.plant.example", "IdentityHost is not an http or https address")]
    public void ASignInThatCannotStartSaysWhy(string identityHost, string complaint)
    {
        host.ExpectsErrors = true;
        api = host.Add(new ApiManager(Backend.Settings with { IdentityHost = identityHost }));

        Assert.Contains(complaint, SignIn());
        SignInWithDevice();
        Assert.Contains(complaint, outcomes.Single());
        // One error for each of the two ways to sign in.
        Assert.Equal(2, host.TakeErrors().Count);
    }

    [Theory]
    [InlineData("confirm", Outcomes.Success)]
    [InlineData("deny", "400 access_denied")]
    public async Task ACodeIsPolledEveryFiveSecondsUntilTheTraineeDecides(string verdict, string outcome)
    {
        SignInWithDevice();
        // Polls fall at 5, 10 and 15 s, so 16 s hold three of them.
        host.Run(16);
        Assert.Equal(3, Backend.RequestsTo(Endpoint.Token).Count);
        Assert.Empty(outcomes.Heard);

        using var phone = new HttpClient();
        // shownCode was set by the callback while the host ran. The form goes to the confirmation
        // page over real HTTP, as from the trainee's phone, and the client learns of the verdict
        // at a later poll.
        using var form = new FormUrlEncodedContent([new("code", shownCode), new("verdict", verdict)]);
        Assert.Contains("<form", await phone.GetStringAsync(Backend.Address + Routes.Confirmation));
        await phone.PostAsync(Backend.Address + Routes.Confirmation, form);
        Assert.Equal(outcome, outcomes.Single());
    }

    [Fact]
    public void PollingOutlastsLostAnswersSlowsDownWhenAskedAndEndsAtTheDeadline()
    {
        Backend.Break(
            Endpoint.DeviceAuthorization,
            Fault.Answer("""{"device_code":"d3v1c3","user_code":"U","expires_in":30,"interval":2}"""));
        Backend.Break(Endpoint.Token, Fault.Drop);
        SignInWithDevice();
        // Only the poll at 2 s falls within these 5 s, so the fault can change before the one at 6
        // s.
        host.Run(5);
        var lost = Backend.RequestsTo(Endpoint.Token).Count;
        Backend.Break(Endpoint.Token, Fault.Refuse(400, """{"error":"slow_down"}"""));

        // The lost poll at 2 s doubles the interval; then polls at 6, 15 and 29 s; the next would be at 48 s.
        Assert.Equal(43, host.RunUntil(() => outcomes.Heard.Count > 0), tolerance: 0.5f);
        Assert.Equal(3, Backend.RequestsTo(Endpoint.Token).Count - lost);
        Assert.Equal("400 expired_token", outcomes.Single());
    }

    [Theory]
    [InlineData("30", "2147483647")]
    [InlineData("\"30\"", "\"2147483647\"")]
    public void AnIntervalBeyondTheCodesLifetimeEndsAtTheDeadline(string lifetime, string interval)
    {
        Backend.Break(
            Endpoint.DeviceAuthorization,
            Fault.Answer($$"""{"device_code":"d3v1c3","user_code":"U","expires_in":{{lifetime}},"interval":{{interval}}}"""));
        SignInWithDevice();

        // The first wait is cut to the 30 s that the code lives, so the sign-in ends then and no
        // poll is ever sent.
        Assert.Equal(30, host.RunUntil(() => outcomes.Heard.Count > 0), tolerance: 0.5f);
        Assert.Equal("400 expired_token", outcomes.Single());
        Assert.Empty(Backend.RequestsTo(Endpoint.Token));
    }

    [Fact]
    public void ACancelledOrReplacedSignInStaysSilent()
    {
        SignInWithDevice();
        host.Run(1);
        api.CancelDeviceLogin();
        // Long enough for several polls at 5 s each, had the cancelling not stopped them.
        host.Run(20);
        Assert.Empty(Backend.RequestsTo(Endpoint.Token));

        SignInWithDevice();
        host.Run(1);
        Backend.Identity.Devices.Confirm(shownCode!);
        // Waits until the profile request is the only one under way: the code has been accepted
        // and the token received, so this cancels at the last step before success.
        host.RunUntil(() => Web.InFlight is [{ Url: var url }] && url.EndsWith(Routes.Profile, StringComparison.Ordinal));
        api.CancelDeviceLogin();
        host.Run(1);
        Assert.Empty(outcomes.Heard);

        // Replaced at once by the sign-in on the next line. Its refusal must not be heard, since
        // Single would find it beside the success or instead of it.
        api.LoginUser("someone", "else", outcomes.OnSuccess, outcomes.OnError);
        Assert.Equal(Outcomes.Success, SignIn());
    }

    private string SignIn()
    {
        api.LoginUser(Backend.Account.Email, Backend.Account.Password, outcomes.OnSuccess, outcomes.OnError);
        return outcomes.Single();
    }

    /// <summary>
    /// Returns at once, and shownCode is set only after the host has run and the provider has
    /// answered.
    /// </summary>
    private void SignInWithDevice() =>
        api.LoginUserWithDevice(codes => shownCode = codes.user_code, outcomes.OnSuccess, outcomes.OnError);
}
