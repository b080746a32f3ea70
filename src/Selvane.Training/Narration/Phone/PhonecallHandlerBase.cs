using Selvane.Engine.Animation;
using Selvane.Engine.UI;
using Selvane.Training.Interface;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone.Screens;
using Selvane.Training.Narration.Sound;

namespace Selvane.Training.Narration.Phone;

/// <summary>
/// The desk phone: its screens, its handset and its lock. A module's handler supplies the rules through the hooks; the
/// piece that builds the phone around that handler fills in these fields.
/// </summary>
public abstract partial class PhonecallHandlerBase : Component
{
    public CanvasGroup m_canvasGroupUI = null!;
    public UIBase m_lockScreen = null!;
    public Animator m_phoneAnimator = null!;
    public string m_phonePickupClipName = "Pickup";
    public string m_phoneHangupClipName = "Hangup";
    public AudioPlayer m_phonePickupPlayer = null!;
    public AudioPlayer m_phoneHangupPlayer = null!;
    public List<PhoneScreenBase> m_screenList = [];
    public SceneObject? m_tutorialOpenPhoneUI;

    /// <summary>
    /// Who is being called, or calls. To ring, set it and change to <see cref="EPhoneScreenState.ReceiveCall"/>.
    /// </summary>
    protected PhoneContactInfoSO? m_currentUsedContact;

    protected PhoneScreenContacts m_contactsScreen = null!;

    private EPhoneScreenState m_eCurrentState = EPhoneScreenState.OpenPhone;
    private bool m_bLastPhoneState;
    private int m_iBusyScreensEntered;

    public EPhoneScreenState GetCurrentState() => m_eCurrentState;

    public bool IsBusy() => m_eCurrentState > EPhoneScreenState.OpenPhone;

    /// <summary>The handset is lifted.</summary>
    public bool IsPhoneOpen() => m_bLastPhoneState;

    public void SetCurrentUsedContactId(PhoneContactInfoSO? _data) => m_currentUsedContact = _data;

    public void SetContactsTutorialHint(bool _bShow) => m_contactsScreen.SetTutorialHint(_bShow);

    public void ShowOpenPhoneTutorial(bool _bShow) => m_tutorialOpenPhoneUI?.SetActive(_bShow);

    /// <summary>Leaves the phone idle and locked.</summary>
    public virtual void Prepare()
    {
        ShowOpenPhoneTutorial(false);
        m_canvasGroupUI.Interactable = false;
        SetDialogCanvas(false, null, DialogID.None, 0);
        foreach (var screen in m_screenList)
            screen.Prepare(ChangeState);
        m_lockScreen.Prepare();
        m_lockScreen.Show();
        m_contactsScreen = m_screenList.OfType<PhoneScreenContacts>().First();
        m_contactsScreen.SetContactSelected(SetCurrentUsedContactId);
        ChangeState(m_eCurrentState);
        m_answers.Clear();
    }

    /// <summary>
    /// Locking cuts a call, and always reports an end with <see cref="DialogID.None"/> once the panel has faded.
    /// </summary>
    public virtual void SetInteractable(bool _bInteractable)
    {
        m_canvasGroupUI.Interactable = _bInteractable;
        if (_bInteractable)
        {
            m_lockScreen.Hide();
            return;
        }

        m_lockScreen.Show();
        ForceStopDialogCanvas();
    }

    public void ChangeState(EPhoneScreenState _eNewState)
    {
        var ePrevious = m_eCurrentState;
        if (ePrevious == EPhoneScreenState.Calling && _eNewState != EPhoneScreenState.Calling)
            OpenPhone(false);
        m_eCurrentState = _eNewState;
        if (IsBusy())
            m_iBusyScreensEntered++;

        if (_eNewState is EPhoneScreenState.Calling or EPhoneScreenState.ReceiveCall)
        {
            foreach (var screen in m_screenList.Where(screen => screen.GetPhoneScreenState() == _eNewState))
                screen.SetContactInfo(m_currentUsedContact);
        }

        if (_eNewState == EPhoneScreenState.Calling)
        {
            if (!CanCall(m_currentUsedContact))
            {
                ChangeState(EPhoneScreenState.Contacts);
                return;
            }

            OpenPhone(true);
            StartCall(_bIncoming: ePrevious == EPhoneScreenState.ReceiveCall);
        }

        foreach (var screen in m_screenList)
            screen.SetVisible(_eNewState);
        OnScreenStateChanged(_eNewState);
    }

    /// <summary>Lifts the handset or puts it down.</summary>
    public void OpenPhone(bool _bOpen)
    {
        if (_bOpen == m_bLastPhoneState)
            return;
        m_bLastPhoneState = _bOpen;
        m_phoneAnimator.Play(_bOpen ? m_phonePickupClipName : m_phoneHangupClipName);
        (_bOpen ? m_phonePickupPlayer : m_phoneHangupPlayer).Play();
    }

    /// <summary>A refused call goes back to the contact list with the handset down.</summary>
    protected virtual bool CanCall(PhoneContactInfoSO? _contact) => true;

    protected virtual void OnScreenStateChanged(EPhoneScreenState _eNewState) { }
}
