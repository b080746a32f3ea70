/*
 * Answers the questionnaires before and after a module and follows the results to the test
 * backend, through failures, retries, a recentre and quitting. Study.GameIn starts a game in the
 * wanted scene; Divert then swaps the scene that would follow for a plain one, so a test can end
 * without loading a module. The backend is told to drop, refuse or stall requests before the last
 * answer, since that answer starts the sending. Counts of requests and of stored results together
 * tell whether something was sent, lost or sent twice.
 */
using Selvane.Content.Shell;
using Selvane.Desktop.Controls;
using Selvane.Engine.Localization;
using Selvane.Engine.Net;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Tests.Training.Results;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Questions;
using Selvane.Training.Results;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

public sealed class QuestionnaireTests
{
    /// <summary>
    /// The scene to which Divert leads, and the one in which the demo test starts.
    /// </summary>
    private const EScene Elsewhere = EScene.TutoSeeThrough;

    [Theory]
    [InlineData(EModuleName.Prevention, EScene.IntroQuestion, EScene.Tutorial)]
    [InlineData(EModuleName.Detection, EScene.Scenario2_IntroQuestions, EScene.WaterTreatment_Introduction)]
    [InlineData(EModuleName.Mitigation, EScene.Scenario3_IntroQuestions, EScene.Scenario3_Introduction)]
    public void AnOpeningQuestionnaireLeadsIntoItsModuleAndSendsNothing(EModuleName module, EScene scene, EScene next)
    {
        using var game = Study.GameIn(scene, module);
        // Checks the real destination and replaces it in one call, which must come before the last
        // answer moves the game on.
        Assert.Equal(next, Divert());
        Assert.NotEmpty(game.Trainee.AnswerQuestionnaire(module, EQuestionTarget.Before));
        game.Trainee.WaitForScene(Elsewhere);
        Assert.Empty(game.Backend.RequestsTo(Endpoint.Relay));
    }

    [Theory]
    [InlineData(EModuleName.Prevention, EScene.OutroQuestion, "fr")]
    [InlineData(EModuleName.Mitigation, EScene.Scenario3_OutroQuestions, "de")]
    public void AClosingQuestionnaireSendsItsAnswersInEnglish(EModuleName module, EScene scene, string language)
    {
        // The language is set before the scene is reached, so the questions are shown in it from
        // the start, while the file must still be in English.
        using var game = Study.GameIn(scene, module, beforeArrival: _ => Localizer.CurrentCode = language);
        Assert.Equal(EScene.End, Divert());
        var answers = game.Trainee.AnswerQuestionnaire(module, EQuestionTarget.After);
        game.Trainee.WaitForScene(Elsewhere);

        // Columns without a header carry no answer and are left out of the comparison.
        Assert.Equal(answers, Assert.Single(game.Backend.Results).File.Columns.Where(column => column.Header != ""));
    }

    [Fact]
    public void AnAnswerCanBeChangedAndContinueWaitsForOne()
    {
        using var game = Study.GameIn(EScene.IntroQuestion, EModuleName.Prevention);
        // The clicks for one question stand in one row. In a single choice the last click counts,
        // so "10" then "0" gives "0"; where several may be chosen, a second click takes an answer
        // back, so "An online course" is gone and two answers remain.
        string[][] clicksByQuestion =
        [
            ["Maintenance", "Management", "Maintenance"],
            ["2 to 5 years"],
            ["An online course", "Self-study", "An online course", "A phishing test"],
            ["10", "0"],
        ];
        foreach (var clicks in clicksByQuestion)
        {
            // Checked anew at each question: an answer to the one before must not leave Continue
            // open.
            Assert.False(game.Trainee.CanClick("Continue"));
            Array.ForEach(clicks, game.Trainee.Click);
            game.Trainee.Click("Continue");
        }

        Assert.False(game.Trainee.Sees("0"), "This scale starts from 1.");
        // An answer is logged as a line with tabs between its fields, of which the fourth holds
        // the chosen text. Several choices make several lines.
        Assert.Equal(
            ["Maintenance", "2 to 5 years", "Self-study", "A phishing test", "0"],
            game.Logged.Where(entry => entry.Message.StartsWith("prevention-before/"))
                .Select(entry => entry.Message.Split('\t')[3]));
    }

    [Fact]
    public void AQuestionOfNoKindIsLoggedAndSkipped()
    {
        // The question is spoilt before arrival, because the room takes up its first question on
        // entering the scene.
        using var game = Study.GameIn(EScene.IntroQuestion, EModuleName.Prevention, beforeArrival: game =>
        {
            game.ExpectsErrors = true;
            game.Library.Area<ModuleCatalogue>().Questionnaire(EModuleName.Prevention, EQuestionTarget.Before)!
                .m_questions[0].m_questionType = EQuestionType.None;
        });

        // The second question opens the questionnaire and is numbered 1, so the skipped one uses
        // up no number.
        Assert.True(game.Trainee.Sees("1/5") && game.Trainee.Sees("Question_Experience"));
        Assert.Contains("prevention-before/role", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void ADemoRunIsAskedNothingButItsResultsAreSentAndTheCluesForgotten()
    {
        using var game = Study.GameIn(Elsewhere, EModuleName.Detection);
        var clues = Managers.Clues(EWaterTreatmentClues.AlertInfoNode);
        clues.OnClueFound(EWaterTreatmentClues.AlertInfoNode, 12);
        SessionData.SetDemoMode(true);
        // Goes straight to the closing questions. With demo mode on they are passed over, so the
        // results arrive without a single answer from the trainee.
        SceneManager.LoadScene((int)EScene.Scenario2_OutroQuestions, true);
        game.Trainee.WaitUntil(() => game.Backend.Results.Count > 0);

        // A demo run's results arrive at the upload endpoint, not at the relay that serves the
        // signed-in runs.
        Assert.Equal(Endpoint.Upload, Assert.Single(game.Backend.Results).Endpoint);
        Assert.Empty(clues.GetCluesCollectedList());
    }

    [Theory]
    [InlineData("Try again", 1)]
    [InlineData("Discard results", 0)]
    public void ResultsThatDoNotGetThroughAreOfferedAgain(string decision, int delivered)
    {
        using var game = Study.GameIn(EScene.OutroQuestion, EModuleName.Prevention);
        Divert();
        game.Backend.Break(Endpoint.Relay, Fault.Drop);
        game.Trainee.AnswerQuestionnaire(EModuleName.Prevention, EQuestionTarget.After);
        game.Trainee.WaitFor("Questions_Sending_Heading", atMost: 1);
        // The relay took the request before it cut the connection, so it may have stored the results.
        game.Trainee.WaitFor("No answer came", atMost: 2);

        // The second attempt fails in another way: a refusal is a clear answer, so the popup now
        // says that the results were not sent and offers to try again.
        game.Backend.Break(Endpoint.Relay, Fault.Refuse());
        game.Trainee.Click("Send again");
        game.Trainee.WaitFor("Your results were not sent", atMost: 2);
        game.Trainee.Wait(2);
        game.Backend.Mend(Endpoint.Relay);
        game.Trainee.Click(decision);
        game.Trainee.WaitForScene(Elsewhere);

        // The dropped and the refused request make two in both cases. "Try again" adds a third,
        // which is delivered; "Discard results" adds none.
        Assert.Equal(2 + delivered, game.Backend.RequestsTo(Endpoint.Relay).Count);
        Assert.Equal(delivered, game.Backend.Results.Count);
        // Whatever the decision, no results file may stay behind on the device.
        Assert.Empty(Directory.GetFiles(MonitoringInstance.GetLocalFilesPath()));
    }

    /// <summary>
    /// The popup comes while the trainee looks aside, and either they look ahead again and recentre, or it comes during the
    /// recentre that turns them ahead. Either way it must then be in front of them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheResultsPopupIsInFrontOfATraineeWhoRecentres(bool failsDuringTheRecentre)
    {
        using var game = Study.GameIn(EScene.OutroQuestion, EModuleName.Prevention);
        Divert();
        // A stalled request stays in flight until the test breaks it, which lets the failure be
        // timed to fall within the recentre. A refusal comes at once instead.
        game.Backend.Break(Endpoint.Relay, failsDuringTheRecentre ? Fault.Stall : Fault.Refuse());
        game.Trainee.AnswerQuestionnaire(EModuleName.Prevention, EQuestionTarget.After);
        // Turns the trainee to the left and partly backwards, far enough that a popup placed by
        // this view would not be ahead after the recentre.
        game.Trainee.LookAt(Sight.Eye.Transform.Position + new Vector3(-2, 0, -1));
        if (failsDuringTheRecentre)
        {
            game.RunUntil(() => Web.InFlight.Any(IsToTheRelay));
        }
        else
        {
            game.Trainee.WaitFor("Your results were not sent", atMost: 3);
            game.Trainee.LookAhead();
        }

        game.Trainee.Press(Binding.Options);
        game.Trainee.Click("Recentre");
        if (failsDuringTheRecentre)
        {
            // The connection breaks while the view is going dark, before the recentre has turned the trainee.
            game.Trainee.Wait(0.2f);
            // Disposing the request stands for the broken connection. Single also makes sure that
            // exactly one was on its way.
            Web.InFlight.Single(IsToTheRelay).Dispose();
        }

        // A request cut off on its way may have arrived, and the retry says that it sends again.
        game.Trainee.Wait(1.5f);
        foreach (var button in new[] { failsDuringTheRecentre ? "Send again" : "Try again", "Discard results" })
        {
            var element = Assert.Single(Sight.Named(button));
            // Both buttons must be near the middle of the view, within half of the way to its
            // edges. The pattern also fails when InView gives null.
            Assert.True(Sight.InView(element.WorldCenter) is { X: > -0.5f and < 0.5f, Y: > -0.5f and < 0.5f },
                $"{button} is not in front of the trainee.");
            // Being in view is not enough: the button must also offer a point to aim at.
            Assert.NotNull(Sight.AimFor(element));
        }

        game.Trainee.Click("Discard results");
        game.Trainee.WaitForScene(Elsewhere);

        static bool IsToTheRelay(WebRequest request) => request.Url.EndsWith(Routes.Relay, StringComparison.Ordinal);
    }

    [Fact]
    public void QuittingTheClosingQuestionsSendsTheAnswersGivenSoFar()
    {
        using var game = Study.GameIn(EScene.OutroQuestion, EModuleName.Prevention);
        game.Trainee.Click("7");
        game.Trainee.Click("Questions_Continue");
        // The first answer is now given and the second question is open, which is the state in
        // which quitting must not lose the first.
        game.Trainee.WaitFor("2/5");
        game.Trainee.Press(Binding.Options);
        game.Trainee.Click("Options_QuitModule");
        game.Trainee.Click("Options_Leave");
        game.Trainee.WaitForScene(EScene.ModuleSelection);

        var file = Assert.Single(game.Backend.Results).File;
        // The columns are named by the questions' titles in the language of the results, whatever
        // language is on show.
        var titles = game.Library.Area<ModuleCatalogue>().Questionnaire(EModuleName.Prevention, EQuestionTarget.After)!
            .GetQuestions().Select(question => question.GetQuestionTitleInLanguage(MonitoringInstance.s_monitoringLanguage))
            .ToArray();
        Assert.Equal("7", file[titles[0]]);
        // The unanswered second question has no value in the file, so nothing was made up for it.
        Assert.Empty(file.All(titles[1]));
    }

    [Fact]
    public void QuittingWhileTheResultsAreOnTheirWaySendsThemOnce()
    {
        using var game = Study.GameIn(EScene.OutroQuestion, EModuleName.Prevention);
        // The stalled request is neither answered nor refused, so the trainee quits while it is
        // still open.
        game.Backend.Break(Endpoint.Relay, Fault.Stall);
        game.Trainee.AnswerQuestionnaire(EModuleName.Prevention, EQuestionTarget.After);
        game.Trainee.Press(Binding.Options);
        game.Trainee.Click("Options_QuitModule");
        game.Trainee.Click("Options_Leave");
        game.Trainee.Click("Discard results");

        // Neither quitting nor discarding may start a second request beside the one on its way.
        Assert.Single(game.Backend.RequestsTo(Endpoint.Relay));
    }

    /// <summary>Leads the room to a plain scene, so that these tests need no module, and tells where it would have led.</summary>
    private static EScene Divert()
    {
        // Needs a current room and throws without one. A second call in the same room would return
        // Elsewhere, as the first destination is overwritten.
        var room = GameManager.CurrentRoom!;
        var next = room.m_nextScene;
        room.m_nextScene = Elsewhere;
        return next;
    }
}
