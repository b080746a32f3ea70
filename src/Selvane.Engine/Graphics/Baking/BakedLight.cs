using SkiaSharp;

namespace Selvane.Engine.Graphics.Baking;

/// <summary>A bake laid over one live <see cref="Scenery"/>: all that a display needs to light it.</summary>
public sealed class BakedLight
{
    // What stands on a desk should not take its light from under the desk.
    private static readonly Vector3 ProbeLift = Vector3.Up * 0.25f;

    private readonly Scenery scenery;
    private readonly ProbeGrid probes;
    private readonly Dictionary<(MeshRenderer, Mesh), LitMesh> meshes = [];

    internal BakedLight(Scenery scenery, Place place, Bake bake)
    {
        (this.scenery, probes) = (scenery, bake.Probes);
        LightMap = new Map(bake.LightMap) { HasMipmaps = false };
        var mapSize = new Vector2(bake.LightMap.Width, bake.LightMap.Height);
        var first = 0;
        foreach (var renderer in place.Renderers)
        {
            var corners = bake.Corners.AsSpan(first, renderer.Mesh.Indices.Length);
            meshes[(renderer, renderer.Mesh)] = new LitMesh(renderer.Mesh, corners, mapSize);
            first += corners.Length;
        }
    }

    public Texture LightMap { get; }

    /// <summary>None for what was not baked.</summary>
    public LitMesh? MeshOf(MeshRenderer renderer) => meshes.GetValueOrDefault((renderer, renderer.Mesh));

    /// <summary>The light for something that was not baked, at a point of the world and along the world's axes.</summary>
    public AmbientCube AmbientAt(Vector3 point)
    {
        var local = probes.At(scenery.Transform.PointFromWorld(point) + ProbeLift);
        var unturn = Quaternion.Inverse(scenery.Transform.Rotation);
        var cube = new AmbientCube();
        for (var face = 0; face < AmbientCube.Faces; face++)
        {
            // What is not baked casts no shadow on itself, and in a bright room would look flat without this.
            var normal = AmbientCube.NormalOf(face);
            cube[face] = local.Facing(unturn.Rotate(normal)) * (0.75f + 0.2f * normal.Y);
        }

        return cube;
    }

    private sealed class Map(SKBitmap pixels) : Texture
    {
        public override SKBitmap Paint(float widthOnScreen) => pixels;
    }
}
