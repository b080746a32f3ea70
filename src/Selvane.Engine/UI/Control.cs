using Selvane.Engine.UI.Pointing;

namespace Selvane.Engine.UI;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// Something to operate with the pointer. It has no look of its own: whoever builds it follows <see cref="State"/>.
/// </summary>
public abstract class Control : Component, IPointerHoverListener, IPointerClickListener, ICanvasGroupListener
{
    private bool isHovered;
    private bool isPressed;

    public event Action? Clicked;

    /// <summary>Its state, or anything else that its look shows, may have changed.</summary>
    public event Action? LookChanged;

    /// <summary>Its own switch; the canvas groups above it have a say too.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public bool IsUsable => IsActive && Interactable && CanvasGroup.All(Owner, static group => group.Interactable);

    public ControlState State { get; private set; }

    // A panel takes no input while it fades in or out, which is no reason for its controls to flash grey.
    private bool LooksDisabled =>
        !Interactable || (IsAttached && !CanvasGroup.All(Owner, static group => group.Interactable || !group.BlocksRaycasts));

    /// <summary>Tells its look that something it shows, other than the state, has changed.</summary>
    public void RefreshLook() => LookChanged.Raise();

    void IPointerHoverListener.OnPointerEnter() => Note(ref isHovered, true);

    void IPointerHoverListener.OnPointerExit() => Note(ref isHovered, false);

    void ICanvasGroupListener.OnCanvasGroupChanged() => RefreshState();

    void IPointerClickListener.OnPointerClick()
    {
        if (!IsUsable)
            return;

        // Taken first: what the click does may switch the object off, and with it listeners such as the click sound.
        var listeners = Clicked;
        OnClick();
        listeners.Raise();
    }

    internal void Press(Vector2 point)
    {
        Note(ref isPressed, true);
        OnPress(point);
    }

    internal void Drag(Vector2 point)
    {
        if (isPressed && IsUsable)
            OnDrag(point);
    }

    internal void EndPress() => Note(ref isPressed, false);

    internal virtual void GainFocus() { }

    internal virtual void LoseFocus() { }

    protected virtual void OnClick() { }

    /// <param name="point">In canvas pixels.</param>
    protected virtual void OnPress(Vector2 point) { }

    /// <inheritdoc cref="OnPress"/>
    protected virtual void OnDrag(Vector2 point) { }

    protected override void OnActivated() => RefreshState();

    protected override void OnDeactivated()
    {
        EndPress();
        if (Focus.Selected == this)
            Focus.Selected = null;
    }

    private void Note(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }

    private void RefreshState()
    {
        var former = State;
        State = LooksDisabled ? ControlState.Disabled
            : isPressed ? ControlState.Pressed
            : isHovered ? ControlState.Hovered
            : ControlState.Normal;
        if (State != former)
            RefreshLook();
    }
}
