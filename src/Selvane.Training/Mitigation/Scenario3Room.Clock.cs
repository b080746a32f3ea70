namespace Selvane.Training.Mitigation;

// The fictional time of day, which stamps the lines of the update board.
public sealed partial class Scenario3Room
{
    private const int k_iSecondsPerHour = 3600;

    public float m_fClockStartHour = 16;

    /// <summary>How many times faster than the trainee's own time the crisis runs.</summary>
    public float m_fClockScale = 2;

    private float m_fClockOriginRealtime = -1;
    private float m_fClockBonusSeconds;

    public string GetScenarioClockText()
    {
        StartClock();
        var fElapsed = ((float)Time.Now - m_fClockOriginRealtime) * m_fClockScale;
        var iMinutes = (int)MathF.Floor((m_fClockBonusSeconds + m_fClockStartHour * k_iSecondsPerHour + fElapsed) / 60);
        return $"{iMinutes / 60 % 24:00}:{iMinutes % 60:00}";
    }

    private void StartClock()
    {
        if (m_fClockOriginRealtime < 0)
            m_fClockOriginRealtime = (float)Time.Now;
    }
}
