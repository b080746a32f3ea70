using System.Numerics;

namespace Selvane.Content.Mitigation;

/// <summary>A rectangle on a wall: its centre, and its width and height in metres.</summary>
public readonly record struct WallArea(Vector3 Centre, Vector2 Size)
{
    public float Top => Centre.Y + Size.Y / 2;
}
