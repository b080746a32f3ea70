/*
 * Signs a trainee in by password or by phone against a test back-end whose identity provider
 * varies the form of its token answers. Each test first sets the provider's switches, then calls
 * SignIn, then reads from the back-end's recorded requests what the game really sent. The game is
 * shared through a field, and the constructor picks the language so that a test starts at the
 * sign-in page. The switches must be set before SignIn, since they shape the answer that it brings
 * about.
 */
using Selvane.Engine.UI;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Tests.Training.Backend;
using Selvane.Training.Backend;
using Selvane.Training.Shell;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs.Shell;

/// <summary>Signing in at identity providers whose token answers take the other shapes that the standard allows.</summary>
public sealed class TokenAnswerTests : IDisposable
{
    private const string Password = "password";
    private const string Phone = "phone";

    /// <summary>
    /// Field initialisers run before the constructor body, so the game exists when the constructor
    /// picks the language. xUnit makes a new instance for each test case, so no switch set on the
    /// provider carries over to the next one.
    /// </summary>
    private readonly Game game = Game.In(EScene.Login, new GameSetup { HasTestBackend = true });

    public TokenAnswerTests() => Trainee.PickLanguage();

    private Trainee Trainee => game.Trainee;

    private TestBackend Backend => game.Backend;

    private IdentityProvider Identity => Backend.Identity;

    /// <summary>The grant type of each request to the token endpoint, polls included.</summary>
    private string[] Grants => [.. Backend.RequestsTo(Endpoint.Token).Select(request => request.Body.Split('=', '&')[1])];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Password, "no lifetime")]
    [InlineData(Phone, "no lifetime")]
    [InlineData(Password, "numbers as text")]
    [InlineData(Phone, "numbers as text")]
    [InlineData(Password, "numbers with a fraction")]
    [InlineData(Phone, "numbers with a fraction")]
    [InlineData(Password, "bearer")]
    [InlineData(Phone, null)]
    public void ATokenAnswerOfAnotherShapeSignsInWithoutRenewingAtOnce(string page, string? answer)
    {
        switch (answer)
        {
            case "no lifetime":
                Identity.SendsTokenLifetime = false;
                break;
            case "numbers as text":
                (Identity.WritesNumbers, Identity.PollSeconds) = (NumberForm.Text, 2);
                break;
            case "numbers with a fraction":
                (Identity.WritesNumbers, Identity.PollSeconds) = (NumberForm.Fraction, 2);
                break;
            // Takes both "bearer" in lower case and null, which leaves the answer without a named
            // type. The game must treat either as a bearer token.
            default:
                Identity.TokenType = answer;
                break;
        }

        SignIn(page);
        Trainee.WaitForScene(EScene.ModuleSelection);
        Assert.True(Trainee.Sees("Robin Marsh"));

        // The token was fresh: no renewal came between the sign-in and the profile read.
        string[] signIns = page == Password ? ["password"] : [];
        // Grants holds the value of the first pair in each body, so "grant_type=password&..."
        // yields "password". Polls for a phone sign-in carry another grant type and are filtered
        // out, which is why the phone cases expect an empty list.
        Assert.Equal(signIns, Grants.Where(grant => grant is "password" or "refresh_token"));
        Assert.StartsWith("Bearer ey", Assert.Single(Backend.RequestsTo(Endpoint.Profile)).Authorization);
        Assert.Empty(game.Failures());
    }

    [Fact]
    public void APhoneTokenWithoutLifetimeOrRefreshTokenServesTheLaterCallsToo()
    {
        (Identity.SendsTokenLifetime, Identity.SendsRefreshTokens) = (false, false);
        SignIn(Phone);
        Trainee.WaitForScene(EScene.ModuleSelection);
        Assert.True(Trainee.Sees("Robin Marsh"));

        // Far past the ten seconds that a token without a lifetime was once given, well within the provider's own.
        Trainee.Wait(120);
        var heard = "";
        ApiManager.GetInstance().SendModuleResults(
            "course", "x"u8.ToArray(), "a.tsv", 1, true, () => heard = "sent", (code, message) => heard = $"{code} {message}");
        game.RunUntil(() => heard.Length > 0);

        Assert.Equal("sent", heard);
        // The range drops the seven characters of "Bearer " and leaves the bare token, to be
        // compared with the one sent along with the results. Equal values show that the first
        // token was still in use after the two minutes.
        var token = Assert.Single(Backend.RequestsTo(Endpoint.Profile)).Authorization["Bearer ".Length..];
        Assert.Equal(token, Assert.Single(Backend.Results).Fields["user_token"]);
        Assert.DoesNotContain(Grants, grant => grant is "password" or "refresh_token");
        Assert.Empty(game.Failures());
    }

    [Theory]
    [InlineData(Password)]
    [InlineData(Phone)]
    public void ATokenOfAnotherTypeIsRefusedAndNeverSent(string page)
    {
        Identity.TokenType = "DPoP";
        SignIn(page);

        Trainee.WaitFor("SignIn_Error_Generic");
        // The message must name the type that was refused, so that it differs from the one for
        // wrong credentials, ruled out in the next assertion.
        Assert.Contains("DPoP", ((Label)Sight.Named("SignIn_Error_Generic").Single()).PlainText);
        Assert.False(Trainee.Sees("SignIn_Error_IdsOrConnection"));
        Assert.Empty(Backend.RequestsTo(Endpoint.Profile));
        // Goes through every endpoint, not just the profile, so a refused token that leaked into
        // any request's header would be found.
        Assert.All(Enum.GetValues<Endpoint>().SelectMany(Backend.RequestsTo), request => Assert.Equal("", request.Authorization));
        Assert.Contains("sent holds no bearer token", Assert.Single(game.Failures()));
        game.AssertKeepsSecrets(Backend);
    }

    /// <summary>
    /// Returns as soon as the credentials are sent or the code is confirmed. The caller waits for
    /// the outcome, which may be a scene or an error.
    /// </summary>
    private void SignIn(string page)
    {
        if (page == Password)
        {
            Trainee.SignInWith(Backend.Account.Email, Backend.Account.Password);
            return;
        }

        Trainee.Click("Use my phone");
        Trainee.WaitFor("SignIn_Phone_Enter");
        // The code exists only once the game has asked the provider for one, so the wait for the
        // phone page has to come first.
        Identity.Devices.Confirm(Identity.Devices.LatestUserCode!);
    }
}
