namespace Selvane.Engine.Animation;

/// <summary>
/// Bends a limb from its own object to wherever the animation has put its end. Each bone's mesh runs along Z from its joint.
/// </summary>
public sealed class TwoBoneReach : Component
{
    public required Transform Upper { get; init; }

    public required Transform Lower { get; init; }

    /// <summary>The hand or foot. It is drawn in when it lies beyond the limb's reach, so that no joint opens.</summary>
    public required Transform End { get; init; }

    public required float BoneLength { get; init; }

    /// <summary>The way the middle joint tends to point, in this object's frame.</summary>
    public required Vector3 Bend { get; init; }

    protected override void LateUpdate()
    {
        var root = Transform.Position;
        var span = End.Position - root;
        var along = span.Normalized;
        var half = MathF.Min(span.Length() / 2, BoneLength);
        var bend = Transform.Rotation.Rotate(Bend);
        var aside = (bend - along * Vector3.Dot(bend, along)).Normalized;

        var middle = root + along * half + aside * MathF.Sqrt(BoneLength * BoneLength - half * half);
        var end = root + along * half * 2;
        Upper.Pose = new Pose(root, Quaternion.Looking(middle - root, aside));
        Lower.Pose = new Pose(middle, Quaternion.Looking(end - middle, aside));
        End.Position = end;
    }
}
