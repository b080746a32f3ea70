namespace Selvane.Engine.Graphics;

/// <summary>The pyramid of space that a camera sees, in whichever frame the matrix starts from.</summary>
public readonly struct Frustum(in Matrix4x4 toClip)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(toClip);

    /// <summary>False only when all of the box is out of view.</summary>
    public bool MaySee(in Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y)
            && Reaches(columns.W + columns.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
