namespace Selvane.Training.Prevention;

/// <summary>Marks an object that is for debugging only; the game removes it.</summary>
public sealed class OnlyDebugVRBuild : Component
{
    protected override void OnCreated() => Owner.Destroy();
}
