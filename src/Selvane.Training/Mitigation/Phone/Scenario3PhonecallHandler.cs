/*
 * Drives the crisis calls: it decides what a contact says, scores the trainee's answers and moves
 * the script when a call ends. The room's state listener, registered in Prepare and removed in
 * OnDeactivated, calls ChangeScenarioState, which schedules the state's first call. GetPhaseDialog
 * picks a contact's dialog from the script, the room's state and the contacts already done. When a
 * dialog ends, OnDialogEnded marks the contact, and MoveScriptOn starts the next call, state or
 * narration. m_bAnswersLockedByAssistant covers the time in which the assistant interrupts an
 * answer.
 */
using Selvane.Toolbox.Values;
using Selvane.Training.Mitigation.Scoring;
using Selvane.Training.Narration;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone;
using static Selvane.Training.Narration.Assistant.EVirtAssCinematicId;
using static Selvane.Training.Narration.Dialogs.DialogID;

namespace Selvane.Training.Mitigation.Phone;

/// <summary>The crisis room's phone. It follows the <see cref="CallScript"/>, and moves the script on when calls end.</summary>
public sealed partial class Scenario3PhonecallHandler : PhonecallHandlerBase
{
    /// <summary>Parts of a line's name that cue something else in the room when the line begins.</summary>
    public const string k_sNarratorMarker = "Narrator";
    /// <summary>
    /// This marker and the two below are looked for only in the clips of
    /// Player_ThirdResponse_301_RebootNow. The search is case-sensitive, so renaming a clip or a
    /// marker alone silently drops its cue.
    /// </summary>
    public const string k_sOperatorTurnsMarker = "OperatorInterrupt";
    public const string k_sOperatorTalksMarker = "Operator_ThirdResponse_301_D1";
    public const string k_sOperatorTurnsBackMarker = "OperatorRelay";

    private static readonly EPhoneContactID[] s_defaultInteractableContacts =
        [EPhoneContactID.ITManager, EPhoneContactID.GeneralManager,
            EPhoneContactID.OTMaintenanceManager, EPhoneContactID.HRManager];

    /// <summary>Questions that the assistant stops before they are asked.</summary>
    private static readonly Dictionary<DialogID, EVirtAssCinematicId> s_cutoffCinematics = new()
    {
        [OTMaintenanceManager_SecondResponse_201_QuestionFrozenPossible] = Assistant_SecondResponse_201_UnhelpfulToAskHer,
        [OTMaintenanceManager_SecondResponse_201_QuestionCheckConsistency] = Assistant_SecondResponse_201_WasteOfTime,
    };

    /// <summary>What the assistant has to say once a call has ended.</summary>
    private static readonly Dictionary<DialogID, EVirtAssCinematicId> s_closingCinematics = new()
    {
        [HRManager_SecondResponse_201_KeepEveryone] = Assistant_SecondResponse_201_NotAGoodIdea,
        [HRManager_SecondResponse_201_TargetedOnCall] = Assistant_SecondResponse_201_NotGoodPractice,
        [OTMaintenanceManager_SecondResponse_201_PriorityList] = Assistant_SecondResponse_201_ReassessMatrix,
    };

    public List<PhoneContactInfoSO> m_callerContactList = [];
    public List<StartDialogDataSO> m_startDialogDataList = [];

    private readonly HashSet<EPhoneContactID> m_contactsDoneCurrentState = [];
    /// <summary>
    /// Also cleared when the screen leaves Calling, so a cinematic that outlasts the call does not
    /// make answers clickable again through OnAssistantCinematicDone.
    /// </summary>
    private bool m_bAnswersLockedByAssistant;

    private static Scenario3Room? ControlRoom => ScenarioRoom.Current as Scenario3Room;

    public override void Prepare()
    {
        base.Prepare();
        ShowHologram(false, _bInstant: true);
        ControlRoom?.SetListenerScenarioStateUpdated(true, ChangeScenarioState);
        RefreshNotifications();
    }

    public void ChangeScenarioState(EScenario3State _eNewScenarioState)
    {
        // A call still waiting from the previous state must not ring in this one, even if the new
        // state brings no call of its own.
        CancelDelayPhoneCall();
        m_contactsScreen.SetContactInteractable(s_defaultInteractableContacts);
        // FindOpening reads the state from the room, not from the argument, so the room has to
        // hold the new state before it notifies this listener.
        if (CallScript.s_callsOnEntry.TryGetValue(_eNewScenarioState, out var call) && FindOpening(call.Contact) is not null)
            DoPhoneCall(call.Delay, call.Contact);
        m_contactsDoneCurrentState.Clear();
        RefreshNotifications();
    }

    public void OnAssistantCinematicDone()
    {
        if (m_bAnswersLockedByAssistant)
            HoldAnswers(false);
    }

    /// <summary>Whether the contact still has something to say in this state.</summary>
    public bool IsContactPending(PhoneContactInfoSO? _contact) => GetPhaseDialog(_contact) is not null;

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        ControlRoom?.SetListenerScenarioStateUpdated(false, ChangeScenarioState);
    }

    // While a call is on its way, the trainee may chat but not take the script's next step ahead of it.
    protected override bool CanCall(PhoneContactInfoSO? _contact) =>
        GetStartDialog(_contact) is not null && (!IsCallOnItsWay() || (!IsContactPending(_contact) && !m_bIncomingRingSetup));

    /// <summary>
    /// A contact with nothing left to say in the state can still be reached if it has a generic
    /// dialog; with neither, the result is null and CanCall refuses the call.
    /// </summary>
    protected override DialogDataSO? GetStartDialog(PhoneContactInfoSO? _contact) =>
        GetPhaseDialog(_contact) ?? _contact?.GetGenericNoInfoDialog();

    protected override bool TryHandleClickedDialog(DialogDataSO _data)
    {
        if (!s_cutoffCinematics.TryGetValue(_data.GetId(), out var eCinematic))
            return false;
        ScoreDecision(_data);
        if (VirtualAssistantHandler.TryGetInstance() is not { } assistant)
            return false;

        // Locked before the cinematic starts, so that one ending inside TryPlayCinematic can still
        // release the answers. The check below then tells the cases apart: playing, or already
        // unlocked, counts as handled; still locked with nothing playing means that no cinematic
        // came of it, and the lock is lifted here.
        HoldAnswers(true);
        assistant.TryPlayCinematic(eCinematic);
        if (assistant.IsPlayingCinematic() || !m_bAnswersLockedByAssistant)
            return true;
        HoldAnswers(false);
        return false;
    }

    protected override DialogDataSO PreprocessClickedDialog(DialogDataSO _data)
    {
        ScoreDecision(_data);
        return _data;
    }

    protected override void OnDialogNodeAudioStarted(DialogID _eId, AudioClipVariable _audio)
    {
        var sName = _audio.Name;
        if (sName.Contains(k_sNarratorMarker))
            ShowHologram(false);
        if (_eId != Player_ThirdResponse_301_RebootNow)
            return;

        if (sName.Contains(k_sOperatorTurnsMarker))
            ControlRoom?.SetOperatorTurned(true);
        else if (sName.Contains(k_sOperatorTurnsBackMarker))
            ControlRoom?.SetOperatorTurned(false);
        else if (sName.Contains(k_sOperatorTalksMarker))
            ControlRoom?.SetOperatorTalking(true);
    }

    // The room hears of the end last, so a call that changes the state is recorded in the new one.
    protected override void OnDialogEnded(DialogID _eId)
    {
        // None is a call that ended on no node: the contact is not marked as done and the script
        // stays put, though the base class and the markers still hear of the end.
        if (_eId != DialogID.None)
        {
            // Marked before the script moves, because a state change inside MoveScriptOn clears
            // the set; marked afterwards, the contact would count as done in the new state.
            if (m_currentUsedContact is { } contact)
                m_contactsDoneCurrentState.Add(contact.GetId());
            MoveScriptOn(_eId);
        }

        base.OnDialogEnded(_eId);
        RefreshNotifications();
    }

    private static void ScoreDecision(DialogDataSO _answer)
    {
        if (CallScript.GetDecision(_answer.GetId()) is { } decision)
            Scenario3ScoreTracker.TryAddScore(decision.Key, decision.Category, decision.Points);
    }

    private static PhaseOpening? FindOpening(EPhoneContactID _eContact) => ControlRoom is not { } room
        ? null
        : Array.Find(CallScript.s_openings, opening =>
            opening.State == room.GetCurrentScenarioState() && opening.Contact == _eContact
                && !opening.SettledBy.Any(room.HasDialogEnded));

    /// <summary>
    /// Null has four causes: no contact, a contact already done, no open entry in the script, or an
    /// opening whose dialog is missing from m_startDialogDataList.
    /// </summary>
    private StartDialogDataSO? GetPhaseDialog(PhoneContactInfoSO? _contact) =>
        _contact is null || m_contactsDoneCurrentState.Contains(_contact.GetId())
            || FindOpening(_contact.GetId()) is not { } opening
            ? null
            : m_startDialogDataList.Find(dialog => dialog.GetId() == opening.Dialog);

    private void MoveScriptOn(DialogID _eEnded)
    {
        if (s_closingCinematics.TryGetValue(_eEnded, out var eCinematic))
            VirtualAssistantHandler.TryGetInstance()?.TryPlayCinematic(eCinematic);

        // One branch at most runs, and a following call wins over a state. Example: KeepEveryone
        // has no entry in s_callsAfter, so the room goes to SpamCalls_202; the construction
        // manager is due 2 seconds later, but Ring holds the call back while the closing cinematic
        // started above is still playing.
        if (CallScript.s_callsAfter.TryGetValue(_eEnded, out var call))
            DoPhoneCall(call.Delay, call.Contact);
        else if (CallScript.s_statesAfter.TryGetValue(_eEnded, out var eState))
            ControlRoom?.ChangeScenarioState(eState);
        else if (_eEnded is Player_ThirdResponse_301_RebootNow or Player_ThirdResponse_301_WaitForMaintenance)
            ControlRoom?.StartBackupExplanation301();
        else if (_eEnded is Player_CallBackupSCADA_402_BothAtOnce or Player_CallBackupSCADA_402_RebootFirst)
            ControlRoom?.StartFeedback402(_bBackupHalted: _eEnded == Player_CallBackupSCADA_402_BothAtOnce);
    }

    private void HoldAnswers(bool _bHold)
    {
        m_bAnswersLockedByAssistant = _bHold;
        SetDialogAnswersInteractable(!_bHold);
    }
}
