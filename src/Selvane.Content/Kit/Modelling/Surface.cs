using Selvane.Engine.Graphics;

namespace Selvane.Content.Kit.Modelling;

/// <summary>A material, and so one draw for every model that uses it.</summary>
/// <param name="TileSize">The metres after which its texture repeats, or 0 when it has none.</param>
public sealed record Surface(Material Material, float TileSize = 0)
{
    public static Surface Plain { get; } = new(new Material(Shading.Lit));

    /// <summary>Seen through, by the alpha of its colour.</summary>
    public static Surface Clear { get; } = new(new Material(Shading.Lit) { RenderQueue = Material.TransparentQueue });

    public static Surface Tiling(Texture pattern, float tileSize) =>
        new(new Material(Shading.Lit) { Texture = pattern }, tileSize);

    /// <summary>Projects along the axis that a point faces most, so that a pattern runs on from one part to the next.</summary>
    internal Vector2 UvAt(Vector3 position, Vector3 facing)
    {
        var lean = Vector3.Abs(facing);
        var flat = lean.Y >= lean.X && lean.Y >= lean.Z
            ? new Vector2(position.X, position.Z)
            : new Vector2(lean.X > lean.Z ? position.Z : position.X, position.Y);
        return flat / TileSize;
    }
}
