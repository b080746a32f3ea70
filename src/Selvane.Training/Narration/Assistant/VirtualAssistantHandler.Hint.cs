namespace Selvane.Training.Narration.Assistant;

// Telling the room when the trainee has made no progress for a while.
public sealed partial class VirtualAssistantHandler
{
    private const float k_fBusyPollSeconds = 0.2f;

    public float m_fHintNoProgressDelay = 60;

    private Routine? m_hintRoutine;
    private float m_fHintIdleTimer;

    /// <summary>Time spent listening or on the phone does not count.</summary>
    public void StartHintNoProgress(Action _onHintDue)
    {
        StopHintNoProgress();
        ResetHintIdleTimer();
        m_hintRoutine = StartRoutine(CountIdleTime(_onHintDue));
    }

    public void StopHintNoProgress() => m_hintRoutine?.Stop();

    public void ResetHintIdleTimer() => m_fHintIdleTimer = 0;

    private IEnumerator<Wait> CountIdleTime(Action _onHintDue)
    {
        while (true)
        {
            if (IsRoomBusy())
            {
                yield return Wait.Seconds(k_fBusyPollSeconds);
                continue;
            }

            m_fHintIdleTimer += Time.Delta;
            if (m_fHintIdleTimer >= m_fHintNoProgressDelay)
            {
                _onHintDue.Raise();
                ResetHintIdleTimer();
            }

            yield return Wait.NextFrame;
        }
    }
}
