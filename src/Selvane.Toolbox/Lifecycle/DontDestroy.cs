namespace Selvane.Toolbox.Lifecycle;

/// <summary>Makes its object outlive the scene.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreated() => Owner.KeepAcrossScenes();
}
