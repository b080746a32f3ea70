/*
 * Asks for a confirmation with the words and callbacks passed to ShowPopup, and hides itself after
 * either answer. Prepare must run first, as it connects the two buttons and stores the callback
 * through which the inherited Show and Hide switch the rig's overlay mode. Each ShowPopup replaces
 * the callbacks of the one before.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;

namespace Selvane.Training.Interface.Overlay;

/// <summary>The rig's confirmation popup, whose words and actions the caller supplies each time.</summary>
public sealed class UIPopup : UIOverlayPanel
{
    private const string k_sValue = "VALUE";

    public required LocalizedLabel m_headerText;
    public required LocalizedLabel m_contentText;
    public required LocalizedLabel m_confirmButtonText;
    public required LocalizedLabel m_cancelButtonText;
    public required UIBaseButton m_confirmButton;
    public required UIBaseButton m_cancelButton;

    private Action? m_onClickCancel;
    private Action? m_onClickOk;

    public void Prepare(Action<bool> _setOverlayMode)
    {
        PrepareOverlay(_setOverlayMode);
        m_confirmButton.Prepare(OnClickConfirm);
        m_cancelButton.Prepare(OnClickCancel);
    }

    /// <param name="_contentValue">What the content's {VALUE} stands for, if it has one.</param>
    public void ShowPopup(
        LocalizedString _header, LocalizedString _content, LocalizedString _confirmButtonText, LocalizedString _cancelButtonText,
        Action? _onClickConfirm, Action? _onClickCancel, string? _contentValue = null)
    {
        // Null leaves the parameter untouched, which suits a content without {VALUE}; a content
        // that has one needs its value passed here.
        if (_contentValue is not null)
            m_contentText.SetParameter(k_sValue, _contentValue);
        m_headerText.Term = _header.Term;
        m_contentText.Term = _content.Term;
        m_confirmButtonText.Term = _confirmButtonText.Term;
        m_cancelButtonText.Term = _cancelButtonText.Term;
        (m_onClickOk, m_onClickCancel) = (_onClickConfirm, _onClickCancel);
        Show();
    }

    private void OnClickConfirm()
    {
        // The callback runs first, with the overlay mode still on; Hide then switches it off.
        // Cancelling keeps the same order.
        m_onClickOk?.Invoke();
        Hide();
    }

    private void OnClickCancel()
    {
        m_onClickCancel?.Invoke();
        Hide();
    }
}
