namespace Selvane.Engine.Graphics;

/// <summary>How much a camera sees: half the view's width and height, a metre away.</summary>
public readonly record struct Lens(Vector2 HalfExtent)
{
    public const float Near = 0.03f;
    public const float Far = 600;

    // 60 degrees from top to bottom at 16:9. A window of another shape sees more than this, never less.
    private static readonly Vector2 Least = new Vector2(16f / 9, 1) * MathF.Tan(float.DegreesToRadians(30));

    public static Lens For(float aspect) => new(Vector2.Max(Least, new Vector2(Least.Y * aspect, Least.X / aspect)));

    /// <summary>
    /// The direction, in the camera's frame, through a point of the view: (-1, -1) is lower left, (1, 1) upper right.
    /// </summary>
    public Vector3 DirectionThrough(Vector2 point) => new Vector3(point * HalfExtent, 1).Normalized;

    /// <summary>Where in the view a point of the camera's frame appears; none when it is behind.</summary>
    public Vector2? Project(Vector3 local) => local.Z > 0 ? new Vector2(local.X, local.Y) / local.Z / HalfExtent : null;
}
