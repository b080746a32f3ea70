/*
 * Plays the moment when results wait to be sent but the trainee's sign-in has ended, and checks
 * who may send them after signing in again. Most tests go through Arrive, which brings a game to
 * the debrief with a short-lived token, and EndTheSignIn, which has the provider refuse it and
 * opens the panel. They then sign in as the rightful account or as the back-end's Stranger, and
 * read the outcome from the panel, the back-end's recorded requests and the log. The provider's
 * and service's switches are set through Arrive's arrange callback, while faults are set later,
 * just before the step that they are to hit.
 */
using Selvane.Engine.Input;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Tests.Playthroughs.Shell;
using Selvane.Training.Backend;
using Selvane.Training.Interface.Overlay;
using Selvane.Training.Rig;
using static Selvane.Tests.Playthroughs.AtTheDebrief;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

/// <summary>A trainee whose sign-in has ended while their results wait signs in again on the spot, as they did first.</summary>
public sealed class SignInAgainTests
{
    private const string OtherAccount = "SignInAgain_OtherAccount";

    /// <summary>
    /// Looked up afresh on each use through the current player, so it follows the game that the
    /// running test has opened.
    /// </summary>
    private static UISignInAgain Panel => PlayerHandler.GetInstance().GetUiSignInAgain();

    private static Element PanelGround => Panel.Owner.Get<Element>()!;

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void AnotherAccountIsToldSoInAPanelThatKeepsStillBeforeARoomThatStaysSeeThrough(string language)
    {
        using var game = Arrive(SignInByPhone, language);
        EndTheSignIn(game);
        var code = AwaitCode(game);
        game.Trainee.Admire("sign in again by phone");
        // Kept from before the message changes and compared exactly afterwards, so a longer text
        // in any language may neither resize nor shift the panel.
        var (size, centre) = (PanelGround.Rect.Size, PanelGround.WorldCenter);
        Assert.True(Passthrough.IsOn);

        game.Backend.Identity.Devices.Confirm(code, game.Backend.Stranger);
        game.Trainee.WaitFor(OtherAccount);
        game.Trainee.Admire("another account");
        // The two names are joined by a no-break space, which keeps them on one line. An ordinary
        // space here would not match.
        Assert.Contains("Robin\u00A0Marsh", Message(game));
        Assert.Equal((size, centre), (PanelGround.Rect.Size, PanelGround.WorldCenter));
        Assert.True(Passthrough.IsOn);
        Assert.Empty(game.Backend.Results);

        // Asking for a new code returns the panel from the message to waiting, and its size, place
        // and the see-through room must survive that change too.
        game.Trainee.Click("New code");
        AwaitCode(game);
        Assert.Equal((size, centre, true), (PanelGround.Rect.Size, PanelGround.WorldCenter, Passthrough.IsOn));
        game.Trainee.Click("Shell_Back");
        game.Trainee.WaitFor("Results_SignInEnded_Content");
        // The see-through view belongs to the panel alone: back at the results choice it must be
        // off again.
        Assert.False(Passthrough.IsOn);
    }

    /// <summary>Signed in by phone, where neither the profile nor the ID token names the trainee.</summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void AnotherAccountWithoutANameIsAskedForTheAccountThatPlayed(string language)
    {
        // ID tokens are still sent, only without the e-mail, so the game can tell the accounts
        // apart but has nothing to call the owner by.
        using var game = Arrive(SignInByPhone, language, backend =>
        {
            backend.Service.ProfilesHaveNames = false;
            backend.Identity.IdTokensHaveEmail = false;
        });
        EndTheSignIn(game);

        game.Backend.Identity.Devices.Confirm(AwaitCode(game), game.Backend.Stranger);
        game.Trainee.WaitFor("SignInAgain_OtherAccount_Unnamed");
        game.Trainee.Admire("another account, nobody named");
        Assert.False(game.Trainee.Sees("SignIn_Error_Generic"));
        // The error's internal code must not reach any label in sight, even when there is no name
        // to put into the message.
        Assert.DoesNotContain(Sight.Labels, label => label.PlainText.Contains(ApiManager.k_sErrorOtherAccount));
        Assert.Empty(game.Backend.Results);
    }

    [Fact]
    public void ThePasswordPageOpensWithTheCaretInThePasswordAndAnEyeThatShowsIt()
    {
        using var game = Arrive(SignInWithThePassword);
        EndTheSignIn(game);
        game.Trainee.WaitFor("SignInAgain_Password");
        game.Trainee.Admire("sign in again with the password");

        var password = Panel.m_passwordInputField;
        // Typed without clicking a field first, so the text arrives only if the caret already
        // stands in the password.
        game.Trainee.Type("Wasser");
        // The field keeps the real text while its line shows one dot for each character: six for
        // "Wasser". The toggle below changes only what is shown.
        Assert.Equal(("Wasser", "••••••"), (password.Text, password.Line.ShownText));
        Assert.Same(SignInTests.EyeWhile(game, isMasked: true), Panel.m_uiDisplayPasswordImage.Picture);
        game.Trainee.Click("Show password");
        Assert.Equal("Wasser", password.Line.ShownText);
        Assert.Same(SignInTests.EyeWhile(game, isMasked: false), Panel.m_uiDisplayPasswordImage.Picture);
        game.Trainee.Click("Show password");
        Assert.Equal("••••••", password.Line.ShownText);
        Assert.Same(SignInTests.EyeWhile(game, isMasked: true), Panel.m_uiDisplayPasswordImage.Picture);

        // "Wasser" is still in the field, so Fill has to replace it rather than add to it. Enter
        // then submits without a click on the button.
        game.Trainee.Fill("Password field", game.Backend.Account.Password);
        game.Keyboard.Press(new Keystroke(EditKey.Enter));
        game.Trainee.WaitForScene(EScene.End);
        Assert.Single(game.Backend.Results);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLogTellsThatTheTraineeSignedInAgainAndThatTheRelayThenTookTheResults(bool byPhone)
    {
        using var game = Arrive(byPhone ? SignInByPhone : SignInWithThePassword);
        EndTheSignIn(game);
        if (byPhone)
        {
            game.Backend.Identity.Devices.Confirm(AwaitCode(game));
        }
        else
        {
            game.Trainee.WaitFor("SignInAgain_Password");
            game.Trainee.Type(game.Backend.Account.Password);
            game.Trainee.Click("SignIn_Action");
        }

        game.Trainee.WaitForScene(EScene.End);
        var delivered = Assert.Single(game.Backend.Results);
        // Keeps only the lines about failures, signing in again and delivery, in the order they
        // were logged. The comparison below depends on that order.
        string[] told =
        [
            .. game.Logged.Where(entry => entry.Type is LogType.Log or LogType.Warning)
                .Select(entry => $"{entry.Type}: {entry.Message}")
                .Where(line => line.Contains(" failed: ") || line.Contains("Signed in again") || line.Contains(" delivered ")),
        ];
        // With the password there is one more refusal: the game first tries the password that it
        // holds, which EndTheSignIn has made out of date. By phone it holds none to try.
        string[] failures = byPhone ? [Refused(game)] : [Refused(game), PasswordRefused(game)];
        Assert.Equal(
            [
                .. failures.Select(failure => $"Warning: {failure}"),
                $"Log: Signed in again {(byPhone ? "by phone" : "with the password")}, as the account whose results wait.",
                $"Log: The results file {delivered.FileName} has been delivered to {HostOf(game)}.",
            ],
            told);
    }

    /// <summary>Who the stranger is to the trainee, and what the back-end tells of each.</summary>
    [Theory]
    [InlineData("anyone", false, "Robin\u00A0Marsh")]
    [InlineData("anyone, where profiles have neither id nor names", true, "robin@plant.example")]
    [InlineData("anyone, where profiles have neither id nor names", false, "robin@plant.example")]
    [InlineData("one who shares the trainee's name, where profiles have no id", true, "Robin\u00A0Marsh")]
    [InlineData("anyone, where there are neither ID tokens nor profile ids", false, "Robin\u00A0Marsh")]
    public void AnotherAccountCannotTakeTheResultsOverWhateverTheBackEndLeavesOut(string stranger, bool byPhone, string owner)
    {
        using var game = Arrive(byPhone ? SignInByPhone : SignInWithThePassword, arrange: backend =>
        {
            // The switches are read out of the case's own wording, and the search is
            // case-sensitive. "neither ID tokens nor profile ids" matches "ID tokens" and, through
            // "ids", also "id", but not "nor names", so names remain. Rewording a case can
            // therefore change what it sets up.
            backend.Service.ProfilesHaveIds = !stranger.Contains("id");
            backend.Service.ProfilesHaveNames = !stranger.Contains("nor names");
            backend.Identity.SendsIdTokens = !stranger.Contains("ID tokens");
            if (stranger.Contains("shares the trainee's name"))
                (backend.Stranger.GivenName, backend.Stranger.FamilyName) = ("Robin", "Marsh");
        });
        EndTheSignIn(game);
        SignInAgainAs(game, game.Backend.Stranger, byPhone);
        game.Trainee.WaitFor(OtherAccount);
        // The message names the account that played, never the stranger. Where profiles have no
        // names the e-mail address takes the name's place.
        Assert.Contains($" {owner}", Message(game));
        Assert.Empty(game.Backend.Results);

        // A used code cannot be confirmed again, so the phone panel needs a new one. The password
        // page takes the other account's details as it stands.
        if (byPhone)
            game.Trainee.Click("New code");
        SignInAgainAs(game, game.Backend.Account, byPhone);
        game.Trainee.WaitForScene(EScene.End);
        Assert.Single(game.Backend.Results);
        // The same e-mail address shows that the stranger's attempt left no trace in the account
        // that counts as signed in.
        Assert.Equal(game.Backend.Account.Email, ApiManager.GetInstance().GetSignedInAccount()!.Email);
    }

    [Fact]
    public void WhereNothingTellsTheAccountsApartNobodyTakesTheResultsOver()
    {
        // Names are still sent, but a name proves nothing, as two people may share it. Without an
        // ID token or a profile id even the rightful account is turned away.
        using var game = Arrive(SignInByPhone, arrange: backend =>
        {
            backend.Identity.SendsIdTokens = false;
            backend.Service.ProfilesHaveIds = false;
        });
        EndTheSignIn(game);
        SignInAgainAs(game, game.Backend.Account, byPhone: true);
        game.Trainee.WaitFor(OtherAccount);
        game.Trainee.Click("Shell_Back");
        game.Trainee.Click("Discard results");
        game.Trainee.WaitForScene(EScene.End);
        Assert.Empty(game.Backend.Results);
    }

    // A sign-in that the trainee has left must never send the results afterwards: by then they may have been discarded, and
    // the trainee gone on to the next module.
    [Theory]
    [InlineData("the password is checked")]
    [InlineData("a code waits")]
    [InlineData("the profile is read")]
    public void GoingBackWhileSigningInAgainSendsNothingLaterAboveAllOnceTheResultsAreDiscarded(string moment)
    {
        using var game = Arrive(moment.Contains("password") ? SignInWithThePassword : SignInByPhone,
            arrange: backend => backend.Identity.PollSeconds = 1);
        var backend = game.Backend;
        EndTheSignIn(game);
        // Counted after the sign-in ended, because requests to the relay may have come before
        // that. Only later ones would betray an unwanted send.
        var relayed = backend.RequestsTo(Endpoint.Relay).Count;

        // The server really takes its time, and the trainee does not wait for it.
        game.FollowsTheWall = moment != "a code waits";
        var code = "";
        if (moment == "the password is checked")
        {
            game.Trainee.WaitFor("SignInAgain_Password");
            // The delay is set before the click, so the answer is still on its way when the
            // trainee goes back.
            backend.Break(Endpoint.Token, Fault.Delay(2));
            game.Trainee.Type(backend.Account.Password);
            game.Trainee.Click("SignIn_Action");
            game.Trainee.WaitFor("SignIn_Loading");
        }
        else
        {
            code = AwaitCode(game);
            if (moment == "the profile is read")
            {
                backend.Break(Endpoint.Profile, Fault.Delay(2));
                backend.Identity.Devices.Confirm(code);
                // The first sign-in has already read the profile once, so a second request means
                // that the new sign-in has reached this step.
                game.RunUntil(() => backend.RequestsTo(Endpoint.Profile).Count > 1);
            }
        }

        game.Trainee.Click("Shell_Back");
        var wentBack = game.Clock.Now;
        game.Trainee.Click("Discard results");
        game.Trainee.WaitForScene(EScene.End);
        // Confirmed only after the results are discarded: a poll still running would pick the
        // sign-in up and send them.
        if (moment == "a code waits")
            backend.Identity.Devices.Confirm(code);
        // Four seconds outlast the two-second delay and leave room for several polls at one second
        // each, so anything left running would show itself.
        game.Trainee.Wait(4);

        Assert.Empty(backend.Results);
        Assert.Equal(relayed, backend.RequestsTo(Endpoint.Relay).Count);
        // A poll that was already due may still go out within its interval of one second after
        // going back. Anything later means that polling never stopped.
        Assert.DoesNotContain(backend.RequestsTo(Endpoint.Token), request => request.At > wentBack.AddSeconds(1));
        Assert.Equal("Robin Marsh", ApiManager.GetInstance().GetProfile()!.FullName);
    }

    // The results go once the trainee has signed in again, to a relay that takes them and never answers: the choice comes
    // back once the patience is over, as after any other send.
    [Fact]
    public void AfterSigningInAgainARelayThatNeverAnswersGivesTheChoiceBack()
    {
        using var game = Arrive(SignInWithThePassword);
        EndTheSignIn(game);
        game.Trainee.WaitFor("SignInAgain_Password");
        // The relay is stalled only after the first refusal, and this count lets the test tell the
        // send after the new sign-in from earlier ones.
        var relayed = game.Backend.RequestsTo(Endpoint.Relay).Count;
        game.Backend.Break(Endpoint.Relay, Fault.Stall);
        game.Trainee.Type(game.Backend.Account.Password);
        game.Trainee.Click("SignIn_Action");
        game.RunUntil(() => game.Backend.RequestsTo(Endpoint.Relay).Count > relayed);

        // Timed from the moment the relay has the request, so the patience is about 30 s. The
        // limit of 40 only keeps a failing run from going on.
        Assert.InRange(game.RunUntil(() => game.Trainee.Sees("Results_Late_Content"), atMost: 40), 29, 31);
        // Exactly one request more: while the relay stays silent the game must not send the
        // results a second time by itself.
        Assert.Equal(relayed + 1, game.Backend.RequestsTo(Endpoint.Relay).Count);
    }

    [Fact]
    public void APhoneSignInWithoutARefreshTokenThatLapsesIsSignedInAgainRatherThanTriedForEver()
    {
        using var game = Arrive(SignInByPhone, arrange: backend => backend.Identity.SendsRefreshTokens = false);
        // With the ten seconds waited in Arrive this makes 25 s, past the token's life of 20 s.
        // Nothing is revoked here: the token simply runs out, and without a refresh token it
        // cannot be renewed.
        game.Trainee.Wait(15);
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor("Results_SignInEnded_Content");
        Assert.False(game.Trainee.Sees("Try again"));
        // The game knows by its own clock that the token has lapsed, so it asks for a new sign-in
        // without troubling the relay.
        Assert.Empty(game.Backend.RequestsTo(Endpoint.Relay));

        game.Trainee.Click("Sign in again");
        game.Backend.Identity.Devices.Confirm(AwaitCode(game));
        game.Trainee.WaitForScene(EScene.End);
        Assert.Single(game.Backend.Results);
    }

    /// <summary>A game at the debrief, whose trainee's token lives 20 s and is halfway through its life.</summary>
    private static Game Arrive(Action<Game> signIn, string language = "en", Action<TestBackend>? arrange = null)
    {
        // The test's own arrangement runs after the lifetime is set, so it could replace the 20 s
        // if a test needed another value.
        var game = AtTheDebrief.Arrive(signIn, backend =>
        {
            backend.Identity.TokenLifetime = TimeSpan.FromSeconds(20);
            arrange?.Invoke(backend);
        });
        Localizer.CurrentCode = language;
        game.Trainee.Wait(10);
        return game;
    }

    /// <summary>
    /// The provider ends the sign-in, and the trainee who leaves the debrief is asked to sign in again. Their password has
    /// been changed meanwhile, or the game would sign in again with the one that it holds.
    /// </summary>
    private static void EndTheSignIn(Game game)
    {
        // Both changes must come before the click that leaves the debrief, because that click
        // starts the attempt to send.
        game.Backend.Identity.RevokeGrants();
        game.Backend.Account.Password = "A new password, 2027";
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor("Results_SignInEnded_Content");
        game.Trainee.Click("Sign in again");
    }

    /// <summary>
    /// Signs in as the given account but does not wait for the outcome, which depends on whose
    /// account it is. The password is read at this moment, so after EndTheSignIn it is the new one.
    /// </summary>
    private static void SignInAgainAs(Game game, Account account, bool byPhone)
    {
        if (byPhone)
        {
            game.Backend.Identity.Devices.Confirm(AwaitCode(game), account);
            return;
        }

        game.Trainee.Fill("E-mail field", account.Email);
        game.Trainee.Fill("Password field", account.Password);
        game.Trainee.Click("SignIn_Action");
    }

    /// <summary>
    /// The exact log line for a password that the provider turned down. It must match to the
    /// letter, since the test of the log compares whole lines.
    /// </summary>
    private static string PasswordRefused(Game game) =>
        $"Signing in with the password failed: {HostOf(game)} answered HTTP 401 with the error invalid_grant.";

    /// <summary>
    /// Single makes the test fail if the message is missing or shown twice.
    /// </summary>
    private static string Message(Game game) => Sight.Named(OtherAccount).OfType<Label>().Single().PlainText;
}
