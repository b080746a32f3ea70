/*
 * Keeps one corner and a size and derives the far edges from them, while Union and Intersection
 * work on corners and turn the result back into a size through Between.
 */
namespace Selvane.Engine.Maths;

/// <summary>A rectangle on a canvas, where Y runs downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Does not sort its corners: a max that lies before min gives a negative size.
    /// </summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    public bool Contains(Rect other) => Contains(other.Position) && Contains(other.Position + other.Size);

    public Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    public Rect Inflated(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    public Rect Union(Rect other) => IsEmpty ? other
        : other.IsEmpty ? this
        : Between(Vector2.Min(Position, other.Position), Vector2.Max(Position + Size, other.Position + other.Size));

    /// <summary>
    /// Rectangles that lie apart give a negative size, which IsEmpty reports: X from 0 to 10
    /// against 20 to 30 gives X 20 and Width -10.
    /// </summary>
    public Rect Intersection(Rect other) =>
        Between(Vector2.Max(Position, other.Position), Vector2.Min(Position + Size, other.Position + other.Size));
}
