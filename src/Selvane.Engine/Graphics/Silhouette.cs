namespace Selvane.Engine.Graphics;

public readonly record struct Segment(Vector3 Start, Vector3 End);

/// <summary>Finds the edges of a mesh at which it turns away from an eye, or simply ends.</summary>
public sealed class Silhouette
{
    private readonly Edge[] edges;

    public Silhouette(Mesh mesh)
    {
        var unpaired = new Dictionary<Segment, Edge>();
        var found = new List<Edge>();
        for (var corner = 0; corner < mesh.Indices.Length; corner++)
        {
            var (a, b, c) = (Corner(corner, 0), Corner(corner, 1), Corner(corner, 2));
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            if (!float.IsFinite(normal.X))
                continue;

            var edge = new Edge(new Segment(a, b), normal, -normal);
            if (unpaired.Remove(new Segment(Welded(b), Welded(a)), out var twin))
                found.Add(edge with { Other = twin.One });
            else if (!unpaired.TryAdd(new Segment(Welded(a), Welded(b)), edge))
                found.Add(edge);
        }

        edges = [.. found.Where(edge => Vector3.Dot(edge.One, edge.Other) < 0.99999f), .. unpaired.Values];

        Vector3 Corner(int corner, int step) => mesh.Vertices[mesh.Indices[corner / 3 * 3 + (corner + step) % 3]].Position;
    }

    /// <summary>Adds the edges, in the world, as an eye in the world sees them.</summary>
    public void Trace(Transform transform, Vector3 eye, List<Segment> into)
    {
        var localEye = transform.PointFromWorld(eye);
        foreach (var (line, one, other) in edges)
        {
            var toEye = localEye - line.Start;
            if (Vector3.Dot(toEye, one) > 0 != Vector3.Dot(toEye, other) > 0)
                into.Add(new Segment(transform.PointToWorld(line.Start), transform.PointToWorld(line.End)));
        }
    }

    private static Vector3 Welded(Vector3 point) => Vector3.Round(point * 10_000) + Vector3.Zero;

    /// <summary>A line between two faces, with their normals.</summary>
    private readonly record struct Edge(Segment Line, Vector3 One, Vector3 Other);
}
