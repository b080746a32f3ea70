using Selvane.Engine.Graphics;
using Selvane.Engine.UI;

namespace Selvane.Training.Rig.View;

/// <summary>Puts its object in front of the trainee, at eye height, each time it is shown.</summary>
public sealed class AppearInFrontOfCamera : Component
{
    public float m_distanceInFront = 2;

    /// <summary>
    /// For a panel: how far below the eye, for each metre ahead, its lower edge may reach. One taller than that rises, as
    /// it grows too, until its edge is clear of what runs below it, the subtitles; but never so far that its top leaves the
    /// view. None keeps it at eye height.
    /// </summary>
    public float? m_fLowestEdge;

    // Of the view's upper half, what a rising panel leaves free above it.
    private const float k_fTopMargin = 0.04f;

    private Element? m_panel;
    private float m_fEyeHeight;
    private float m_fDistance;
    private float m_fHighestEdge;

    public void PlaceObjectInFrontOfCamera()
    {
        if (TryGetCamera() is not { } camera)
            return;
        var offset = camera.Forward.Flat * m_distanceInFront;
        (m_fEyeHeight, m_fDistance) = (camera.Position.Y, offset.Length());
        m_fHighestEdge = (camera.Owner.Get<Camera>()?.Lens.HalfExtent.Y ?? float.PositiveInfinity) * (1 - k_fTopMargin);
        Transform.Pose = new Pose(camera.Position + offset, Quaternion.Looking(offset));
        RiseClear();
    }

    protected override void OnActivated()
    {
        if (m_fLowestEdge is not null && Owner.Get<Element>() is { } panel)
        {
            m_panel = panel;
            panel.Rearranged += RiseClear;
        }

        PlaceObjectInFrontOfCamera();
    }

    protected override void OnDeactivated()
    {
        m_panel?.Rearranged -= RiseClear;
        m_panel = null;
    }

    private static Transform? TryGetCamera() => PlayerHandler.TryGetInstance()?.GetCameraPositionTransform();

    private void RiseClear()
    {
        if (m_panel is null || m_fLowestEdge is not { } fLowestEdge)
            return;
        m_panel.Canvas?.EnsureLayout();
        var (fHalfHeight, fCentre) = (m_panel.Rect.Height * m_panel.PixelSize / 2, m_panel.LocalCenter.Y);
        var fToClearBelow = fHalfHeight - fCentre - fLowestEdge * m_fDistance;
        var fRoomAbove = m_fHighestEdge * m_fDistance - fHalfHeight - fCentre;
        Transform.Position = Transform.Position with { Y = m_fEyeHeight + MathF.Max(0, MathF.Min(fToClearBelow, fRoomAbove)) };
    }
}
