using Selvane.Engine.Physics;
using Selvane.Engine.UI.Pointing;

namespace Selvane.Engine.Xr;

/// <summary>
/// A hand's ray. Whatever it meets first answers the trigger: a panel, an interactable, or a floor to teleport to.
/// </summary>
public sealed class RayInteractor(Hand hand) : TrackedPose
{
    // A panel may lie flush on a wall or a screen, or just inside its own collider.
    private const float PanelTolerance = 0.03f;

    private readonly UiPointer pointer = new();
    private Interactable? hovered;
    private bool wasPressed;

    public Hand Hand => hand;

    public float Reach { get; init; } = 30;

    public LayerMask Layers { get; set; } = LayerMask.Everything;

    /// <summary>Those of its layers that count as floor.</summary>
    public LayerMask TeleportLayers { get; init; }

    public TeleportationProvider? Teleporter { get; init; }

    /// <summary>
    /// The controller as it is seen. It is turned towards what the ray meets, since the ray may start elsewhere.
    /// </summary>
    public Transform? Controller { get; init; }

    /// <summary>How far along the ray panels can be reached, given the solid thing that it meets.</summary>
    public float PanelReach(RayHit? solid) => solid?.Distance + PanelTolerance ?? Reach;

    internal void Interact()
    {
        if (!IsActive)
            return;
        var isPressed = IsTriggerDown;
        var isNewPress = isPressed && !wasPressed;
        wasPressed = isPressed;

        var ray = Transform.ForwardRay;
        var solid = Rays.Cast(ray, Reach, Layers);
        pointer.Update(ray, Layers, PanelReach(solid), isPressed);
        Controller?.LookAt(ray.At(pointer.HitDistance ?? solid?.Distance ?? Reach), Controller.Up);
        if (pointer.HitDistance is not null)
            solid = null;

        Hover(solid?.Collider.Owner.GetAbove<Interactable>() is { IsActive: true } interactable ? interactable : null);
        if (!isNewPress || solid is not { } hit)
            return;
        if (hovered is not null)
            hovered.Select();
        else if (TeleportLayers.Contains(hit.Collider.Owner.Layer))
            Teleporter?.QueueTeleportRequest(new TeleportRequest(hit.Point, Transform.Rotation.Yaw));
    }

    protected override Pose PoseIn(in XrState state) => state[hand].Aim;

    protected override void OnActivated()
    {
        base.OnActivated();
        wasPressed = IsTriggerDown;
    }

    protected override void OnDeactivated()
    {
        pointer.Release();
        Hover(null);
    }

    private bool IsTriggerDown => (XrSystem.State[hand].Buttons & HandButtons.Trigger) != 0;

    private void Hover(Interactable? target)
    {
        if (hovered == target)
            return;
        var former = hovered;
        hovered = target;
        former?.ExitHover();
        target?.EnterHover();
    }
}
