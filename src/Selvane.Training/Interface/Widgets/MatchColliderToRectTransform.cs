using Selvane.Engine.Physics;
using Selvane.Engine.UI;

namespace Selvane.Training.Interface.Widgets;

/// <summary>
/// Keeps a box collider fitted to a panel, so that the laser stops on it, and off while the panel cannot be used.
/// </summary>
public sealed class MatchColliderToRectTransform : Component, ICanvasGroupListener
{
    private const float k_fThickness = 0.01f;

    /// <summary>In metres.</summary>
    public Vector3 m_addedSize;
    public float m_fAlphaThreshold = 0.01f;
    public BoxCollider? m_collider;

    private Func<CanvasGroup, bool> IsOpen => field ??= group => group.BlocksRaycasts && group.Alpha > m_fAlphaThreshold;

    public void RefreshSize()
    {
        if (m_collider is null || Owner.Get<Element>() is not { } element)
            return;
        element.Canvas?.EnsureLayout();
        m_collider.Size = new Vector3(element.Rect.Size * element.PixelSize, k_fThickness) + m_addedSize;
        m_collider.Center = element.LocalCenter + Vector3.Forward * (k_fThickness / 2);
    }

    public void Refresh() => m_collider?.Enabled = IsGroupInteractive();

    public bool IsGroupInteractive() => CanvasGroup.All(Owner, IsOpen);

    void ICanvasGroupListener.OnCanvasGroupChanged() => Refresh();

    protected override void OnActivated() => Refresh();

    protected override void OnFirstFrame()
    {
        m_collider ??= Owner.Get<BoxCollider>();

        // Panels fit their text, so another language or another page changes their size.
        Owner.Get<Element>()?.Rearranged += RefreshSize;
        RefreshSize();
        Refresh();
    }
}
