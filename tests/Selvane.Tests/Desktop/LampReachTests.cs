/*
 * Checks which boxes LampReach counts as reached by a lamp. The first test is a search for
 * counterexamples: it scatters boxes around one lamp, works out the light at points within each
 * and demands that a box with any light is reached. The second gives the lamp an enclosure and
 * checks boxes inside, across and outside it.
 */
using Selvane.Desktop.Rendering;
using Selvane.Engine.Graphics;

namespace Selvane.Tests.Desktop;

public sealed class LampReachTests : IDisposable
{
    private readonly Host host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(LightKind.Spot, 75)]
    [InlineData(LightKind.Spot, 20)]
    [InlineData(LightKind.Point, 60)]
    [InlineData(LightKind.Panel, 60)]
    public void NothingThatALampLightsIsLeftOut(LightKind kind, float spotAngle)
    {
        var light = Lamp(kind, spotAngle, at: new Vector3(0.5f, 2, 0), yaw: 30, pitch: 20);
        var reach = new LampReach();
        // LampReach is handed no lamp, so Gather must run after the lamp is in the scene and, in
        // the test below, has its enclosure.
        reach.Gather();

        // The fixed seed gives the same boxes on each run.
        var random = new Random(7);
        var (lit, skipped) = (0, 0);
        for (var i = 0; i < 3000; i++)
        {
            var corner = new Vector3(random.NextSingle() * 24 - 12, random.NextSingle() * 6 - 2, random.NextSingle() * 24 - 12);
            var box = new Bounds(corner, corner + new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 3);
            var isLit = SpotsIn(box).Any(spot => ShareOfLight(light, spot) > 0);
            // This goes one way only. Light can fall between the sampled points, so a box that
            // seems dark may still be reached.
            Assert.True(!isLit || reach.Reaches(box), $"{box} is lit but left out.");
            (lit, skipped) = (lit + (isLit ? 1 : 0), skipped + (reach.Reaches(box) ? 0 : 1));
        }

        // Not a test that passes by reaching everything.
        Assert.InRange(lit, 30, 2900);
        Assert.InRange(skipped, 100, 2900);
    }

    [Fact]
    public void ALampStaysInItsRoom()
    {
        var room = new Bounds(new Vector3(-5, 0, -3), new Vector3(4, 5, 9));
        Lamp(LightKind.Point, 60, at: new Vector3(3.8f, 3.1f, 4.5f), yaw: 90, pitch: 0).Enclosure = room;
        var reach = new LampReach();
        reach.Gather();

        Assert.True(reach.Reaches(new Bounds(new Vector3(1, 0, 1), new Vector3(2, 1, 2))));
        Assert.True(reach.Reaches(new Bounds(new Vector3(3.9f, 1, 4), new Vector3(4.5f, 2, 5))));
        // The lamp's range of 8 covers this box, but it starts at x 4.2, past the room's edge at
        // 4. The box before it straddles that edge.
        Assert.False(reach.Reaches(new Bounds(new Vector3(4.2f, 0, 4), new Vector3(6, 2.8f, 6))));
    }

    private static Light Lamp(LightKind kind, float spotAngle, Vector3 at, float yaw, float pitch)
    {
        var light = new Light { Kind = kind, SpotAngle = spotAngle, Range = 8, IsBaked = false };
        var holder = World.Scene.AddChild("Lamp");
        holder.Transform.Position = at;
        holder.Transform.Rotation = Quaternion.Euler(pitch, yaw);
        holder.Add(light);
        return light;
    }

    // What the shaders give, leaving out the surface's own facing.
    private static float ShareOfLight(Light light, Vector3 spot)
    {
        var toLamp = light.Transform.Position - spot;
        // Falls with the squared distance: 0.75 at 4 of the range of 8, and 0 from 8 onwards.
        var reach = MathF.Max(1 - toLamp.LengthSquared() / (light.Range * light.Range), 0);
        var (scale, offset) = light.Cone;
        var cone = Math.Clamp(Vector3.Dot(toLamp.Normalized, -light.Transform.Forward) * scale + offset, 0, 1);
        return reach * cone;
    }

    private static IEnumerable<Vector3> SpotsIn(Bounds box)
    {
        // Quarters are exact in floating point, so each axis ends exactly on 1. That makes 5 × 5 ×
        // 5 = 125 points, corners included.
        for (var x = 0f; x <= 1; x += 0.25f)
        {
            for (var y = 0f; y <= 1; y += 0.25f)
            {
                for (var z = 0f; z <= 1; z += 0.25f)
                    yield return box.Min + box.Size * new Vector3(x, y, z);
            }
        }
    }
}
