/*
 * Decides when a conversation may start, runs it, and remembers which steps are done. The talk
 * button or BeginConversationForState picks a row, BeginConversation plays the hail and the turn,
 * and the DialogRunner then walks the nodes and calls back into the methods that Prepare gave it.
 * OnDialogEnded books the step and reports it, while a lock leaves through SetInteractable and
 * does neither. Prepare must run first, as it makes the runner and finds the room.
 */
using Selvane.Engine.UI;
using Selvane.Toolbox.Values;
using Selvane.Training.Mitigation;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Sound;

namespace Selvane.Training.Narration.Operator;

/// <summary>The operator at the next desk, who holds one conversation for each step of the crisis. He starts locked.</summary>
public sealed partial class OperatorHandler : Component
{
    public required CanvasGroup m_dialogCanvasGroup;
    public required AnswerList m_answers;
    public SceneObject? m_backgroundElement;
    public required AudioPlayer m_dialogAudioPlayer;
    public float m_fDialogFadeDuration = 0.2f;
    public List<OperatorStateDialog> m_stateDialogList = [];

    /// <summary>What he says when he has nothing for the step.</summary>
    public DialogDataSO? m_genericNoInfoDialog;

    /// <summary>The trainee hails him. This and the other two lists are each used in rotation.</summary>
    public List<AudioClipVariable> m_playerCallClips = [];

    public List<AudioClipVariable> m_hasUpdateClips = [];
    public List<AudioClipVariable> m_listeningClips = [];

    private readonly HashSet<EScenario3State> m_completedStates = [];
    private readonly HashSet<DialogID> m_askedList = [];
    private IScenario3Steps? m_room;
    private DialogRunner? m_dialogRunner;
    private Routine? m_beginRoutine;
    private Action<EScenario3State, DialogID>? m_onConversationEnded;
    private Action? m_onConversationStarted;
    private EScenario3State m_currentConvState;
    private bool m_bLocked = true;
    /// <summary>
    /// Holds from the start of BeginConversation until the closing fade reports the end or a lock
    /// cuts in, and keeps a second conversation out.
    /// </summary>
    private bool m_bInConversation;
    private int m_iNextPlayerCall;
    private int m_iNextListening;

    public void Prepare(Action<EScenario3State, DialogID>? _onConversationEnded, Action? _onConversationStarted)
    {
        m_onConversationEnded = _onConversationEnded;
        m_onConversationStarted = _onConversationStarted;
        m_dialogRunner = new DialogRunner(this, m_dialogCanvasGroup, m_answers, m_dialogAudioPlayer, m_fDialogFadeDuration)
        {
            m_backgroundElement = m_backgroundElement,
            m_resolveAnswers = ResolveAnswers,
            m_onNodeStarted = OnDialogNodeStarted,
            m_onEnded = OnDialogEnded,
            m_onAwaitingAnswer = () => SetTalking(false),
        };
        m_dialogRunner.Prepare();
        TurnBackToWork();
        m_talkButton.Prepare(OnTalkButtonPressed);
        // In a room without these steps this is null; nothing is then pending, and the button can
        // offer only m_genericNoInfoDialog.
        m_room = ScenarioRoom.Current as IScenario3Steps;
        m_room?.SetListenerScenarioStateUpdated(true, OnScenarioStateUpdated);
        RefreshTalkButton();
    }

    /// <summary>A conversation that a lock cuts is not reported, and can be held again.</summary>
    public void SetInteractable(bool _bInteractable)
    {
        m_bLocked = !_bInteractable;
        if (m_bLocked)
        {
            // The opening routine must stop as well: left running, it would call Play after the
            // runner had been stopped.
            m_beginRoutine?.Stop();
            m_dialogRunner?.ForceStop(_bNotifyEnded: false);
            m_bScriptedTurn = false;
            LeaveConversation();
        }

        RefreshTalkButton();
    }

    public bool IsInConversation() => m_bInConversation;

    public bool IsDialogDoneForState(EScenario3State _eState) => m_completedStates.Contains(_eState);

    public void BeginConversationForState(EScenario3State _eState) => TryStartPhaseConversation(PendingDialogOf(_eState));

    protected override void OnDeactivated() => m_room?.SetListenerScenarioStateUpdated(false, OnScenarioStateUpdated);

    /// <summary>
    /// With three clips the index goes 0, 1, 2 and then 0 again; an empty list gives null, which
    /// Say passes over, and leaves the counter alone.
    /// </summary>
    private static AudioClipVariable? NextClip(List<AudioClipVariable> _clips, ref int _iCounter) =>
        _clips.Count == 0 ? null : _clips[_iCounter++ % _clips.Count];

    private OperatorStateDialog? PendingDialog() => m_room is null ? null : PendingDialogOf(m_room.GetCurrentScenarioState());

    /// <summary>
    /// Only the first row for a step counts. A row without a dialog, or a step already completed,
    /// gives null.
    /// </summary>
    private OperatorStateDialog? PendingDialogOf(EScenario3State _eState) =>
        m_stateDialogList.Find(row => row.State == _eState) is { StartDialog: not null } found && !IsDialogDoneForState(_eState)
            ? found
            : null;

    private void OnScenarioStateUpdated(EScenario3State _eState) => RefreshTalkButton();

    private void OnTalkButtonPressed()
    {
        // The generic talk runs under None, which OnDialogEnded does not book, so it can be held
        // repeatedly.
        if (!m_bScriptedTurn)
            TryStartPhaseConversation(PendingDialog() ?? new OperatorStateDialog(EScenario3State.None, m_genericNoInfoDialog));
    }

    private void TryStartPhaseConversation(OperatorStateDialog? _row)
    {
        if (!m_bInConversation && _row?.StartDialog is not null)
            m_beginRoutine = StartRoutine(BeginConversation(_row));
    }

    private IEnumerator<Wait> BeginConversation(OperatorStateDialog _row)
    {
        m_currentConvState = _row.State;
        m_bInConversation = true;
        m_askedList.Clear();
        m_onConversationStarted.Raise();
        RefreshTalkButton();

        yield return Wait.For(m_dialogAudioPlayer.Say(NextClip(m_playerCallClips, ref m_iNextPlayerCall)));
        yield return Wait.For(TurnToPlayer());
        if (_row.StartAsMenu)
        {
            SetTalking(true);
            yield return Wait.For(m_dialogAudioPlayer.Say(NextClip(m_listeningClips, ref m_iNextListening)));
            SetTalking(false);
        }

        m_dialogRunner?.Play(_row.StartDialog, _row.StartAsMenu);
    }

    private void OnDialogNodeStarted(DialogID _eId, bool _bByChoice)
    {
        // A node reached by a click is the trainee's own line.
        SetTalking(!_bByChoice);
        // A node with the id None is not recorded, so it stays on offer.
        if (_bByChoice && _eId != DialogID.None)
            m_askedList.Add(_eId);
    }

    /// <summary>Every question is asked once, and only then can the trainee leave.</summary>
    private List<DialogDataSO> ResolveAnswers(DialogID _eId, List<DialogDataSO> _followUps)
    {
        // With Q1, Q2 and Hangup as the follow-ups each time, the first menu shows Q1 and Q2, the
        // next the one not yet asked, and the last Hangup alone. Without a Hangup node the list
        // ends up empty, which ends the conversation.
        var questions = _followUps.FindAll(node => node.GetId() != DialogID.Hangup && !m_askedList.Contains(node.GetId()));
        return questions.Count > 0 ? questions : [.. _followUps.Where(node => node.GetId() == DialogID.Hangup).Take(1)];
    }

    private void OnDialogEnded(DialogID _eId)
    {
        // Copied now because LeaveConversation resets the field to None before the report.
        var eState = m_currentConvState;
        if (eState != EScenario3State.None)
            m_completedStates.Add(eState);
        // The refresh reads both the booked step and the cleared flag, so it follows them. The
        // report comes last, when a listener can already begin the next conversation.
        LeaveConversation();
        RefreshTalkButton();
        m_onConversationEnded.Raise(eState, _eId);
    }

    private void LeaveConversation()
    {
        m_bInConversation = false;
        m_currentConvState = EScenario3State.None;
        TurnBackToWork();
    }
}
