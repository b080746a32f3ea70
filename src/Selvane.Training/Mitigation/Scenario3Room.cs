/*
 * Drives the crisis script as a state machine fed by callbacks. Prepare wires the phone, operator,
 * matrix and scoring, then Init starts the countdown to the first alert. When a dialog ends,
 * RecordDialog notes and scores it, and RecheckDialogEnds decides whether the current state is
 * over. ChangeScenarioState is the one place that sets the state: it tells the listeners, the
 * phone, the matrix and the operator, then lets Enter start the state's own sequence.
 */
using Selvane.Training.Mitigation.Board;
using Selvane.Training.Mitigation.Matrix;
using Selvane.Training.Mitigation.Phone;
using Selvane.Training.Mitigation.Scoring;
using Selvane.Training.Narration;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Operator;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;
using static Selvane.Training.Mitigation.EScenario3State;
using static Selvane.Training.Narration.Dialogs.DialogID;

namespace Selvane.Training.Mitigation;

/// <summary>
/// The crisis room. It owns the state of the script and the record of what was said; the phone, the matrix and its own
/// sequences move the script on.
/// </summary>
public sealed partial class Scenario3Room : ScenarioRoom, IScenario3Steps
{
    /// <summary>
    /// All three must end during FirstResponse_104 itself, in any order; other dialogs in between
    /// do no harm.
    /// </summary>
    private static readonly DialogID[] s_requiredDialogs104 =
    [
        HRManager_FirstResponse_104_InformAllAgents,
        ITManager_FirstResponse_104_UnderCyberAttack,
        OTMaintenanceManager_FirstResponse_104_ThankYou,
    ];

    public required Scenario3MatrixManager m_matrixManager;
    public OperatorHandler? m_operator;
    public Scenario3UpdateBoard? m_updateBoard;
    public Scenario3ScoringConfigSO? m_scoringConfig;

    /// <summary>
    /// Emptied at each change of state, whereas the set below keeps its ids for the whole run. A
    /// rule about one state reads this list; a rule that accepts an earlier conversation goes
    /// through HasDialogEnded.
    /// </summary>
    private readonly List<DialogID> m_EndedDialogsDuringCurrentState = [];
    private readonly HashSet<DialogID> m_endedDialogsAllRun = [];
    private EScenario3State m_eCurrentScenarioState;
    private Action<EScenario3State>? m_onScenarioStateUpdated;

    public static bool IsMatrixAnswerState(EScenario3State _eState) =>
        _eState is MatrixCyberSeverityAssessment_105 or MatrixCyberSeverityAssessment_203;

    public override void Prepare(Transform _position)
    {
        base.Prepare(_position);
        m_bHasTimer = false;
        m_alarmLight.Intensity = 0;

        // The phone comes first, and so hears of each new state before the operator does.
        m_phoneHandler?.Prepare();
        m_phoneHandler?.SetOnDialogEnded(true, OnPhoneDialogEnded);
        m_operator?.Prepare(OnOperatorConversationEnded, OnOperatorConversationStarted);

        m_popupEndModule.Prepare();
        m_popupFinalChoice?.Prepare();
        m_matrixManager.Prepare();
        m_updateBoard ??= Owner.GetAllBelow<Scenario3UpdateBoard>().FirstOrDefault();
        m_updateBoard?.Prepare();
        // The score book is static and outlives the room, so without this call the points and
        // closed keys of an earlier run would carry over.
        Scenario3ScoreTracker.Prepare(m_scoringConfig);
    }

    public override void Init()
    {
        base.Init();
        m_assistant?.Init(OnAssistantCinematicDone, null);
        // The alert is dropped if something else changes the state before the delay is over.
        StartRoutine(WaitBeforeNextState(ContextAlert_101, m_fTimeOutBeforeStart));
        PlayerHandler.TryGetInstance()?.SetControllerVisual(SelvaneSceneHelper.EScenario.Scenario2);
        PrepareEndingButtons();
    }

    public override void CompleteRoom()
    {
        // Keeps a repeated call from asking for the next scene twice.
        if (m_bRoomCompleted)
            return;
        base.CompleteRoom();
        GoToNextScene();
    }

    public override bool IsScenarioEnded() => m_eCurrentScenarioState == End;

    public EScenario3State GetCurrentScenarioState() => m_eCurrentScenarioState;

    /// <summary>Whether a conversation has ended on that node at any time in this run.</summary>
    public bool HasDialogEnded(DialogID _eId) => m_endedDialogsAllRun.Contains(_eId);

    /// <summary>
    /// Removal needs the same method on the same target as was added; a newly written lambda would
    /// not match. A callback added twice is called twice.
    /// </summary>
    public void SetListenerScenarioStateUpdated(bool _bAdd, Action<EScenario3State> _callback) =>
        m_onScenarioStateUpdated = _bAdd ? m_onScenarioStateUpdated + _callback : m_onScenarioStateUpdated - _callback;

    /// <summary>Changes nest: one that is asked for during another is carried out whole before the first goes on.</summary>
    public void ChangeScenarioState(EScenario3State _eNewScenarioState)
    {
        StartClock();
        // Set before anyone is told, so that a listener that asks for the current state gets the
        // new one.
        m_eCurrentScenarioState = _eNewScenarioState;
        m_onScenarioStateUpdated.Raise(_eNewScenarioState);
        GatePhone(_eNewScenarioState);
        m_matrixManager.OnChangeScenarioState(_eNewScenarioState);
        GateOperator(_eNewScenarioState);
        // The dialog that brought about this change must not count towards the new state. Enter
        // follows, so that its sequence starts with an empty list and with phone, matrix and
        // operator already informed.
        m_EndedDialogsDuringCurrentState.Clear();
        Enter(_eNewScenarioState);
    }

    public void SetOperatorTurned(bool _bTurned) => m_operator?.SetTurnedToPlayer(_bTurned);

    public void SetOperatorTalking(bool _bTalking) => m_operator?.SetScriptedTalking(_bTalking);

    protected override void OnCreated()
    {
        m_popupEndModule.HideInstant();
        m_popupFinalChoice?.HideInstant();
        m_matrixManager.HideInstant();
        SetHackedScreens(0);
    }

    protected override void OnDeactivated() => m_phoneHandler?.SetOnDialogEnded(false, OnPhoneDialogEnded);

    protected override void OnTimeOver()
    {
        base.OnTimeOver();
        // Time may run out after the script has ended, and End must not be entered again.
        if (!IsScenarioEnded())
            ChangeScenarioState(End);
    }

    /// <summary>
    /// Nothing is recorded here, but the operator may have held the state back when the last dialog
    /// ended, and that dialog won't end again to repeat the check.
    /// </summary>
    protected override void OnAudioDone() => RecheckDialogEnds();

    private void OnPhoneDialogEnded(DialogID _eID)
    {
        RecordDialog(_eID);
        // This answer doesn't change the state by itself: OverallLow106 does so once the assistant
        // has spoken.
        if (_eID == ITManager_MatrixUpdateITCyberSeverity_106_KeepMeUpdated)
        {
            m_matrixManager.ShowIT();
            StartRoutine(OverallLow106());
        }

        RecheckDialogEnds();
    }

    private void OnOperatorConversationEnded(EScenario3State _eConvState, DialogID _eID)
    {
        // A conversation may end on no node. There is nothing to record then, but the phone and
        // the state are still looked at again.
        if (_eID != DialogID.None)
            RecordDialog(_eID);
        GatePhone(m_eCurrentScenarioState);
        RecheckDialogEnds();
    }

    private void OnAssistantCinematicDone(VirtualAssistantCinematicSO? _cinematic)
    {
        (m_phoneHandler as Scenario3PhonecallHandler)?.OnAssistantCinematicDone();
        RecheckDialogEnds();
    }

    private void RecordDialog(DialogID _eID)
    {
        // A dialog that ends twice is listed twice here, yet scores once, since its key is closed
        // after the first time.
        m_EndedDialogsDuringCurrentState.Add(_eID);
        m_endedDialogsAllRun.Add(_eID);
        Scenario3ScoreTracker.TryAddScoreForDialog(_eID);
        m_updateBoard?.OnPhoneDialogEnded(_eID);
    }

    /// <summary>
    /// Leaves the states that end once the right people have been heard. A room without an operator waits for none.
    /// </summary>
    private void RecheckDialogEnds()
    {
        // Asked once, for the state at the start of the call. The tests below read the field
        // afresh, so one call can pass through two states: 107 leads to 201, and if that is
        // already complete, on to 204.
        var bHeld = m_operator?.IsDialogDoneForState(m_eCurrentScenarioState) ?? true;
        if (bHeld && m_eCurrentScenarioState == FirstResponse_104
            && s_requiredDialogs104.All(m_EndedDialogsDuringCurrentState.Contains))
            ChangeScenarioState(MatrixCyberSeverityAssessment_105);
        if (bHeld && m_eCurrentScenarioState == Operator_AssessQualityOfInfo_107)
            ChangeScenarioState(SecondResponse_201);
        if (m_eCurrentScenarioState == SecondResponse_201 && IsSecondResponseComplete())
            ChangeScenarioState(GeneralManagerCalling_204);
    }

    /// <summary>
    /// Needs both the second assessment and at least one staffing decision. The decision may have
    /// been heard in an earlier state, as the record of the whole run is searched.
    /// </summary>
    private bool IsSecondResponseComplete() =>
        m_matrixManager.IsSecondAssessmentDone() && CallScript.s_staffingDecisions.Any(HasDialogEnded);
}
