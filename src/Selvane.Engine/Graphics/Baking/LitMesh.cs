namespace Selvane.Engine.Graphics.Baking;

/// <summary>
/// The light on a surface is <paramref name="Factor"/> times the square of the light map's colour at <paramref
/// name="Uv"/>.
/// </summary>
public readonly record struct VertexLight(Vector3 Factor, Vector2 Uv)
{
    /// <summary>With <see cref="HighestUv"/>, the part of the map that the triangles around this vertex cover.</summary>
    public Vector2 LowestUv { get; private init; } = Uv;

    public Vector2 HighestUv { get; private init; } = Uv;

    internal VertexLight Covering(Vector2 uv) =>
        this with { LowestUv = Vector2.Min(LowestUv, uv), HighestUv = Vector2.Max(HighestUv, uv) };
}

/// <summary>A static mesh with its baked light. Vertices are doubled where the triangles that share them are lit apart.</summary>
public sealed class LitMesh
{
    private readonly VertexLight[] light;

    internal LitMesh(Mesh source, ReadOnlySpan<CornerLight> corners, Vector2 mapSize)
    {
        var numbers = new Dictionary<(int Vertex, CornerLight Light), int>(source.Vertices.Length);
        var indices = new int[corners.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            var key = (source.Indices[i], corners[i]);
            indices[i] = numbers.TryGetValue(key, out var number) ? number : numbers[key] = numbers.Count;
        }

        var vertices = new Vertex[numbers.Count];
        light = new VertexLight[numbers.Count];
        foreach (var ((vertex, corner), number) in numbers)
            (vertices[number], light[number]) = (source.Vertices[vertex], corner.ToVertexLight(mapSize));
        for (var i = 0; i < indices.Length; i++)
        {
            foreach (var other in indices.AsSpan(i / 3 * 3, 3))
                light[indices[i]] = light[indices[i]].Covering(light[other].Uv);
        }

        Mesh = new Mesh(vertices, indices);
    }

    public Mesh Mesh { get; }

    /// <summary>One for each vertex.</summary>
    public ReadOnlySpan<VertexLight> Light => light;
}
