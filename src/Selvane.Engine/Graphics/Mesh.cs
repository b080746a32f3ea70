using Selvane.Engine.Physics;

namespace Selvane.Engine.Graphics;

/// <summary>A corner of a triangle. Paint travels with the vertex, so that many things can share one draw.</summary>
/// <param name="Uv">(0, 0) is a texture's lower left corner.</param>
/// <param name="Glow">The share of its own colour that the surface gives off whatever the light: 1 for a screen or a lamp.</param>
/// <param name="Gloss">From 0, matt, to 1, polished.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, float Glow = 0, float Gloss = 0);

/// <summary>Triangles that never change. The front of a triangle (a, b, c) is where (b - a) × (c - a) points.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>One metre square around the origin, facing someone who looks along Z.</summary>
    public static Mesh Quad { get; } = new(
        [QuadCorner(0, 0), QuadCorner(1, 0), QuadCorner(0, 1), QuadCorner(1, 1)],
        [0, 2, 1, 2, 3, 1]);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    public TriangleTree Tree => field ??= new TriangleTree(Array.ConvertAll(indices, index => vertices[index].Position));

    private static Vertex QuadCorner(float u, float v) =>
        new(new Vector3(u - 0.5f, v - 0.5f, 0), -Vector3.Forward, new Vector2(u, v), Color.White);
}
