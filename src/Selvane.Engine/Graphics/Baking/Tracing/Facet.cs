using SkiaSharp;

namespace Selvane.Engine.Graphics.Baking.Tracing;

/// <summary>A triangle of a place, and what it does with light.</summary>
/// <param name="Albedo">The share of light that it sends on.</param>
/// <param name="Glow">The light that it gives off itself.</param>
internal sealed record Facet(Facet.Corner A, Facet.Corner B, Facet.Corner C, Vector3 Normal, Vector3 Albedo, Vector3 Glow)
{
    // No real paint is whiter, and light in a whiter room would never settle.
    private const float WhitestAlbedo = 0.8f;

    // In a real room the eye discounts the colour that a floor throws on the walls; in a picture it does not.
    private const float ColorBleed = 0.35f;

    public Corner this[int corner] => corner switch { 0 => A, 1 => B, _ => C };

    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;

    public float Area => Vector3.Cross(B.Position - A.Position, C.Position - A.Position).Length() / 2;

    /// <summary>In the order of the place's meshes and their indices.</summary>
    public static Facet[] AllOf(Place place)
    {
        var facets = new List<Facet>();
        foreach (var renderer in place.Renderers)
        {
            var (mesh, placement) = (renderer.Mesh, place.PlacementOf(renderer));
            Matrix4x4.Invert(placement, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            var side = MathF.Sign(placement.GetDeterminant());
            var tint = renderer.Material.Color.ToLinear() * MeanColor(renderer.Material.Texture);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (CornerAt(i), CornerAt(i + 1), CornerAt(i + 2));
                var across = Vector3.Cross(b.Position - a.Position, c.Position - a.Position) * side;
                var paint = mesh.Vertices[mesh.Indices[i]];
                var color = paint.Color.ToLinear() * tint;
                var albedo = AlbedoOf(color) * Scalar.Clamp01(1 - paint.Glow);
                var normal = across.Length() > 1e-12f ? Vector3.Normalize(across) : a.Normal;
                facets.Add(new Facet(a, b, c, normal, albedo, color * paint.Glow));
            }

            Corner CornerAt(int index) => new(
                Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, placement),
                Vector3.TransformNormal(mesh.Vertices[mesh.Indices[index]].Normal, forNormals).Normalized);
        }

        return [.. facets];
    }

    private static Vector3 AlbedoOf(Vector3 color)
    {
        var grey = new Vector3(Vector3.Dot(color, new Vector3(0.3f, 0.6f, 0.1f)));
        return Vector3.Min(Vector3.Lerp(grey, color, ColorBleed), new Vector3(WhitestAlbedo));
    }

    private static Vector3 MeanColor(Texture? texture)
    {
        if (texture is null)
            return Vector3.One;
        using var small = texture.Paint(widthOnScreen: 64).Resize(new SKSizeI(16, 16), SKSamplingOptions.Default);
        var pixels = small.Pixels;
        return pixels.Aggregate(Vector3.Zero, (sum, pixel) => sum + Color.Hex((uint)pixel).ToLinear()) / pixels.Length;
    }

    public readonly record struct Corner(Vector3 Position, Vector3 Normal);
}
