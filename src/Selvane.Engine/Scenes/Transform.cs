/*
 * Stores position, rotation and scale relative to the parent and derives world values on demand.
 * The matrices are cached: the local setters go through Change, which has Invalidate mark this
 * transform and its descendants stale, and the next read of ToWorld rebuilds. SceneObject.AddChild
 * calls Invalidate too, because a new parent alters world values without a setter running.
 */
namespace Selvane.Engine.Scenes;

/// <summary>Where an object is: locally, in its parent's frame, and from that in the world.</summary>
public sealed class Transform
{
    private Matrix4x4 toWorld;
    private Matrix4x4? fromWorld;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => ToWorld.Translation;
        // Under an unrotated, unscaled parent at (10, 0, 0), assigning (12, 0, 0) stores (2, 0,
        // 0).
        set => LocalPosition = Parent?.PointFromWorld(value) ?? value;
    }

    /// <summary>
    /// Multiplied up through the parents on each read, with scale left out. Under a parent turned
    /// 90° about Y, assigning 120° about Y stores 30°.
    /// </summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Pose LocalPose
    {
        get => new(LocalPosition, LocalRotation);
        set => (LocalPosition, LocalRotation) = value;
    }

    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);

    public Ray ForwardRay => new(Position, Forward);

    public Matrix4x4 ToWorld
    {
        get
        {
            if (isStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                // The left matrix applies first: local x = 3 under an unrotated parent at x = 10
                // with scale 2 gives 3 * 2 + 10 = 16. Reading Parent.ToWorld also refreshes the
                // ancestors, and the early return in Invalidate relies on that.
                toWorld = Parent is null ? local : local * Parent.ToWorld;
                isStale = false;
            }

            return toWorld;
        }
    }

    /// <summary>
    /// Without an inverse, as under a zero scale, this is the all-zero matrix, which sends points
    /// to the origin.
    /// </summary>
    public Matrix4x4 FromWorld => fromWorld ??= Matrix4x4.Invert(ToWorld, out var inverse) ? inverse : default;

    private Transform? Parent => Owner.Parent?.Transform;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointFromWorld(Vector3 world) => Vector3.Transform(world, FromWorld);

    /// <summary>Turns the forward axis towards a point of the world.</summary>
    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.Looking(point - Position, up);

    // Below a stale transform everything is stale already, which keeps repeated moves of a large tree cheap.
    internal void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        fromWorld = null;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Transform.Invalidate();
    }

    private void Change<T>(ref T current, T value) where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        Invalidate();
    }
}
