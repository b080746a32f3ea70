namespace Selvane.Toolbox.Events;

/// <summary>Makes its calls whenever it becomes active.</summary>
public sealed class EnableEventRaiser : Component
{
    public Action? OnEnableEvent;

    protected override void OnActivated() => OnEnableEvent.Raise();
}
