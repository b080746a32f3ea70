/*
 * Plays signing in by password and by phone against a test back end, along with what goes wrong on
 * the way. The constructor picks the language first, so that each test begins at the panel. Tests
 * set up the provider's or the service's behaviour, act as the trainee, and wait for the label or
 * scene that should follow; they also check the log, the requests received and the scenery. The
 * phone tests share AskForACode, whose code they then confirm, deny or abandon through Devices.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Input;
using Selvane.Engine.UI;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Tests.Training.Backend;
using Selvane.Training.Backend;
using Selvane.Training.Interface.SignIn;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Flow;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs.Shell;

public sealed class SignInTests : IDisposable
{
    private readonly Game game = Game.In(EScene.Login, new GameSetup { HasTestBackend = true });

    public SignInTests() => Trainee.PickLanguage();

    private static UILoginCanvas Panel => World.Active<UILoginCanvas>()[0];

    /// <summary>
    /// Both halves are needed: the scenery has to be back and the view of the real room has to be
    /// off.
    /// </summary>
    private static bool SeesTheLobby => World.Active<Scenery>().Length > 0 && !Passthrough.IsOn;

    private Trainee Trainee => game.Trainee;

    private Account Account => game.Backend.Account;

    private DeviceGrants Devices => game.Backend.Identity.Devices;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The text in the third place is both the log entry to expect and, for many cases, the recipe
    /// for the fault, so changing it changes what the provider answers.
    /// </summary>
    [Theory]
    [InlineData("our provider refuses the password", "SignIn_Error_IdsOrConnection", "401 with the error invalid_grant")]
    [InlineData("a standard provider refuses the password", "SignIn_Error_IdsOrConnection", "400 with the error invalid_grant")]
    [InlineData("a bare 401 refuses the password", "SignIn_Error_IdsOrConnection", "401.")]
    [InlineData("the connection breaks", "SignIn_Error_IdsOrConnection", "no HTTP answer")]
    [InlineData("the provider finds the request faulty", "SignIn_Error_Generic", "400 with the error invalid_request")]
    [InlineData("the provider does not know this client", "SignIn_Error_Generic", "401 with the error invalid_client")]
    [InlineData("the provider forbids this client passwords", "SignIn_Error_Generic", "400 with the error unauthorized_client")]
    [InlineData("the provider refuses the scope", "SignIn_Error_Generic", "400 with the error invalid_scope")]
    [InlineData("the provider has moved", "SignIn_Error_Generic", "307")]
    [InlineData("the provider has moved for good", "SignIn_Error_Generic", "308")]
    [InlineData("the service refuses the profile", "SignIn_Error_Generic", "401")]
    [InlineData("the service sends no profile", "SignIn_Error_Generic", "is not a profile")]
    public void OnlyARefusedPasswordIsBlamedOnWhatWasTypedAndEachFailureIsLogged(string situation, string shown, string logged)
    {
        const string Mistyped = "Crème brûlée 42";
        var backend = game.Backend;
        // Named situations come first and the general pattern after them. It splits a text such as
        // "400 with the error invalid_scope" into the status 400 and the error invalid_scope, and
        // has the token endpoint refuse with both. What falls through is our provider's refusal of
        // the password, with 401.
        Action arrange = situation switch
        {
            "a standard provider refuses the password" => () => backend.Identity.PasswordRefusalStatus = 400,
            "a bare 401 refuses the password" => () => backend.Break(Endpoint.Token, Fault.Refuse(401)),
            "the connection breaks" => () => backend.Break(Endpoint.Token, Fault.Drop),
            "the provider has moved" or "the provider has moved for good" =>
                () => backend.Break(Endpoint.Token, Fault.Redirect(int.Parse(logged))),
            "the service refuses the profile" => () => backend.Break(Endpoint.Profile, Fault.Refuse(401)),
            "the service sends no profile" => () => backend.Break(Endpoint.Profile, Fault.Answer("<html>Welcome</html>")),
            _ when situation.StartsWith("the provider", StringComparison.Ordinal)
                && logged.Split(' ') is [var status, "with", "the", "error", var error] =>
                () => backend.Break(Endpoint.Token, Fault.Refuse(int.Parse(status), $$"""{"error":"{{error}}"}""")),
            _ => () => backend.Identity.PasswordRefusalStatus = 401,
        };
        arrange();
        // Three situations end in "the password" and type a wrong one. The one about forbidden
        // passwords ends in "passwords", so it types the right one and fails for another reason.
        var isMistyped = situation.EndsWith("the password", StringComparison.Ordinal);
        Trainee.SignInWith(Account.Email, isMistyped ? Mistyped : Account.Password);

        Trainee.WaitFor(shown);
        Assert.False(Trainee.Sees(shown == "SignIn_Error_Generic" ? "SignIn_Error_IdsOrConnection" : "SignIn_Error_Generic"));
        // A failure over the profile shows the generic message too, and has to carry the profile's
        // error code so that it can be told from the others.
        if (situation.EndsWith("profile", StringComparison.Ordinal))
            Assert.Contains(ApiManager.k_sErrorProfile, ((Label)Sight.Named(shown).Single()).PlainText);
        // Matters most for the redirects: 307 and 308 ask for the same request, with the password
        // in its body, to be repeated at another address.
        Assert.Empty(backend.RequestsTo(Endpoint.Other));
        // The leading space makes the status start a word, and the full stop in "401." shows that
        // no error code follows it.
        Assert.Contains($" {logged}", Assert.Single(game.Failures()));
        game.AssertKeepsSecrets(backend, Mistyped);
    }

    [Fact]
    public void TheKeysAloneSignInOnceAFieldHasBeenClicked()
    {
        Account.Password = "Crème brûlée";
        // Set beforehand so that the last check proves that signing in ends demo mode.
        SessionData.SetDemoMode(true);
        Trainee.Click("E-mail field");
        Trainee.Type(Account.Email);
        game.Keyboard.Clipboard = Account.Password;
        // Tab moves on to the password field, paste fills it from the clipboard and enter sends
        // the form. The two frames after each key let it take effect before the next.
        foreach (var key in new[] { EditKey.Tab, EditKey.Paste, EditKey.Enter })
        {
            game.Keyboard.Press(new Keystroke(key));
            game.Step(2);
        }

        // The loading message has to be in sight still after this wait, so a sign-in that is
        // answered quickly must not leave the scene sooner.
        Trainee.Wait(2.5f);
        Assert.True(Trainee.Sees("SignIn_Loading"));
        Trainee.WaitForScene(EScene.ModuleSelection);
        Assert.True(Trainee.Sees("Robin Marsh"));
        Assert.False(SessionData.IsDemo());
    }

    [Fact]
    public void ARefusalKeepsWhatWasTypedUntilTheHelpIsOpened()
    {
        Trainee.SignInWith(Account.Email, "wrong");
        Trainee.WaitFor("SignIn_Error_IdsOrConnection");
        // The refused password stays for the trainee to correct, still masked, until the button is
        // clicked.
        Assert.Equal(("wrong", true), (Panel.m_passwordInputField.Text, Panel.m_passwordInputField.IsMasked));
        Trainee.Click("Show password");
        Assert.False(Panel.m_passwordInputField.IsMasked);

        Trainee.Click("Need help signing in?");
        // Opening the help clears both fields as well as the error.
        Assert.Equal(("", ""), (Panel.m_usernameInputField.Text, Panel.m_passwordInputField.Text));
        Assert.False(Trainee.Sees("SignIn_Error_IdsOrConnection"));
    }

    [Fact]
    public void TheEyeBesideThePasswordOffersToShowItWhileItIsHiddenAndToHideItWhileItShows()
    {
        Trainee.SignInWith(Account.Email, "wrong");
        Trainee.WaitFor("SignIn_Error_IdsOrConnection");
        // Each pass checks the state and then clicks, so the three passes see the password hidden,
        // shown and hidden again.
        foreach (var isMasked in new[] { true, false, true })
        {
            Assert.Equal(isMasked, Panel.m_passwordInputField.IsMasked);
            Assert.Same(EyeWhile(game, isMasked), Panel.m_uiDisplayPasswordImage.Picture);
            Trainee.Click("Show password");
        }
    }

    /// <summary>The eye, where the password is hidden: a click shows it. The eye struck through, where it shows.</summary>
    internal static Picture EyeWhile(Game game, bool isMasked) => game.Library.Picture(isMasked ? "icons/eye" : "icons/eye-off");

    [Fact]
    public void TextFromOutsideIsShownLiterallyAndCutToFit()
    {
        // Holds markup, a placeholder in braces and a million characters more (10 times 100,000),
        // to try the display on formatting, substitution and length at once.
        var hostile = "<size=90><b>{VALUE}" + string.Concat(Enumerable.Repeat(" and so on", 100_000));
        game.ExpectsErrors = true;
        game.Backend.Break(Endpoint.Token, Fault.Answer(hostile));
        Trainee.SignInWith(Account.Email, Account.Password);
        ExpectLiteral("SignIn_Error_Generic");

        game.Backend.Mend(Endpoint.Token);
        // The same text now comes by another way, as the profile's given name. What was typed is
        // still in the fields, so clicking the button again is enough.
        Account.GivenName = hostile;
        Trainee.Click("SignIn_Action");
        ExpectLiteral("Menu_Connected_Name");

        void ExpectLiteral(string term)
        {
            Trainee.WaitFor(term);
            var shown = (Label)Sight.Named(term).Single();
            // Finding the tags and braces in the plain text shows that they were displayed as
            // characters and not acted on.
            Assert.Contains("<size=90><b>{VALUE}", shown.PlainText);
            Assert.True(shown.IsCutShort);
            // The label under test is left out because it is cut short on purpose; the labels
            // around it must show no fault. The line count below applies to it as well.
            Assert.All(Sight.Labels.Where(label => label != shown), label => Assert.Null(Proofreader.FaultOf(label)));
            Assert.All(Sight.Labels, label => Assert.InRange(label.LineCount, 1, 5));
        }
    }

    [Fact]
    public void APhoneSignsInWhileTheLobbyGivesWayToPassthrough()
    {
        AskForACode("Use my phone");
        Assert.True(Passthrough.IsOn && World.Active<Scenery>().Length == 0);
        // 9:05 is 55 seconds short of ten minutes, so reaching it after 53 to 57 seconds shows
        // that the countdown keeps pace with the game's time.
        Assert.InRange(game.RunUntil(() => Trainee.Sees("9:05")), 53, 57);

        // Takes the place of the approval given on the phone; the game has to find out by itself.
        Devices.Confirm(Devices.LatestUserCode!);
        Trainee.WaitFor("SignIn_Loading");
        Assert.True(SeesTheLobby);
        Trainee.WaitForScene(EScene.ModuleSelection);
        Assert.True(Trainee.Sees("Robin Marsh"));
    }

    [Fact]
    public void ARefusedCodeIsReplacedAndAnAbandonedOneSignsNobodyIn()
    {
        var refused = AskForACode("Use my phone");
        Devices.Deny(refused);
        Trainee.WaitFor("SignIn_Phone_Denied");
        // A denial ends the passthrough and takes the useless code out of sight.
        Assert.True(SeesTheLobby && !Trainee.Sees(refused));

        var abandoned = AskForACode("New code");
        Assert.False(Trainee.Sees("New code"));
        Trainee.Click("Shell_Back");
        // The code is approved after the trainee has gone back. The 20 seconds that follow leave
        // time for a forgotten poll to pick the approval up and sign someone in.
        Devices.Confirm(abandoned);
        Trainee.Wait(20);
        Assert.True(SeesTheLobby && Trainee.CanClick("SignIn_Action"));
    }

    [Fact]
    public void AProviderThatForbidsPhonesOffersNoNewCode()
    {
        game.ExpectsErrors = true;
        game.Backend.Break(Endpoint.DeviceAuthorization, Fault.Refuse(400, """{ "error": "unauthorized_client" }"""));
        Trainee.Click("Use my phone");
        Trainee.WaitFor("SignIn_Phone_Unavailable");
        // The provider refuses this client as such, so another code would meet the same answer and
        // is not offered.
        Assert.False(Trainee.Sees("New code"));
    }

    [Fact]
    public void LeavingTheSceneEndsThePhoneSignInAndThePassthrough()
    {
        AskForACode("Use my phone");
        SceneManager.LoadScene(GetSceneID(EScene.End), true);
        Trainee.WaitForScene(EScene.End);
        // Counted once the new scene is up. If the count is the same 20 seconds later, the polling
        // has stopped with the scene that began it.
        var polls = game.Backend.RequestsTo(Endpoint.Token).Count;
        Trainee.Wait(20);
        Assert.Equal((polls, true), (game.Backend.RequestsTo(Endpoint.Token).Count, SeesTheLobby));
    }

    /// <summary>
    /// Asks for a code by either button, checks that the code in sight is the one the provider
    /// issued last, and returns it. The wait has to come first: before it, the latest code may be
    /// null or the previous one.
    /// </summary>
    private string AskForACode(string button)
    {
        Trainee.Click(button);
        Trainee.WaitFor("SignIn_Phone_Enter");
        Assert.True(Trainee.Sees(Devices.LatestUserCode!));
        return Devices.LatestUserCode!;
    }
}
