namespace Selvane.Content.Kit.Modelling.Geometry;

/// <summary>Round sections swept along a path, and the paths themselves.</summary>
internal static class Tubes
{
    public static Shape Along(IReadOnlyList<Vector3> path, float radius, int sides)
    {
        var spokes = Profiles.Arc(Vector2.Zero, 1, 0, 360, sides).Take(sides).Select(spoke => new Vector3(spoke, 0)).ToArray();
        var rings = new Corner[path.Count][];

        // Each ring is turned as little as possible from the one before, so that the tube never twists.
        var frame = Quaternion.Looking(HeadingAt(0));
        for (var i = 0; i < path.Count; i++)
        {
            frame = Quaternion.Between(frame.Rotate(Vector3.Forward), HeadingAt(i)) * frame;
            rings[i] = Array.ConvertAll(spokes, spoke => new Corner(path[i] + frame.Rotate(spoke) * radius, frame.Rotate(spoke)));
        }

        return new Shape().Skin(rings)
            .Face(-HeadingAt(0), rings[0].Select(corner => corner.Position))
            .Face(HeadingAt(path.Count - 1), rings[^1].Select(corner => corner.Position));

        Vector3 HeadingAt(int i) => (Leg(Math.Max(i - 1, 0)) + Leg(Math.Min(i, path.Count - 2))).Normalized;

        Vector3 Leg(int from) => (path[from + 1] - path[from]).Normalized;
    }

    /// <summary>
    /// For each inner point of a path, the curve that takes its place: it begins and ends that far from the point.
    /// </summary>
    public static IEnumerable<Vector3[]> Elbows(IReadOnlyList<Spot> path, float reach, int steps)
    {
        for (var i = 1; i < path.Count - 1; i++)
        {
            Vector3 corner = path[i];
            var (from, to) = (Towards(corner, path[i - 1]), Towards(corner, path[i + 1]));
            yield return [.. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps).Select(share =>
                Vector3.Lerp(Vector3.Lerp(from, corner, share), Vector3.Lerp(corner, to, share), share))];
        }

        // Two elbows may share one straight, so neither takes quite half of it.
        Vector3 Towards(Vector3 corner, Vector3 neighbour) =>
            corner + (neighbour - corner).Normalized * MathF.Min(reach, Vector3.Distance(corner, neighbour) * 0.48f);
    }
}
