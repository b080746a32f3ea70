namespace Selvane.Engine.Graphics.Baking.Tracing;

/// <summary>Puts the sample of each texel of a chart on the nearest point of its facets.</summary>
internal static class ChartSampler
{
    // A sample on the very edge of a floor would lie in the plane of the wall, and see through it.
    private const float Inset = 0.004f;

    public static void Place(Chart chart, Facet[] facets, Span<Sample> samples)
    {
        var inset = Vector2.Min(new Vector2(Inset), chart.Size / 16);
        var gaps = new float[chart.Width * chart.Height];

        // In texels, squared: farther ones are never read when the surface is drawn.
        Array.Fill(gaps, 2.1f);
        foreach (var index in chart.Patch)
        {
            var facet = facets[index];
            var (a, b, c) = (chart.TexelAt(facet.A.Position), chart.TexelAt(facet.B.Position), chart.TexelAt(facet.C.Position));
            var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            for (var y = (int)min.Y; y <= (int)MathF.Ceiling(max.Y); y++)
            {
                for (var x = (int)min.X; x <= (int)MathF.Ceiling(max.X); x++)
                {
                    var texel = Vector2.Clamp(new Vector2(x, y), inset / chart.Step, (chart.Size - inset) / chart.Step);
                    var weights = Nearest(a, b, c, texel);
                    var gap = Vector2.DistanceSquared(a * weights.X + b * weights.Y + c * weights.Z, texel);
                    if (gap >= gaps[y * chart.Width + x])
                        continue;
                    gaps[y * chart.Width + x] = gap;
                    samples[chart.SampleAt(x, y)] = On(facet, weights, chart.IsWide ? Fans.ForTexel(x, y) : Fans.Shared);
                }
            }
        }
    }

    private static Sample On(Facet facet, Vector3 weights, int fan)
    {
        var position = facet.A.Position * weights.X + facet.B.Position * weights.Y + facet.C.Position * weights.Z;
        var normal = facet.A.Normal * weights.X + facet.B.Normal * weights.Y + facet.C.Normal * weights.Z;
        return new Sample(position + (facet.Normal + (facet.Center - position).Normalized) * Sample.Lift, normal.Normalized, fan);
    }

    /// <summary>The weights of the corners at the point of a triangle that is nearest to another.</summary>
    private static Vector3 Nearest(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        var inside = new Vector3(
            Vector2.Cross(b - point, c - point), Vector2.Cross(c - point, a - point), Vector2.Cross(a - point, b - point));
        inside /= Vector3.Sum(inside);
        if (Vector3.GreaterThanOrEqualAll(inside, Vector3.Zero) && float.IsFinite(Vector3.Sum(inside)))
            return inside;

        var (ab, bc, ca) = (OnEdge(a, b), OnEdge(b, c), OnEdge(c, a));
        return ab.Gap <= bc.Gap && ab.Gap <= ca.Gap ? new Vector3(1 - ab.Along, ab.Along, 0)
            : bc.Gap <= ca.Gap ? new Vector3(0, 1 - bc.Along, bc.Along)
            : new Vector3(ca.Along, 0, 1 - ca.Along);

        (float Along, float Gap) OnEdge(Vector2 from, Vector2 to)
        {
            var edge = to - from;
            var along = Scalar.Clamp01(Vector2.Dot(point - from, edge) / MathF.Max(edge.LengthSquared(), 1e-12f));
            return (along, Vector2.DistanceSquared(Vector2.Lerp(from, to, along), point));
        }
    }
}
