namespace Selvane.Content.Kit.Modelling;

/// <summary>What a part is made of. Finishes that share a <see cref="Surface"/> share a draw, whatever their colours.</summary>
/// <param name="Gloss">From 0, matt, to 1, polished.</param>
/// <param name="Glow">The share of its colour that it gives off whatever the light.</param>
public sealed record Finish(Color Color, float Gloss = 0.15f, float Glow = 0)
{
    public Surface Surface { get; init; } = Surface.Plain;

    public static Finish Matt(uint rgb) => new(Color.Hex(rgb), Gloss: 0);

    public static Finish Satin(uint rgb) => new(Color.Hex(rgb), Gloss: 0.3f);

    public static Finish Glossy(uint rgb) => new(Color.Hex(rgb), Gloss: 0.7f);

    public static Finish Glowing(uint rgb, float glow = 1) => new(Color.Hex(rgb), Gloss: 0, glow);

    /// <summary>Darker below 1, lighter above.</summary>
    public Finish Shaded(float factor) => this with
    {
        Color = Color.Lerp(Color, (factor < 1 ? Color.Black : Color.White).WithAlpha(Color.A), MathF.Abs(factor - 1)),
    };
}
