namespace Selvane.Content.Kit;

/// <summary>A spot in metres: to the right, up and forward. A tuple will do: <c>at: (0, 0.74f, 1.1f)</c>.</summary>
public readonly record struct Spot(float X, float Y, float Z)
{
    public static implicit operator Spot((float X, float Y, float Z) spot) => new(spot.X, spot.Y, spot.Z);

    public static implicit operator Spot(Vector3 point) => new(point.X, point.Y, point.Z);

    public static implicit operator Vector3(Spot spot) => new(spot.X, spot.Y, spot.Z);
}

/// <summary>Stage directions. With no yaw, a piece or a panel shows its front to someone who looks along Z.</summary>
public static class Placing
{
    /// <summary>Puts a piece on or in a parent, and returns it.</summary>
    public static SceneObject Place(this SceneObject parent, SceneObject piece, Spot at = default, float yaw = 0, float pitch = 0)
    {
        piece.Transform.LocalPose = new Pose(at, Quaternion.Euler(pitch, yaw));
        return parent.AddChild(piece);
    }

    /// <summary>Places the object that a component is on, and returns the component.</summary>
    public static T Place<T>(this SceneObject parent, T piece, Spot at = default, float yaw = 0, float pitch = 0)
        where T : Component
    {
        parent.Place(piece.Owner, at, yaw, pitch);
        return piece;
    }

    /// <summary>Gives a component an object of its own under a parent, and returns the component.</summary>
    public static T Mount<T>(this SceneObject parent, T component, Spot at = default, float yaw = 0, float pitch = 0)
        where T : Component =>
        parent.Place(new SceneObject(typeof(T).Name).Add(component), at, yaw, pitch);
}
