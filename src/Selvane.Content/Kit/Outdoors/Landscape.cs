/*
 * Assembles the scenery round the origin, from which it is meant to be seen, and bakes its light
 * into the vertex colours. Build looks for a finished mesh in Views and calls Paint only for a
 * daylight it has not met; the scene object and its sun are new each time. Paint gathers the land,
 * lowers it, adds the sky and only then colours the vertices, as the colours depend on their final
 * positions. Woods and Clouds draw from one seeded random source, so a further draw in Woods also
 * moves the clouds.
 */
using Selvane.Content.Kit.Modelling;
using Selvane.Content.Kit.Modelling.Geometry;
using Selvane.Engine.Graphics;

namespace Selvane.Content.Kit.Outdoors;

/// <summary>
/// The view from an upper floor: the waterworks ahead along Z, and woods, hills and clouds all round. Its light is painted on,
/// so it is one cheap draw and nothing for the baker to work through.
/// </summary>
public static class Landscape
{
    /// <summary>
    /// The land is modelled with its level part at 0 and lowered as one piece. Clouds and sunrise
    /// are not lowered, so their heights count from the origin.
    /// </summary>
    private const float Ground = -5;

    private static readonly Finish Grass = Finish.Matt(0x7FA65A);

    // After the room, so that only what shows through the windows is shaded.
    private static readonly Material Backdrop = new(Shading.Unlit) { RenderQueue = 2500 };
    private static readonly Dictionary<Daylight, Mesh> Views = [];

    /// <summary>The view, and the sun that shines in from it.</summary>
    public static SceneObject Build(Daylight daylight, float sunshine = 2)
    {
        // The strength of the sunshine is no part of the key, since it affects the light and not
        // the painted mesh.
        if (!Views.TryGetValue(daylight, out var view))
            Views[daylight] = view = Paint(daylight);
        var outdoors = new SceneObject("Outdoors");
        outdoors.Add(new MeshRenderer { Mesh = view, Material = Backdrop });
        var sun = new Light { Kind = LightKind.Sun, Color = daylight.Sun, Intensity = sunshine };
        // The light points away from the sun, opposite to TowardsSun: a bearing of -62 and an
        // elevation of 36 give a yaw of 118 and a downward pitch of 36.
        outdoors.Mount(sun, yaw: daylight.Bearing + 180, pitch: daylight.Elevation);
        return outdoors;
    }

    private static Mesh Paint(Daylight daylight)
    {
        var random = new Random(7);
        var land = new Model().Add(Waterworks.Site()).Add(Woods(random, daylight)).Add(Hills(), Grass);
        var view = new Model().Add(land, (0, Ground, 0)).Add(Clouds(random)).Add(daylight.IsLow ? Sunrise(daylight) : new()).Mesh;
        return new Mesh(
            [.. view.Vertices.ToArray().Select(vertex => vertex with { Color = daylight.Paint(vertex) })], [.. view.Indices]);
    }

    private static Vector3 Bearing(float degrees, float distance) =>
        Quaternion.Euler(yaw: degrees).Rotate(Vector3.Forward) * distance;

    private static float HeightAt(Vector3 point)
    {
        // The waves add up to between -1.5 and 1.5, so the swell stays between 0.1 and 3.1 and the
        // ground never dips below 0. It is level out to 125 m; at 325 m it stands between 1.1 and
        // 34.1 m high.
        var swell = 1.6f + MathF.Sin(point.X / 61 + 1) * MathF.Cos(point.Z / 83) + 0.5f * MathF.Sin(point.X / 29 + point.Z / 47);
        return MathF.Max(0, point.Flat.Length() - 125) * 0.055f * swell;
    }

    private static Shape Hills()
    {
        float[] distances = [0, 30, 70, 125, 160, 200, 250, 310, 380, 450];
        return new Shape().Skin(distances.Select(distance =>
            Enumerable.Range(0, 60).Select(step => OnGround(Bearing(step * 6, distance))).ToArray()));

        static Corner OnGround(Vector3 point)
        {
            var height = HeightAt(point);
            // Height differences over 1 m give the slope. An upward part of 0.6 instead of 1
            // exaggerates it for the shading: a rise of 0.3 tilts the normal by about 27 degrees,
            // not 17.
            var slope = new Vector3(height - HeightAt(point + Vector3.Right), 0.6f, height - HeightAt(point + Vector3.Forward));
            return new Corner(point with { Y = height }, slope.Normalized);
        }
    }

    private static Model Woods(Random random, Daylight daylight)
    {
        var woods = new Model();
        for (var i = 0; i < 130; i++)
        {
            // The works keep the nearer ground ahead to themselves.
            var (bearing, isAhead) = i < 90 ? (random.Next(-75, 75), true) : (random.Next(70, 290), false);
            var spot = Bearing(bearing, isAhead ? random.Next(98, 190) : random.Next(32, 110));
            var foliage = Finish.Matt(i % 4 == 0 ? 0x6E9A48u : 0x4A7F48).Shaded(0.8f + random.NextSingle() * 0.25f);
            var tree = i % 3 == 0 ? Trees.Conifer(foliage.Shaded(0.8f)) : Trees.Broadleaf(foliage, lobes: isAhead ? 1 : 2);
            // Sunk by 0.3 so that the foot of the trunk does not hang free on a slope.
            woods.Add(tree, spot with { Y = HeightAt(spot) - 0.3f }, yaw: i * 50, scale: 0.8f + random.NextSingle() * 0.6f);
        }

        // Stretching gives an oval 4.4 by 6.4 m, 0.044 above the lawn and centred 2.56 m behind
        // the trunk along Z. Turned by the sun's bearing, it falls on the side away from the sun.
        var shadow = new Model().Disc(Grass.Shaded(0.75f), 0.1f, (0, 0.002f, -0.08f), pitch: 90).Stretched(22, 22, 32);
        var specimen = Trees.Broadleaf(Finish.Matt(0x5A9048), lobes: 4);
        // All within 125 m, where the ground is level, so a height of 0 fits.
        Spot[] lawn = [(-31, 0, 27), (-38, 0, 36), (-47, 0, 52), (35, 0, 25), (45, 0, 33), (60, 0, 50), (12, 0, 82)];
        foreach (var spot in lawn)
            woods.Add(specimen, spot, yaw: spot.X * 9).Add(shadow, spot, daylight.Bearing);
        return woods;
    }

    /// <summary>High cloud, the sun, and a dome to carry its glow: the plain sky is the same all round.</summary>
    private static Model Sunrise(Daylight daylight)
    {
        const float radius = 540;
        const float sunDistance = 500;
        var air = Finish.Glowing(0xFFFFFF);
        // Running from the top down turns the dome's face inwards. The rings crowd towards the
        // horizon, where the glow changes fastest and is sampled only at the vertices. The last
        // one, about 19 m below the origin, stays hidden behind the hills.
        float[] elevations = [90, 55, 38, 28, 21, 15, 10, 4, -2];
        var dome = Array.ConvertAll(elevations, angle => (radius * float.CosPi(angle / 180), radius * float.SinPi(angle / 180)));
        // About 12.2 m at 500 m, which looks 1.4 degrees in radius. The sun has to stay nearer
        // than the dome at 540.
        var sun = sunDistance * float.DegreesToRadians(Daylight.SunRadius);
        var rosy = Finish.Glowing(0xFFD2C0, glow: 0.45f);
        var streak = new Model().Egg(rosy, (110, 4, 14), sides: 8).Egg(rosy, (70, 3, 10), (30, 7, 0), sides: 8);
        var sky = new Model();
        foreach (var (bearing, height) in new[] { (-56, 125), (-12, 150), (14, 185), (47, 135) })
            sky.Add(streak, Bearing(bearing, 440) with { Y = height }, bearing, pitch: -15);
        return sky
            .Lathe(air, dome, sides: 48)
            .Disc(air, sun, daylight.TowardsSun * sunDistance, daylight.Bearing, -daylight.Elevation);
    }

    private static Model Clouds(Random random)
    {
        var vapour = Finish.Glowing(0xFFFFFF, glow: 0.35f);
        var cloud = new Model().Egg(vapour, (80, 10, 36), sides: 8).Egg(vapour, (42, 17, 28), (-8, 5, 0), sides: 8)
            .Egg(vapour, (28, 11, 22), (17, 4, -4), sides: 8);
        var clouds = new Model();
        foreach (var bearing in (int[])[-75, -42, -17, 9, 27, 52, 110, 170, 230])
            clouds.Add(
                cloud,
                Bearing(bearing, 440) with { Y = random.Next(70, 135) },
                bearing,
                scale: 0.7f + random.NextSingle() * 0.6f);
        return clouds;
    }
}
