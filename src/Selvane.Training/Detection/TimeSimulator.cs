namespace Selvane.Training.Detection;

/// <summary>The time of day that the monitors show. It has nothing to do with the room's countdown.</summary>
public sealed class TimeSimulator : Component
{
    public int m_iStartHour = 6;
    public int m_iStartMinute = 27;

    private bool m_bStarted;
    private Action<DateTime, int>? m_onMinuteUpdated;
    private Action<DateTime, int>? m_onSecondUpdated;
    private DateTime m_currentTime;
    private DateTime m_originalTime;

    public void Prepare() => m_currentTime = m_originalTime = new DateTime(1, 1, 1, m_iStartHour, m_iStartMinute, 0);

    public void SetTimerEnabled(bool _bEnabled) => m_bStarted = _bEnabled;

    /// <summary>Each listener gets the time, and how many minutes (0 to 59) or seconds have passed since the start.</summary>
    public void SetListenerOnTimeUpdated(bool _bAdd, Action<DateTime, int>? _onMinute, Action<DateTime, int>? _onSecond)
    {
        m_onMinuteUpdated = _bAdd ? m_onMinuteUpdated + _onMinute : m_onMinuteUpdated - _onMinute;
        m_onSecondUpdated = _bAdd ? m_onSecondUpdated + _onSecond : m_onSecondUpdated - _onSecond;
    }

    protected override void Update()
    {
        if (!m_bStarted)
            return;
        var previous = m_currentTime;
        m_currentTime = m_currentTime.AddMilliseconds(Math.Round(Time.Delta * 1000.0));
        var elapsed = m_currentTime - m_originalTime;
        if (previous.Minute != m_currentTime.Minute)
            m_onMinuteUpdated.Raise(m_currentTime, elapsed.Minutes);
        if (previous.Second != m_currentTime.Second)
            m_onSecondUpdated.Raise(m_currentTime, (int)elapsed.TotalSeconds);
    }
}
