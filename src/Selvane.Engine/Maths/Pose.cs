namespace Selvane.Engine.Maths;

public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>Where something is that has the given pose in this one's frame.</summary>
    public Pose Carrying(Pose local) => new(Position + Rotation.Rotate(local.Position), Rotation * local.Rotation);
}
