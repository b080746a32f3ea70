/*
 * Drives the scenario as a sequence of states, from the welcome to the end. Prepare sets up the
 * monitors, phone and clock, then Init subscribes the monitors and starts a short wait that leads
 * to Welcome_101. From there ChangeScenarioState stores the state, informs the listeners, adjusts
 * the phone and runs the state's own action. The tutorial moves on as its cinematics end, the
 * countdown raises the alarm, and End comes with the time running out or with production being
 * stopped. Other classes reach the room through Instance, which throws in another room, or
 * TryGetInstanceRoom, which returns null.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Detection.Calls;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Detection.Monitors;
using Selvane.Training.Interface;
using Selvane.Training.Narration;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;
using static Selvane.Training.Detection.EWaterTreatmentScenarioState;

namespace Selvane.Training.Detection;

/// <summary>
/// The control room of the detection module: a guided tutorial, then an incident against the clock. This part holds the
/// states and the ending; the monitors and the phone follow the state by themselves.
/// </summary>
public sealed partial class WaterTreatmentRoom : ScenarioRoom
{
    public required List<WaterTreatmentScreen> m_screensList;
    public required TimeSimulator m_timeSimulator;
    public float m_fTimeOutBeforeStart = 3;
    public required UIBaseButton m_endModuleButton;
    public required UIBase m_popupEndModule;
    public required Label m_endModuleText;
    public required LocalizedString m_youStoppedProductionLocalized;
    public required LocalizedString m_timerIsOutLocalized;

    private EWaterTreatmentScenarioState m_eScenarioState;
    private Action<EWaterTreatmentScenarioState>? m_onScenarioStateUpdated;
    /// <summary>
    /// Tells the two endings apart: EndScenario picks its text by it and reports the outcome to the
    /// clue manager.
    /// </summary>
    private bool m_bIsTimeOver;

    /// <summary>For the monitors and the phone, which exist in no other room.</summary>
    public static WaterTreatmentRoom Instance =>
        TryGetInstanceRoom() ?? throw new InvalidOperationException("The current room is not the water-treatment room.");

    /// <summary>
    /// The room's phone handler must be set and of this type before this is used.
    /// </summary>
    public Scenario2PhonecallHandler Phone => (Scenario2PhonecallHandler)m_phoneHandler!;

    public static WaterTreatmentRoom? TryGetInstanceRoom() => Current as WaterTreatmentRoom;

    /// <summary>
    /// In another room the left side is null, and a comparison with null is false, so callers need
    /// no check of their own. The states are compared by their enum order.
    /// </summary>
    public static bool IsScenarioTutorialDone() => TryGetInstanceRoom()?.m_eScenarioState > IncreaseProductionRequest_104;

    public static bool IsScenarioEnding() => TryGetInstanceRoom()?.m_eScenarioState == End;

    public EWaterTreatmentScenarioState GetCurrentScenarioState() => m_eScenarioState;

    public TimeSimulator GetTimeSimulator() => m_timeSimulator;

    public override bool IsScenarioEnded() => m_eScenarioState == End;

    /// <summary>
    /// To remove a listener, pass the same method of the same object. Removing one that was not
    /// added changes nothing.
    /// </summary>
    public void SetListenerScenarioStateUpdated(bool _bAdd, Action<EWaterTreatmentScenarioState> _listener) =>
        m_onScenarioStateUpdated = _bAdd ? m_onScenarioStateUpdated + _listener : m_onScenarioStateUpdated - _listener;

    public void PlayCinematic(EVirtAssCinematicId _eId) => m_assistant?.TryPlayCinematic(_eId);

    public override void Prepare(Transform _position)
    {
        base.Prepare(_position);

        // The countdown is loaded now, but waits for the end of the tutorial.
        m_bHasTimer = false;
        // SCADA pages use Instance while they prepare, so this room must already be the current
        // one here.
        m_screensList.ForEach(screen => screen.Prepare());
        Phone.Prepare();
        m_timeSimulator.Prepare();
        m_popupEndModule.Prepare();
    }

    public override void Init()
    {
        base.Init();
        // The monitors subscribe here, before the routine below can change the state, so they hear
        // of Welcome_101 too.
        m_screensList.ForEach(screen => screen.Init());
        m_assistant?.Init(OnAssistantCinematicDone, ResetInstructionLoop);
        m_bIsTimeOver = false;
        StartRoutine(StartAfterTimeOut());
        PlayerHandler.TryGetInstance()?.SetControllerVisual(SelvaneSceneHelper.EScenario.Scenario2);
        m_endModuleButton.Prepare(OnClickEndModule);
        m_endModuleButton.SetButtonInteractable(false);
    }

    public override void CompleteRoom()
    {
        // Keeps a second click on the end button from asking for the next scene again.
        if (m_bRoomCompleted)
            return;
        base.CompleteRoom();
        GoToNextScene();
    }

    public void ChangeScenarioState(EWaterTreatmentScenarioState _eState)
    {
        // Stored before anyone is told, because the monitors also read the state from the room
        // while they react.
        m_eScenarioState = _eState;
        // A reminder of the previous task must not be heard in the new state.
        ClearInstructionLoop();
        // Listeners come before the state's own action: the monitors set their locks and hints
        // first, and BeginShift or BeginAlarm then resets their pages.
        m_onScenarioStateUpdated.Raise(_eState);

        Phone.SetInteractable(_eState is PhoneCall_103 or FreeBehavior_201 or ChlorineAlert_202);
        Phone.SetContactsTutorialHint(_eState == PhoneCall_103);
        Phone.ShowOpenPhoneTutorial(_eState == PhoneCall_103);
        Phone.SetDialogHint(_eState == PhoneCall_103);

        switch (_eState)
        {
            case Welcome_101: PlayClip(m_welcomeAudio); break;
            case CheckChlorine_102: PlayClip(m_checkChlorineAudio); break;
            case PhoneCall_103: PlayClip(m_phoneCallAudio); break;
            case IncreaseProductionRequest_104: PlayClip(m_checkAlertAudio); break;
            case FreeBehavior_201: BeginShift(); break;
            case ChlorineAlert_202: BeginAlarm(); break;
            case End: EndScenario(); break;
        }
    }

    protected override void OnTimeOver()
    {
        base.OnTimeOver();
        // If production was stopped first, that ending stands and is not turned into a timeout.
        if (m_eScenarioState == End)
            return;
        // Must be set before the state changes, since EndScenario reads it during that call.
        m_bIsTimeOver = true;
        ChangeScenarioState(End);
    }

    private IEnumerator<Wait> StartAfterTimeOut()
    {
        yield return Wait.Seconds(m_fTimeOutBeforeStart);
        // The clock on the monitors starts with the welcome, long before the countdown, which
        // waits for FreeBehavior_201.
        m_timeSimulator.SetTimerEnabled(true);
        ChangeScenarioState(Welcome_101);
    }

    private void EndScenario()
    {
        m_endModuleText.Text = (m_bIsTimeOver ? m_timerIsOutLocalized : m_youStoppedProductionLocalized).Text;
        // Without this, a timer update after the end could still play the hint about the monitor
        // alerts, which does not check the state.
        RemoveListenerToTimerUpdated(OnTimerUpdated);
        TryStopCurrentVoiceAudio();
        m_assistant?.OnScenarioEnd();
        m_popupEndModule.Show();
        // Disabled since Init, so the trainee can leave through this button only once the scenario
        // has ended.
        m_endModuleButton.SetButtonInteractable(true);
        // The second argument is true when the trainee stopped production and false when the time
        // ran out.
        ClueManager.GetInstance().OnPlantStopped((int)GetTimePassed(), !m_bIsTimeOver);
    }

    private void OnClickEndModule() => CompleteRoom();
}
