namespace Selvane.Toolbox.Events;

/// <summary>An event as an asset, so that those who raise it and those who listen need not know each other.</summary>
public sealed class GameEvent : DataAsset
{
    private readonly List<GameEventListener> eventListeners = [];

    public void RegisterListener(GameEventListener listener)
    {
        if (!eventListeners.Contains(listener))
            eventListeners.Add(listener);
    }

    public void UnregisterListener(GameEventListener listener) => eventListeners.Remove(listener);

    /// <summary>The last to register hears first. Those who join or leave meanwhile do not hear this time.</summary>
    public void Raise()
    {
        foreach (var listener in eventListeners.ToArray().Reverse().Where(eventListeners.Contains))
            listener.OnEventRaised();
    }
}

/// <summary>Responds to a <see cref="GameEvent"/> while it is active.</summary>
public sealed class GameEventListener : Component
{
    public required GameEvent Event;
    public Action? Response;

    public void OnEventRaised() => Response.Raise();

    protected override void OnActivated() => Event.RegisterListener(this);

    protected override void OnDeactivated() => Event.UnregisterListener(this);
}
