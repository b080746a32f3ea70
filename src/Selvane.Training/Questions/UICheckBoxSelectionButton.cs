/*
 * Holds an option's displayed and English texts and shows its tick, whose active state is the one
 * record of whether it is selected. Init prepares a fresh copy; from then on a click calls the
 * question's handler first and sets the tick second. Ticking a single-choice option also disables
 * its button, until the question calls UnSelect on it.
 */
using Selvane.Engine.UI;

namespace Selvane.Training.Questions;

/// <summary>One option of a check-box question.</summary>
public sealed class UICheckBoxSelectionButton : Component
{
    public required Button m_button;
    public required Label m_text;

    /// <summary>The tick.</summary>
    public required SceneObject m_toggleObject;

    private Action<UICheckBoxSelectionButton>? m_onClickButton;
    private string m_questionResponse = "";
    private string m_questionResponseMonitoring = "";
    private bool m_bIsSingleChoice;

    public void Init(
        string _displayedText, string _englishText, Action<UICheckBoxSelectionButton> _onClick, bool _bIsSingleChoice)
    {
        m_text.Text = m_questionResponse = _displayedText;
        m_questionResponseMonitoring = _englishText;
        m_onClickButton = _onClick;
        m_bIsSingleChoice = _bIsSingleChoice;
        UnSelect();
    }

    public void OnClickButton()
    {
        // Read before the callback, which unticks a ticked multiple-choice option. Read
        // afterwards, it would be false, and the option would be ticked again at once.
        var wasSelected = IsSelected();
        m_onClickButton?.Invoke(this);
        if (m_bIsSingleChoice || !wasSelected)
            Select();
    }

    /// <summary>The chosen option of a single-choice question cannot be clicked again.</summary>
    public void Select() => ShowTick(true);

    public void UnSelect() => ShowTick(false);

    public bool IsSelected() => m_toggleObject.IsActiveSelf;

    public bool IsSingleChoice() => m_bIsSingleChoice;

    public string GetResponse() => m_questionResponse;

    public string GetResponseMonitoring() => m_questionResponseMonitoring;

    protected override void OnActivated() => m_button.Clicked += OnClickButton;

    protected override void OnDeactivated() => m_button.Clicked -= OnClickButton;

    private void ShowTick(bool _bIsTicked)
    {
        m_toggleObject.SetActive(_bIsTicked);
        m_button.Interactable = !(_bIsTicked && m_bIsSingleChoice);
        m_button.RefreshLook();
    }
}
