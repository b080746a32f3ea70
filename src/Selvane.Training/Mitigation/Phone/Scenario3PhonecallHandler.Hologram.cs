/*
 * Turns the phone's interactable flag, screen state and dialog phase into what the trainee sees.
 * Screen changes show or hide the hologram, dialog phases swap the calling screen and the answer
 * panel, and RefreshNotifications recomputes the markers from the current fields. The markers do
 * not follow those fields by themselves, so code that changes what they depend on has to call it
 * afterwards.
 */
using Selvane.Engine.UI;
using Selvane.Training.Interface;
using Selvane.Training.Narration.Phone;
using Selvane.Training.Narration.Phone.Screens;

namespace Selvane.Training.Mitigation.Phone;

// What the phone shows: the hologram above it, and the markers that say whom to call.
public sealed partial class Scenario3PhonecallHandler
{
    public CanvasGroup? m_hologramCanvasGroup;
    public CanvasGroup? m_hologramCallingScreen;
    public float m_fHologramFadeDuration = 0.25f;
    public float m_fDialogPhaseFadeDuration = 0.15f;
    public SceneObject? m_openContactsNotification;

    /// <summary>Shown on the contact list, which holds an incoming call back for as long as it is open.</summary>
    public SceneObject? m_callWaitingNotice;

    private bool m_bInteractable;

    public override void SetInteractable(bool _bInteractable)
    {
        base.SetInteractable(_bInteractable);
        m_bInteractable = _bInteractable;
        // Locking hides the hologram, but unlocking does not bring it back; that waits for a
        // screen change that leaves the phone busy.
        if (!_bInteractable)
            ShowHologram(false);
        RefreshNotifications();
    }

    protected override void OnDialogPhaseChanged(EDialogPhase _ePhase)
    {
        base.OnDialogPhaseChanged(_ePhase);
        if (m_hologramCallingScreen is not null)
            Fade(m_hologramCallingScreen, _ePhase == EDialogPhase.Listening, m_fDialogPhaseFadeDuration);
        SetDialogPanelVisible(_ePhase == EDialogPhase.Choosing, m_fDialogPhaseFadeDuration);
    }

    private static void Fade(CanvasGroup _group, bool _bShow, float _fDuration)
    {
        _group.FadeInstead(_bShow ? 1 : 0, _fDuration);
        // Input switches at once, not at the end of the fade, so a group that is fading out takes
        // no more clicks.
        _group.Interactable = _group.BlocksRaycasts = _bShow;
    }

    private void ShowHologram(bool _bShow, bool _bInstant = false)
    {
        if (m_hologramCanvasGroup is null)
            return;
        m_backgroundElement?.SetActive(_bShow);
        Fade(m_hologramCanvasGroup, _bShow, _bInstant ? 0 : m_fHologramFadeDuration);
    }

    private void RefreshNotifications()
    {
        // No marker invites a call while the phone is locked, while another call is due, or while
        // one is ringing on screen.
        var bMayCall = m_bInteractable && !IsCallOnItsWay() && m_eCurrentScreenState != EPhoneScreenState.ReceiveCall;
        foreach (var screen in m_screenList.OfType<PhoneScreenContacts>())
        {
            foreach (var contact in m_callerContactList)
                screen.SetContactNotification(contact.GetId(), bMayCall && IsContactPending(contact));
        }

        m_openContactsNotification?.SetActive(bMayCall && m_callerContactList.Any(IsContactPending));
        m_callWaitingNotice?.SetActive(IsCallOnItsWay() && m_eCurrentScreenState == EPhoneScreenState.Contacts);
    }
}
