namespace Selvane.Engine.Xr;

/// <summary>Lets rays hover over and select the colliders on and below its object, while it is enabled.</summary>
public sealed class Interactable : Component
{
    public event Action? HoverEntered;

    public event Action? HoverExited;

    public event Action? Selected;

    internal void EnterHover() => HoverEntered.Raise();

    internal void ExitHover() => HoverExited.Raise();

    internal void Select() => Selected.Raise();
}
