/*
 * Switches between the plant's pages and decides what the assistant says about them. A click on a
 * page's button arrives in OnNavigationButtonClicked, which may refuse it during the chlorine
 * task, and then goes to ChangeScreenView, which shows the page and fills the sensor page if
 * needed. OnScenarioUpdated sets the lock, the hints and the north tank reading whenever the room
 * changes state. The sensor rows are shared by the pages, and m_remarksDone keeps a remark from
 * being made twice.
 */
using Selvane.Training.Detection.Monitors;
using Selvane.Training.Narration.Assistant;
using static Selvane.Training.Detection.EWaterTreatmentScenarioState;
using static Selvane.Training.Detection.Scada.EChlorineValue;
using static Selvane.Training.Detection.Scada.ESCADAScreenState;

namespace Selvane.Training.Detection.Scada;

/// <summary>The plant, page by page. It guides the tutorial's first task, and later shows the missing chlorine.</summary>
public sealed class WaterTreatmentSCADAScreen : WaterTreatmentScreen
{
    private const float k_fSelectNorthTankAgainDelay = 10;

    public required List<SCADAScreenPage> m_screenList;
    public ESCADAScreenState m_defaultScreen = GlobalView;
    public required List<ChlorineValue_String> m_chlorineValueName;

    /// <summary>The remarks that the assistant makes only once, and has made or need no longer make.</summary>
    private readonly HashSet<EVirtAssCinematicId> m_remarksDone = [];
    private Routine? m_assistantSelectNorthTankAgainWaitForTimerRoutine;

    /// <summary>
    /// The list must hold a page for ChlorineSensor, and it must be of this type.
    /// </summary>
    private ChlorineSensorSCADAScreenPage SensorPage => (ChlorineSensorSCADAScreenPage)Page(ChlorineSensor)!;

    public static bool IsValueForChlorine(EChlorineValue _eSensor) =>
        _eSensor is Q_NOT_I or Q_EF_E or Q_EF_N or Q_NOT_C or Q_NOT_E;

    public override void Prepare()
    {
        base.Prepare();
        m_screenList.ForEach(page => page.Prepare(OnNavigationButtonClicked, m_chlorineValueName));
        m_remarksDone.Clear();
    }

    /// <summary>
    /// Undefined will do because no sensor is opened. If m_defaultScreen were ChlorineSensor, RowOf
    /// would throw unless a row existed for Undefined.
    /// </summary>
    public override void ResetScreen() => ChangeScreenView(m_defaultScreen, Undefined);

    public void ChangeScreenView(ESCADAScreenState _ePage, EChlorineValue _eSensor)
    {
        if (Page(_ePage) is null)
            return;
        m_screenList.ForEach(page => page.SetVisible(_ePage));
        switch (_ePage)
        {
            case EastFacility when State == FreeBehavior_201: RemarkOnce(EVirtAssCinematicId.Turbidity_201); break;
            case NorthTank when State > FreeBehavior_201: RemarkOnce(EVirtAssCinematicId.SensorDisplayZero_202); break;
            case ChlorineSensor: ShowSensor(_eSensor); break;
        }

        // A page change cancels the pending suggestion, and a return to the global view starts a
        // full new wait. Leaving after 6 seconds and coming back means another 10, not 4.
        m_assistantSelectNorthTankAgainWaitForTimerRoutine?.Stop();
        if (_ePage == GlobalView && State == FreeBehavior_201)
            m_assistantSelectNorthTankAgainWaitForTimerRoutine = StartRoutine(SuggestNorthTank());
    }

    protected override void OnScenarioUpdated(EWaterTreatmentScenarioState _eState)
    {
        SetInteractable(_eState is not (Welcome_101 or PhoneCall_103 or IncreaseProductionRequest_104 or End));
        var bGuides = _eState == CheckChlorine_102;
        SensorPage.SetTutorialVisible(bGuides);
        Page(GlobalView)?.GetNavigationButton(NorthTank)?.SetHintGroupVisible(bGuides);
        if (Page(NorthTank)?.GetNavigationChlorineButton(Q_NOT_I) is not { } tankSensor)
            return;
        tankSensor.SetHintGroupVisible(bGuides);
        // The alert changes just the button here. The shared row keeps its reading until
        // ShowSensor opens this sensor.
        tankSensor.SetValue(_eState == ChlorineAlert_202 ? 0 : RowOf(Q_NOT_I).Value);
    }

    private SCADAScreenPage? Page(ESCADAScreenState _ePage) => m_screenList.Find(page => page.GetScreenState() == _ePage);

    private ChlorineValue_String RowOf(EChlorineValue _eSensor) =>
        m_chlorineValueName.First(row => row.ChlorineValue == _eSensor);

    private void OnNavigationButtonClicked(SCADAScreenPage _page, SCADAScreenNavigationButton _button)
    {
        if (State == CheckChlorine_102)
        {
            // The hint marks the right answer. On the global view, a click on another button plays
            // the reminder and stays; a click on the north tank plays the explanation and goes on.
            // The north tank page then repeats this with its Q_NOT_I button.
            var bIsHinted = _button.IsHintVisible();
            // The right button was found, so the pending reminder must not speak after the
            // explanation.
            if (bIsHinted)
                Room.ClearInstructionLoop();
            switch (_page.GetScreenState(), bIsHinted)
            {
                case (GlobalView, false): Room.PlayCinematic(EVirtAssCinematicId.CheckChlorine_102A); break;
                case (GlobalView, true): Room.PlayCinematic(EVirtAssCinematicId.CheckChlorine_Info_102B); break;
                case (NorthTank, false): Room.PlayCinematic(EVirtAssCinematicId.CheckChlorine_SelectSensor_102C); break;
                case (NorthTank, true): Room.PlayCinematic(EVirtAssCinematicId.CheckChlorine_InfoSensor_102D); break;
            }

            if (!bIsHinted)
                return;
        }

        ChangeScreenView(_button.GetTargetScreen(), _button.GetChlorineValue());
    }

    private void ShowSensor(EChlorineValue _eSensor)
    {
        var row = RowOf(_eSensor);
        var bIsAlarmed = _eSensor == Q_NOT_I && State == ChlorineAlert_202;
        // Written to the shared row, so the sensor still reads 0 when it is opened again.
        if (bIsAlarmed)
            row.Value = 0;
        // Reset first: it restores the button colours and the default log, and would overwrite
        // what the next two calls set.
        SensorPage.ResetValues();
        SensorPage.SetPopupButtonsInteractable(IsValueForChlorine(_eSensor) && State != CheckChlorine_102);
        SensorPage.SetChlorineSensorValues(
            _eSensor.ToString(), row.StringNameLocalized, ChlorineValue_String.Format(row.Value), bIsAlarmed);
        if (_eSensor != Q_NOT_I || State <= FreeBehavior_201)
            return;
        RemarkOnce(EVirtAssCinematicId.HintRunDiagnostic_202);
        // The trainee has now seen the zero, so the north tank page need no longer point to it.
        m_remarksDone.Add(EVirtAssCinematicId.SensorDisplayZero_202);
    }

    private IEnumerator<Wait> SuggestNorthTank()
    {
        yield return Wait.Seconds(k_fSelectNorthTankAgainDelay);
        // The state can change during the wait. The alarm cancels this routine by resetting the
        // screen, but the end of the scenario does not.
        if (State == FreeBehavior_201)
            RemarkOnce(EVirtAssCinematicId.SelectNorthTankAgain_201);
    }

    private void RemarkOnce(EVirtAssCinematicId _eRemark)
    {
        // Add is false for a remark already in the set. The remark counts as made even if the room
        // has no assistant to play it.
        if (m_remarksDone.Add(_eRemark))
            Room.PlayCinematic(_eRemark);
    }
}
