using System.Runtime.CompilerServices;

namespace Selvane.Engine.Graphics.Baking;

/// <summary>The light at a point, as it falls on surfaces that face right, left, up, down, forward and back.</summary>
[InlineArray(Faces)]
public struct AmbientCube
{
    public const int Faces = 6;

    private Vector3 first;

    /// <summary>A soft light from above and behind the left shoulder, for whatever stands in no place.</summary>
    public static AmbientCube Studio { get; } = Of(
        new(0.42f, 0.45f, 0.5f), new(0.7f, 0.69f, 0.66f), new(1.05f, 1.04f, 1), new(0.22f, 0.23f, 0.26f),
        new(0.38f, 0.41f, 0.46f), new(0.72f, 0.72f, 0.72f));

    public static Vector3 NormalOf(int face) => Vector3.Zero.WithElement(face / 2, face % 2 == 0 ? 1 : -1);

    public static AmbientCube Of(params ReadOnlySpan<Vector3> faces)
    {
        var cube = new AmbientCube();
        faces.CopyTo(cube);
        return cube;
    }

    public readonly Vector3 Facing(Vector3 normal) =>
        normal.X * normal.X * this[normal.X < 0 ? 1 : 0]
        + normal.Y * normal.Y * this[normal.Y < 0 ? 3 : 2]
        + normal.Z * normal.Z * this[normal.Z < 0 ? 5 : 4];
}
