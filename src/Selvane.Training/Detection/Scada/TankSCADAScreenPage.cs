/*
 * Adds a maintenance agenda to a tank's page: a button opens it as a popup, and the first opening
 * records a clue and plays a cinematic.
 */
using Selvane.Training.Detection.Clues;
using Selvane.Training.Interface;
using Selvane.Training.Narration.Assistant;

namespace Selvane.Training.Detection.Scada;

/// <summary>The north tank's page, whose maintenance agenda is a clue.</summary>
public sealed class TankSCADAScreenPage : SCADAScreenPage
{
    public required UIBaseButton m_maintenanceAgendaButton;
    public required UIBase m_maintenanceAgendaPopupCanvasGroup;

    public override void Prepare(
        Action<SCADAScreenPage, SCADAScreenNavigationButton> _onNavigationClicked, List<ChlorineValue_String> _values)
    {
        base.Prepare(_onNavigationClicked, _values);
        m_maintenanceAgendaButton.Prepare(OnMaintenanceAgendaClick);
        m_maintenanceAgendaPopupCanvasGroup.Prepare();
    }

    public override void SetVisible(ESCADAScreenState _eShown)
    {
        base.SetVisible(_eShown);
        m_maintenanceAgendaButton.SetShown(_eShown == m_eScadaScreen);
        // Checked again at each page change. That includes the reset when the free shift begins,
        // so the button becomes usable then without listening to the scenario state itself.
        m_maintenanceAgendaButton.SetButtonInteractable(WaterTreatmentRoom.IsScenarioTutorialDone());
    }

    public void SetPopupMaintenanceAgendaVisible(bool _bVisible) => m_maintenanceAgendaPopupCanvasGroup.SetShown(_bVisible);

    private void OnMaintenanceAgendaClick()
    {
        SetPopupMaintenanceAgendaVisible(true);
        var room = WaterTreatmentRoom.Instance;
        // AddClue is false for a known clue, so reopening the agenda shows the popup without
        // repeating the cinematic.
        if (room.AddClue(EWaterTreatmentClues.NoMaintenanceNorthTank))
            room.PlayCinematic(EVirtAssCinematicId.NoMaintenance_202);
    }
}
