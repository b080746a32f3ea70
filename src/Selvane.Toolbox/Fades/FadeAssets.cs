using Selvane.Toolbox.Events;

namespace Selvane.Toolbox.Fades;

/// <summary>Asks for fades through events, without knowing who does them.</summary>
public sealed class FadeController : DataAsset
{
    public required GameEvent m_fadeInEvent;
    public required GameEvent m_fadeOutEvent;

    public void FadeIn() => m_fadeInEvent.Raise();

    public void FadeOut() => m_fadeOutEvent.Raise();
}

/// <summary>The two ends of a fade, and its speed.</summary>
public sealed class FadeData : DataAsset
{
    public float m_fFadeInValue = 1;
    public float m_fFadeOutValue;
    public float m_fFadeSpeed = 1;

    public float GetFadeInValue() => m_fFadeInValue;

    public float GetFadeOutValue() => m_fFadeOutValue;

    public float GetFadeSpeed() => m_fFadeSpeed;
}
