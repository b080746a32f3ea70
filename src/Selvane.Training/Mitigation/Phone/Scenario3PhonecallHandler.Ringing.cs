/*
 * Runs an incoming call as one delayed routine and supplies the sounds and greetings that come
 * before the talk. DoPhoneCall starts Ring, which waits out the delay and whatever occupies the
 * trainee, sounds the ring, then opens the ReceiveCall screen. m_delayPhoneCallRoutine stays set
 * until that screen is open or the call is cancelled, and the rest of the class reads it as a call
 * on its way. OnScreenStateChanged stops the sounds that do not belong to the new screen and
 * updates hologram, room and markers.
 */
using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Phone;
using Selvane.Training.Narration.Sound;

namespace Selvane.Training.Mitigation.Phone;

// How calls begin: the ring of an incoming one, the ringback of an outgoing one, and the greetings.
public sealed partial class Scenario3PhonecallHandler
{
    private const float k_fPauseAfterHello = 0.35f;

    public required AudioPlayer m_phoneCallSFX;
    public AudioPlayer? m_ringbackSFX;
    public float m_fDelayShowUIAfterCall = 0.5f;
    public float m_fRingbackDuration = 4.5f;
    public List<AudioClipVariable> m_playerHelloClips = [];
    public List<ContactHelloEntry> m_contactHelloList = [];

    private int m_iNextPlayerHello;
    private Routine? m_delayPhoneCallRoutine;
    private bool m_bIncomingRingSetup;
    private EPhoneScreenState m_eCurrentScreenState;

    /// <summary>Replaces the call that is on its way, if there is one.</summary>
    public void DoPhoneCall(float _fDelay, EPhoneContactID _eContactID)
    {
        CancelDelayPhoneCall();
        m_delayPhoneCallRoutine = StartRoutine(
            Ring(_fDelay, m_callerContactList.Find(contact => contact.GetId() == _eContactID)));
    }

    public bool HasBegunToRing() => m_bIncomingRingSetup;

    public void CancelDelayPhoneCall()
    {
        m_delayPhoneCallRoutine?.Stop();
        m_delayPhoneCallRoutine = null;
        m_bIncomingRingSetup = false;
    }

    protected override void OnScreenStateChanged(EPhoneScreenState _eNewState)
    {
        base.OnScreenStateChanged(_eNewState);
        // Compared before m_eCurrentScreenState is overwritten, since the old screen is needed to
        // tell a cut ring from an ordinary return to OpenPhone.
        var bRingWasCut = m_eCurrentScreenState == EPhoneScreenState.ReceiveCall && _eNewState == EPhoneScreenState.OpenPhone;
        m_eCurrentScreenState = _eNewState;

        if (_eNewState != EPhoneScreenState.ReceiveCall)
            m_phoneCallSFX.Stop();
        if (_eNewState != EPhoneScreenState.Calling)
        {
            m_bAnswersLockedByAssistant = false;
            m_ringbackSFX?.Stop();
        }

        // Only a lock ends a ring this way. Most callers cannot be called back, so they try again.
        if (bRingWasCut && m_currentUsedContact is { } caller && IsContactPending(caller))
            DoPhoneCall(0, caller.GetId());

        ShowHologram(IsBusy());
        ControlRoom?.OnPhoneBusyChanged(IsBusy());
        RefreshNotifications();
    }

    protected override IEnumerator<Wait> PreCallSequence(PhoneContactInfoSO? _contact, bool _bIncomingCall)
    {
        if (!_bIncomingCall && m_ringbackSFX is not null)
        {
            m_ringbackSFX.PlayAudioOnSelf();
            yield return Wait.Seconds(m_fRingbackDuration);
            m_ringbackSFX.Stop();
        }

        var hello = _bIncomingCall
            ? NextPlayerHello()
            : m_contactHelloList.Find(entry => entry.ContactID == _contact?.GetId())?.HelloClip;
        if (hello is null)
            yield break;
        yield return Wait.For(PlayCallAudio(hello));
        yield return Wait.Seconds(k_fPauseAfterHello);
    }

    private bool IsCallOnItsWay() => m_delayPhoneCallRoutine is not null;

    /// <summary>
    /// Without a control room this is false, so the call rings as soon as its delay is over.
    /// </summary>
    private bool IsTraineeOccupied() =>
        ControlRoom is { } room
        && (IsBusy() || room.IsOperatorInConversation()
            || VirtualAssistantHandler.TryGetInstance()?.IsPlayingCinematic() == true);

    /// <summary>
    /// Takes the clips in turn and wraps round: with three clips the indices run 0, 1, 2, 0. The
    /// empty list is caught first because a remainder by zero would throw.
    /// </summary>
    private AudioClipVariable? NextPlayerHello() =>
        m_playerHelloClips.Count == 0 ? null : m_playerHelloClips[m_iNextPlayerHello++ % m_playerHelloClips.Count];

    private IEnumerator<Wait> Ring(float _fDelay, PhoneContactInfoSO? _caller)
    {
        yield return Wait.Seconds(_fDelay);
        yield return Wait.While(IsTraineeOccupied);
        // Reported before the ring sounds, so the room locks the operator while the screen is not
        // up yet; HasBegunToRing then keeps the operator locked through IsPhoneBusy.
        ControlRoom?.OnPhoneBusyChanged(true);
        m_bIncomingRingSetup = true;
        RingFor(_caller);
        yield return Wait.Seconds(m_fDelayShowUIAfterCall);

        // A click or a lock in that moment may have silenced the ring, or put another contact in the caller's place.
        RingFor(_caller);
        ChangeState(EPhoneScreenState.ReceiveCall);
        // Comes after ChangeState, so the call counts as on its way until the ReceiveCall screen
        // has taken over from it.
        CancelDelayPhoneCall();
    }

    private void RingFor(PhoneContactInfoSO? _caller)
    {
        m_currentUsedContact = _caller;
        if (!m_phoneCallSFX.IsSelfPlayingAudio())
            m_phoneCallSFX.Play(true);
    }
}
