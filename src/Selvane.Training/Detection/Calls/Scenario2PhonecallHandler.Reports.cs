/*
 * Follows which clues the trainee has reported to the facility manager, and shapes her dialogue by
 * it. The shared state is m_readCluesList: PreprocessClickedDialog adds to it, ResolveAnswers
 * offers the found clues that it lacks, and TryPlayClueHint looks for the first link that it
 * lacks. Once HasReadAllClues holds, the clicked dialogue is replaced by a copy in which she
 * decides to stop production.
 */
using Selvane.Toolbox.Values;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone;
using static Selvane.Training.Detection.EWaterTreatmentScenarioState;

namespace Selvane.Training.Detection.Calls;

// Reporting clues to the facility manager, who stops production once she has heard all four.
public sealed partial class Scenario2PhonecallHandler
{
    public required AudioClipVariable m_stopWaterProductionAudio;
    public required AudioClipVariable m_needMoreInformationAudio;
    public required DialogDataSO m_userOkayOnItDialogData;

    /// <summary>Also the order in which the assistant hints at the clues.</summary>
    public required List<DialogId_Clue> m_dialogClueLinkList;

    /// <summary>
    /// The order in which reports are offered as answers, apart from the order of hints. A dialogue
    /// that is not listed here comes after those that are.
    /// </summary>
    public List<DialogID> m_dialogOrder =
    [
        DialogID.FacilityManager_ZeroChlorineAtNorthTank_15,
        DialogID.FacilityManager_NoMaintenanceNorthTank_16,
        DialogID.FacilityManager_CannotOverrideChlorineRelease_14,
        DialogID.FacilityManager_SuspiciousEventFirewall_12,
    ];

    /// <summary>
    /// Holds a clue at most once, as PreprocessClickedDialog checks before it adds.
    /// </summary>
    private readonly List<EWaterTreatmentClues> m_readCluesList = [];

    public int GetReadCluesCount() => m_readCluesList.Count;

    /// <summary>Has the assistant point towards the first clue that has not been reported.</summary>
    public void TryPlayClueHint()
    {
        // Goes by what has been reported, not by what has been found, so the hint may concern a
        // clue still to be discovered. With every link reported, Find gives null, which falls to
        // the last arm, and nothing is played.
        EVirtAssCinematicId? eHint = m_dialogClueLinkList.Find(link => !m_readCluesList.Contains(link.Clue))?.Clue switch
        {
            EWaterTreatmentClues.SuspiciousEventFirewall => EVirtAssCinematicId.HintSucpiciousLogin_202,
            EWaterTreatmentClues.CannotOverrideChlorineRelease => EVirtAssCinematicId.HintCannotOverrideCHlorineRelease_202,
            EWaterTreatmentClues.ZeroChlorineAtNorthTank => EVirtAssCinematicId.HintZeroChlorine_202,
            EWaterTreatmentClues.NoMaintenanceNorthTank => EVirtAssCinematicId.HintNoMaintenanceNorthTank_202,
            _ => null,
        };
        if (eHint is null)
            return;
        Room.PlayCinematic(eHint.Value);
        Room.OnHintPlayed();
    }

    protected override DialogDataSO PreprocessClickedDialog(DialogDataSO _data)
    {
        // The clue is noted before HasReadAllClues is asked, so that a report counts itself. The
        // other way round, the fourth report would see only three and the manager would not yet
        // decide.
        if (LinkOf(_data.GetId()) is { } link && !m_readCluesList.Contains(link.Clue))
            m_readCluesList.Add(link.Clue);

        // The okay dialogue is left out because it would otherwise be given itself as its next
        // answer, without end.
        var bConvincesManager = State == ChlorineAlert_202
            && m_currentUsedContact?.GetId() == EPhoneContactID.FacilityManager
            && _data.GetId() != m_userOkayOnItDialogData.GetId()
            && HasReadAllClues();
        return bConvincesManager ? WithDecisionToStop(_data) : _data;
    }

    /// <summary>
    /// Replaces the authored answers only after the opening and after a report, while clues are
    /// outstanding. With nothing new to report, the opening offers the "operation running" answer,
    /// and a report offers none.
    /// </summary>
    protected override List<DialogDataSO> ResolveAnswers(DialogID _eId, List<DialogDataSO> _default)
    {
        var bIsOpening = _eId == DialogID.FacilityManager_StartGiveClues_17;
        if (State != ChlorineAlert_202 || HasReadAllClues() || (!bIsOpening && LinkOf(_eId) is null))
            return _default;

        // Somebody who has just reported their last clue need not add that they have nothing to report.
        var answers = GetPossibleClueDialogList();
        return !bIsOpening && answers is [{ m_eId: DialogID.FacilityManager_OperationRunning_06 }] ? [] : answers;
    }

    private DialogId_Clue? LinkOf(DialogID _eId) => m_dialogClueLinkList.Find(link => link.DialogID == _eId);

    /// <summary>
    /// Both tests are needed: with no clue found, the second alone would hold, as All is true of an
    /// empty sequence.
    /// </summary>
    private bool HasReadAllClues() => WaterTreatmentRoom.GetCluesList().TrueForAll(Room.HasClue)
        && Room.GetFoundClues(_bWithoutHints: true).All(m_readCluesList.Contains);

    private DialogDataSO WithDecisionToStop(DialogDataSO _report)
    {
        // The changes go to a copy, so that the authored report does not keep the decision for a
        // later call.
        var copy = _report.Copy();
        var audios = copy.GetAudios();
        // The new clip takes the place of the request for more information, which keeps the
        // playing order; without such a clip it is added at the end.
        if (audios.IndexOf(m_needMoreInformationAudio) is var index and >= 0)
            audios[index] = m_stopWaterProductionAudio;
        else
            audios.Add(m_stopWaterProductionAudio);
        copy.SetDialogueNodeList([m_userOkayOnItDialogData]);
        return copy;
    }

    private List<DialogDataSO> GetPossibleClueDialogList()
    {
        var followUps = OpeningOf(EPhoneContactID.FacilityManager, m_startingDialog_202_Elements)?.GetDialogNodeList() ?? [];
        // A clue without a link, or whose dialogue is not among the opening's follow-ups, yields
        // null and is dropped by OfType.
        var reports = Room.GetFoundClues(_bWithoutHints: true)
            .Except(m_readCluesList)
            .Select(clue => FollowUp(m_dialogClueLinkList.Find(link => link.Clue == clue)?.DialogID))
            .OfType<DialogDataSO>()
            .OrderBy(report => m_dialogOrder.LastIndexOf(report.GetId()) is var place and >= 0 ? place : int.MaxValue)
            .ToList();
        return reports.Count == 0 && FollowUp(DialogID.FacilityManager_OperationRunning_06) is { } nothing ? [nothing] : reports;

        DialogDataSO? FollowUp(DialogID? _eId) => followUps.Find(node => node.GetId() == _eId);
    }
}
