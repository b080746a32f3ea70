/*
 * Builds the works as one model: Site places each part by position, turn and scale, then adds the
 * paving and a pipe that link them. The part builders keep no shared state beyond the finishes and
 * model around their own origin, so a part can be moved in Site without touching its shape.
 */
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Outdoors;

/// <summary>The treatment works at full size: settling basins, filter beds, a pump house and the water tower.</summary>
public static class Waterworks
{
    private static readonly Finish Water = new(Color.Hex(0x2B86A8), Gloss: 1);
    private static readonly Finish Wall = Finish.Matt(0xD5D4CC);
    private static readonly Finish Paving = Finish.Matt(0xB9B6AC);

    /// <summary>It spreads from X -45 to 50 and from Z 20 to 85.</summary>
    public static Model Site() => new Model()
        .Add(Clarifier(), (-15, 0, 33), yaw: 25)
        .Add(Clarifier(), (9, 0, 31), yaw: -40)
        .Add(Clarifier(), (-30, 0, 60), yaw: 80)
        .Add(FilterBeds(), (4, 0, 58))
        .Add(PumpHouse(), (-6, 0, 78))
        .Add(Tower(), (46, 0, 58), scale: 0.72f)
        .Plate(Paving, 84, 3.5f, (2, 0.05f, 46.5f), pitch: 90)
        .Plate(Paving, 2.4f, 25, (-3, 0.05f, 32.25f), pitch: 90)
        .Plate(Paving, 3, 28, (24, 0.05f, 62.25f), pitch: 90)
        .Tube(Blue, 0.45f, (18, 1, 60), (30, 1, 60), (30, 1, 58), (45, 1, 58));

    private static Model Clarifier()
    {
        // The basin's rings are offsets from this. The wall's inner face is at 8.5 - 0.45 = 8.05
        // and the water reaches 8.1, so its edge is buried in the wall and leaves no gap.
        const float radius = 8.5f;
        // Five posts, radius / 4 = 2.125 apart, run from 0 to 8.5, so the last one meets the end
        // of the handrail.
        var rail = new Model()
            .Rod(Yellow, 0.05f, (0, 1, 0), (radius, 1, 0), sides: 3)
            .Repeat(new Model().Rod(Yellow, 0.04f, (0, 0, 0), (0, 1, 0), sides: 3), 5, (0, 0, 0), (radius / 4, 0, 0));
        return new Model()
            .Lathe(Paving, [(radius + 1.6f, 0.08f), (radius, 0.08f)], sides: 32)
            .Lathe(Wall, [(radius, 0), (radius, 1.2f), (radius - 0.45f, 1.2f), (radius - 0.45f, 0.7f)], sides: 32)
            .Lathe(Water, [(radius - 0.4f, 0.75f), (0, 0.75f)], sides: 32)
            .Lathe(Wall, [(radius - 1.3f, 0.9f), (radius - 1.45f, 0.9f)], sides: 32)
            .Cylinder(Wall, 1.2f, 1.4f, sides: 12)
            .Box(Grey, (radius + 0.8f, 0.2f, 1.2f), (radius / 2 - 0.3f, 1.4f, 0), chamfer: 0)
            .Box(Blue, (0.8f, 0.8f, 0.7f), (-0.2f, 1.6f, 0), chamfer: 0)
            .Repeat(rail, 2, from: (0, 1.6f, -0.55f), step: (0, 0, 1.1f));
    }

    /// <summary>
    /// Five walls 7 apart, from X -14 to 14, part one sheet of water into four beds. They are 13.4
    /// long, 14 less one wall's thickness, and so end at the inner faces of the two cross walls.
    /// </summary>
    private static Model FilterBeds() => new Model()
        .Plate(Water, 28, 14, (0, 0.8f, 0), pitch: 90)
        .Repeat(new Model().Box(Wall, (0.6f, 1.2f, 13.4f), chamfer: 0), 5, from: (-14, 0, 0), step: (7, 0, 0))
        .Repeat(new Model().Box(Wall, (28.6f, 1.2f, 0.6f), chamfer: 0), 2, from: (0, 0, -7), step: (0, 0, 14));

    /// <summary>
    /// Windows and door sit at Z -5.1, just clear of the wall at -5; in the same plane they would
    /// flicker.
    /// </summary>
    private static Model PumpHouse() => new Model()
        .Extrude(Finish.Matt(0xE6DFD0), [(-5, 0), (5, 0), (5, 5.5f), (0, 8), (-5, 5.5f)], 24, yaw: 90)
        .Extrude(Slate, [(-5.7f, 5.2f), (0, 8.05f), (5.7f, 5.2f), (5.7f, 5.5f), (0, 8.4f), (-5.7f, 5.5f)], 25, yaw: 90)
        .Repeat(new Model().Plate(Navy, 1.6f, 2.8f), 6, from: (-10, 2.9f, -5.1f), step: (3, 0, 0))
        .Plate(Teal, 3, 3.8f, (9, 1.9f, -5.1f));

    /// <summary>
    /// Each shell starts on the ring where the one below ends, (7, 20.2) and (7, 22.2); change both
    /// together or a slit opens.
    /// </summary>
    private static Model Tower() => new Model()
        .Lathe(White, [(3, 0), (2.1f, 3), (1.7f, 9), (1.8f, 14), (2.8f, 16.5f), (6.4f, 19.4f), (7, 20.2f)], sides: 20)
        .Lathe(Teal, [(7, 20.2f), (7, 22.2f)], sides: 20)
        .Lathe(
            White, [(7, 22.2f), (7.2f, 22.2f), (7.2f, 22.8f), (3.5f, 24.3f), (0.8f, 24.8f), (0.8f, 25.6f), (0, 25.9f)], sides: 20)
        .Rod(Grey, 0.08f, (0, 25.6f, 0), (0, 28.5f, 0), sides: 3)
        .Box(Navy, (1.2f, 2.2f, 0.8f), (0, 0, -2.7f), chamfer: 0);
}
