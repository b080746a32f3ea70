using Selvane.Engine.Graphics;

namespace Selvane.Desktop.Rendering;

/// <summary>
/// Tells which things the frame's lamps can light. The rest are shaded without lamps, which a software rasteriser feels:
/// a lamp costs every pixel of every lit thing, even where its light never falls.
/// </summary>
internal sealed class LampReach
{
    private readonly List<(Vector3 Place, float Range, Vector3 Axis, float HalfAngle, Bounds? Enclosure)> lamps = [];

    /// <summary>The lights that are worked out every frame, in place of being baked.</summary>
    public static bool IsLamp(Light light) => light is { IsBaked: false, Intensity: > 0, Kind: not LightKind.Sun };

    public void Gather()
    {
        lamps.Clear();
        foreach (var light in World.Active<Light>())
        {
            if (IsLamp(light) && lamps.Count < FrameUniforms.MostLamps)
                lamps.Add((light.Transform.Position, light.Range, light.Transform.Forward, HalfAngleOf(light), light.Enclosure));
        }
    }

    /// <summary>Whether some lamp may light part of what lies within the bounds, which are in the world.</summary>
    public bool Reaches(in Bounds bounds)
    {
        var (centre, radius) = (bounds.Center, bounds.Size.Length() / 2);
        foreach (var (place, range, axis, halfAngle, enclosure) in lamps)
        {
            var away = centre - place;
            var distance = away.Length();
            if (distance - radius > range || enclosure?.Overlaps(bounds) == false)
                continue;
            if (distance <= radius || halfAngle >= MathF.PI)
                return true;

            // The sphere round the bounds touches the cone once it comes within its own angular size of the cone's edge.
            var offAxis = MathF.Acos(Math.Clamp(Vector3.Dot(away / distance, axis), -1, 1));
            if (offAxis <= halfAngle + MathF.Asin(radius / distance))
                return true;
        }

        return false;
    }

    // Where the cone's share of light falls to nothing, as the shaders work it out from the light's cone.
    private static float HalfAngleOf(Light light)
    {
        var (scale, offset) = light.Cone;
        return scale <= 0 ? MathF.PI : MathF.Acos(Math.Clamp(-offset / scale, -1, 1));
    }
}
