/*
 * Builds ceiling fittings as models that carry both a visible glow and the Light that goes with
 * it. Their parts lie at or below Y = 0, so a fitting can be placed straight on a ceiling point,
 * such as one from Chamber.PanelCeiling. Panel and Batten share Diffuser, while Downlight and
 * Pendant set up their own lights.
 */
using Selvane.Content.Kit.Modelling;
using Selvane.Engine.Graphics;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Architecture;

/// <summary>Light fittings with their lights. They hang from their origin.</summary>
public static class Luminaires
{
    /// <summary>
    /// Used by Batten, and by Panel when its caller passes no colour.
    /// </summary>
    public static readonly Color Neutral = Color.Hex(0xFFFBF4);
    public static readonly Color Warm = Color.Hex(0xFFEFD9);
    public static readonly Color Cool = Color.Hex(0xE8F1FF);

    /// <summary>Takes the place of one ceiling panel.</summary>
    public static Model Panel(float intensity, Color? color = null) => new Model()
        .Box(White, (0.6f, 0.016f, 0.6f), (0, -0.016f, 0))
        .Add(Diffuser(0.54f, 0.54f, intensity, color ?? Neutral), (0, -0.018f, 0));

    /// <summary>An industrial strip light on two wires, running along X.</summary>
    public static Model Batten(float intensity, float drop = 0.3f) => new Model()
        .Pair(new Model().Rod(Steel, 0.004f, (0.55f, 0, 0), (0.55f, -drop, 0), sides: 4))
        .Box(LightGrey, (1.5f, 0.07f, 0.2f), (0, -drop - 0.07f, 0), chamfer: 0.02f)
        .Box(Lamp, (1.42f, 0.03f, 0.14f), (0, -drop - 0.095f, 0))
        .Add(Diffuser(1.4f, 0.12f, intensity, Neutral), (0, -drop - 0.097f, 0));

    /// <summary>
    /// The can is 0.16 high and based at -0.16, so its top meets the ceiling. The disc and the
    /// light sit below the can, so that the casing does not enclose them.
    /// </summary>
    public static Model Downlight(float intensity) => new Model()
        .Cylinder(Charcoal, 0.06f, 0.16f, (0, -0.16f, 0))
        .Disc(Lamp, 0.048f, (0, -0.162f, 0), pitch: -90)
        .Light(() => new Light { Kind = LightKind.Spot, SpotAngle = 140, Intensity = intensity, Color = Warm }, (0, -0.18f, 0));

    /// <summary>A dome on a cord.</summary>
    public static Model Pendant(Finish shade, float intensity, float drop) => new Model()
        .Rod(Black, 0.005f, (0, 0, 0), (0, -drop + 0.2f, 0), sides: 4)
        .Lathe(shade, [(0.2f, 0), (0.18f, 0.08f), (0.12f, 0.15f), (0.035f, 0.19f), (0.03f, 0.26f), (0, 0.26f)], (0, -drop, 0))
        .Disc(Finish.Glowing(0xFFEFD6), 0.198f, (0, -drop + 0.004f, 0), pitch: -90)
        .Light(
            () => new Light { Kind = LightKind.Panel, Size = new(0.3f), Intensity = intensity, Color = Warm },
            (0, -drop - 0.01f, 0));

    /// <summary>
    /// The plate is pitched to face down, with the light 1 cm under it. Callers put both just below
    /// their housing: at Batten's default drop of 0.3, the lamp box ends at -0.395, the plate lies
    /// at -0.397 and the light at -0.407. The lambda makes a new Light on each call instead of
    /// sharing one instance.
    /// </summary>
    private static Model Diffuser(float width, float depth, float intensity, Color color) => new Model()
        .Plate(Lamp, width, depth, pitch: -90)
        .Light(
            () => new Light { Kind = LightKind.Panel, Size = new(width, depth), Intensity = intensity, Color = color },
            (0, -0.01f, 0));
}
