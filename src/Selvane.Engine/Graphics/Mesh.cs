using Selvane.Engine.Physics;

namespace Selvane.Engine.Graphics;

/// <summary>A corner of a triangle. Paint travels with the vertex, so that many things can share one draw.</summary>
/// <param name="Uv">(0, 0) is a texture's lower left corner.</param>
/// <param name="Glow">
/// The share of its own colour that the surface gives off whatever the light: 1 for a screen or a lamp.
/// </param>
/// <param name="Gloss">From 0, matt, to 1, polished.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 0, float Gloss = 0);

/// <summary>Triangles that never change. The front of a triangle (a, b, c) is where (b - a) × (c - a) points.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    private Vector3? textureSpan;

    /// <summary>One metre square around the origin, facing someone who looks along Z.</summary>
    public static Mesh Quad { get; } = new(
        [QuadCorner(0, 0), QuadCorner(1, 0), QuadCorner(0, 1), QuadCorner(1, 1)],
        [0, 2, 1, 2, 3, 1]);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    public TriangleTree Tree => field ??= new TriangleTree(Array.ConvertAll(indices, index => vertices[index].Position));

    /// <summary>
    /// The stretch of the mesh's space that one width of a texture covers, going by the first triangle that shows any.
    /// </summary>
    public Vector3 TextureSpan => textureSpan ??= MeasureTextureSpan();

    /// <summary>A copy that is scaled across and up, and then moved.</summary>
    public Mesh Stretched(Vector2 by, Vector3 shift = default) =>
        new(Array.ConvertAll(vertices, vertex => vertex with { Position = vertex.Position * new Vector3(by, 1) + shift }),
            indices);

    private Vector3 MeasureTextureSpan()
    {
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var (toB, toC) = (b.Uv - a.Uv, c.Uv - a.Uv);
            var area = Vector2.Cross(toB, toC);
            if (area != 0)
                return ((b.Position - a.Position) * toC.Y - (c.Position - a.Position) * toB.Y) / area;
        }

        return Vector3.Zero;
    }

    private static Vertex QuadCorner(float u, float v) =>
        new(new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.Forward, new Vector2(u, v), Color.White);
}
