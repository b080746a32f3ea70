namespace Selvane.Engine.Xr;

/// <summary>Keeps its object, a child of the <see cref="XrOrigin"/>, where the device says.</summary>
public abstract class TrackedPose : Component
{
    internal void Follow(in XrState state) => Transform.LocalPose = PoseIn(state);

    protected abstract Pose PoseIn(in XrState state);

    protected override void OnActivated() => Follow(XrSystem.State);
}

public sealed class TrackedHead : TrackedPose
{
    protected override Pose PoseIn(in XrState state) => state.Head;
}

public sealed class TrackedGrip(Hand hand) : TrackedPose
{
    protected override Pose PoseIn(in XrState state) => state[hand].Grip;
}
