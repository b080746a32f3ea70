/*
 * Builds desks, a workbench and a round table, centred on the origin and standing on the floor.
 * The user's side is negative Z, so back panels and the console's upstand lie at positive Z. Tops
 * are placed by subtracting their thickness from the finished height, so that things can be set
 * down exactly at Top or BenchTop.
 */
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Furniture;

/// <summary>Things to work at. Whoever uses one sits or stands on its near side.</summary>
public static class Desks
{
    public const float Top = 0.74f;
    public const float BenchTop = 0.9f;

    public static Model Office(float width = 1.6f, float depth = 0.8f, Finish? top = null)
    {
        // Legs stop at the underside of the 3 cm top.
        var leg = new Model().Box(Charcoal, (0.045f, Top - 0.03f, 0.045f));
        // This is the right-hand end alone, which Pair repeats on the left. At a depth of 0.8 the
        // legs stand at Z = -0.34 and 0.34, and the bar between them runs slightly into both.
        var trestle = new Model()
            .Repeat(leg, 2, from: (width / 2 - 0.06f, 0, 0.06f - depth / 2), step: (0, 0, depth - 0.12f))
            .Box(Charcoal, (0.04f, 0.04f, depth - 0.16f), (width / 2 - 0.06f, Top - 0.07f, 0));
        return new Model()
            .Box(top ?? Beech, (width, 0.03f, depth), (0, Top - 0.03f, 0))
            .Pair(trestle)
            .Box(Slate, (width - 0.16f, 0.3f, 0.015f), (0, Top - 0.36f, depth / 2 - 0.06f));
    }

    /// <summary>A control-room desk: a deep top on closed pedestals, with an upstand at the back.</summary>
    public static Model Console(float width = 2.4f, float depth = 0.95f)
    {
        // After the yaw, the profile's first coordinate runs along Z, so the Z stretch below fits
        // it to the depth: at 0.95 the factor is about 0.90 and the end spans -0.41 to 0.45,
        // inside the top's 0.475 either way. Its height of 0.7 is written out and equals Top -
        // 0.04, so it must change along with Top.
        var end = new Model()
            .Extrude(
                Navy,
                [(-0.45f, 0), (0.5f, 0), (0.5f, 0.7f), (-0.42f, 0.7f), (-0.15f, 0.5f), (-0.15f, 0.1f), (-0.45f, 0.05f)],
                0.05f,
                yaw: -90);
        return new Model()
            .Rounded(LightGrey, (width, 0.04f, depth), 0.018f, (0, Top - 0.04f, 0))
            .Pair(new Model().Add(end.Stretched(1, 1, depth * 0.95f), (width / 2 - 0.08f, 0, 0)))
            .Box(Slate, (width - 0.2f, 0.62f, 0.26f), (0, 0.08f, depth / 2 - 0.17f))
            .Box(Navy, (width - 0.06f, 0.1f, 0.035f), (0, Top, depth / 2 - 0.04f))
            .Plate(Teal, width - 0.12f, 0.012f, (0, Top + 0.07f, depth / 2 - 0.059f));
    }

    /// <summary>
    /// Just the width varies; the leg positions at 0.28 either way suit the fixed depth of 0.7.
    /// </summary>
    public static Model Workbench(float width = 2) => new Model()
        .Box(Beech, (width, 0.05f, 0.7f), (0, BenchTop - 0.05f, 0))
        .Pair(new Model()
            .Box(Blue, (0.06f, BenchTop - 0.05f, 0.06f), (width / 2 - 0.08f, 0, -0.28f))
            .Box(Blue, (0.06f, BenchTop - 0.05f, 0.06f), (width / 2 - 0.08f, 0, 0.28f)))
        .Box(Blue, (width - 0.2f, 0.08f, 0.58f), (0, BenchTop - 0.13f, 0))
        .Box(Grey, (width - 0.2f, 0.03f, 0.58f), (0, 0.18f, 0));

    /// <summary>
    /// The foot grows with the radius, but the column stays 3 cm in radius. Its open upper end is
    /// closed by the top.
    /// </summary>
    public static Model RoundTable(float radius, float height) => new Model()
        .Lathe(Charcoal, [(radius * 0.55f, 0), (radius * 0.55f, 0.015f), (0.03f, 0.035f), (0.03f, height - 0.03f)])
        .Cylinder(White, radius, 0.03f, (0, height - 0.03f, 0), sides: 28);
}
