namespace Selvane.Toolbox.Diagnostics;

/// <summary>Removes its object from a release build.</summary>
public class OnlyDevBuild : Component
{
    protected override void OnCreated()
    {
        if (!Application.IsDevelopmentBuild)
            Owner.Destroy();
    }
}

/// <summary>Removes a frame-rate display from a release build.</summary>
public sealed class OnlyDevFPS : OnlyDevBuild;

/// <summary>Silences the whole engine log in a release build.</summary>
public sealed class DebugLogActivation : Component
{
    protected override void OnCreated() => Log.IsEnabled = Application.IsDevelopmentBuild;
}
