namespace Selvane.Training.Mitigation;

/// <summary>A number of seconds that depends on the language spoken.</summary>
public sealed class Scenario3LanguageDelay(string _sLanguageCode, float _fDelaySeconds)
{
    private readonly string m_sLanguageCode = _sLanguageCode;
    private readonly float m_fDelaySeconds = _fDelaySeconds;

    public string GetLanguageCode() => m_sLanguageCode;

    public float GetDelaySeconds() => m_fDelaySeconds;
}
