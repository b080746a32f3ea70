namespace Selvane.Training.Shell.Startup;

/// <summary>A loader that a scene may hold without effect: it removes itself and starts nothing.</summary>
public sealed class DebugAppLoader : AppLoader
{
    protected override void OnActivated() => Owner.Destroy();
}

// Debugging aids that scenes may refer to. They do nothing in the game.
public sealed class DebugManager : Component;

public sealed class InputDebugButton : Component;

public sealed class InputDebugUI : Component;
