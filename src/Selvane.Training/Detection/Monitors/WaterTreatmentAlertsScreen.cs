/*
 * Runs the alert monitor through the scenario. OnScenarioUpdated decides whether the screen takes
 * input, shows the tutorial hint and, at the chlorine alert, adds the alarm's entry and starts its
 * sound. A click reaches OnNodeSelected through the tab; it checks the tutorial's choice, opens
 * the popup and may record the clue. Closing the popup unblocks the list.
 */
using Selvane.Training.Detection.Clues;
using Selvane.Training.Detection.Monitors.Entries;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Sound;
using static Selvane.Training.Detection.EWaterTreatmentScenarioState;

namespace Selvane.Training.Detection.Monitors;

/// <summary>The list of alerts. It carries the tutorial's last step, and sounds the chlorine alarm.</summary>
public sealed class WaterTreatmentAlertsScreen : WaterTreatmentScreen
{
    public required List<InfoNodeDataSO> m_infoNodeDataList;
    public required InfoNodeGlobalDataSO m_nodeGlobalData;
    public required ScreenInfoTab m_nodeTab;
    public required AlertPopup m_alertPopup;
    public required AudioPlayer m_audioPlayer;

    /// <summary>The entry that comes in with the alarm.</summary>
    public required InfoNodeDataSO m_alertInfoNode;

    public override void Init()
    {
        m_alertPopup.SetInteractable(false);
        m_nodeTab.Init(m_infoNodeDataList, m_nodeGlobalData, OnNodeSelected);
        base.Init();
    }

    public override void ResetScreen()
    {
        // Closing through OnClose also runs the callback, which unblocks the list and clears its
        // highlight.
        if (m_alertPopup.IsOpen())
            m_alertPopup.OnClose();
    }

    protected override void OnScenarioUpdated(EWaterTreatmentScenarioState _eState)
    {
        SetInteractable(_eState is IncreaseProductionRequest_104 or FreeBehavior_201 or ChlorineAlert_202);
        m_nodeTab.SetTutorial(_eState == IncreaseProductionRequest_104);

        // The tutorial's alert stays open while the assistant explains it.
        m_alertPopup.SetCloseButtonInteractable(_eState != IncreaseProductionRequest_104);
        if (_eState != ChlorineAlert_202)
            return;
        m_nodeTab.AddInfoNode(m_alertInfoNode);
        m_audioPlayer.PlayAudioOnSelf();
    }

    private void OnNodeSelected(InfoNodeDataSO _entry)
    {
        if (_entry is not InfoNodeDataAlertSO alert)
        {
            // The tab blocked itself on the click, and with no popup there is no closing to
            // release it, so it is released here.
            m_nodeTab.SetTabActive(true);
            return;
        }

        if (State == IncreaseProductionRequest_104)
        {
            if (alert.GetId() != EInfoNodeId.Alert_BackupScheduler)
            {
                // A wrong choice in the tutorial opens nothing; the list is released at once so
                // that the trainee can choose again.
                OnCloseAlertPopup();
                Room.PlayCinematic(EVirtAssCinematicId.SelectAlert_104A);
                return;
            }

            Room.ClearInstructionLoop();
            Room.PlayCinematic(EVirtAssCinematicId.SelectAlert_Info_104B);
        }

        m_alertPopup.Open(OnCloseAlertPopup, alert);
        // AddClue is called for this alert alone, and its result decides whether the alarm stops
        // and the cinematic plays.
        if (alert.GetId() == EInfoNodeId.Alert_QNOTILowValue && Room.AddClue(EWaterTreatmentClues.AlertInfoNode))
        {
            m_audioPlayer.StopAudioOnSelf();
            Room.PlayCinematic(EVirtAssCinematicId.LowChlorineDetected_202);
        }
    }

    private void OnCloseAlertPopup()
    {
        m_nodeTab.SetTabActive(true);
        m_nodeTab.UnselectNodes();
    }
}
