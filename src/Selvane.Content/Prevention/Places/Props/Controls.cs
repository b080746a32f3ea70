/*
 * Models the plant's controls, several of them in two states that the trainee has to tell apart.
 * Each method composes boxes, plates, sketches and switchgear pieces, with the front towards
 * negative Z. Thin plates stand a millimetre or so before the surface behind them, so that the two
 * do not share a plane.
 */
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Machinery;
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Prevention.Places.Props;

/// <summary>Cabinets, controllers and supplies, in the right state and in the wrong one.</summary>
internal static class Controls
{
    private const uint Ink = 0x181B1F;

    /// <summary>
    /// The amber box and the page are added to the door before the door joins the carcass, so they
    /// turn with it through the 112 degrees.
    /// </summary>
    public static Model OpenCabinet() => Switchgear.Carcass()
        .Add(Switchgear.Gear(), (0, 0, -0.24f))
        .Add(
            Switchgear.Door("CP-02")
                .Box(Amber, (0.3f, 0.26f, 0.03f), (-0.4f, 0.9f, 0.015f))
                .Add(Clutter.Page(), (-0.4f, 1.14f, 0.01f), yaw: 180),
            (Switchgear.Width / 2, 0, -Switchgear.Depth),
            yaw: -112);

    /// <summary>
    /// The padlock's body reaches from 1.04 to 1.11 m and its shackle starts at 1.1, a centimetre
    /// inside it, so no gap shows.
    /// </summary>
    public static Model LockedCabinet() => Switchgear.Carcass()
        .Add(Switchgear.Door("CP-01"), (Switchgear.Width / 2, 0, -Switchgear.Depth))
        .Box(Brass, (0.085f, 0.07f, 0.03f), (-0.32f, 1.04f, -0.575f), chamfer: 0.008f)
        .Tube(
            Chrome,
            0.007f,
            (-0.345f, 1.1f, -0.575f),
            (-0.345f, 1.17f, -0.57f),
            (-0.295f, 1.17f, -0.57f),
            (-0.295f, 1.1f, -0.575f));

    /// <summary>
    /// A controller's box with its mode switch: on PROGRAM with the key left in, or on RUN with the key taken out.
    /// </summary>
    public static Model KeyStation(string tag, bool isOnProgram)
    {
        // The legends are the maker's, and the same in every country.
        var dial = new Sketch(46, 22).Fill(0xF1F2EF).Text(Ink, "RUN", 12, 4.5f, 3).Text(Ink, "PROGRAM", 34, 4.5f, 3)
            .Line(Ink, 0.5f, (15.4f, 7.6f), (17.4f, 9.6f)).Line(Ink, 0.5f, (30.6f, 7.6f), (28.6f, 9.6f));
        // The pointer aims straight up until it is rolled. A unit of the dial is 1 cm, and its two
        // ticks, prolonged, meet at (23, 15.2), which is 4.2 units below its middle: -0.135 -
        // 0.042 gives the -0.177 at which the barrel sits. Move dial and barrel together.
        var barrel = new Model()
            .Cylinder(Black, 0.042f, 0.014f, pitch: -90)
            .Extrude(Red, [(-0.018f, 0.036f), (0.018f, 0.036f), (0, 0.074f)], 0.01f, (0, 0, -0.008f))
            .Cylinder(Chrome, 0.026f, 0.022f, pitch: -90)
            .Plate(Black, 0.006f, 0.034f, (0, 0, -0.023f));
        var station = new Model()
            .Box(Switchgear.Enamel, (0.52f, 0.56f, 0.14f), (0, -0.28f, -0.07f), chamfer: 0.015f)
            .Add(WallPieces.Tag(tag, 0.05f), (0, 0.235f, -0.14f))
            .Plate(Black, 0.46f, 0.19f, (0, 0.1f, -0.141f))
            .Add(Switchgear.Controller(6), (0, 0.025f, -0.07f))
            .Add(dial.Sized(0.46f), (0, -0.135f, -0.14f))
            .Add(barrel, (0, -0.177f, -0.142f), roll: isOnProgram ? -45 : 45);
        // The key shares the barrel's centre, and its brass part is already rolled by -45 while
        // its ring and tag hang straight, so it fits the PROGRAM position only.
        return isOnProgram ? station.Add(Key(), (0, -0.177f, -0.165f)) : station;
    }

    /// <summary>A small controller on a wall, hung by the middle of its top edge.</summary>
    public static Model WallController() => new Model()
        .Box(Switchgear.Enamel, (0.6f, 0.55f, 0.22f), (0, -0.55f, -0.11f), chamfer: 0.012f)
        .Add(WallPieces.Tag("PLC-3", 0.06f), (0, -0.08f, -0.22f))
        .Plate(Black, 0.5f, 0.22f, (0, -0.27f, -0.221f))
        .Add(Switchgear.Controller(6), (0, -0.345f, -0.15f))
        .Repeat(
            new Model().Rod(Grey, 0.014f, (0, -0.55f, -0.05f), (0, -1.55f, -0.05f)), 3, from: (-0.1f, 0, 0), step: (0.1f, 0, 0));

    /// <summary>
    /// The ports sit at x = -0.105, -0.035, 0.035 and 0.105. The lead of
    /// Workstations.ContractorLaptop also ends at x = 0.105, so it meets the last port when laptop
    /// and outlet share an x.
    /// </summary>
    public static Model NetworkOutlet() => new Model()
        .Add(Signs.Board("Plant_Sign_ControlNetwork", 0.56f, 0.13f, 0.05f), (0, 0.16f, 0))
        .Box(Slate, (0.34f, 0.13f, 0.06f), (0, -0.065f, -0.03f))
        .Repeat(
            new Model().Plate(Black, 0.035f, 0.03f).Plate(GreenLed, 0.012f, 0.008f, (0, 0.03f, 0)),
            4,
            (-0.105f, -0.01f, -0.061f),
            (0.07f, 0, 0))
        .Tube(Grey, 0.012f, (0.17f, 0, -0.02f), (0.42f, 0, -0.02f), (0.42f, 1.15f, -0.02f));

    /// <summary>A battery cabinet with its back on the origin.</summary>
    public static Model BackupSupply(bool hasFailed)
    {
        // The u suffix makes the whole choice a uint; without it var would give an int, which does
        // not convert to uint by itself.
        var ground = hasFailed ? 0xB3261Eu : 0x14683F;
        // Later shapes cover earlier ones: the white battery is hollowed with the ground's colour,
        // leaving a border of 1 unit, and the charge is drawn inside, 12 units wide when full and
        // a sliver of 0.8 when failed.
        var display = new Sketch(42, 28, glow: 1).Fill(ground)
            .Rect(0xFFFFFF, 4, 3, 16, 9).Rect(0xFFFFFF, 20, 5.5f, 1.6f, 4).Rect(ground, 5, 4, 14, 7)
            .Rect(0xFFFFFF, 6, 5, hasFailed ? 0.8f : 12, 5)
            .Text(0xFFFFFF, hasFailed ? "0%" : "100%", 32, 7.5f, 4.2f);
        // The front lies at z = -0.31 - 0.29 = -0.6, so a change of depth or position must move
        // the display, words, tag, lamp and slats too.
        return new Model()
            .Box(Charcoal, (0.56f, 1.35f, 0.58f), (0, 0, -0.31f), chamfer: 0.02f)
            .Add(display.Sized(0.42f), (0, 1.12f, -0.6f))
            .Add(
                Signs.Words(hasFailed ? "Plant_Supply_Failed" : "Plant_Supply_Healthy", 0xFFFFFF, 0.4f, 0.13f, 0.046f),
                (0, 1.055f, -0.6f))
            .Add(WallPieces.Tag(hasFailed ? "UPS-1" : "UPS-2"), (-0.12f, 0.9f, -0.6f))
            .Disc(hasFailed ? RedLed : GreenLed, 0.02f, (0.18f, 0.9f, -0.602f))
            .Repeat(new Model().Plate(Black, 0.44f, 0.022f), 13, from: (0, 0.14f, -0.601f), step: (0, 0.05f, 0))
            .Rod(Black, 0.02f, (0, 1.35f, -0.08f), (0, 1.56f, -0.03f));
    }

    private static Model Key() => new Model()
        .Add(new Model().Egg(Brass, (0.016f, 0.066f, 0.06f), (0, 0, -0.03f), sides: 8), roll: -45)
        .Ring(Chrome, 0.022f, 0.004f, (0, -0.025f, -0.045f), pitch: 90)
        .Box(Yellow, (0.04f, 0.075f, 0.006f), (0, -0.12f, -0.045f), chamfer: 0.002f);
}
