/*
 * Leads the trainee through the data, science and demo popups until the buffered module starts.
 * Accepting the data popup opens the science popup if the module has questions and otherwise
 * starts it; denying opens the demo popup, where accepting starts the module in demo mode and
 * denying returns to the data popup. ShowPopup records each step in m_popupHistory, which the back
 * button retraces. m_isInPopupFlow decides whether that button goes back a step or calls the
 * back-to-login callback.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.UI;
using Selvane.Training.Shell;

namespace Selvane.Training.Interface.Menu;

// The chain of consent popups, and the back button that retraces it.
public sealed partial class UIModuleSection
{
    public required UIBaseButton m_backButton;
    public required Image m_backButtonIcon;
    public required Picture m_backIconSprite;
    public required Picture m_logoutIconSprite;

    public required UIBase m_dataPopup;
    public required UIBaseButton m_dataPopupAcceptButton;
    public required UIBaseButton m_dataPopupDenyButton;
    public required UIBase m_dataInfoPopup;
    public required UIBaseButton m_dataPopupOpenInfoButton;
    public required UIBaseButton m_dataPopupCloseinfoButton;

    public required UIBase m_sciencePopup;
    public required UIBaseButton m_sciencePopupAcceptButton;
    public required UIBaseButton m_sciencePopupDenyButton;

    public required UIBase m_demoPopup;
    public required UIBaseButton m_demoPopupAcceptButton;
    public required UIBaseButton m_demoPopupDenyButton;

    /// <summary>
    /// ShowPopup puts the popup on view at the top, with the earlier steps beneath it. A popup can
    /// be in here twice: denying data and then denying the demo leaves data, demo, data.
    /// </summary>
    private readonly Stack<UIBase> m_popupHistory = [];
    private bool m_isInPopupFlow;

    public void ShowDataPopup()
    {
        ShowPopup(m_dataPopup);
        SetDataInfoOpen(false);
    }

    public void ShowSciencePopup() => ShowPopup(m_sciencePopup);

    public void ShowDemoPopup() => ShowPopup(m_demoPopup);

    public void HideSciencePopup() => m_sciencePopup.Hide();

    public void HideDemoPopup() => m_demoPopup.Hide();

    private void PrepareConsentPopups()
    {
        foreach (var popup in new[] { m_sciencePopup, m_demoPopup, m_dataPopup, m_dataInfoPopup })
            popup.Prepare();

        m_backButton.Prepare(OnClickBackButton);
        m_dataPopupAcceptButton.Prepare(OnAcceptData);
        m_dataPopupDenyButton.Prepare(OnDenyData);
        m_dataPopupOpenInfoButton.Prepare(() => SetDataInfoOpen(true));
        m_dataPopupCloseinfoButton.Prepare(() => SetDataInfoOpen(false));
        m_sciencePopupAcceptButton.Prepare(() => StartWithQuestions(true));
        m_sciencePopupDenyButton.Prepare(() => StartWithQuestions(false));
        m_demoPopupAcceptButton.Prepare(OnAcceptDemo);
        m_demoPopupDenyButton.Prepare(OnDenyDemo);
    }

    private void OnAcceptData()
    {
        HideDataPopup();
        // Without a buffered module or without questions the science popup is skipped, and the
        // consent to questions is recorded as false.
        if (m_bufferedModuleData?.HasAnyQuestion() == true)
            ShowSciencePopup();
        else
            StartWithQuestions(false);
    }

    private void OnDenyData()
    {
        ShowDemoPopup();
        HideDataPopup();
    }

    private void OnAcceptDemo()
    {
        // Demo mode has to be set before loading, because LoadBufferedModule reads it to decide
        // whether the launch is counted.
        SessionData.SetDemoMode(true);
        LoadBufferedModule();
    }

    private void OnDenyDemo()
    {
        SessionData.SetDemoMode(false);
        ShowDataPopup();
    }

    private void StartWithQuestions(bool _bConsent)
    {
        SessionData.SetHasConsentQuestions(_bConsent);
        LoadBufferedModule();
    }

    /// <summary>
    /// The open and close buttons swap places, so that only the one that changes the current state
    /// is offered.
    /// </summary>
    private void SetDataInfoOpen(bool _bOpen)
    {
        m_dataInfoPopup.SetShown(_bOpen);
        m_dataPopupCloseinfoButton.SetShown(_bOpen);
        m_dataPopupOpenInfoButton.SetShown(!_bOpen);
    }

    private void HideDataPopup()
    {
        m_dataPopup.Hide();
        SetDataInfoOpen(false);
    }

    private void HideConsentPopups()
    {
        HideSciencePopup();
        HideDemoPopup();
        HideDataPopup();
    }

    private void ShowPopup(UIBase _popup)
    {
        m_isInPopupFlow = true;
        RefreshBackIcon();
        // The popup on view is hidden but stays in the history, so that the back button can show
        // it again.
        if (m_popupHistory.TryPeek(out var top))
            top.Hide();
        m_popupHistory.Push(_popup);
        _popup.Show();
    }

    private void ExitPopupFlow()
    {
        m_isInPopupFlow = false;
        m_popupHistory.Clear();
        RefreshBackIcon();
    }

    private void OnClickBackButton()
    {
        if (!m_isInPopupFlow)
        {
            m_onClickBackToLogin?.Invoke();
            return;
        }

        // There is an entry to pop here: ShowPopup raises the flag and pushes in the same call,
        // and ExitPopupFlow lowers it and clears the history together. With data and science in
        // the history, the first click hides science and shows data; the second hides data, finds
        // nothing left and ends the flow.
        m_popupHistory.Pop().Hide();
        if (m_popupHistory.TryPeek(out var top))
            top.Show();
        else
            ExitPopupFlow();
    }

    private void RefreshBackIcon() => m_backButtonIcon.Picture = m_isInPopupFlow ? m_backIconSprite : m_logoutIconSprite;
}
