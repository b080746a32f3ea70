/*
 * Builds small props out of primitive shapes, to be set down on desks, shelves and floors. Apart
 * from Page, which is centred on its origin, they stand on Y = 0, so a caller places them at the
 * height of the surface beneath. Fronts face negative Z. Each call returns a new Model, so callers
 * can chain more parts onto it, as RadiosOnCharge does with Radio.
 */
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Furniture;

/// <summary>What people leave about.</summary>
public static class Clutter
{
    /// <summary>
    /// The profile runs up the outside, over the rim and down the inside to 0.07, where it stops
    /// without a floor. The disc at 0.074 hides that gap; its radius of 0.036 ends within the wall,
    /// which spans about 0.035 to 0.040 there.
    /// </summary>
    public static Model Mug(Finish glaze) => new Model()
        .Lathe(glaze, [(0.036f, 0), (0.041f, 0.095f), (0.036f, 0.095f), (0.035f, 0.07f)])
        .Disc(Finish.Glossy(0x3B2314), 0.036f, (0, 0.074f, 0), pitch: 90)
        .Tube(glaze, 0.006f, (0.037f, 0.075f, 0), (0.068f, 0.075f, 0), (0.068f, 0.025f, 0), (0.035f, 0.025f, 0));

    /// <summary>A printed page, upright and centred on the origin.</summary>
    public static Model Page(uint heading = 0x1D3350) =>
        new Sketch(21, 30).Fill(0xF7F6F0).Rect(heading, 2.5f, 2.5f, 11, 1.6f).Print(0xA5ABB0, 2.5f, 7, 16, 8, 2.5f).Sized(0.21f);

    /// <summary>
    /// The page lies exactly on top of the 4 mm stack, and the differing yaws make it look loosely
    /// laid.
    /// </summary>
    public static Model Papers() => new Model()
        .Box(Paper, (0.21f, 0.004f, 0.297f), yaw: 9)
        .Add(Page(), (0.01f, 0.004f, 0), yaw: -6, pitch: 90);

    /// <summary>
    /// The clip covers Z from 0.13 to 0.16 and the page ends at 0.144, so the clip overlaps its far
    /// edge by 14 mm.
    /// </summary>
    public static Model Clipboard() => new Model()
        .Box(Cardboard.Shaded(0.7f), (0.235f, 0.005f, 0.33f))
        .Add(Page(), (0, 0.005f, -0.006f), pitch: 90)
        .Box(Steel, (0.09f, 0.012f, 0.03f), (0, 0.005f, 0.145f));

    /// <summary>It lies open, half written, with a pen on it.</summary>
    public static Model Logbook() => new Model()
        .Box(Navy, (0.33f, 0.004f, 0.23f))
        .Pair(new Model().Box(Paper, (0.153f, 0.008f, 0.215f), (0.078f, 0.004f, 0)))
        .Add(
            new Sketch(31, 21).Print(0x7F93B0, 2, 2.5f, 11, 11, 1.5f).Print(0x7F93B0, 18, 2.5f, 11, 4, 1.5f).Sized(0.31f),
            (0, 0.012f, 0),
            pitch: 90)
        .Rod(Blue, 0.0045f, (0.05f, 0.017f, 0.01f), (0.14f, 0.017f, -0.09f));

    /// <summary>
    /// The pens start at the inner depth of 0.02 and must clear the rim as they lean. The blue one
    /// is 0.08 / 0.14 of the way up at the rim, so its X is about 0.017, within the inner radius of
    /// 0.032.
    /// </summary>
    public static Model PenPot() => new Model()
        .Lathe(Slate, [(0.036f, 0), (0.036f, 0.1f), (0.032f, 0.1f), (0.032f, 0.02f)])
        .Rod(Blue, 0.004f, (0, 0.02f, 0), (0.03f, 0.16f, 0.01f))
        .Rod(Yellow, 0.004f, (0.01f, 0.02f, 0), (-0.03f, 0.17f, 0))
        .Rod(Black, 0.004f, (0, 0.02f, 0.01f), (0, 0.15f, -0.03f));

    /// <summary>
    /// The profile returns down the inside and ends on the axis, which gives the open bin an inner
    /// wall and a floor.
    /// </summary>
    public static Model WasteBin() =>
        new Model().Lathe(Slate, [(0.11f, 0), (0.14f, 0.32f), (0.13f, 0.32f), (0.105f, 0.02f), (0, 0.02f)]);

    public static Model HardHat(Finish shell) => new Model()
        .Lathe(shell, [(0, 0), (0.125f, 0), (0.108f, 0.018f), (0.102f, 0.07f), (0.075f, 0.118f), (0.035f, 0.14f), (0, 0.143f)])
        .Egg(shell, (0.19f, 0.018f, 0.18f), (0, 0.009f, -0.08f), sides: 8);

    /// <summary>
    /// The lid starts at 0.13, and the latches span 0.105 to 0.155 to bridge that seam.
    /// </summary>
    public static Model Toolbox() => new Model()
        .Box(Red.Shaded(0.9f), (0.44f, 0.13f, 0.2f))
        .Box(Red, (0.45f, 0.06f, 0.21f), (0, 0.13f, 0), chamfer: 0.02f)
        .Tube(Black, 0.008f, (-0.08f, 0.19f, 0), (-0.08f, 0.23f, 0), (0.08f, 0.23f, 0), (0.08f, 0.19f, 0))
        .Pair(new Model().Box(Chrome, (0.03f, 0.05f, 0.008f), (0.13f, 0.105f, -0.107f)));

    /// <summary>A two-way radio.</summary>
    public static Model Radio() => new Model()
        .Box(Black, (0.06f, 0.13f, 0.035f), chamfer: 0.008f)
        .Rod(Black, 0.005f, (-0.018f, 0.13f, 0), (-0.018f, 0.22f, 0))
        .Plate(Finish.Glowing(0x9CC9A0, 0.6f), 0.038f, 0.022f, (0, 0.1f, -0.0185f));

    /// <summary>
    /// The radios are raised 0.03 into a base 0.05 high, so they sit 2 cm deep in it. Each light is
    /// added to the radio so that it repeats with it, but it is offset to land on the base: Y is
    /// 0.03 - 0.005 = 0.025, and Z is 1 mm in front of the base's face.
    /// </summary>
    public static Model RadiosOnCharge() => new Model()
        .Box(Charcoal, (0.3f, 0.05f, 0.11f))
        .Repeat(
            Radio().Plate(GreenLed, 0.01f, 0.008f, (0, -0.005f, -0.056f)),
            3,
            from: (-0.09f, 0.03f, 0),
            step: (0.09f, 0, 0));

    /// <summary>
    /// The jug tops out at 0.18, under the head at 0.24, and its widest part reaches Z = 0.022,
    /// just short of the column at 0.03.
    /// </summary>
    public static Model CoffeeMaker() => new Model()
        .Box(Black, (0.2f, 0.03f, 0.26f))
        .Box(Black, (0.2f, 0.3f, 0.1f), (0, 0.03f, 0.08f))
        .Box(Steel, (0.205f, 0.1f, 0.25f), (0, 0.24f, 0), chamfer: 0.02f)
        .Lathe(Finish.Glossy(0x3B2A20), [(0.055f, 0), (0.072f, 0.05f), (0.05f, 0.14f), (0, 0.15f)], (0, 0.03f, -0.05f))
        .Plate(AmberLed, 0.012f, 0.012f, (0.06f, 0.29f, -0.126f));

    /// <summary>
    /// The dark plate lies 1 mm in front of the body so that the two surfaces do not coincide. The
    /// bottle's profile is open below and relies on the body's top at Y = 1 to close it.
    /// </summary>
    public static Model WaterCooler() => new Model()
        .Box(White, (0.32f, 1, 0.32f), chamfer: 0.025f)
        .Plate(Slate, 0.22f, 0.24f, (0, 0.74f, -0.161f))
        .Box(Grey, (0.22f, 0.025f, 0.07f), (0, 0.6f, -0.19f))
        .Pair(new Model().Box(Blue, (0.03f, 0.05f, 0.04f), (0.05f, 0.79f, -0.18f)))
        .Lathe(
            Finish.Glossy(0x86BFE3),
            [(0.05f, 0), (0.125f, 0.07f), (0.13f, 0.1f), (0.13f, 0.36f), (0.11f, 0.4f), (0, 0.41f)],
            (0, 1, 0));
}
