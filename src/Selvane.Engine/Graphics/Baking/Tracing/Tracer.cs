using System.Collections.Concurrent;
using Selvane.Engine.Physics;

namespace Selvane.Engine.Graphics.Baking.Tracing;

/// <summary>
/// Follows light through a place. A few scouting rays from each sample pass the light on from bounce to bounce; then
/// many rays gather it where it has settled.
/// </summary>
internal sealed class Tracer(Facet[] facets, Lamp[] lamps, Vector3 sky, Survey survey, BakeQuality quality)
{
    private const int Bounces = 5;
    private const int Sky = -1;
    private const int Inside = -2;
    private const float FarthestRay = 500;
    private const float SmallestWall = 0.1f;

    // A lamp's own housing is not in its way.
    private const float LampClearance = 0.03f;

    // A white room fills its own corners with light, which reads as flat: what is closed in is darkened beyond that.
    private const float CornerReach = 0.6f;
    private const float CornerDarkness = 0.45f;
    private const float ContactReach = 0.13f;
    private const float ContactDarkness = 0.5f;

    private readonly TriangleTree tree =
        new([.. facets.SelectMany(facet => new[] { facet.A.Position, facet.B.Position, facet.C.Position })]);
    private readonly Sample[] samples = survey.Samples;

    /// <summary>The light at each sample, and whether the sample lies in the open: the others' light means nothing.</summary>
    public (Vector3[] Light, bool[] IsOpen) Trace()
    {
        var isOpen = new bool[samples.Length];
        var scouts = new Hit[samples.Length * quality.ScoutRays];
        var scoutFans = new Fans(quality.ScoutRays);
        ForEach(i => samples[i].IsUsed, i => isOpen[i] = !IsPastWall(samples[i]));
        ForEach(i => isOpen[i], i => isOpen[i] = Scout(i, scoutFans, scouts.AsSpan(i * quality.ScoutRays, quality.ScoutRays)));

        var direct = new Vector3[samples.Length];
        ForEach(i => isOpen[i], i => direct[i] = Direct(samples[i]));
        var settled = Settle(direct, scouts, isOpen);

        var bounced = new Vector3[samples.Length];
        var openness = new Vector3[samples.Length];
        var fans = new Fans(quality.GatherRays);
        ForEach(i => isOpen[i], i => isOpen[i] = Gather(samples[i], fans, settled, out bounced[i], out openness[i]));

        Smoothing.Blur(survey.Charts, direct, isOpen, [2]);
        Smoothing.Blur(survey.Charts, bounced, isOpen, [1, 1, 1, 1, 1, 1]);
        Smoothing.Blur(survey.Charts, openness, isOpen, [1]);
        ForEach(i => isOpen[i], i => direct[i] = (direct[i] + bounced[i]) * openness[i]);
        return (direct, isOpen);
    }

    private void ForEach(Func<int, bool> isWanted, Action<int> work) =>
        Parallel.ForEach(Partitioner.Create(0, samples.Length, 512), range =>
        {
            for (var i = range.Item1; i < range.Item2; i++)
            {
                if (isWanted(i))
                    work(i);
            }
        });

    private Hit Cast(in Sample from, Vector3 spoke, out float distance)
    {
        var direction = Fans.Over(from.Normal, spoke);
        if (!tree.IsHit(from.Position, direction, FarthestRay, out distance, out var facet))
            return new Hit(Sky, 0);
        return Vector3.Dot(facets[facet].Normal, direction) > 0
            ? new Hit(Inside, 0)
            : new Hit(facet, survey.SampleNear(facet, from.Position + direction * distance));
    }

    private Vector3 LightFrom(Hit hit, Vector3[] light) => hit.Facet switch
    {
        Sky => sky,
        Inside => Vector3.Zero,
        _ => facets[hit.Facet].Albedo * Vector3.Min(light[hit.Sample], new Vector3(PackedLight.Brightest))
            + facets[hit.Facet].Glow,
    };

    /// <summary>
    /// Where something touches a floor or a ceiling, lifting a sample may push it through, and out into the daylight.
    /// </summary>
    private bool IsPastWall(in Sample sample)
    {
        for (var face = 0; face < AmbientCube.Faces; face++)
        {
            var direction = AmbientCube.NormalOf(face);
            if (tree.IsHit(sample.Position, direction, 4 * Sample.Lift, out _, out var facet)
                && Vector3.Dot(facets[facet].Normal, direction) > 0 && facets[facet].Area > SmallestWall)
                return true;
        }

        return false;
    }

    /// <summary>False when the sample is plainly buried in something, which spares all further rays.</summary>
    private bool Scout(int sample, Fans fans, Span<Hit> hits)
    {
        var fan = fans[samples[sample].Fan == Fans.Shared ? sample % Fans.Shared : samples[sample].Fan];
        for (var i = 0; i < hits.Length; i++)
            hits[i] = Cast(samples[sample], fan[i], out _);
        return hits.Count(new Hit(Inside, 0)) < hits.Length * 0.7f;
    }

    private Vector3 Direct(in Sample sample)
    {
        // Shadow rays go where most of the light may come from. A large lamp may shine on what its middle does not.
        Span<float> promise = stackalloc float[lamps.Length];
        var total = 0f;
        for (var i = 0; i < lamps.Length; i++)
        {
            for (var spot = 0; spot < 3; spot++)
                promise[i] += lamps[i].ShareAlong(lamps[i].WayFrom(sample.Position, Fans.OnSquare(spot, 3)), sample.Normal);
            total += promise[i] *= Vector3.Sum(lamps[i].Color);
        }

        var light = Vector3.Zero;
        for (var i = 0; i < lamps.Length; i++)
        {
            if (promise[i] <= 0.003f)
                continue;

            // Counts change in large steps, so that neighbours mostly aim at the very same spots.
            var rays = (int)BitOperations.RoundUpToPowerOf2((uint)(quality.ShadowRays * promise[i] / total * 0.7f) + 1);
            for (var ray = 0; ray < rays; ray++)
            {
                var way = lamps[i].WayFrom(sample.Position, Fans.OnSquare(ray, rays));
                var share = lamps[i].ShareAlong(way, sample.Normal);
                if (share > 0 && IsClear(sample.Position, way))
                    light += lamps[i].Color * (share / rays);
            }
        }

        return light;
    }

    private bool IsClear(Vector3 from, Vector3 way) =>
        !tree.IsHit(from, way, 1 - LampClearance / way.Length(), out var along, out var facet)
        || (facets[facet].Albedo == Vector3.Zero && facets[facet].Glow != Vector3.Zero && (1 - along) * way.Length() < 0.3f);

    private Vector3[] Settle(Vector3[] direct, Hit[] scouts, bool[] isOpen)
    {
        var (light, bounced) = ((Vector3[])direct.Clone(), new Vector3[samples.Length]);
        for (var bounce = 1; bounce <= Bounces; bounce++)
        {
            ForEach(i => isOpen[i], i =>
            {
                var sum = Vector3.Zero;
                foreach (var hit in scouts.AsSpan(i * quality.ScoutRays, quality.ScoutRays))
                    sum += LightFrom(hit, light);
                bounced[i] = sum / quality.ScoutRays;
            });
            if (bounce == Bounces)
                Smoothing.Blur(survey.Charts, bounced, isOpen, [1, 1]);
            ForEach(i => isOpen[i], i => light[i] = direct[i] + bounced[i]);
        }

        return light;
    }

    /// <summary>False when too many rays meet the backs of facets for the sample to lie in the open.</summary>
    private bool Gather(in Sample sample, Fans fans, Vector3[] settled, out Vector3 light, out Vector3 openness)
    {
        var fan = fans[sample.Fan];
        var (sum, darkness, inside) = (Vector3.Zero, 0f, 0);
        foreach (var spoke in fan)
        {
            var hit = Cast(sample, spoke, out var distance);
            sum += LightFrom(hit, settled);
            darkness += CornerDarkness * MathF.Max(1 - distance / CornerReach, 0)
                + ContactDarkness * MathF.Max(1 - distance / ContactReach, 0);
            inside += hit.Facet == Inside ? 1 : 0;
        }

        (light, openness) = (sum / fan.Length, new Vector3(1 - darkness / fan.Length));
        return inside < fan.Length * 0.3f;
    }

    /// <param name="Facet">Or <see cref="Sky"/>, or <see cref="Inside"/> for the back of a facet.</param>
    private readonly record struct Hit(int Facet, int Sample);
}
