/*
 * Shows one question at a time and passes the chosen value, with the question's row, to the
 * callback given to Prepare. DoQuestion opens the buttons and a click locks them all. The owner
 * then unlocks them for another try or asks the next question.
 */
using Selvane.Engine.UI;
using Selvane.Training.Interface;

namespace Selvane.Training.Mitigation.Matrix;

/// <summary>Puts one question of the matrix to the trainee, and takes one answer to it.</summary>
public sealed class Scenario3MatrixNotepad : UIBase
{
    public required LocalizedLabel m_questionTitleLocalized;
    public List<UINotepadButton> m_answersButton = [];

    private Action<EMatrixElementName, EMatrixElementState>? m_onAnswer;
    private EMatrixElementName m_currentQuestion;

    public void Prepare(Action<EMatrixElementName, EMatrixElementState> _onAnswer)
    {
        m_onAnswer = _onAnswer;
        foreach (var button in m_answersButton)
            button.Prepare(OnAnswerClicked);
        Prepare();
    }

    public void DoQuestion(CyberSecurityAssessmentInfosSO _infos)
    {
        m_currentQuestion = _infos.GetElementName();
        m_questionTitleLocalized.Term = _infos.GetQuestionNameLocalized().Term;
        // Each button keeps its own state, and only its wording changes with the question.
        foreach (var button in m_answersButton)
            button.SetText(_infos.GetTextByState(button.GetState()));
        SetAnswersInteractable(true);
        Show();
    }

    public void SetAnswersInteractable(bool _bInteractable)
    {
        foreach (var button in m_answersButton)
            button.SetButtonInteractable(_bInteractable);
    }

    private void OnAnswerClicked(EMatrixElementState _eState)
    {
        // Locked before the callback runs, because the callback may unlock them again, and so that
        // a second click cannot answer twice.
        SetAnswersInteractable(false);
        m_onAnswer?.Invoke(m_currentQuestion, _eState);
    }
}
