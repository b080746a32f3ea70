using Selvane.Engine.UI;
using Selvane.Toolbox.Values;
using Selvane.Training.Interface;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Sound;

namespace Selvane.Training.Narration.Phone;

// The walk through a call's dialog graph. Unlike a talk face to face it never moves on by itself: every step is a click.
public abstract partial class PhonecallHandlerBase
{
    public CanvasGroup m_dialogCanvasGroup = null!;
    public AnswerList m_answers = null!;
    public Label? m_dialogNodeNameText;
    public Label? m_roleNameText;
    public Image? m_dialogNodeImage;
    public SceneObject? m_backgroundElement;
    public float m_fDialogFadeDuration = 0.2f;
    public AudioPlayer m_dialogAudioPlayer = null!;

    private Routine? m_callRoutine;
    private bool m_bShowDialogHint;
    private Action<DialogID>? m_onDIalogEnded;

    public void SetOnDialogEnded(bool _bAdd, Action<DialogID> _onDone) =>
        m_onDIalogEnded = _bAdd ? m_onDIalogEnded + _onDone : m_onDIalogEnded - _onDone;

    /// <summary>Somebody on the line has the floor, the pauses between their clips included.</summary>
    public bool IsSpeaking() => m_callRoutine is { IsRunning: true };

    public void SetDialogHint(bool _bShow) => m_bShowDialogHint = _bShow;

    /// <summary>Fades already running on the panel go on, so that each of them still reports its end.</summary>
    public void SetDialogCanvas(bool _bInteractable, Action<DialogID>? _onDoneFade, DialogID _eId, float _fDuration)
    {
        m_dialogCanvasGroup.SetInput(_bInteractable);
        new ContactCard(m_dialogNodeImage, m_dialogNodeNameText, m_roleNameText)
            .Show(_bInteractable ? m_currentUsedContact : null);
        m_dialogCanvasGroup.FadeOrSet(_bInteractable ? 1 : 0, _fDuration, () => _onDoneFade?.Invoke(_eId));
    }

    /// <summary>The node with which the call opens.</summary>
    protected abstract DialogDataSO? GetStartDialog(PhoneContactInfoSO? _contact);

    /// <summary>Runs between the lifting of the handset and the opening node: ringback, greetings.</summary>
    protected virtual IEnumerator<Wait> PreCallSequence(PhoneContactInfoSO? _contact, bool _bIncomingCall)
    {
        yield break;
    }

    /// <summary>True takes the click: the answer does not play.</summary>
    protected virtual bool TryHandleClickedDialog(DialogDataSO _data) => false;

    /// <summary>Gives the node to run in place of the one clicked.</summary>
    protected virtual DialogDataSO PreprocessClickedDialog(DialogDataSO _data) => _data;

    protected virtual void OnDialogNodeStarted(DialogID _eId) { }

    /// <summary>The answers to offer after a node's clips; an empty list ends the call.</summary>
    protected virtual List<DialogDataSO> ResolveAnswers(DialogID _eId, List<DialogDataSO> _default) => _default;

    protected virtual void OnDialogPhaseChanged(EDialogPhase _ePhase) { }

    protected virtual void OnDialogNodeAudioStarted(DialogID _eId, AudioClipVariable _audio) { }

    /// <summary>Also runs for a node that has no answers.</summary>
    protected virtual void OnDialogAnswersShown(DialogID _eId) { }

    /// <summary>Gets the id of the call's last node, while the handset is still lifted.</summary>
    protected virtual void OnDialogEnded(DialogID _eId) => m_onDIalogEnded.Raise(_eId);

    protected void SetDialogPanelVisible(bool _bVisible, float _fDuration)
    {
        m_dialogCanvasGroup.BlocksRaycasts = _bVisible;
        m_dialogCanvasGroup.SetCollidersEnabled(_bVisible);
        m_dialogCanvasGroup.FadeInstead(_bVisible ? 1 : 0, _fDuration);
    }

    protected void SetDialogAnswersInteractable(bool _bInteractable)
    {
        m_dialogCanvasGroup.Interactable = _bInteractable;
        m_dialogCanvasGroup.SetCollidersEnabled(_bInteractable);
    }

    protected IEnumerator<Wait> PlayCallAudio(AudioClipVariable? _audio) => m_dialogAudioPlayer.Say(_audio);

    private void StartCall(bool _bIncoming)
    {
        var opening = GetStartDialog(m_currentUsedContact);
        SetDialogCanvas(true, null, DialogID.None, m_fDialogFadeDuration);
        m_answers.Clear();
        Run(Call(opening, _bIncoming));
    }

    private void Run(IEnumerator<Wait> _steps)
    {
        m_callRoutine?.Stop();
        m_callRoutine = StartRoutine(_steps);
    }

    private IEnumerator<Wait> Call(DialogDataSO? _opening, bool _bIncoming)
    {
        OnDialogPhaseChanged(EDialogPhase.Listening);
        yield return Wait.For(PreCallSequence(m_currentUsedContact, _bIncoming));
        if (_opening is null)
            EndCall(DialogID.None);
        else
            yield return Wait.For(ProcessDialogNode(_opening));
    }

    private IEnumerator<Wait> ProcessDialogNode(DialogDataSO _node)
    {
        ScenarioRoom.Current?.StopAudios();
        m_dialogAudioPlayer.Stop();

        var eId = _node.GetId();
        OnDialogNodeStarted(eId);
        var answers = ResolveAnswers(eId, _node.GetDialogNodeList());
        m_answers.Build(answers, OnClickedDialog);
        m_dialogCanvasGroup.Interactable = false;
        OnDialogPhaseChanged(EDialogPhase.Listening);

        yield return Wait.For(m_dialogAudioPlayer.SayAll(_node, clip => OnDialogNodeAudioStarted(eId, clip)));

        m_dialogCanvasGroup.Interactable = true;
        m_answers.Show(m_bShowDialogHint);
        OnDialogAnswersShown(eId);
        if (answers.Count == 0)
            EndCall(eId);
        else
            OnDialogPhaseChanged(EDialogPhase.Choosing);
    }

    private void OnClickedDialog(DialogDataSO _data)
    {
        if (!TryHandleClickedDialog(_data))
            Run(ProcessDialogNode(PreprocessClickedDialog(_data)));
    }

    private void ForceStopDialogCanvas()
    {
        m_callRoutine?.Stop();
        m_dialogAudioPlayer.Stop();
        EndCall(DialogID.None);
    }

    private void EndCall(DialogID _eId)
    {
        var iBusyScreensEntered = m_iBusyScreensEntered;
        SetDialogCanvas(false, OnEndDialog, _eId, m_fDialogFadeDuration);

        void OnEndDialog(DialogID _eLastId)
        {
            OnDialogEnded(_eLastId);

            // A ring that began during the fade is not what this ends. Going idle would lose a call that never comes again.
            if (iBusyScreensEntered == m_iBusyScreensEntered)
                ChangeState(EPhoneScreenState.OpenPhone);
        }
    }
}
