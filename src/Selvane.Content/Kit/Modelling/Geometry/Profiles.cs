namespace Selvane.Content.Kit.Modelling.Geometry;

/// <summary>
/// Solids made from a flat line, by turning or by extruding it. Gentle bends shade smoothly; sharp ones stay creased.
/// </summary>
internal static class Profiles
{
    private const float CosineOfCrease = 0.68f;

    /// <summary>How many sides make a circle of that radius look round from across a room.</summary>
    public static int SidesFor(float radius) => radius switch
    {
        < 0.012f => 6,
        < 0.035f => 8,
        < 0.13f => 12,
        < 0.4f => 16,
        _ => 24,
    };

    public static IEnumerable<Vector2> Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => center + radius * Heading(float.Lerp(fromDegrees, toDegrees, (float)step / steps)));

    /// <summary>Turns (radius, height) points about Y. The outside is on the right of a walk along them.</summary>
    public static Shape Turned(Vector2[] profile, int sides, bool isLoop = false)
    {
        var spokes = Arc(Vector2.Zero, 1, 0, 360, sides).Take(sides).ToArray();
        return new Shape().Skin(Shade(profile, isLoop).Select(point =>
            Array.ConvertAll(spokes, spoke => new Corner(Swing(point.Position, spoke), Swing(point.Normal, spoke)))));

        static Vector3 Swing(Vector2 flat, Vector2 spoke) => new(flat.X * spoke.X, flat.Y, flat.X * spoke.Y);
    }

    /// <summary>Gives an outline in X and Y a depth, half of it to either side.</summary>
    public static Shape Extruded(Vector2[] outline, float depth)
    {
        var area = outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum();
        Vector2[] anticlockwise = area > 0 ? outline : [.. Enumerable.Reverse(outline)];
        var rim = Shade(anticlockwise, isLoop: true);
        var shape = new Shape().Skin([Edge(-depth / 2), Edge(depth / 2)]);
        Fill(shape, anticlockwise, -depth / 2);
        Fill(shape, anticlockwise, depth / 2);
        return shape;

        Corner[] Edge(float z) =>
            [.. rim.Select(point => new Corner(new Vector3(point.Position, z), new Vector3(point.Normal, 0)))];
    }

    /// <summary>The points with their normals; one on a crease comes twice, once for either side.</summary>
    private static List<(Vector2 Position, Vector2 Normal)> Shade(Vector2[] line, bool isLoop)
    {
        var shaded = new List<(Vector2, Vector2)>();
        for (var i = 0; i < line.Length; i++)
        {
            var before = NormalOfEdge(i > 0 ? i - 1 : isLoop ? line.Length - 1 : 0);
            var after = NormalOfEdge(i < line.Length - 1 || isLoop ? i : i - 1);
            if (Vector2.Dot(before, after) > CosineOfCrease)
                shaded.Add((line[i], Vector2.Normalize(before + after)));
            else
                shaded.AddRange((line[i], Vector2.Normalize(before)), (line[i], Vector2.Normalize(after)));
        }

        if (isLoop)
            shaded.Add(shaded[0]);
        return shaded;

        Vector2 NormalOfEdge(int from)
        {
            var edge = line[(from + 1) % line.Length] - line[from];
            return edge == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(new Vector2(edge.Y, -edge.X));
        }
    }

    /// <summary>Covers an outline, hollows and all, by cutting off one ear after another.</summary>
    private static void Fill(Shape shape, Vector2[] outline, float z)
    {
        var first = shape.Corners.Count;
        shape.Corners.AddRange(outline.Select(point => new Corner(new Vector3(point, z), Vector3.Forward * MathF.Sign(z))));
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            shape.Triangle(first + At(tip - 1), first + At(tip), first + At(tip + 1));
            left.RemoveAt(tip);
        }

        int At(int place) => left[(place + left.Count) % left.Count];

        bool IsEar(int tip)
        {
            var (a, b, c) = (outline[At(tip - 1)], outline[At(tip)], outline[At(tip + 1)]);
            return Cross(b - a, c - b) > 0 && !left.Select(index => outline[index]).Any(point =>
                point != a && point != b && point != c
                && Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0);
        }
    }

    private static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
