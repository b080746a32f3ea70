using Selvane.Content.Shell;
using Selvane.Training.Backend;
using Selvane.Training.Questions;
using Selvane.Training.Results;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Playing;

/// <summary>Taking part in the study: the questionnaires, and the columns that they must leave in the results file.</summary>
public static class Study
{
    private const string English = "English";

    /// <summary>
    /// A game that arrives in a scene signed in to the test back-end, with consent given and the module chosen.
    /// </summary>
    public static Game GameIn(EScene scene, EModuleName module, Action<Game>? beforeArrival = null)
    {
        var game = new Game(new GameSetup { FirstScene = scene, HasTestBackend = true });
        Join(game, module);
        beforeArrival?.Invoke(game);
        game.Trainee.WaitForScene(scene);
        return game;
    }

    /// <summary>Signs in to the test back-end, gives consent and chooses the module, before the first scene comes.</summary>
    public static void Join(Game game, EModuleName module)
    {
        game.RunUntil(() => ApiManager.Exists && MonitoringManager.Exists);
        ApiManager.GetInstance().LoginUser(game.Backend.Account.Email, game.Backend.Account.Password, null, null);
        SessionData.SetHasConsentQuestions(true);
        MonitoringManager.GetInstance().InitNewPlayer(game.Library.Area<ModuleCatalogue>()[module]!);
    }

    /// <summary>
    /// Waits for a questionnaire and answers it, always in the same way. Returns the answers as the results file must list
    /// them. A trainee who is not in the study is not asked, and returns none at once.
    /// </summary>
    public static List<(string Header, string Value)> AnswerQuestionnaire(
        this Trainee trainee, EModuleName module, EQuestionTarget when)
    {
        List<(string Header, string Value)> columns = [];
        if (!SessionData.HasConsentQuestions() || SessionData.IsDemo())
            return columns;

        var questions = trainee.Game.Library.Area<ModuleCatalogue>().Questionnaire(module, when)!.GetQuestions();
        foreach (var (index, question) in questions.Index())
        {
            trainee.WaitFor($"{index + 1}/{questions.Count}");
            foreach (var (shown, recorded) in Choose(question, index))
            {
                trainee.Click(shown);
                columns.Add((question.GetQuestionTitleInLanguage(English), recorded));
            }

            trainee.Admire($"question {index + 1} {when}".ToLowerInvariant());
            trainee.Click("Questions_Continue");
        }

        return columns;
    }

    // The place in the questionnaire varies the answers, so that two that were swapped on the way would show.
    private static (string Shown, string Recorded)[] Choose(QuestionSO question, int place)
    {
        if (question.GetQuestionType() == EQuestionType.Scale)
        {
            var step = $"{question.GetStepCount() - place % question.GetStepCount()}";
            return [(step, step)];
        }

        var english = question.m_rawResponsesLocalized.TextIn(English).Split(';', StringSplitOptions.TrimEntries);
        var options = question.GetCheckBoxResponses().Zip(english).ToArray();
        return question.GetMultiChoice() ? [options[1], options[0]] : [options[(place + 1) % options.Length]];
    }
}
