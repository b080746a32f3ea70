using Selvane.Content.Kit;
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Narration.Figures.OperatorBody;

namespace Selvane.Content.Narration.Figures;

/// <summary>
/// The operator's head, from the nape and looking along Z. Eyes, brows and mouth are parts of their own, which move.
/// </summary>
internal static class OperatorHead
{
    private static readonly Vector3 Middle = new(0, 0.085f, 0.018f);
    private static readonly Vector3 Radii = new(0.098f, 0.124f, 0.106f);

    private static readonly Finish Hair = new(Color.Hex(0x4A2F20), Gloss: 0.12f);
    private static readonly Finish Lips = Finish.Matt(0x8E4A40);

    public static Vector3 EyesAt => OnFace(0, 0.004f, 0) with { Z = 0 };

    public static Vector3 MouthAt => OnFace(0, -0.062f, -0.002f);

    public static Model Skull => field ??= new Model()
        .Egg(Skin, Radii * 2, Middle, sides: 24)
        .Egg(Skin, (0.145f, 0.125f, 0.15f), Middle + new Vector3(0, -0.058f, 0.008f), sides: 18)
        .Egg(Skin.Shaded(0.95f), (0.032f, 0.04f, 0.04f), OnFace(0, -0.022f, -0.001f), pitch: -20, sides: 10)
        .Pair(new Model()
            .Egg(Skin.Shaded(0.95f), (0.02f, 0.052f, 0.036f), Middle + new Vector3(0.098f, -0.012f, -0.004f), yaw: -25, sides: 10)
            .Egg(Hair, (0.02f, 0.08f, 0.04f), Middle + new Vector3(0.089f, 0.028f, 0.018f), yaw: -12, sides: 10))
        .Egg(Hair, (0.21f, 0.2f, 0.215f), Middle + new Vector3(0, 0.04f, -0.016f), sides: 20)
        .Egg(Hair, (0.18f, 0.18f, 0.15f), Middle + new Vector3(0, 0, -0.042f), sides: 16)
        .Egg(Hair, (0.15f, 0.07f, 0.12f), Middle + new Vector3(-0.012f, 0.104f, 0.05f), pitch: -8, roll: -10, sides: 14)
        .Egg(Hair, (0.08f, 0.06f, 0.1f), Middle + new Vector3(0.056f, 0.086f, 0.036f), roll: -35, sides: 12);

    /// <summary>At <see cref="EyesAt"/>, so that a blink flattens them about their middle.</summary>
    public static Model Eyes => field ??= new Model().Pair(new Model().Add(
        new Model()
            .Egg(Finish.Glowing(0xFAFAF7, glow: 0.25f), (0.034f, 0.029f, 0.013f), sides: 12)
            .Egg(Finish.Glossy(0x33221A), (0.023f, 0.026f, 0.01f), (-0.002f, 0.001f, 0.004f), sides: 10)
            .Egg(Hair, (0.033f, 0.007f, 0.012f), (0, 0.012f, 0), sides: 10)
            .Ball(Finish.Glowing(0xFFFFFF), 0.0026f, (0.001f, 0.003f, 0.008f)),
        OnFace(0.039f, 0.004f, -0.002f) - EyesAt,
        yaw: 20));

    public static Model Brows => field ??= new Model().Pair(new Model()
        .Capsule(Hair, 0.0052f, OnFace(0.021f, 0.039f, 0), OnFace(0.043f, 0.04f, 0.001f))
        .Capsule(Hair, 0.0052f, OnFace(0.043f, 0.04f, 0.001f), OnFace(0.061f, 0.031f, 0), endRadius: 0.003f));

    /// <summary>At <see cref="MouthAt"/>; it shrinks away as the mouth opens.</summary>
    public static Model Smile => field ??= new Model().Add(
        new Model().Pair(new Model()
            .Cable(Lips, 0.0032f, OnFace(0, -0.064f, 0.002f), OnFace(0.02f, -0.063f, 0.003f), OnFace(0.033f, -0.05f, 0.002f))),
        -MouthAt);

    /// <summary>Wide open, at <see cref="MouthAt"/>; it closes by being flattened.</summary>
    public static Model Mouth => field ??= new Model()
        .Egg(Finish.Matt(0x4A1A1C), (0.048f, 0.032f, 0.018f), (0, -0.005f, -0.001f), pitch: 22, sides: 12)
        .Egg(Finishes.White, (0.032f, 0.009f, 0.012f), (0, 0.005f, 0.005f), sides: 8);

    /// <summary>A point of the skin, by its distance from the middle of the face, and lifted off it.</summary>
    private static Vector3 OnFace(float right, float up, float lift)
    {
        var flat = new Vector2(right / Radii.X, up / Radii.Y);
        return Middle + new Vector3(right, up, Radii.Z * MathF.Sqrt(1 - flat.LengthSquared()) + lift);
    }
}
