/*
 * Plays the module menu against a test back end: the popups on data, study and demo mode that
 * stand before a module, the launch counters, and the line that names the trainee. Each test has
 * its own game, which starts at the sign-in scene. Changes to the module catalogue or the back end
 * are made before the trainee reaches the menu, so that the menu is built from them. ClickAll then
 * walks through the buttons in order, and the checks read the scene, the session and the labels.
 */
using Selvane.Content.Shell;
using Selvane.Desktop.Controls;
using Selvane.Engine.UI;
using Selvane.Testing.Playing;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs.Shell;

public sealed class MenuTests : IDisposable
{
    private const string Detection = "Module_Detection_Name";

    /// <summary>
    /// Filtering these headings by what the trainee sees gives the open popups. Comparing the
    /// result with a list of one also proves that the other two are hidden.
    /// </summary>
    private static readonly string[] Popups = ["Menu_Data_Heading", "Menu_Study_Heading", "Menu_DemoOffer_Heading"];

    private readonly Game game = Game.In(EScene.Login, new GameSetup { HasTestBackend = true });

    private Trainee Trainee => game.Trainee;

    private ModuleCatalogue Modules => game.Library.Area<ModuleCatalogue>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second click depends on the first: agreeing brings up the study's question, refusing
    /// brings up the demo offer. Agreeing to the data but declining the study starts the same scene
    /// as demo mode, so the session has to tell the two apart.
    /// </summary>
    [Theory]
    [InlineData("I agree", "Take part", EScene.Scenario2_IntroQuestions, false)]
    [InlineData("I agree", "No, thank you", EScene.WaterTreatment_Introduction, false)]
    [InlineData("I do not agree", "Use demo mode", EScene.WaterTreatment_Introduction, true)]
    public void ConsentDecidesWhereAndHowAModuleStarts(string data, string then, EScene start, bool isDemo)
    {
        Trainee.GoToTheMenu();
        ClickAll(Detection, data, then);
        Trainee.WaitForScene(start);

        var launches = Modules.Container.GetModuleLibrary().GetTodayModuleCount((int)EModuleName.Detection);
        // The launch is counted here in demo mode alone: the last case expects (true, 1), the
        // other two (false, 0).
        Assert.Equal((isDemo, isDemo ? 1 : 0), (SessionData.IsDemo(), launches));
    }

    [Fact]
    public void AModuleWithoutQuestionsAsksNothingOfTheStudy()
    {
        Modules[EModuleName.Detection]!.m_questionLibraries = [null, null];
        SessionData.SetHasConsentQuestions(true);
        Trainee.GoToTheMenu();
        ClickAll(Detection, "I agree");
        Trainee.WaitForScene(EScene.WaterTreatment_Introduction);
    }

    [Fact]
    public void BackRetracesThePopupsAndThenSignsOut()
    {
        Trainee.GoToTheMenu();
        // Refusing opens the demo offer, denying that returns to the data popup, and agreeing
        // there opens the study popup. The path is data, offer, data, study, and the loop below
        // expects it backwards, with the data popup twice.
        ClickAll(Detection, "I do not agree", "Menu_DemoOffer_Deny", "I agree");
        Assert.False(Trainee.CanClick(Detection));
        foreach (var popup in new[] { "Menu_Study_Heading", "Menu_Data_Heading", "Menu_DemoOffer_Heading", "Menu_Data_Heading" })
        {
            Assert.Equal([popup], Popups.Where(Trainee.Sees));
            Trainee.Click("Back");
        }

        Assert.True(Trainee.CanClick(Detection));
        // With no popup left to close, the same button leaves the menu and signs out.
        Trainee.Click("Back");
        Trainee.WaitForScene(EScene.Login);
    }

    [Fact]
    public void TheDemoMenuCountsLaunchesEvenOfModulesThatItDoesNotOffer()
    {
        // The two switches differ: a module that is not enabled loses its description, while one
        // that is inactive by default still shows it but cannot be clicked. The last two checks
        // tell them apart.
        Modules[EModuleName.Prevention]!.m_bIsEnabled = false;
        Modules[EModuleName.Mitigation]!.m_bDefaultActiveState = false;
        Trainee.PickLanguage();
        Trainee.EnterDemoMode();
        Trainee.Click(Detection);
        Trainee.WaitForScene(EScene.WaterTreatment_Introduction);
        Trainee.Press(Binding.Options);
        ClickAll("Quit this module", "Options_Leave");
        Trainee.WaitForScene(EScene.ModuleSelection);

        // Three counters are in sight although one module is not offered, and the one launch
        // counts even though the trainee quit the module.
        Assert.Equal([" : 0", " : 1", " : 0"], Sight.Labels.Select(label => label.Text).Where(text => text.StartsWith(" :")));
        Assert.False(Trainee.Sees("Module_Prevention_Description"));
        Assert.True(Trainee.Sees("Module_Mitigation_Description") && !Trainee.CanClick("Module_Mitigation_Description"));
    }

    /// <summary>
    /// The menu names the trainee by the profile's names, or else by the e-mail address that the provider gave or that was
    /// typed; with neither, it says only that they are signed in.
    /// </summary>
    [Theory]
    [InlineData("names", "en", "Robin Marsh")]
    [InlineData("the provider's address", "en", "robin@plant.example")]
    [InlineData("the address typed", "en", "robin@plant.example")]
    [InlineData("nothing", "en", null)]
    [InlineData("nothing", "fr", null)]
    [InlineData("nothing", "nl", null)]
    [InlineData("nothing", "de", null)]
    [InlineData("nothing", "pt", null)]
    [InlineData("nothing", "it", null)]
    [InlineData("nothing", "es", null)]
    public void TheMenuNamesTheTraineeByWhatTheBackEndGives(string given, string language, string? name)
    {
        // Each case takes away one more source of a name. For "the provider's address" the profile
        // has no names but the ID token still carries the e-mail address; for "the address typed"
        // no ID token is sent at all, so what was typed is what remains.
        game.Backend.Service.ProfilesHaveNames = given == "names";
        game.Backend.Identity.IdTokensHaveEmail = given != "nothing";
        Trainee.Language = language;
        Trainee.PickLanguage();
        if (given == "the address typed")
        {
            game.Backend.Identity.SendsIdTokens = false;
            Trainee.SignInWith(game.Backend.Account.Email, game.Backend.Account.Password);
        }
        else
        {
            // Signing in by phone types no address, so the case "nothing" has none to fall back
            // on.
            Trainee.Click("Use my phone");
            Trainee.WaitFor("SignIn_Phone_Enter");
            game.Backend.Identity.Devices.Confirm(game.Backend.Identity.Devices.LatestUserCode!);
        }

        Trainee.WaitForScene(EScene.ModuleSelection);
        Trainee.Admire("signed in with " + given);
        var line = name is null ? "Menu_Connected_Unnamed" : "Menu_Connected";
        Assert.Equal([line], new[] { "Menu_Connected", "Menu_Connected_Unnamed" }.Where(Trainee.Sees));
        // When no name label is in sight the lookup gives null, which is what the unnamed cases
        // expect.
        Assert.Equal(name, Sight.Named("Menu_Connected_Name").OfType<Label>().SingleOrDefault()?.PlainText);
    }

    private void ClickAll(params string[] buttons) => Array.ForEach(buttons, Trainee.Click);
}
