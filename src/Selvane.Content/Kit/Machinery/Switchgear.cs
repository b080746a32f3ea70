/*
 * Models electrical cabinets and their contents from boxes, plates and small sketches. Each method
 * returns a fresh Model in metres, with its front toward negative Z. Carcass, Door and Gear are
 * separate pieces for a caller to place together, while Starters is a whole cabinet with a solid
 * body. Gear calls Controller for one of its rows. Gear uses fixed figures rather than the size
 * constants, so a change of size must be carried over there by hand.
 */
using Selvane.Content.Kit.Architecture;
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Machinery;

/// <summary>Control cabinets and what goes into them. Cabinets stand with their backs on the origin.</summary>
public static class Switchgear
{
    /// <summary>
    /// The side walls take 0.03 each, which leaves Width - 0.06 = 0.74 for what goes between them.
    /// A door hung at x = Width / 2 runs from -0.39 to 0.39.
    /// </summary>
    public const float Width = 0.8f;
    public const float Height = 2;
    public const float Depth = 0.5f;

    public static readonly Finish Enamel = Finish.Satin(0xCFD2CE);

    /// <summary>An empty cabinet without a door.</summary>
    public static Model Carcass() => new Model()
        .Box(Charcoal, (Width - 0.02f, 0.1f, Depth - 0.04f), (0, 0, -Depth / 2))
        .Pair(new Model().Box(Enamel, (0.03f, Height - 0.1f, Depth), (Width / 2 - 0.015f, 0.1f, -Depth / 2)))
        .Repeat(
            new Model().Box(Enamel, (Width - 0.06f, 0.04f, Depth), chamfer: 0), 2, (0, 0.1f, -Depth / 2), (0, Height - 0.14f, 0))
        .Plate(Steel, Width - 0.06f, Height - 0.18f, (0, Height / 2 + 0.05f, -0.24f));

    /// <summary>A cabinet's door, hinged on the origin and reaching to the left.</summary>
    public static Model Door(string tag) => new Model()
        .Box(Enamel, (Width - 0.02f, Height - 0.13f, 0.03f), (-Width / 2, 0.115f, -0.015f))
        .Add(WallPieces.Tag(tag, 0.09f), (-Width / 2, 1.82f, -0.03f))
        .Add(WallPieces.VoltageWarning(0.17f), (-Width / 2, 1.5f, -0.03f))
        .Add(Services.Grille(0.3f, 0.26f), (-Width / 2, 0.42f, -0.025f))
        .Box(Black, (0.04f, 0.2f, 0.025f), (0.08f - Width, 1.1f, -0.04f));

    /// <summary>A column of motor starters, each with its isolator, lamps and ammeter.</summary>
    public static Model Starters()
    {
        var meter = new Sketch(9, 9)
            .Fill(0x2F353C)
            .Rect(0xF7F6F0, 0.8f, 0.8f, 7.4f, 7.4f)
            .Line(0x181B1F, 0.4f, (7, 7), (3, 2.5f));
        // The slab is centred on Z, so its face is at -0.012; the plates and lamps lie a
        // millimetre or two before it, so that they do not coincide with it.
        var drawer = new Model()
            .Box(Enamel.Shaded(1.1f), (Width - 0.06f, 0.42f, 0.024f), chamfer: 0.006f)
            .Plate(Yellow, 0.11f, 0.11f, (0.24f, 0.2f, -0.013f))
            .Box(Red, (0.028f, 0.1f, 0.035f), (0.24f, 0.15f, -0.03f))
            .Add(meter.Sized(0.1f), (-0.24f, 0.25f, -0.012f))
            .Plate(Navy, 0.2f, 0.035f, (0, 0.34f, -0.013f))
            .Disc(GreenLed, 0.016f, (-0.06f, 0.22f, -0.014f))
            .Repeat(new Model().Disc(Slate, 0.016f), 2, from: (0, 0.22f, -0.014f), step: (0.06f, 0, 0));
        // The drawers are set forward by half their thickness, so their backs touch the body's
        // front. At 0.42 high and 0.44 apart they leave dark gaps of 0.02, and the fourth ends at
        // 1.92.
        return new Model()
            .Box(Charcoal, (Width - 0.02f, 0.1f, Depth - 0.04f), (0, 0, -Depth / 2))
            .Box(Enamel.Shaded(0.8f), (Width, Height - 0.1f, Depth), (0, 0.1f, -Depth / 2))
            .Repeat(drawer, 4, from: (0, 0.18f, -Depth - 0.012f), step: (0, 0.44f, 0));
    }

    /// <summary>A programmable controller on its rail: supply, processor and that many cards, standing on the origin.</summary>
    public static Model Controller(int cards)
    {
        var card = new Model()
            .Box(Slate, (0.046f, 0.15f, 0.09f), (0, 0, -0.045f), chamfer: 0)
            .Plate(Teal, 0.038f, 0.012f, (0, 0.135f, -0.091f))
            .Plate(Charcoal, 0.022f, 0.11f, (0.008f, 0.065f, -0.091f))
            .Repeat(new Model().Plate(GreenLed, 0.007f, 0.007f), 4, from: (-0.013f, 0.03f, -0.091f), step: (0, 0.024f, 0));
        var processor = new Model()
            .Box(Charcoal, (0.13f, 0.15f, 0.1f), (0, 0, -0.05f))
            .Add(new Sketch(20, 9, glow: 1).Fill(0x9CD3B4).Text(0x16222F, "PLC", 10, 4.5f, 5).Sized(0.09f), (0, 0.105f, -0.1f))
            .Plate(Black, 0.03f, 0.025f, (0, 0.03f, -0.101f));
        // Centres the row: the processor is 0.13 wide and each card takes 0.05. Nine cards make
        // 0.58 in all, so left is -0.29; with no cards the processor stands in the middle.
        var left = -(0.13f + cards * 0.05f) / 2;
        return new Model()
            .Add(processor, (left + 0.065f, 0, 0))
            .Repeat(card, cards, from: (left + 0.157f, 0, 0), step: (0.05f, 0, 0));
    }

    /// <summary>A cabinet's insides: rows of gear between wiring ducts.</summary>
    public static Model Gear()
    {
        var breaker = new Model().Box(White, (0.05f, 0.1f, 0.07f), chamfer: 0).Plate(Black, 0.03f, 0.02f, (0, 0.05f, -0.036f));
        var duct = new Model().Box(Grey, (0.7f, 0.05f, 0.06f), chamfer: 0);
        // Ducts 0.05 high and 0.34 apart leave four bays of 0.29, which begin at 0.5, 0.84, 1.18
        // and 1.52. Each row has to fit its bay: the controller fills 1.26 to 1.41 in the third.
        var gear = new Model()
            .Repeat(duct, 5, from: (0, 0.45f, -0.03f), step: (0, 0.34f, 0))
            .Repeat(breaker, 10, from: (-0.27f, 1.61f, -0.035f), step: (0.056f, 0, 0))
            .Add(Controller(9), (0, 1.26f, 0))
            .Repeat(new Model().Box(Charcoal, (0.1f, 0.13f, 0.1f)), 4, from: (-0.24f, 0.92f, -0.05f), step: (0.16f, 0, 0))
            .Box(Amber, (0.6f, 0.07f, 0.05f), (0, 0.62f, -0.025f), chamfer: 0);
        for (var i = 0; i < 12; i++)
        {
            var wire = new Model().Rod(i % 3 == 0 ? Red : Blue, 0.004f, (0, 0, 0), (0, 0.09f, -0.03f), sides: 3);
            // Starts on top of the lowest duct, at 0.45 + 0.05, and steps by the duct spacing, so
            // the copies rise from the first three ducts. Repeat changes gear itself, so its
            // result can be dropped.
            gear.Repeat(wire, 3, from: (i * 0.048f - 0.26f, 0.5f, -0.02f), step: (0, 0.34f, 0));
        }

        return gear;
    }
}
