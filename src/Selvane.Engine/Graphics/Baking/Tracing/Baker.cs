/*
 * Turns a place into a finished bake. The constructor gathers facets and lamps, sizes the probe
 * grid, surveys the sample points and traces them; the static entry point then fills in what
 * tracing left without light. Samples of charts, lone corners and probes share one numbering,
 * which indexes both the light and its open flags. Probes are filled first, because charts and
 * corners fall back on them for a guess.
 */
namespace Selvane.Engine.Graphics.Baking.Tracing;

/// <summary>Works out the light of a place: surveys it, traces it, fills the gaps and packs the result.</summary>
internal sealed class Baker
{
    private const float LampSurroundings = 10;
    private const int MostProbes = 6000;

    private readonly Facet[] facets;
    private readonly ProbeGrid probes;
    private readonly Survey survey;
    /// <summary>
    /// Indexed by sample number, like the flags below; the filling steps overwrite it in place.
    /// </summary>
    private readonly Vector3[] light;
    private readonly bool[] isOpen;

    private Baker(Place place, BakeQuality quality)
    {
        facets = Facet.AllOf(place);
        Lamp[] lamps = [.. place.Lights.Select(each => new Lamp(each, place.PlacementOf(each)))];
        probes = GridFor(lamps, quality);
        survey = new Survey(facets, probes, quality);
        (light, isOpen) = new Tracer(facets, lamps, place.SkyLight, survey, quality).Trace();
    }

    public static Bake Bake(Place place, BakeQuality quality)
    {
        var baker = new Baker(place, quality);
        baker.FillProbes();
        Parallel.ForEach(baker.survey.Charts, baker.FillChart);
        baker.FillCorners();
        // Painting comes after all filling, as it copies the light, and before the corners, as it
        // sets the chart origins that they read.
        var map = Atlas.Paint(baker.survey.Charts, baker.light);
        // Three for each facet, in the order of the place's renderers and indices, by which a
        // loaded bake is cut up again.
        CornerLight[] corners = [.. Enumerable.Range(0, 3 * baker.facets.Length).Select(i => baker.LightOfCorner(i / 3, i % 3))];
        return new Bake(Fingerprint.Of(place), map, corners, baker.probes);
    }

    // People and their things are where the lamps are, not out on the far ground.
    private ProbeGrid GridFor(Lamp[] lamps, BakeQuality quality)
    {
        var reach = new Vector3(2 * LampSurroundings);
        // The box around the origin is the seed, so a place with no lamp but a sun still gets a
        // grid.
        var lit = lamps.Where(lamp => !lamp.IsSun)
            .Aggregate(Bounds.Around(Vector3.Zero, reach), (all, lamp) => all.Including(Bounds.Around(lamp.Position, reach)));
        var built = facets.Aggregate(
            Bounds.Around(Vector3.Up, new Vector3(0.1f)),
            (all, facet) => all.Including(facet.A.Position).Including(facet.B.Position).Including(facet.C.Position));
        var bounds = new Bounds(Vector3.Max(lit.Min, built.Min), Vector3.Min(lit.Max, built.Max));
        var volume = bounds.Size.X * bounds.Size.Y * bounds.Size.Z;
        // Widens the spacing where the volume would need too many probes: 48,000 cubic metres over
        // 6000 gives 2 m, whatever finer spacing the quality asks for.
        return new ProbeGrid(bounds, MathF.Max(quality.ProbeSpacing, MathF.Cbrt(volume / MostProbes)));
    }

    private void FillProbes()
    {
        const int Faces = AmbientCube.Faces;
        var first = survey.FirstProbeSample;
        var all = Enumerable.Range(first, probes.Count * Faces);
        Smoothing.Spread(all, SameFaceOfNeighbours, light, isOpen, rings: int.MaxValue);
        foreach (var sample in all)
            probes.Probes[(sample - first) / Faces][(sample - first) % Faces] = light[sample];

        // Stays with one face, so that light from one direction is not mixed into another.
        IEnumerable<int> SameFaceOfNeighbours(int sample) =>
            probes.NeighboursOf((sample - first) / Faces).Select(probe => first + probe * Faces + (sample - first) % Faces);
    }

    private void FillChart(Chart chart)
    {
        var all = Enumerable.Range(chart.FirstSample, chart.Width * chart.Height);
        Smoothing.Spread(all.Where(sample => survey.Samples[sample].IsUsed), Neighbours, light, isOpen, rings: 3);
        // One guess serves the whole chart, including texels that no facet uses.
        var guess = Guess(chart.Center, chart.Normal);
        foreach (var sample in all.Where(sample => !isOpen[sample]))
            light[sample] = guess;

        IEnumerable<int> Neighbours(int sample)
        {
            // At the rim the clamped coordinates give the sample itself, never one from another
            // row or chart.
            var (y, x) = Math.DivRem(sample - chart.FirstSample, chart.Width);
            yield return chart.SampleAt(Math.Max(x - 1, 0), y);
            yield return chart.SampleAt(Math.Min(x + 1, chart.Width - 1), y);
            yield return chart.SampleAt(x, Math.Max(y - 1, 0));
            yield return chart.SampleAt(x, Math.Min(y + 1, chart.Height - 1));
        }
    }

    private void FillCorners()
    {
        // Only facets without a chart are lit at their corners. A sample can be reached from
        // several facets, and the lookup gathers the other corners of them all; for corner 2 those
        // are 0 and 1.
        var neighbours = (
            from facet in Enumerable.Range(0, facets.Length)
            where survey.ChartOf(facet) is null
            from corner in Enumerable.Range(0, 3)
            where !isOpen[survey.SampleOfCorner(facet, corner)]
            from step in Enumerable.Range(1, 2)
            select (Buried: survey.SampleOfCorner(facet, corner), Other: survey.SampleOfCorner(facet, (corner + step) % 3)))
            .ToLookup(pair => pair.Buried, pair => pair.Other);
        // The lookup is already built, so these keys stay the same while the flags change; the
        // loop below tests the flags anew.
        var buried = neighbours.Select(group => group.Key);
        Smoothing.Spread(buried, sample => neighbours[sample], light, isOpen, rings: 2);
        foreach (var sample in buried.Where(sample => !isOpen[sample]))
            light[sample] = Guess(survey.Samples[sample].Position, survey.Samples[sample].Normal);
    }

    /// <summary>For a surface whose samples are all buried, although a sliver between them may show.</summary>
    private Vector3 Guess(Vector3 position, Vector3 normal) => probes.At(position).Facing(normal) * 0.6f;

    private CornerLight LightOfCorner(int facet, int corner) => survey.ChartOf(facet) is { } chart
        ? CornerLight.Mapped(new Vector2(chart.Origin.X, chart.Origin.Y) + chart.TexelAt(facets[facet][corner].Position))
        : CornerLight.Own(light[survey.SampleOfCorner(facet, corner)]);
}
