using Selvane.Engine.Graphics;

namespace Selvane.Content.Kit.Outdoors;

/// <summary>A time of day: the colours of the sky, and where the sun stands.</summary>
/// <param name="Shade">The light on whatever is turned away from the sun.</param>
/// <param name="Bearing">Degrees to the right of Z.</param>
public sealed record Daylight(Sky Sky, Color Sun, Color Shade, float Bearing, float Elevation)
{
    /// <summary>In degrees, and larger than life.</summary>
    public const float SunRadius = 1.4f;

    public static Daylight Day { get; } =
        new(Sky.Day, Color.Hex(0xF5E6C8), Color.Hex(0xA4B4CC), Bearing: -62, Elevation: 36);

    public static Daylight Dawn { get; } =
        new(Sky.Dawn, Color.Hex(0xFFB474), Color.Hex(0x9890B0), Bearing: -42, Elevation: 7) { IsLow = true };

    /// <summary>A low sun is in view, and sets the sky round it aglow.</summary>
    public bool IsLow { get; private init; }

    /// <summary>What the sky as a whole sends through a window.</summary>
    public Color SkyLight => Color.Lerp(Sky.Horizon, Sky.Zenith, 0.15f);

    public Vector3 TowardsSun => Quaternion.Euler(-Elevation, Bearing).Rotate(Vector3.Forward);

    /// <summary>
    /// How a point of the landscape looks from the origin: sunlit, mirroring the sky if it is wet, and hazy if it is far.
    /// </summary>
    public Color Paint(Vertex vertex)
    {
        var sight = vertex.Position.Normalized;
        var sunshine = Sun.ToLinear() * MathF.Max(0, Vector3.Dot(vertex.Normal, TowardsSun) * 0.8f + 0.2f);
        var light = sunshine + Shade.ToLinear() * (1.05f + 0.25f * vertex.Normal.Y);
        var seen = vertex.Color.ToLinear() * light;
        if (vertex.Gloss >= 1)
            seen = Vector3.Lerp(seen, SkyTowards(sight with { Y = -sight.Y }), 0.5f * MathF.Pow(1 + sight.Y, 7));
        var haze = Vector3.Lerp(SkyTowards(sight.Flat), Sky.Zenith.ToLinear(), 0.25f);
        seen = Vector3.Lerp(seen, haze, 1 - MathF.Exp(-vertex.Position.Length() / 1000));
        seen = Vector3.Min(Vector3.Lerp(seen, SkyTowards(sight), vertex.Glow), Vector3.One);
        return new Color(Color.LinearToGamma(seen.X), Color.LinearToGamma(seen.Y), Color.LinearToGamma(seen.Z));
    }

    private Vector3 SkyTowards(Vector3 direction)
    {
        var rise = MathF.Max(0, direction.Y);
        var sky = Vector3.Lerp(Sky.Horizon.ToLinear(), Sky.Zenith.ToLinear(), 1 - MathF.Exp(-3 * rise));
        if (!IsLow)
            return sky;
        var fromSun = float.RadiansToDegrees(Vector3.Distance(direction, TowardsSun));
        if (fromSun < SunRadius * 1.1f)
            return Color.Hex(0xFFFBE6).ToLinear();
        var aglow = Vector3.Lerp(sky, Color.Hex(0xFFA868).ToLinear(), MathF.Exp(-fromSun / 70 - 13 * rise * rise));
        return Vector3.Lerp(aglow, Color.Hex(0xFFE9A8).ToLinear(), MathF.Exp(-fromSun / 11));
    }
}
