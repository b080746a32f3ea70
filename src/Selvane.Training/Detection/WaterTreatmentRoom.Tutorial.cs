/*
 * Chains the spoken parts of the scenario. Entering a tutorial state plays a clip, its end reaches
 * OnAudioDone, which plays a cinematic, and the end of that reaches OnAssistantCinematicDone,
 * which plays the next one, changes the state or starts the instruction loop. The loop repeats a
 * task until ClearInstructionLoop is called, by the right click on the SCADA screen or by a state
 * change. Its routine and last arguments are kept in fields so that the wait can be started
 * afresh.
 */
using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Assistant;
using Cinematic = Selvane.Training.Narration.Assistant.EVirtAssCinematicId;
using State = Selvane.Training.Detection.EWaterTreatmentScenarioState;

namespace Selvane.Training.Detection;

// What is said after what: the room sets a task, the assistant explains it, and one of them repeats it until it is done.
public sealed partial class WaterTreatmentRoom
{
    private const float k_fInstructionDelay = 10;

    public required AudioClipVariable m_welcomeAudio;
    public required AudioClipVariable m_checkChlorineAudio;
    public required AudioClipVariable m_phoneCallAudio;
    public required AudioClipVariable m_phoneCallTutorialAudio;
    public required AudioClipVariable m_checkAlertAudio;

    /// <summary>
    /// Null means that no task is being repeated. It stays set after the routine has spoken, so a
    /// reset can still start a new wait.
    /// </summary>
    private Routine? m_instructionLoopRoutine;
    private Cinematic m_instructionLoopCinematicId;
    private AudioClipVariable? m_instructionLoopAudio;
    private float m_instructionLoopDelay;

    public void PlayPhoneCallTutorialAudio() => PlayClip(m_phoneCallTutorialAudio);

    public void ClearInstructionLoop()
    {
        m_instructionLoopRoutine?.Stop();
        m_instructionLoopRoutine = null;
    }

    protected override void OnAudioDone()
    {
        // The state alone decides what follows, so a clip repeated by the loop leads to the same
        // cinematic as the first time. The states after the tutorial have no case, and the end of
        // a clip leads nowhere there.
        switch (m_eScenarioState)
        {
            case State.Welcome_101: PlayCinematic(Cinematic.Welcome_101); break;
            case State.CheckChlorine_102: PlayCinematic(Cinematic.CheckChlorine_102A); break;
            case State.PhoneCall_103: PlayCinematic(Cinematic.MakeTestCall_103A0); break;
            case State.IncreaseProductionRequest_104: PlayCinematic(Cinematic.SelectAlert_104A); break;
        }
    }

    private void OnAssistantCinematicDone(VirtualAssistantCinematicSO? _cinematic)
    {
        // A null cinematic matches no case, so nothing follows it.
        switch (_cinematic?.GetId())
        {
            case Cinematic.Welcome_101: PlayCinematic(Cinematic.ExploreEnvironment_102A0); break;
            case Cinematic.ExploreEnvironment_102A0: ChangeScenarioState(State.CheckChlorine_102); break;

            // This loop takes two steps: 10 seconds after the cinematic the clip is played again,
            // and its end brings OnAudioDone back to this same cinematic. The other loops repeat
            // their cinematic directly.
            case Cinematic.CheckChlorine_102A: StartInstructionLoop(Cinematic.None, m_checkChlorineAudio); break;
            case Cinematic.CheckChlorine_Info_102B: PlayCinematic(Cinematic.CheckChlorine_SelectSensor_102C); break;
            case Cinematic.CheckChlorine_SelectSensor_102C: StartInstructionLoop(_cinematic.GetId()); break;
            case Cinematic.CheckChlorine_InfoSensor_102D: ChangeScenarioState(State.PhoneCall_103); break;

            case Cinematic.MakeTestCall_103A0: PlayCinematic(Cinematic.PhoneCall_103A); break;
            case Cinematic.PhoneCall_103A: StartInstructionLoop(_cinematic.GetId()); break;
            case Cinematic.PhoneCall_Success_103B: ChangeScenarioState(State.IncreaseProductionRequest_104); break;

            case Cinematic.SelectAlert_104A: StartInstructionLoop(_cinematic.GetId()); break;
            case Cinematic.SelectAlert_Info_104B: PlayCinematic(Cinematic.ContinueOnYourOwn_104C); break;
            case Cinematic.ContinueOnYourOwn_104C: ChangeScenarioState(State.FreeBehavior_201); break;

            case Cinematic.Turbidity_201: PlayCinematic(Cinematic.WaterPh_201); break;
        }
    }

    /// <summary>Says the clip, or else the cinematic, once more. It loops because the end of that leads back here.</summary>
    private void StartInstructionLoop(
        Cinematic _eCinematic, AudioClipVariable? _audio = null, float _fDelay = k_fInstructionDelay)
    {
        (m_instructionLoopCinematicId, m_instructionLoopAudio, m_instructionLoopDelay) = (_eCinematic, _audio, _fDelay);
        // Just one reminder may be pending, or two would speak for the same task.
        m_instructionLoopRoutine?.Stop();
        m_instructionLoopRoutine = StartRoutine(SayWhenQuiet(_fDelay, _eCinematic, _audio));
    }

    private void ResetInstructionLoop()
    {
        // Starts the full delay again with the same words. Without a loop there is nothing to
        // postpone, and this must not start one.
        if (m_instructionLoopRoutine is not null)
            StartInstructionLoop(m_instructionLoopCinematicId, m_instructionLoopAudio, m_instructionLoopDelay);
    }

    /// <summary>Waits the delay, and again for as long as it ends with somebody speaking.</summary>
    private IEnumerator<Wait> SayWhenQuiet(float _fDelay, Cinematic _eCinematic, AudioClipVariable? _audio = null)
    {
        // Silence is checked just at the end of each delay. With a delay of 10 and somebody
        // speaking at second 10, the next check comes at second 20, even if the speech ends at 11.
        do
            yield return Wait.Seconds(_fDelay);
        while (AreAudioPlaying());

        // A clip takes precedence, which is why the caller can pass None as the cinematic along
        // with it.
        if (_audio is null)
            PlayCinematic(_eCinematic);
        else
            PlayClip(_audio);
    }
}
