namespace Selvane.Engine.Graphics;

public enum LightKind
{
    Point,

    /// <summary>A cone along the forward axis.</summary>
    Spot,

    /// <summary>A glowing rectangle that shines along the forward axis, such as a ceiling panel.</summary>
    Panel,

    /// <summary>Parallel rays along the forward axis.</summary>
    Sun,
}

public sealed class Light : Component
{
    public LightKind Kind { get; init; }

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a surface that faces the light from a metre away (the sun: from anywhere) shows its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres beyond which it adds nothing.</summary>
    public float Range { get; set; } = 12;

    /// <summary>The full opening of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 60;

    /// <summary>How wide and high the source is; a larger one casts softer shadows.</summary>
    public Vector2 Size { get; init; } = new(0.15f);

    /// <summary>
    /// A baked light casts shadows and costs nothing, but cannot change. The others are worked out every frame.
    /// </summary>
    public bool IsBaked { get; init; } = true;

    /// <summary>
    /// The room that keeps in the light of one that is not baked, in the world. Such a light casts no shadows, so without
    /// walls of this kind it would shine through into the rooms next door. What lies wholly outside is not lit by it.
    /// </summary>
    public Bounds? Enclosure { get; set; }

    /// <summary>
    /// Turns the cosine of the angle off its axis into the share of light sent that way, once clamped to 0 to 1.
    /// </summary>
    public (float Scale, float Offset) Cone
    {
        get
        {
            if (Kind != LightKind.Spot)
                return Kind == LightKind.Panel ? (1, 0) : (0, 1);
            var half = float.DegreesToRadians(SpotAngle / 2);
            var scale = 1 / (MathF.Cos(half * 0.55f) - MathF.Cos(half));
            return (scale, -MathF.Cos(half) * scale);
        }
    }
}
