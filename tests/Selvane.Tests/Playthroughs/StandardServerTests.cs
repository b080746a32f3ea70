/*
 * Sends results through a test back-end that rotates refresh tokens, loses answers, revokes
 * sign-ins or redirects, and checks that they arrive once or stay with the trainee. The private
 * AtTheDebrief brings a game to the debrief with a token of chosen lifetime; a test then sets a
 * fault, and the click on Continue starts the send. Mend has to come before the retry that is
 * meant to succeed. The back-end's recorded requests and the game's failures show which way the
 * results took.
 */
using Selvane.Content.Shell;
using Selvane.Engine.Input;
using Selvane.Engine.UI;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Tests.Playthroughs.Shell;
using Selvane.Tests.Training.Backend;
using Selvane.Training.Backend;
using Selvane.Training.Results;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;
using static Selvane.Tests.Playthroughs.AtTheDebrief;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

/// <summary>Results on their way to servers that behave as general-purpose ones do, not as our own back-end.</summary>
public sealed class StandardServerTests
{
    /// <summary>
    /// Matched against what the trainee sees, so it has to agree with the English text of the
    /// popup.
    /// </summary>
    private const string NotSent = "Your results were not sent";

    [Fact]
    public void ResultsGetThroughAfterARenewalWhoseAnswerWasLostAtAProviderThatRotatesItsTokens()
    {
        using var game = AtTheDebrief(SignInWithThePassword);
        game.Backend.Identity.RotatesRefreshTokens = true;
        // Taken at the debrief, so that the Skip below leaves out the token requests of the first
        // sign-in.
        var renewals = game.Backend.RequestsTo(Endpoint.Token).Count;

        game.Backend.Break(Endpoint.Token, Fault.LoseAnswer);
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor(NotSent);
        game.Backend.Mend(Endpoint.Token);

        // The provider takes the lost answer's token for a theft and ends the sign-in; the password signs in again.
        game.Trainee.Click("Try again");
        game.Trainee.WaitForScene(EScene.End);

        string[] bodies = [.. game.Backend.RequestsTo(Endpoint.Token).Skip(renewals).Select(request => request.Body)];
        Assert.Equal(["refresh_token", "refresh_token", "password"], bodies.Select(body => body.Split('=', '&')[1]));
        // The answer with the new refresh token was lost, so the game can only repeat the old one,
        // and both bodies are the same.
        Assert.Equal(bodies[0], bodies[1]);
        Assert.Single(game.Backend.Results);
        // Three token requests leave two failures: the lost answer and the refused repeat. The
        // password sign-in succeeds and adds none.
        Assert.Collection(
            game.Failures(),
            line => Assert.StartsWith($"Renewing the sign-in failed: no HTTP answer from {HostOf(game)} (", line),
            line => Assert.Equal(Refused(game), line));
        game.AssertKeepsSecrets(game.Backend);
    }

    [Theory]
    [InlineData("revoked")]
    [InlineData("rotated, and the answer lost")]
    public void ATraineeWhoseSignInByPhoneHasEndedSignsInAgainAndTheResultsGoOnce(string ending)
    {
        using var game = AtTheDebrief(SignInByPhone);
        EndTheSignIn(game, ending);
        game.Trainee.WaitFor("Results_SignInEnded_Content");
        Assert.False(game.Trainee.Sees("Try again"));

        game.Trainee.Click("Sign in again");
        var code = AwaitCode(game);
        // The room shows through while the trainee has to read the code and use a phone, and the
        // check after delivery makes sure that it is hidden again.
        Assert.True(Passthrough.IsOn);
        game.Backend.Identity.Devices.Confirm(code);
        game.Trainee.WaitForScene(EScene.End);

        var delivered = Assert.Single(game.Backend.Results);
        Assert.Equal(Endpoint.Relay, delivered.Endpoint);
        Assert.False(Passthrough.IsOn);
        game.AssertKeepsSecrets(game.Backend);
    }

    [Fact]
    public void AnotherAccountCannotTakeTheResultsOverAndGoingBackLeavesThemToBeDiscarded()
    {
        using var game = AtTheDebrief(SignInByPhone);
        game.Backend.Identity.RevokeGrants();
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.Click("Sign in again");
        game.Backend.Identity.Devices.Confirm(AwaitCode(game), game.Backend.Stranger);
        game.Trainee.WaitFor("SignInAgain_OtherAccount");
        Assert.True(game.Trainee.Sees("That is another account. To send these results, sign in as Robin\u00A0Marsh."));
        // One request to the relay is allowed for the attempt made before the panel opened. A
        // second would mean that the stranger's sign-in had sent the results.
        Assert.Empty(game.Backend.RequestsTo(Endpoint.Relay).Skip(1));

        game.Trainee.Click("New code");
        AwaitCode(game);
        game.Trainee.Click("Shell_Back");
        game.Trainee.WaitFor("Results_SignInEnded_Content");
        game.Trainee.Click("Discard results");
        game.Trainee.WaitForScene(EScene.End);
        // Longer than the ten seconds at most between passes of the resend loop, so discarded
        // results that were still queued would turn up here.
        game.Trainee.Wait(15);
        Assert.Empty(game.Backend.Results);
        Assert.Equal("Robin Marsh", ApiManager.GetInstance().GetProfile()!.FullName);
    }

    [Fact]
    public void ATraineeWhosePasswordWasChangedSignsInAgainWithTheNewOne()
    {
        using var game = AtTheDebrief(SignInWithThePassword);
        game.Backend.Identity.RevokeGrants();
        var oldPassword = game.Backend.Account.Password;
        game.Backend.Account.Password = "a new one, 2027";
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.Click("Sign in again");
        game.Trainee.WaitFor("SignInAgain_Password");
        // The e-mail address is already filled in, so the trainee only has to type the password.
        Assert.Equal(game.Backend.Account.Email, Sight.Named("E-mail field").Single().Owner.Get<TextField>()!.Text);

        game.Trainee.Click("Password field");
        game.Trainee.Type(oldPassword);
        game.Trainee.Click("SignIn_Action");
        game.Trainee.WaitFor("SignIn_Error_IdsOrConnection");
        Assert.Empty(game.Backend.Results);

        game.Trainee.Click("Password field");
        // Selecting everything makes the new password replace whatever the field still holds.
        // Typed after the refused one, it would be refused too.
        game.Keyboard.Press(new Keystroke(EditKey.SelectAll));
        game.Trainee.Type(game.Backend.Account.Password);
        game.Trainee.Click("SignIn_Action");
        game.Trainee.WaitForScene(EScene.End);
        Assert.Single(game.Backend.Results);
        // The account now holds the new password, so the old one has to be handed over separately
        // to be searched for as well.
        game.AssertKeepsSecrets(game.Backend, oldPassword);
    }

    // The relay refuses the token that the provider has ended, though it has minutes to live by the client's clock.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEndedTokenIsRenewedAndSentAgainWithinTheSameTry(bool byPassword)
    {
        // Of five minutes only ten seconds have passed, far from the half at 150 s, so the game
        // does not renew beforehand and the relay is the first to refuse.
        using var game = AtTheDebrief(byPassword ? SignInWithThePassword : SignInByPhone, tokenMinutes: 5);
        game.Backend.Identity.RevokeGrants();
        game.Trainee.Click("Prevention_Debrief_Continue");
        if (byPassword)
        {
            game.Trainee.WaitForScene(EScene.End);
            Assert.False(game.Trainee.Sees(NotSent));
            Assert.Single(game.Backend.Results);
        }
        else
        {
            game.Trainee.WaitFor("Results_SignInEnded_Content");
            Assert.Empty(game.Backend.Results);
        }

        // With the password the relay is asked twice: once with the ended token and once with the
        // new one. By phone there is nothing to renew with, so it stays at one.
        Assert.Equal(byPassword ? 2 : 1, game.Backend.RequestsTo(Endpoint.Relay).Count);
        Assert.Equal([Refused(game)], game.Failures());
    }

    [Theory]
    [InlineData(302, true)]
    [InlineData(307, true)]
    [InlineData(301, false)]
    [InlineData(303, false)]
    [InlineData(308, false)]
    public void AnEndpointThatRedirectsHasNotTakenTheResults(int status, bool signsIn)
    {
        // Demo mode needs no sign-in, and its results go to the upload endpoint instead of the
        // relay.
        using var game = AtTheDebrief(signsIn ? SignInWithThePassword : _ => SessionData.SetDemoMode(true));
        var endpoint = signsIn ? Endpoint.Relay : Endpoint.Upload;
        game.Backend.Break(endpoint, Fault.Redirect(status));
        game.Trainee.Click("Prevention_Debrief_Continue");
        if (signsIn)
        {
            game.Trainee.WaitFor(NotSent);
        }
        else
        {
            game.Trainee.WaitForScene(EScene.End);
            // Demo results are tried again without the trainee. With passes ten seconds apart at
            // most, the third try comes 10 to 20 s after the end scene opens.
            Assert.InRange(game.RunUntil(() => game.Backend.RequestsTo(endpoint).Count == 3), 10, 20);
            // The file must stay on disk as long as no server has taken it, and is gone only after
            // the delivery below.
            Assert.Single(Directory.GetFiles(MonitoringInstance.GetLocalFilesPath()));
        }

        // A followed redirect would arrive at another address, so no request there means that the
        // results were not carried elsewhere.
        Assert.Empty(game.Backend.RequestsTo(Endpoint.Other));
        // One line is logged although the demo case has made three tries: repeats of the same
        // failure stay silent.
        Assert.EndsWith($" failed: {HostOf(game)} answered HTTP {status}.", Assert.Single(game.Failures()));

        game.Backend.Mend(endpoint);
        if (signsIn)
            game.Trainee.Click("Try again");
        game.Trainee.WaitForScene(EScene.End);

        // A demo file goes at the next pass of the resend loop, ten seconds on at most. The server has it before the game
        // hears so: what the game keeps is looked at once it has heard.
        game.RunUntil(() => !MonitoringManager.GetInstance().HasPendingSessions(), atMost: 11);
        Assert.Single(game.Backend.Results);
        Assert.Empty(Directory.GetFiles(MonitoringInstance.GetLocalFilesPath()));
        game.AssertKeepsSecrets(game.Backend);
    }

    /// <summary>
    /// The default of a third of a minute is 20 s, so the wait of ten seconds below reaches half
    /// the token's life.
    /// </summary>
    private static Game AtTheDebrief(Action<Game> signIn, float tokenMinutes = 1 / 3f)
    {
        // The class needs its namespace in front, because in here the bare name means this method.
        var game = Playthroughs.AtTheDebrief.Arrive(
            signIn, backend => backend.Identity.TokenLifetime = TimeSpan.FromMinutes(tokenMinutes));

        // Past the first half of its life the token is renewed before the results go.
        game.Trainee.Wait(10);
        return game;
    }

    /// <summary>Ends the sign-in at the provider, and has the trainee try to send the results.</summary>
    private static void EndTheSignIn(Game game, string ending)
    {
        if (ending == "revoked")
        {
            game.Backend.Identity.RevokeGrants();
            game.Trainee.Click("Prevention_Debrief_Continue");
            return;
        }

        // The provider has moved on to a new refresh token, but the game never hears of it. Its
        // retry then presents the old one, which ends the sign-in. The endpoint is mended before
        // that retry, or the refusal could not reach the game.
        game.Backend.Identity.RotatesRefreshTokens = true;
        game.Backend.Break(Endpoint.Token, Fault.LoseAnswer);
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor(NotSent);
        game.Backend.Mend(Endpoint.Token);
        game.Trainee.Click("Try again");
    }
}
