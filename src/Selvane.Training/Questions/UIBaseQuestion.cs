using Selvane.Engine.UI;
using Selvane.Training.Results;

namespace Selvane.Training.Questions;

/// <summary>A panel that asks one question. Continue records the answers, in English, and hands back to the room.</summary>
public abstract class UIBaseQuestion : Component
{
    public required Button m_continueButton;
    public required Label m_questionTitleText;
    public Label? m_questionNumberText;

    /// <summary>The answers to the shown question, as they will be recorded.</summary>
    protected readonly List<string> m_questionResponseListMonitoring = [];

    protected Action? m_onClickContinueAction;

    private QuestionSO? m_questionSO;

    /// <summary>A question is on show, with the share of the questionnaire that it completes. For the panel's look.</summary>
    public event Action<QuestionSO, float>? Shown;

    public virtual void Show(QuestionSO _question, Action? _onContinue, int _iNumber, int _iTotal)
    {
        // Set first: the panel's creation may fall into this very call, and must then leave it showing.
        m_questionSO = _question;
        Owner.SetActive(true);
        m_onClickContinueAction = _onContinue;
        m_questionResponseListMonitoring.Clear();
        m_questionTitleText.Text = _question.GetQuestionTitle();
        m_questionNumberText?.Text = $"{_iNumber}/{_iTotal}";
        ChangeContinueButtonState(false);
        Shown.Raise(_question, (float)_iNumber / _iTotal);
    }

    public void Hide() => Owner.SetActive(false);

    protected virtual void OnClickContinue()
    {
        foreach (var response in m_questionResponseListMonitoring)
            MonitoringManager.GetInstance().GetCurrentMonitoringInstance()?.AddResponse(m_questionSO!, response);
        m_onClickContinueAction?.Invoke();
    }

    protected void ChangeContinueButtonState(bool _bIsAvailable) => m_continueButton.Interactable = _bIsAvailable;

    protected override void OnCreated()
    {
        if (m_questionSO is null)
            Hide();
    }

    protected override void OnActivated() => m_continueButton.Clicked += OnClickContinue;

    protected override void OnDeactivated() => m_continueButton.Clicked -= OnClickContinue;
}
