namespace Selvane.Engine.Graphics.Baking.Tracing;

/// <summary>Takes the grain out of traced light, and fills in for the samples that are buried.</summary>
internal static class Smoothing
{
    /// <summary>Averages over neighbouring texels, but never through a buried one, so light does not seep under a wall.</summary>
    /// <param name="passes">For each pass, how much a texel counts against either neighbour.</param>
    public static void Blur(Chart[] charts, Vector3[] values, bool[] isOpen, int[] passes) => Parallel.ForEach(charts, chart =>
    {
        foreach (var ownWeight in passes)
        {
            for (var y = 0; y < chart.Height; y++)
                BlurLine(values, isOpen, chart.SampleAt(0, y), stride: 1, chart.Width, ownWeight);

            // Across a strip the light differs for good reason: it may be the side of a pipe.
            for (var x = 0; chart.IsWide && x < chart.Width; x++)
                BlurLine(values, isOpen, chart.SampleAt(x, 0), chart.Width, chart.Height, ownWeight);
        }
    });

    /// <summary>Spreads light outwards, ring by ring, from the open among some samples to the others.</summary>
    public static void Spread(
        IEnumerable<int> samples, Func<int, IEnumerable<int>> neighboursOf, Vector3[] light, bool[] isOpen, int rings)
    {
        var buried = samples.Where(sample => !isOpen[sample]).ToList();
        for (var ring = 0; ring < rings; ring++)
        {
            var reached = new List<int>();
            foreach (var sample in buried)
            {
                var sum = Vector4.Zero;
                foreach (var neighbour in neighboursOf(sample))
                    sum += isOpen[neighbour] ? new Vector4(light[neighbour], 1) : Vector4.Zero;
                if (sum.W == 0)
                    continue;
                light[sample] = sum.AsVector3() / sum.W;
                reached.Add(sample);
            }

            if (reached.Count == 0)
                return;
            reached.ForEach(sample => isOpen[sample] = true);
            buried.RemoveAll(sample => isOpen[sample]);
        }
    }

    private static void BlurLine(Vector3[] values, bool[] isOpen, int first, int stride, int count, int ownWeight)
    {
        var before = Vector4.Zero;
        for (int i = 0, at = first; i < count; i++, at += stride)
        {
            var own = isOpen[at] ? new Vector4(values[at], 1) : Vector4.Zero;
            var after = i + 1 < count && isOpen[at + stride] ? new Vector4(values[at + stride], 1) : Vector4.Zero;
            var sum = before + own * ownWeight + after;
            if (isOpen[at])
                values[at] = sum.AsVector3() / sum.W;
            before = own;
        }
    }
}
