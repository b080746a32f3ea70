namespace Selvane.Engine.Maths;

/// <summary>A colour as a designer names it: sRGB channels from 0 to 1, with straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From the familiar 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float amount) =>
        new(float.Lerp(from.R, to.R, amount), float.Lerp(from.G, to.G, amount),
            float.Lerp(from.B, to.B, amount), float.Lerp(from.A, to.A, amount));

    public static float GammaToLinear(float value) =>
        value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);

    public static float LinearToGamma(float value) => value switch
    {
        <= 0.0031308f => value * 12.92f,
        1 => 1,
        _ => 1.055f * MathF.Pow(value, 1 / 2.4f) - 0.055f,
    };

    /// <summary>The amounts of light, in which colours are mixed.</summary>
    public Vector3 ToLinear() => new(GammaToLinear(R), GammaToLinear(G), GammaToLinear(B));

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
