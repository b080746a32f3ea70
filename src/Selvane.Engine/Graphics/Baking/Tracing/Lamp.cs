namespace Selvane.Engine.Graphics.Baking.Tracing;

/// <summary>A baked light, in the frame of its place.</summary>
internal sealed class Lamp(Light light, Matrix4x4 placement)
{
    private const float SunDistance = 200;

    // Keeps the light finite right beside its source.
    private const float Softening = 0.15f;

    private readonly Vector3 right = placement.X.AsVector3().Normalized;
    private readonly Vector3 up = placement.Y.AsVector3().Normalized;
    private readonly Vector3 forward = placement.Z.AsVector3().Normalized;
    private readonly (float Scale, float Offset) cone = light.Cone;

    public bool IsSun { get; } = light.Kind == LightKind.Sun;

    public Vector3 Position { get; } = placement.Translation;

    public Vector3 Color { get; } = light.Color.ToLinear() * light.Intensity;

    /// <summary>The way from a point to a spot of the source, which runs from -0.5 to 0.5 each way.</summary>
    public Vector3 WayFrom(Vector3 point, Vector2 spot)
    {
        var offset = right * (spot.X * light.Size.X) + up * (spot.Y * light.Size.Y);
        return IsSun ? (offset / 4 - forward) * SunDistance : Position + offset - point;
    }

    /// <summary>The share of its colour that arrives along a way, on a surface with that normal, if nothing is between.</summary>
    public float ShareAlong(Vector3 way, Vector3 normal)
    {
        var squared = way.LengthSquared();
        var direction = way / MathF.Sqrt(squared + 1e-9f);
        var incidence = MathF.Max(Vector3.Dot(direction, normal), 0);
        if (IsSun)
            return incidence;

        var spent = squared / (light.Range * light.Range);
        var reach = MathF.Max(1 - spent * spent, 0);
        var aim = Scalar.Clamp01(cone.Offset - Vector3.Dot(direction, forward) * cone.Scale);
        return incidence * aim * reach * reach * (1 + Softening) / (squared + Softening);
    }
}
