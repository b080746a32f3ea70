/*
 * Decides what the phone does at each stage of the scenario, through the hooks of
 * PhonecallHandlerBase. CanCall admits the contact, GetStartDialog picks the opening, and
 * OnDialogEnded turns a finished dialogue into clues, cinematics or the end of the scenario. The
 * state is read from the room at each use and not kept here, so a change takes effect at the very
 * next check.
 */
using Selvane.Training.Detection.Clues;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone;
using static Selvane.Training.Detection.EWaterTreatmentScenarioState;

namespace Selvane.Training.Detection.Calls;

/// <summary>The phone of the detection module: who may be called, how each call opens, and what its end brings about.</summary>
public sealed partial class Scenario2PhonecallHandler : PhonecallHandlerBase
{
    /// <summary>
    /// Starting one of these resets the assistant's idle timer for hints; it need not be heard to
    /// its end.
    /// </summary>
    private static readonly HashSet<DialogID> s_progressDialogs =
    [
        DialogID.FacilityManager_SuspiciousEventFirewall_12,
        DialogID.FacilityManager_SomeoneStoppedChlorine_13,
        DialogID.FacilityManager_CannotOverrideChlorineRelease_14,
        DialogID.FacilityManager_ZeroChlorineAtNorthTank_15,
        DialogID.FacilityManager_NoMaintenanceNorthTank_16,
        DialogID.ThankYou_AskForChlorineChange,
        DialogID.ThankYou_Q_NOT_I_Measurement,
        DialogID.OnDutyMaintenance_Q_NOT_I,
    ];

    public required StartDialogDataSO m_startingDialog_103_Element;
    public required List<StartDialogDataSO> m_startingDialog_201_Elements;
    public required List<StartDialogDataSO> m_startingDialog_202_Elements;

    private static WaterTreatmentRoom Room => WaterTreatmentRoom.Instance;

    private static EWaterTreatmentScenarioState State => Room.GetCurrentScenarioState();

    protected override bool CanCall(PhoneContactInfoSO? _contact)
    {
        // During the test call only the east facility may be rung. A missing contact is refused
        // too, since its null id equals no facility.
        if (State != PhoneCall_103 || _contact?.GetId() == EPhoneContactID.EastFacility)
            return true;
        Room.PlayPhoneCallTutorialAudio();
        return false;
    }

    protected override DialogDataSO? GetStartDialog(PhoneContactInfoSO? _contact)
    {
        // The contact is not looked at here, as CanCall admits just one in this state.
        if (State == PhoneCall_103)
        {
            Room.ClearInstructionLoop();
            return m_startingDialog_103_Element;
        }

        // Any state but the chlorine alert uses the 201 openings.
        var openings = State == ChlorineAlert_202 ? m_startingDialog_202_Elements : m_startingDialog_201_Elements;
        return OpeningOf(_contact?.GetId(), openings);
    }

    protected override void OnDialogNodeStarted(DialogID _eId)
    {
        if (s_progressDialogs.Contains(_eId))
            Room.GetAssistant()?.ResetHintIdleTimer();
    }

    protected override void OnDialogEnded(DialogID _eId)
    {
        if (State == PhoneCall_103)
            FinishTestCall();
        // AddClue is reached only for the matching dialogue, and the cinematic plays only if it
        // returns true.
        if (_eId == DialogID.ThankYou_AskForChlorineChange && Room.AddClue(EWaterTreatmentClues.CannotOverrideChlorineRelease))
            Room.PlayCinematic(EVirtAssCinematicId.NoChlorineControl_202);
        if (_eId == DialogID.ThankYou_Q_NOT_I_Measurement && Room.AddClue(EWaterTreatmentClues.ZeroChlorineAtNorthTank))
            Room.PlayCinematic(EVirtAssCinematicId.ZeroChlorineAtNorthTank_202);
        // A finished report leads on to a hint at the next unreported clue; after the last one,
        // TryPlayClueHint does nothing.
        if (LinkOf(_eId) is not null)
            TryPlayClueHint();
        if (_eId == DialogID.FacilityManager_OkayImOnIt_18)
            Room.ChangeScenarioState(End);
        // Comes last, so that the base class acts once the clues and the state are up to date.
        base.OnDialogEnded(_eId);
    }

    /// <summary>
    /// Gives null where the contact has no opening: GetStartDialog passes that on, and
    /// GetPossibleClueDialogList takes it as no follow-ups.
    /// </summary>
    private static StartDialogDataSO? OpeningOf(EPhoneContactID? _eContact, List<StartDialogDataSO> _openings) =>
        _openings.Find(opening => opening.GetOwnerDialog() == _eContact);

    /// <summary>
    /// Locks the phone and takes away both tutorial aids before the success cinematic starts.
    /// </summary>
    private void FinishTestCall()
    {
        m_canvasGroupUI.Interactable = false;
        ShowOpenPhoneTutorial(false);
        SetContactsTutorialHint(false);
        Room.PlayCinematic(EVirtAssCinematicId.PhoneCall_Success_103B);
    }
}
