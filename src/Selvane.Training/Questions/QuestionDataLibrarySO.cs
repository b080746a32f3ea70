using Selvane.Toolbox.Values;

namespace Selvane.Training.Questions;

/// <summary>A questionnaire: its questions in the order in which they are asked.</summary>
public sealed class QuestionDataLibrarySO : BaseSO
{
    public List<QuestionSO> m_questions = [];

    public IReadOnlyList<QuestionSO> GetQuestions() => m_questions;

    /// <summary>A new stack with the first question on top.</summary>
    public Stack<QuestionSO> GetQuestionsStack() => new(Enumerable.Reverse(m_questions));

    /// <param name="_id">The first id that occurs a second time, or "-1".</param>
    public bool HasDuplicateIds(out string _id)
    {
        var seen = new HashSet<string>();
        var repeated = m_questions.Find(question => !seen.Add(question.GetQuestionId()));
        _id = repeated?.GetQuestionId() ?? "-1";
        return repeated is not null;
    }
}
