/*
 * Reads one questionnaire into a library of questions and checks it on the way. Question picks
 * MakeScale or MakeChoice by what the entry holds; these fill in the question and return its
 * faults as texts, and Question reports them with the entry's origin. The question is returned
 * even when it has faults.
 */
using Selvane.Content.Loading;
using Selvane.Engine.Localization;
using Selvane.Training.Questions;

namespace Selvane.Content.Shell.Questions;

/// <summary>Reads a file of the questionnaires folder, and reports whatever could strand a trainee or garble an answer.</summary>
internal static class QuestionnaireFile
{
    // What the panels have room for.
    private const int HighestStep = 10;
    /// <summary>
    /// In two columns this makes four rows of 60 with three gaps of 8, or 264 in height.
    /// </summary>
    private const int MostOptions = 8;
    private const int MostWideOptions = 5;

    public static QuestionDataLibrarySO Read(ContentLibrary library, string name) => new()
    {
        Name = name,
        m_questions =
        [
            .. library.Read<Dictionary<string, Entry>>($"questionnaires/{name}.yaml")
                .Select(entry => Question(library, $"{name}/{entry.Key}", entry.Value)),
        ],
    };

    /// <summary>
    /// The id joins file and key, so the key "sleep" in a file "intake" gives "intake/sleep", and
    /// equal keys in two files stay apart.
    /// </summary>
    private static QuestionSO Question(ContentLibrary library, string id, Entry entry)
    {
        var question = new QuestionSO { Name = id, m_questionId = id, m_questionTitleLocalized = entry.Title };
        // An entry with both a scale and a choice, or with neither, falls to the last case and
        // leaves the question without a type of its own.
        IEnumerable<string> faults = entry switch
        {
            { Scale: { } scale, Choice: null } => MakeScale(question, scale),
            { Scale: null, Choice: { } choice } => MakeChoice(question, choice, library.Languages),
            _ => ["A question needs either a scale or a choice."],
        };
        foreach (var fault in faults)
            library.Report(entry.Origin, fault);
        return question;
    }

    private static List<string> MakeScale(QuestionSO question, Scale scale)
    {
        question.m_questionType = EQuestionType.Scale;
        question.m_bStartScaleFrom0 = scale.From == 0;
        question.m_stepCount = scale.To;
        question.m_questionResponseALocalized = scale.Low;
        question.m_questionResponseBLocalized = scale.High;
        // The question stores just whether the scale starts from 0, so a start of 3 would look the
        // same as 1. From 0 to 1 passes, from 1 to 1 does not.
        return scale.From is 0 or 1 && scale.To > scale.From && scale.To <= HighestStep
            ? []
            : [$"A scale starts from 0 or 1 and rises to at most {HighestStep}."];
    }

    private static List<string> MakeChoice(QuestionSO question, Choice choice, IReadOnlyList<Language> languages)
    {
        question.m_questionType = EQuestionType.CheckBox;
        question.m_rawResponsesLocalized = choice.Options;
        question.m_bMultiChoice = choice.Several;
        question.m_bUseWideButton = choice.Wide;

        // A text that is missing has been reported already, and a missing translation falls back to English.
        if (CountIn(languages[0]) is not { } count)
            return [];
        var most = choice.Wide ? MostWideOptions : MostOptions;
        if (count < 2 || count > most)
            return [$"This choice needs 2 to {most} options, separated by \"{question.m_separator}\"."];
        // The first language serves as the English measure. With 4 options there, a translation
        // with 3 is reported, while a missing one counts as 4 and passes.
        return
        [
            .. languages.Where(language => (CountIn(language) ?? count) != count).Select(language =>
                $"\"{choice.Options.Term}\" has {CountIn(language)} options in {language.Name} but {count} in English."),
        ];

        // Splits with the question's own separator and cleaning, so an empty part between two
        // separators is not counted. The result is null when the language lacks the text.
        int? CountIn(Language language) => language.Texts.GetValueOrDefault(choice.Options.Term) is { } text
            ? QuestionSO.RemoveEmptyOrNullAndTrim(text.Split(question.m_separator)).Count
            : null;
    }

    private sealed record Entry(Origin Origin, ResultText Title, Scale? Scale = null, Choice? Choice = null);

    private sealed record Scale(int From, int To, LocalizedString Low, LocalizedString High);

    private sealed record Choice(ResultText Options, bool Several = false, bool Wide = false);
}
