/*
 * Update casts the ray, moves the hover to what it met, and then acts on the button: a fresh press
 * picks a target, a held one drags the target's control, and letting go clicks only if the target
 * is still the one under the pointer. Hover has to run first, because ClickTarget searches the
 * list it fills. The pressed object is kept between updates, so a drag goes on after the ray has
 * left the control.
 */
namespace Selvane.Engine.UI.Pointing;

/// <summary>Turns a ray and a button into hovers, presses, drags and clicks on the canvases.</summary>
public sealed class UiPointer
{
    private List<SceneObject> hovered = [];
    private List<SceneObject> hoveredBefore = [];
    private SceneObject? pressed;
    private bool wasPressed;

    /// <summary>How far along the ray it met an element in the last update.</summary>
    public float? HitDistance { get; private set; }

    public void Update(Ray ray, LayerMask layers, float reach, bool isPressed)
    {
        var hit = UiRays.Cast(ray, layers, reach);
        HitDistance = hit?.Distance;
        Hover(hit?.Element.Owner);

        var isChanged = isPressed != wasPressed;
        wasPressed = isPressed;
        if (isChanged && isPressed)
            Press(ray);
        else if (isChanged)
            EndPress(clicks: pressed == ClickTarget());
        else if (pressed?.Get<Control>() is { } control && PointOn(control, ray) is { } point)
            control.Drag(point);
    }

    /// <summary>Leaves whatever it hovers, and gives up a press without a click.</summary>
    public void Release()
    {
        (HitDistance, wasPressed) = (null, false);
        EndPress(clicks: false);
        Hover(null);
    }

    /// <summary>
    /// The ray is met with the canvas's whole plane, not the control's rectangle, so the point may
    /// lie outside the control.
    /// </summary>
    private static Vector2? PointOn(Control control, Ray ray) =>
        control.Owner.GetAbove<Canvas>() is { } canvas && UiRays.Meet(canvas, ray, out var point) is not null ? point : null;

    // A listener may switch its object off, and the others on it must still hear of the event.
    private static void Tell<T>(SceneObject node, Action<T> call)
    {
        var present = node.Components.Where(component => component is { Enabled: true, IsDestroyed: false });
        foreach (var listener in present.OfType<T>().ToArray())
            Listeners.Guard(call, listener);
    }

    private void Hover(SceneObject? target)
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        hovered.Clear();
        // Runs from the deepest object upwards, so ClickTarget finds the innermost listener first.
        // The chain ends at the first ancestor without an element.
        for (var node = target; node?.Get<Element>() is not null; node = node.Parent)
            hovered.Add(node);
        for (var i = 0; i < hoveredBefore.Count; i++)
        {
            if (!hovered.Contains(hoveredBefore[i]))
                Tell<IPointerHoverListener>(hoveredBefore[i], static listener => listener.OnPointerExit());
        }

        for (var i = 0; i < hovered.Count; i++)
        {
            if (!hoveredBefore.Contains(hovered[i]))
                Tell<IPointerHoverListener>(hovered[i], static listener => listener.OnPointerEnter());
        }
    }

    private SceneObject? ClickTarget() => hovered.Find(static node => node.Get<IPointerClickListener>() is not null);

    private void Press(Ray ray)
    {
        pressed = ClickTarget();
        // An unusable control takes no press and leaves nothing focused, but its object stays the
        // pressed one.
        var control = pressed?.Get<Control>() is { IsUsable: true } usable ? usable : null;
        Focus.Selected = control;
        if (control is not null && PointOn(control, ray) is { } point)
            control.Press(point);
    }

    private void EndPress(bool clicks)
    {
        var target = pressed;
        // Cleared before anyone is told, so a handler that calls Release does not end the same
        // press twice.
        pressed = null;
        target?.Get<Control>()?.EndPress();
        if (clicks && target is { IsActive: true })
            Tell<IPointerClickListener>(target, static listener => listener.OnPointerClick());
    }
}
