/*
 * Passes the clicks of the options panel to the callbacks given in Prepare, and puts a
 * confirmation before quitting. OnShow attaches the handlers and OnHide removes the same ones, so
 * a control added to one must be added to the other. A click on quit only opens the inner popup
 * and leaves the quit callback in m_onClickAcceptPopup, where it waits for the trainee to accept
 * or cancel. OnShow also picks the quit wording from the current room's exit action.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Results;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Training.Interface.Overlay;

/// <summary>
/// Recentre, subtitles, and quit with its confirmation. The rig does the work; the buttons answer only while shown.
/// </summary>
public sealed class UIOptions : UIBase
{
    public required Button m_closeButton;
    public required Button m_calibrateButton;
    public required Button m_quitButton;
    public required Toggle m_stToggle;

    /// <summary>Buttons for developers, which the game removes.</summary>
    public UIBase? m_additionnalButtonsPanel;
    public required LocalizedLabel m_quitButtonText;
    public required LocalizedLabel m_popupHeaderText;
    public required LocalizedLabel m_popupContentText;
    public LocalizedString m_quitAppString;
    public LocalizedString m_quitModuleString;
    public LocalizedString m_quitAppPopupHeaderString;
    public LocalizedString m_quitAppPopupContentString;
    public LocalizedString m_quitModulePopupHeaderString;
    public LocalizedString m_quitModulePopupContentString;

    /// <summary>The popup body, module case, once the results are on their way: they are seen to before the menu comes.</summary>
    public LocalizedString m_quitAfterResultsPopupContentString;
    public required UIBase m_uiPopup;
    public required Button m_closePopupButton;
    public required Button m_cancelPopupButton;
    public required Button m_acceptPopupButton;

    private Action? m_onClickCalibrate;
    private Action? m_onClickClose;
    private Action? m_onClickQuit;
    private Action<bool>? m_onChangedValueST;
    /// <summary>
    /// What the popup's accept button will run: set by ShowPopup, and cleared when the popup is
    /// closed or cancelled.
    /// </summary>
    private Action? m_onClickAcceptPopup;

    /// <summary>
    /// Each callback may be null, in which case its control has no effect beyond this panel.
    /// </summary>
    public void Prepare(Action? _onClickCalibrate, Action? _onClickClose, Action? _onClickQuit, Action<bool>? _onChangedValueST)
    {
        Prepare();
        (m_onClickCalibrate, m_onClickClose, m_onClickQuit) = (_onClickCalibrate, _onClickClose, _onClickQuit);
        m_onChangedValueST = _onChangedValueST;
        m_uiPopup.Prepare();
        m_additionnalButtonsPanel?.Owner.Destroy();
    }

    protected override void OnShow()
    {
        base.OnShow();
        // A confirmation left open at the last showing does not come back with the panel; quit has
        // to be clicked again.
        m_uiPopup.Hide();
        // These subscriptions are made anew at each showing. One that OnHide failed to remove
        // would be attached twice the second time, and a single click would then run its handler
        // twice.
        m_closeButton.Clicked += OnclickClose;
        m_quitButton.Clicked += OnclickQuit;
        m_calibrateButton.Clicked += OnclickCalibrate;
        m_stToggle.ValueChanged += OnChangedStateST;
        m_closePopupButton.Clicked += OnClosePopup;
        m_cancelPopupButton.Clicked += OnClosePopup;
        m_acceptPopupButton.Clicked += OnAcceptPopup;

        // Without a GameManager, or with an exit action other than these two, neither case applies
        // and the texts stay as they are.
        switch (GameManager.GetInstance()?.GetCurrentExitAction())
        {
            case Room.ExitAction.QuitApplication:
                SetQuitTexts(m_quitAppString, m_quitAppPopupHeaderString, m_quitAppPopupContentString);
                break;
            // Whether results are under way is checked at each showing, so the popup body is
            // settled before quit can be clicked.
            case Room.ExitAction.QuitModule:
                SetQuitTexts(m_quitModuleString, m_quitModulePopupHeaderString,
                    ResultsHandover.IsAnyUnderWay ? m_quitAfterResultsPopupContentString : m_quitModulePopupContentString);
                break;
        }
    }

    protected override void OnHide()
    {
        base.OnHide();
        m_closeButton.Clicked -= OnclickClose;
        m_quitButton.Clicked -= OnclickQuit;
        m_calibrateButton.Clicked -= OnclickCalibrate;
        m_stToggle.ValueChanged -= OnChangedStateST;
        m_closePopupButton.Clicked -= OnClosePopup;
        m_cancelPopupButton.Clicked -= OnClosePopup;
        m_acceptPopupButton.Clicked -= OnAcceptPopup;
    }

    /// <summary>
    /// The button, header and body are set together, so that the popup describes the same kind of
    /// exit as the button that opens it.
    /// </summary>
    private void SetQuitTexts(LocalizedString _button, LocalizedString _header, LocalizedString _content) =>
        (m_quitButtonText.Term, m_popupHeaderText.Term, m_popupContentText.Term) = (_button.Term, _header.Term, _content.Term);

    private void OnclickClose() => m_onClickClose?.Invoke();

    private void OnclickCalibrate() => m_onClickCalibrate?.Invoke();

    /// <summary>
    /// With a null quit callback the popup still opens, and accepting merely closes it.
    /// </summary>
    private void OnclickQuit() => ShowPopup(m_onClickQuit);

    private void OnChangedStateST(bool _bValue) => m_onChangedValueST?.Invoke(_bValue);

    private void ShowPopup(Action? _onAccept)
    {
        m_uiPopup.Show();
        m_onClickAcceptPopup = _onAccept;
    }

    /// <summary>
    /// Serves both the close and the cancel button, and drops the waiting action so that it cannot
    /// run without a new request.
    /// </summary>
    private void OnClosePopup()
    {
        m_onClickAcceptPopup = null;
        m_uiPopup.Hide();
    }

    private void OnAcceptPopup()
    {
        // The action runs while the popup is still shown. It stays stored afterwards, until the
        // next ShowPopup replaces it or OnClosePopup clears it.
        m_onClickAcceptPopup?.Invoke();
        m_uiPopup.Hide();
    }
}
