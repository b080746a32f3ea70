namespace Selvane.Engine.Graphics.Baking.Tracing;

/// <summary>
/// Decides where light is measured: at the texels of charts on whatever is large, at the corners of whatever is small,
/// and at probes in the air.
/// </summary>
internal sealed class Survey
{
    private readonly Chart?[] chartOfFacet;
    private readonly int[] sampleOfCorner;

    public Survey(Facet[] facets, ProbeGrid probes, BakeQuality quality)
    {
        var everyChart = Patches.Of(facets).Select(patch => new Chart(facets, patch));
        Charts = [.. everyChart.Where(chart => chart.NeedsTexels(quality.TexelSize))];
        Divide(quality);

        chartOfFacet = new Chart?[facets.Length];
        var count = 0;
        foreach (var chart in Charts)
        {
            chart.FirstSample = count;
            count += chart.Width * chart.Height;
            foreach (var facet in chart.Patch)
                chartOfFacet[facet] = chart;
        }

        var corners = new Dictionary<Facet.Corner, int>();
        sampleOfCorner = new int[3 * facets.Length];
        for (var i = 0; i < sampleOfCorner.Length; i++)
        {
            if (chartOfFacet[i / 3] is not null)
                continue;
            var corner = facets[i / 3][i % 3];
            sampleOfCorner[i] = corners.TryGetValue(corner, out var sample) ? sample : corners[corner] = count++;
        }

        FirstProbeSample = count;
        Samples = new Sample[count + probes.Count * AmbientCube.Faces];
        Parallel.ForEach(Charts, chart => ChartSampler.Place(chart, facets, Samples));
        foreach (var ((position, normal), sample) in corners)
            Samples[sample] = new Sample(position + (normal + Vector3.Up / 4) * Sample.Lift, normal);
        for (var i = 0; i < probes.Count * AmbientCube.Faces; i++)
        {
            var (probe, face) = Math.DivRem(i, AmbientCube.Faces);
            Samples[count + i] = new Sample(probes.PositionOf(probe), AmbientCube.NormalOf(face));
        }
    }

    public Chart[] Charts { get; }

    public Sample[] Samples { get; }

    /// <summary>The probes come last, each with a sample for every face of its cube.</summary>
    public int FirstProbeSample { get; }

    /// <summary>None for a facet that is lit at its corners.</summary>
    public Chart? ChartOf(int facet) => chartOfFacet[facet];

    public int SampleOfCorner(int facet, int corner) => sampleOfCorner[3 * facet + corner];

    /// <summary>The sample that stands for a point of a facet.</summary>
    public int SampleNear(int facet, Vector3 point)
    {
        if (chartOfFacet[facet] is not { } chart)
            return SampleOfCorner(facet, 0);
        var texel = chart.TexelAt(point);
        return chart.SampleAt((int)(texel.X + 0.5f), (int)(texel.Y + 0.5f));
    }

    private void Divide(BakeQuality quality)
    {
        for (var size = quality.TexelSize; ; size *= 1.1f)
        {
            foreach (var chart in Charts)
                chart.Divide(size);

            // However large the texels, a chart keeps its four corners.
            if (Charts.Sum(chart => (long)chart.Width * chart.Height - 4) <= quality.MostTexels)
                return;
        }
    }
}
