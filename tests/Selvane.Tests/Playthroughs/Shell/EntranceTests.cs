/*
 * Plays the way into the game: the opening scene, the choice of language, the sign-in panel and
 * demo mode. Each test makes and disposes its own game, because they differ in the starting scene
 * and in whether a test back end is present. The trainee's actions drive the game, and the checks
 * read the active scene, the labels in sight and the language and demo state held in static
 * classes.
 */
using Selvane.Desktop.Controls;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Flow;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs.Shell;

public sealed class EntranceTests
{
    [Fact]
    public void EveryPageAndPopupCanBeReachedAndRead()
    {
        using var game = new Game(new GameSetup { HasTestBackend = true });
        // The route holds the steps and their checks. Nothing is asserted here, so the test fails
        // when the route throws.
        ShellRoute.Play(game.Trainee);
    }

    [Fact]
    public void TheControlsComeSoonAndOnlyAClickMeantForThemMovesOn()
    {
        using var game = new Game();
        var trainee = game.Trainee;
        trainee.WaitForScene(EScene.TutoSeeThrough, atMost: 8);
        Assert.Empty(Sight.Labels);

        trainee.Press(Binding.LeftHand);
        trainee.Press(Binding.Options);
        trainee.Click("Quit Selvane");
        trainee.Click("Stay");
        trainee.Click("Recentre");
        // Gives a click on the options time to move the scene on by mistake before the scene is
        // checked.
        trainee.Wait(3);
        Assert.True(SceneManager.IsActiveScene((int)EScene.TutoSeeThrough));

        trainee.PointAt(new Vector3(-2, 0, 2));
        trainee.Press(Binding.Trigger);
        trainee.WaitForScene(EScene.Login, atMost: 5);
        Assert.False(Passthrough.IsOn);
    }

    [Fact]
    public void TheLanguageIsPickedOnceAndOutlivesEveryReturnToTheSignIn()
    {
        using var game = Game.In(EScene.Login);
        var trainee = game.Trainee;
        trainee.Wait(1);
        Assert.False(trainee.CanClick("Language_Confirm"));
        trainee.Click("Deutsch");
        // Clicking a language applies it at once, but it does not count as selected until it is
        // confirmed: the code is "de" while the session still reports no choice.
        Assert.Equal(("de", false), (Localizer.CurrentCode, SessionData.LangAlreadySelected()));

        trainee.Language = "fr";
        trainee.GoToTheMenu();
        SignOutAndExpect("fr");

        foreach (var (code, name) in new[] { ("es", "Español"), ("en", "English") })
        {
            trainee.GoToTheMenu();
            trainee.Click("Language");
            // The name may also stand on a label that is no button, so the search keeps the labels
            // that have a button above them.
            trainee.Click(() => Sight.Named(name).Where(label => label.Owner.GetAbove<Control>() is Button), name);
            SignOutAndExpect(code);
        }

        void SignOutAndExpect(string code)
        {
            trainee.Click("Back");
            trainee.WaitForScene(EScene.Login);
            Assert.Equal((code, code), (Localizer.CurrentCode, SessionData.GetLang()));
            // After signing out, the stored choice has to spare the trainee the language page.
            Assert.False(trainee.Sees("Language_Heading"));
        }
    }

    [Fact]
    public void WithoutABackendThePanelPointsToDemoMode()
    {
        using var game = Game.In(EScene.Login);
        game.Trainee.PickLanguage();
        game.Trainee.WaitFor("SignIn_NoService");

        game.ExpectsErrors = true;
        game.Trainee.SignInWith("robin@plant.example", "anything");
        Assert.Contains("no back-end", Assert.Single(game.TakeErrors()));
        // The failure is logged once, but what was typed is not blamed, since there was no service
        // to refuse it.
        Assert.False(game.Trainee.Sees("SignIn_Error_IdsOrConnection"));

        game.Trainee.EnterDemoMode();
        game.Trainee.WaitForScene(EScene.ModuleSelection);
        Assert.True(SessionData.IsDemo());
        Assert.False(game.Trainee.Sees("Menu_Connected"));
    }
}
