using Selvane.Toolbox.Values;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Narration.Assistant;
using static Selvane.Training.Detection.Clues.EWaterTreatmentClues;

namespace Selvane.Training.Detection;

// The timed part: a quiet minute, the alarm, the clues that the trainee finds and the hints towards the others.
public sealed partial class WaterTreatmentRoom
{
    private const float k_fAlarmAfter = 60;
    private const float k_fAlertHintAfter = 90;
    private const float k_fAlarmCommentDelay = 5;

    public required AudioClipVariable m_freeBehaviorAudio;

    private readonly List<EWaterTreatmentClues> m_foundClues = [];
    private bool m_bHintLowChlorineDone;

    /// <summary>The clues that the facility manager must hear before she stops production.</summary>
    public static List<EWaterTreatmentClues> GetCluesList() =>
        [SuspiciousEventFirewall, CannotOverrideChlorineRelease, ZeroChlorineAtNorthTank, NoMaintenanceNorthTank];

    public bool HasClue(EWaterTreatmentClues _eClue) => m_foundClues.Contains(_eClue);

    /// <summary>In the order found. The hint clues only lead the trainee on, and cannot be reported.</summary>
    public IReadOnlyList<EWaterTreatmentClues> GetFoundClues(bool _bWithoutHints) =>
        _bWithoutHints ? m_foundClues.FindAll(clue => clue is not (AlertInfoNode or ChlorineSensorLog)) : m_foundClues;

    /// <summary>Records a clue, and tells whether it was new.</summary>
    public bool AddClue(EWaterTreatmentClues _eClue)
    {
        if (HasClue(_eClue))
            return false;
        ClueManager.GetInstance().OnClueFound(_eClue, (int)GetTimePassed());
        m_foundClues.Add(_eClue);
        return true;
    }

    public void OnHintPlayed() => m_assistant?.ResetHintIdleTimer();

    private void BeginShift()
    {
        m_screensList.ForEach(screen => screen.ResetScreen());
        PlayClip(m_freeBehaviorAudio);
        if (m_bHasTimer)
            return;
        m_bHasTimer = true;
        StartTimer();
        AddListenerToTimerUpdated(OnTimerUpdated);
    }

    private void BeginAlarm()
    {
        m_screensList.ForEach(screen => screen.ResetScreen());
        m_assistant?.StartHintNoProgress(OnAssistantHintDue);
    }

    private void OnTimerUpdated(float _fTimeLeft)
    {
        if (_fTimeLeft < m_fTimerDefault - k_fAlarmAfter && m_eScenarioState == EWaterTreatmentScenarioState.FreeBehavior_201)
        {
            ChangeScenarioState(EWaterTreatmentScenarioState.ChlorineAlert_202);
            StartRoutine(SayWhenQuiet(k_fAlarmCommentDelay, EVirtAssCinematicId.AlertTriggered_202));
        }
        else if (_fTimeLeft < m_fTimerDefault - k_fAlertHintAfter && !m_bHintLowChlorineDone && !HasClue(AlertInfoNode))
        {
            m_bHintLowChlorineDone = true;
            PlayCinematic(EVirtAssCinematicId.HintMonitorAlerts_202);
        }
    }

    private void OnAssistantHintDue()
    {
        if (GetFoundClues(_bWithoutHints: true).Count > Phone.GetReadCluesCount())
            PlayCinematic(EVirtAssCinematicId.CallFacilityManager_202);
        else
            Phone.TryPlayClueHint();
    }
}
