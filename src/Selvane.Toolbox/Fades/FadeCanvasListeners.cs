using Selvane.Engine.UI;

namespace Selvane.Toolbox.Fades;

/// <summary>Follows the canvas fades, and leaves it to a subclass what to make of them.</summary>
public class FadeCanvasListener : FadeEffect
{
    public override void Subscribe() => FadeCanvas.AddListener(this);

    public override void Unsubscribe() => FadeCanvas.RemoveListener(this);

    public override void UpdateFade(bool bIsFading, float fValue) { }
}

/// <summary>
/// Fades the group on its object along. At 0 the object goes inactive, and follows no more until it is switched on.
/// </summary>
public sealed class FadeCanvasListenerCanvasGroup : FadeCanvasListener
{
    private float m_fAlphaLast;

    public override void UpdateFade(bool bIsFading, float fValue)
    {
        if (fValue == m_fAlphaLast)
            return;
        Owner.Require<CanvasGroup>().Alpha = m_fAlphaLast = fValue;
        Owner.SetActive(fValue > 0);
    }
}

/// <summary>Shows an object while the view is covered.</summary>
public sealed class FadeCanvasListenerLoading : FadeCanvasListener
{
    public required SceneObject m_loadingObject;

    public override void UpdateFade(bool bIsFading, float fValue)
    {
        if (bIsFading != m_loadingObject.IsActive)
            m_loadingObject.SetActive(bIsFading);
    }
}
