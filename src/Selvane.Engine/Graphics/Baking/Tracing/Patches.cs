namespace Selvane.Engine.Graphics.Baking.Tracing;

/// <summary>
/// Finds the facets that lie together in one plane, such as the pieces of a wall. Lit as one, they show no seams.
/// </summary>
internal static class Patches
{
    private const float WidestGap = 0.012f;

    /// <summary>Every facet's index, in exactly one patch.</summary>
    public static IEnumerable<int[]> Of(Facet[] facets) =>
        Enumerable.Range(0, facets.Length)
            .GroupBy(index => PlaneOf(facets[index]))
            .SelectMany(plane => Split(facets, [.. plane]));

    // The odd offset keeps the round figures that models are built with away from where rounding tips over.
    private static (Vector3, float) PlaneOf(Facet facet) =>
        (Vector3.Round(facet.Normal * 200) + Vector3.Zero, MathF.Floor(Vector3.Dot(facet.Normal, facet.Center) * 1000 + 0.37f));

    private static IEnumerable<int[]> Split(Facet[] facets, int[] plane)
    {
        var boxes = Array.ConvertAll(plane, index => BoxAround(facets[index]));
        var axis = MathF.Abs(facets[plane[0]].Normal.X) < 0.7f ? 0 : 2;
        int[] order = [.. Enumerable.Range(0, plane.Length).OrderBy(member => boxes[member].Min[axis])];
        int[] leaders = [.. Enumerable.Range(0, plane.Length)];
        for (var i = 0; i < order.Length; i++)
        {
            var box = boxes[order[i]];
            for (var j = i + 1; j < order.Length && boxes[order[j]].Min[axis] <= box.Max[axis]; j++)
            {
                if (box.Overlaps(boxes[order[j]]))
                    leaders[LeaderOf(order[j])] = LeaderOf(order[i]);
            }
        }

        return order.GroupBy(LeaderOf, member => plane[member]).Select(patch => patch.ToArray());

        int LeaderOf(int member)
        {
            while (leaders[member] != member)
                member = leaders[member] = leaders[leaders[member]];
            return member;
        }
    }

    private static Bounds BoxAround(Facet facet)
    {
        var box = Bounds.Empty.Including(facet.A.Position).Including(facet.B.Position).Including(facet.C.Position);
        return Bounds.Around(box.Center, box.Size + new Vector3(WidestGap));
    }
}
