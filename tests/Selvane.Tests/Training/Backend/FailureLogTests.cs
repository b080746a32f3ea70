/*
 * Checks what the log says when an exchange with the back-end fails: one line per failure, with
 * the operation, the server and the reason, and without secrets. An ApiManager talks to the host's
 * TestBackend, whose endpoints the tests break and mend. SignIn, SignInWithDevice and Send each
 * start one operation and wait through Outcomes for its single callback, after which Failures
 * reads the log. A fault lasts until it is mended, so the order of Break, Mend and the calls
 * decides which request fails.
 */
using Selvane.Testing.Backend;
using Selvane.Training.Backend;

namespace Selvane.Tests.Training.Backend;

public sealed class FailureLogTests : IDisposable
{
    private readonly Host host = new();
    private readonly Outcomes outcomes;
    private readonly ApiManager api;

    /// <summary>
    /// Backend reads host, which its field initialiser has already set when this body runs.
    /// </summary>
    public FailureLogTests() => (outcomes, api) = (new Outcomes(host), host.Add(new ApiManager(Backend.Settings)));

    private TestBackend Backend => host.Backend;

    private string Host => new Uri(Backend.Address).Authority;

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachFailureIsOneLineThatNamesWhatFailedWhereAndWhy()
    {
        // Short enough that Send has to wait only 10 s, half of it, to force a renewal.
        Backend.Identity.TokenLifetime = TimeSpan.FromSeconds(20);
        const string Relay = "Sending the results file a.tsv to the relay failed:";
        (Action Fail, string Line)[] failures =
        [
            (() => SignIn("guess"),
                $"Signing in with the password failed: {Host} answered HTTP 401 with the error invalid_grant."),
            (() => After(Endpoint.Profile, Fault.Refuse(500), SignIn),
                $"Calling {Routes.Profile} failed: {Host} answered HTTP 500."),
            (() => After(Endpoint.Profile, Fault.Answer("[]"), SignIn),
                $"Reading the profile failed: what {Host} sent is not a profile."),
            // The password then signs in again, and the results go.
            (() => After(Backend.Identity.RevokeGrants, Send),
                $"Renewing the sign-in failed: {Host} answered HTTP 400 with the error invalid_grant."),
            (() => After(Endpoint.Relay, Fault.Drop, Send),
                $"{Relay} no HTTP answer from {Host} ("),
            (() => After(Endpoint.Relay, Fault.Redirect(302), Send),
                $"{Relay} {Host} answered HTTP 302."),
            (() => SignInWithDevice(codes => Backend.Identity.Devices.Deny(codes.user_code!)),
                $"Signing in with a code failed: {Host} answered HTTP 400 with the error access_denied."),
        ];
        foreach (var (fail, line) in failures)
        {
            // A fault left by the previous case would spoil the clean sign-in that each case
            // starts from.
            foreach (var endpoint in Enum.GetValues<Endpoint>())
                Backend.Mend(endpoint);
            SignIn();
            Assert.Empty(host.Failures());

            fail();
            Assert.StartsWith(line, Assert.Single(host.Failures()));
            // The next round expects to find no failure after its sign-in, so this one's line has
            // to go.
            host.Logged.Clear();
        }
    }

    [Fact]
    public void NoSecretReachesTheLogEvenWhenServersEchoThem()
    {
        // JSON and form encoding write the quote, the ö and the line break in other ways, so an
        // echo can hold the password in a shape that differs from this one.
        Backend.Account.Password = "pass\"wörd\nsecret";
        Backend.Identity.TokenLifetime = TimeSpan.FromSeconds(20);
        Backend.Break(Endpoint.Token, Fault.Echo(401));
        SignIn("A wrong \"pässword\"");
        Backend.Mend(Endpoint.Token);
        SignIn(Backend.Account.Password);
        Backend.Break(Endpoint.Token, Fault.Echo(400));
        Send();
        Backend.Break(Endpoint.Relay, Fault.Echo(500));
        Backend.Mend(Endpoint.Token);
        Send();

        Backend.Break(Endpoint.DeviceAuthorization, Fault.Echo());
        SignInWithDevice();
        Backend.Mend(Endpoint.DeviceAuthorization);
        Backend.Break(Endpoint.Token, Fault.Echo());
        SignInWithDevice();

        // The sign-in with the right password succeeds. The wrong password, the refused renewal,
        // the relay and the two device sign-ins make five.
        Assert.Equal(5, host.Failures().Length);
        Assert.All(host.Failures(), line => Assert.DoesNotContain('\n', line));
        host.AssertKeepsSecrets(Backend, "A wrong \"pässword\"");
    }

    /// <summary>
    /// The fault is set only when the case itself runs, after the loop has mended all endpoints and
    /// signed in.
    /// </summary>
    private void After(Endpoint endpoint, Fault fault, Action act) => After(() => Backend.Break(endpoint, fault), act);

    private static void After(Action arrange, Action act)
    {
        arrange();
        act();
    }

    private void SignIn() => SignIn(Backend.Account.Password);

    private void SignIn(string password)
    {
        api.LoginUser(Backend.Account.Email, password, outcomes.OnSuccess, outcomes.OnError);
        outcomes.Single();
    }

    private void SignInWithDevice(Action<DeviceAuthorizationResponseCB>? onCodeReady = null)
    {
        api.LoginUserWithDevice(onCodeReady, outcomes.OnSuccess, outcomes.OnError);
        outcomes.Single();
    }

    /// <summary>Once the token of 20 s needs renewing: it is fresh for the first half of its life.</summary>
    private void Send()
    {
        host.Run(10);
        api.SendModuleResults("course", "x"u8.ToArray(), "a.tsv", 1, true, outcomes.OnSuccess, outcomes.OnError);
        outcomes.Single();
    }
}
