/*
 * Switches languages during play and compares what is shown, what is sent and when the tutorial's
 * cards change. The first test reads the game's own text scripts and uses them to judge the labels
 * on show before and after a switch. The second plays a whole route once in English and once in
 * German and compares the results that reached the test backend. The third times the cards against
 * the cues of the voice in the same language.
 */
using System.Text.RegularExpressions;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

/// <summary>What follows the trainee's language, and what must not.</summary>
public sealed class LanguageTests
{
    [Fact]
    public void ThePickerAndBothDropDownsTranslateAllThatIsOnShowAtOnce()
    {
        using var game = Game.In(EScene.Login, new GameSetup { HasTestBackend = true });
        var trainee = game.Trainee;
        SwitchTo("de", () => trainee.Click("Deutsch"));
        trainee.Click("Language_Confirm");

        trainee.SignInWith(game.Backend.Account.Email, "wrong");
        trainee.WaitFor("SignIn_Error_IdsOrConnection");
        SwitchTo("en", () => ChooseInTheDropDown("English"));

        trainee.EnterDemoMode();
        trainee.WaitForScene(EScene.ModuleSelection);
        SwitchTo("de", () => ChooseInTheDropDown("Deutsch"));

        void ChooseInTheDropDown(string name)
        {
            trainee.Click("Language");
            trainee.Click(() => Sight.Named(name).Where(label => label.Owner.GetAbove<Control>() is Button), name);
        }

        void SwitchTo(string code, Action choose)
        {
            // Labels that are still changing would be recorded with a text that is soon gone, so
            // the switch waits for quiet first.
            trainee.WaitUntilQuiet();
            var (from, to) = (TextsOf(Localizer.CurrentCode), TextsOf(code));
            // A lookup, because several keys may share one text: if two keys both read "Back" in
            // one language, either of their translations is accepted.
            var translations = from.ToLookup(text => text.Value, text => to[text.Key]);
            // Follows only labels whose whole text is a known text, and saves that text now, since
            // the same label objects are read again after the choice.
            var shown = Sight.Labels.Where(label => translations.Contains(label.Text)).ToDictionary(it => it, it => it.Text);
            choose();

            // The check below also passes when nothing was shown or when a text is the same in
            // both languages, so at least one label must really have changed.
            Assert.Contains(shown, was => was.Key.Text != was.Value);
            Assert.All(shown, was => Assert.Contains(was.Key.Text, translations[was.Value]));
        }

        Dictionary<string, string> TextsOf(string code) =>
            game.Library.Folder.Scripts.Single(it => it.Code == code).Texts.ToDictionary(it => it.Key, it => it.Value.Value);
    }

    [Theory]
    [InlineData("prevention-poor")]
    [InlineData("detection")]
    [InlineData("mitigation-poor")]
    public void TheSamePlayGivesTheSameResultsInGermanAsInEnglish(string route)
    {
        Assert.Equal(ResultsIn("en"), ResultsIn("de"));

        // German takes longer to say, so the times at which clues are found may differ.
        (string, string)[] ResultsIn(string language)
        {
            using var game = new Game(new GameSetup { HasTestBackend = true }) { FrameSeconds = Time.LongestFrame };
            game.Trainee.Language = language;
            Route.All.Single(each => each.Name == route).Play(game.Trainee);
            Assert.Equal(language, Localizer.CurrentCode);
            var sent = Assert.Single(game.Backend.Results);
            // Durations are blanked before the comparison: "03 min 07s" and "04 min 10s" both
            // become "a time".
            return
            [
                ("completion", sent.Fields["completion"]),
                .. sent.File.Outcome.Select(column => (column.Header, Regex.Replace(column.Value, @"\d\d min \d\ds", "a time"))),
            ];
        }
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void TheTutorialsCardsChangeAsTheVoiceReachesThem(string language)
    {
        using var game = new Game();
        game.Trainee.Language = language;
        game.Trainee.EnterModule(EModuleName.Prevention);
        game.Trainee.WaitFor("Tutorial_Look_Title");
        var seconds = game.RunUntil(() => game.Trainee.Sees("Tutorial_Move_Title"));

        // If the voice reaches "look" at 2 seconds and "move" at 9.5, the second card must follow
        // the first after 7.5 seconds, give or take 0.2.
        Assert.Equal(CueTime("move") - CueTime("look"), seconds, tolerance: 0.2);

        float CueTime(string cue) => game.Library.CueTime("Prevention_Tutorial_Intro", cue, language);
    }
}
