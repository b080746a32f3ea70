/*
 * Starts an endless fill tween at the first report of a visible overlay, and stops and empties it
 * once the opacity is back at 0.
 */
using Selvane.Engine.Tweens;
using Selvane.Engine.UI;

namespace Selvane.Toolbox.Fades;

/// <summary>Fills an image over and over while the view is covered.</summary>
public sealed class FadeEffectImageLoading : FadeCanvasListener
{
    public required Image m_image;

    /// <summary>Seconds to one filling.</summary>
    public float m_fSpeed = 2;

    private bool m_bHasStarted;

    public override void UpdateFade(bool bIsFading, float fValue)
    {
        if (bIsFading && !m_bHasStarted)
        {
            // Reports keep coming while the view is covered; the flag stops each from adding
            // another tween.
            m_bHasStarted = true;
            Tween.To(m_image, () => m_image.FillAmount, fFill => m_image.FillAmount = fFill, 1, m_fSpeed)
                .WithEase(Ease.InCubic).WithLoops(Tween.Forever).WithId(Owner);
        }
        else if (!bIsFading && fValue <= 0 && m_bHasStarted)
        {
            Empty();
        }
    }

    protected override void OnActivated()
    {
        Empty();
        base.OnActivated();
    }

    private void Empty()
    {
        m_bHasStarted = false;
        // The Owner is the id given to the tween above.
        Tween.Kill(Owner);
        m_image.FillAmount = 0;
    }
}
