/*
 * Rebuilds a set of option buttons on each Show and keeps the English texts of the ticked ones in
 * the base class's list, which Continue records. A click goes from the button's OnClickButton to
 * OnClickResponseButton, which updates that list and the Continue button, and then back to the
 * button, which sets its own tick. The handler depends on that order, because it takes IsSelected
 * as the state before the click.
 */
namespace Selvane.Training.Questions;

/// <summary>Asks a question with options to tick: one of them, or several, which are recorded in the order of ticking.</summary>
public sealed class UICheckBoxQuestion : UIBaseQuestion
{
    public required Template<UICheckBoxSelectionButton> m_uiCheckBoxSelectionButtonTemplate;
    public required Template<UICheckBoxSelectionButton> m_uiCheckBoxSelectionWideButtonTemplate;
    public required SceneObject m_checkBoxSelectionButtonContainer;
    public bool m_bSendToMonitoring = true;

    private readonly List<UICheckBoxSelectionButton> m_selectionButtons = [];
    private UICheckBoxSelectionButton? m_lastSelectedButton;
    private Action<string>? m_onResponseClickedAction;
    private bool m_bIsSingleChoice;

    public override void Show(QuestionSO _question, Action? _onContinue, int _iNumber, int _iTotal)
    {
        // Comes first because it empties the answer list and disables Continue, so that the new
        // options start with nothing chosen.
        base.Show(_question, _onContinue, _iNumber, _iTotal);
        m_bIsSingleChoice = !_question.GetMultiChoice();
        m_lastSelectedButton = null;
        m_selectionButtons.Clear();
        m_checkBoxSelectionButtonContainer.DestroyChildren();

        var template =
            _question.GetBUseWideButton() ? m_uiCheckBoxSelectionWideButtonTemplate : m_uiCheckBoxSelectionButtonTemplate;
        foreach (var (displayed, english) in GetOptions(_question))
        {
            var button = template.Copy(m_checkBoxSelectionButtonContainer);
            button.Init(displayed, english, OnClickResponseButton, m_bIsSingleChoice);
            m_selectionButtons.Add(button);
        }
    }

    /// <summary>Clicks the first option that reads so, as the trainee would.</summary>
    public void TrySelectResponse(string _displayedText)
    {
        // A second call with the same text unticks a multiple-choice option, but does nothing to a
        // chosen single-choice one, whose button is no longer interactable.
        if (m_selectionButtons.Find(button => button.GetResponse() == _displayedText) is { m_button.Interactable: true } option)
            option.OnClickButton();
    }

    /// <summary>
    /// Holds one listener, which a later call replaces and Show leaves in place. It is told of
    /// unticking too.
    /// </summary>
    public void SetListenerOnResponseClicked(Action<string>? _listener) => m_onResponseClickedAction = _listener;

    public IReadOnlyList<string> GetQuestionResponseListMonitoring() => m_questionResponseListMonitoring;

    protected override void OnClickContinue()
    {
        if (m_bSendToMonitoring)
            base.OnClickContinue();
        else
            m_onClickContinueAction?.Invoke();
    }

    private static IEnumerable<(string Displayed, string English)> GetOptions(QuestionSO _question)
    {
        var (displayed, english) = (_question.GetCheckBoxResponses(), _question.GetCheckBoxResponsesMonitoring());
        // Pairs by position: with 3 displayed and 4 English texts, Zip stops at 3 and the fourth
        // is not offered.
        if (displayed.Count <= english.Count)
            return displayed.Zip(english);

        // Nobody can tell which option is the extra one, and English on the screen is better than a wrong answer on file.
        Log.Error($"{_question.Name} has more options in this language than in English.");
        return english.Zip(english);
    }

    // Runs before the button updates its own tick.
    private void OnClickResponseButton(UICheckBoxSelectionButton _button)
    {
        var wasSelected = _button.IsSelected();
        if (m_bIsSingleChoice)
        {
            m_lastSelectedButton?.UnSelect();
            m_questionResponseListMonitoring.Clear();
        }
        else if (wasSelected)
        {
            _button.UnSelect();
        }

        // Ticking B, then A, then B again leaves just A. In a single choice the list has been
        // cleared above, so it ends with one text.
        if (wasSelected)
            m_questionResponseListMonitoring.Remove(_button.GetResponseMonitoring());
        else
            m_questionResponseListMonitoring.Add(_button.GetResponseMonitoring());

        m_lastSelectedButton = _button;
        m_onResponseClickedAction.Raise(_button.GetResponse());
        ChangeContinueButtonState(m_questionResponseListMonitoring.Count > 0);
    }
}
