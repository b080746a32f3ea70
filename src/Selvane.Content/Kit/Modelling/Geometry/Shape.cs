namespace Selvane.Content.Kit.Modelling.Geometry;

internal readonly record struct Corner(Vector3 Position, Vector3 Normal);

/// <summary>Bare triangles. They turn their fronts to where their normals point, so no caller has to mind the winding.</summary>
internal sealed class Shape
{
    public List<Corner> Corners { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>Stretches a skin over a series of closed rings, which all have the same number of corners.</summary>
    public Shape Skin(IEnumerable<Corner[]> rings)
    {
        var start = Corners.Count;
        foreach (var ring in rings)
        {
            var (previous, first) = (Corners.Count - ring.Length, Corners.Count);
            Corners.AddRange(ring);
            for (var i = 0; first > start && i < ring.Length; i++)
            {
                var next = (i + 1) % ring.Length;
                Triangle(previous + i, previous + next, first + next);
                Triangle(previous + i, first + next, first + i);
            }
        }

        return this;
    }

    /// <summary>A flat face with a convex outline.</summary>
    public Shape Face(IEnumerable<Corner> outline)
    {
        var first = Corners.Count;
        Corners.AddRange(outline);
        for (var i = first + 2; i < Corners.Count; i++)
            Triangle(first, i - 1, i);
        return this;
    }

    public Shape Face(Vector3 normal, IEnumerable<Vector3> outline) => Face(outline.Select(point => new Corner(point, normal)));

    /// <summary>Leaves out a triangle without area, such as those at a pole or along a crease.</summary>
    public void Triangle(int a, int b, int c)
    {
        var front = Vector3.Cross(Corners[b].Position - Corners[a].Position, Corners[c].Position - Corners[a].Position);
        if (front.LengthSquared() < 1e-15f)
            return;
        var isRightWayRound = Vector3.Dot(front, Corners[a].Normal + Corners[b].Normal + Corners[c].Normal) > 0;
        Indices.AddRange(isRightWayRound ? [a, b, c] : (ReadOnlySpan<int>)[a, c, b]);
    }
}
