/*
 * Models workshop equipment from simple solids, with the front towards negative Z. Pieces for a
 * wall, such as Board and Workwear, put the middle of their backs on the origin, while the drums
 * and the canister stand on it. Spanner has its origin at the jaws, and Board relies on that to
 * hang a graded set in a level row. CableDrum takes its height from Desks.Top, and Workwear
 * borrows its hats from Clutter.
 */
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Furniture;

/// <summary>A fitter's belongings.</summary>
public static class Tools
{
    /// <summary>Spanners, screwdrivers, a hammer and a saw on a board, to hang by its middle.</summary>
    public static Model Board()
    {
        var board = new Model().Box(Slate.Shaded(1.1f), (1.5f, 0.75f, 0.02f), (0, -0.375f, -0.01f));
        // Scaling works from the jaws, so they stay level at y = 0.26 while the length shrinks:
        // the scale falls from 1.35 to 0.7, and the tips rise from about -0.10 to 0.07.
        for (var i = 0; i < 6; i++)
            board.Add(Spanner(), (-0.64f + i * 0.1f, 0.26f, -0.026f), scale: 1.35f - i * 0.13f);
        for (var i = 0; i < 5; i++)
        {
            var x = 0.02f + i * 0.07f;
            // Every handle spans y = 0.3 to 0.19. Only the shaft's lower end moves, from 0 to
            // 0.08, so the shafts shorten from 0.19 to 0.11.
            board.Rod(i % 2 == 0 ? Red : Yellow, 0.015f, (x, 0.3f, -0.04f), (x, 0.19f, -0.04f), sides: 6)
                .Rod(Chrome, 0.004f, (x, 0.19f, -0.04f), (x, i * 0.02f, -0.04f), sides: 4);
        }

        // The hammer's handle reaches y = 0.26, inside the head that starts at 0.24. The blue tube
        // is the saw's bow, open at the bottom; the chrome plate closes it, so its width of 0.42
        // must equal the distance between the tube's ends at x = -0.1 and 0.32.
        return board
            .Box(Beech, (0.03f, 0.34f, 0.022f), (0.52f, -0.08f, -0.035f))
            .Box(Charcoal, (0.14f, 0.045f, 0.04f), (0.52f, 0.24f, -0.04f))
            .Tube(
                Blue, 0.01f, (-0.1f, -0.3f, -0.035f), (-0.1f, -0.17f, -0.035f), (0.32f, -0.17f, -0.035f), (0.32f, -0.3f, -0.035f))
            .Plate(Chrome, 0.42f, 0.016f, (0.11f, -0.29f, -0.035f))
            .Ring(Yellow, 0.045f, 0.028f, (-0.3f, -0.24f, -0.036f), pitch: 90)
            .Ring(Black, 0.045f, 0.028f, (0.56f, -0.24f, -0.036f), pitch: 90);
    }

    /// <summary>It hangs from its jaws.</summary>
    public static Model Spanner() => new Model().Extrude(
        Chrome,
        [
            (-0.012f, 0.02f), (-0.012f, -0.01f), (0.012f, -0.01f), (0.012f, 0.02f), (0.028f, -0.005f), (0.01f, -0.04f),
            (0.01f, -0.23f), (0.02f, -0.25f), (0, -0.27f), (-0.02f, -0.25f), (-0.01f, -0.23f), (-0.01f, -0.04f),
            (-0.028f, -0.005f),
        ],
        depth: 0.008f);

    /// <summary>
    /// The jaws sink 5 mm into the body and leave an opening of 0.04. The turning bar at z = -0.19
    /// reaches 0.06 below the base, so the front has to overhang the bench or the bar cuts into it.
    /// </summary>
    public static Model Vice() => new Model()
        .Box(Green.Shaded(0.8f), (0.12f, 0.09f, 0.26f))
        .Repeat(new Model().Box(Green.Shaded(0.8f), (0.16f, 0.08f, 0.05f)), 2, from: (0, 0.085f, -0.1f), step: (0, 0, 0.09f))
        .Rod(Chrome, 0.012f, (0, 0.05f, -0.13f), (0, 0.05f, -0.2f))
        .Rod(Chrome, 0.006f, (-0.05f, -0.06f, -0.19f), (0.03f, 0.12f, -0.19f));

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 0.86 and drops to a lid at 0.84, which
    /// leaves the lid recessed. The two hoops stand 0.01 out from the wall, and the white cap sits
    /// on the lid.
    /// </summary>
    public static Model Drum(Finish paint) => new Model()
        .Lathe(paint, [(0.25f, 0), (0.27f, 0.04f), (0.27f, 0.8f), (0.24f, 0.86f), (0.22f, 0.86f), (0.22f, 0.84f), (0, 0.84f)])
        .Repeat(new Model().Cylinder(paint.Shaded(0.85f), 0.28f, 0.025f), 2, from: (0, 0.27f, 0), step: (0, 0.3f, 0))
        .Cylinder(White, 0.035f, 0.025f, (0.12f, 0.84f, 0));

    /// <summary>
    /// The label is a square turned by 45 degrees into a diamond, 1 mm in front of the face at z =
    /// -0.13.
    /// </summary>
    public static Model Canister() => new Model()
        .Box(White, (0.2f, 0.28f, 0.26f), chamfer: 0.03f)
        .Cylinder(Blue, 0.028f, 0.035f, (0, 0.28f, -0.07f))
        .Plate(Amber, 0.09f, 0.09f, (0, 0.14f, -0.131f), roll: 45);

    /// <summary>
    /// Subtracting the upper disc's thickness of 0.04 puts its top exactly at Desks.Top. The
    /// winding is a zigzag profile, 0.27 on even turns and 0.288 on odd ones, from y = 0.04 to
    /// 0.698. Its extent is fixed, so a change to Desks.Top needs a new number of turns or a new
    /// spacing.
    /// </summary>
    public static Model CableDrum() => new Model()
        .Repeat(new Model().Cylinder(Beech, 0.4f, 0.04f), 2, from: (0, 0, 0), step: (0, Desks.Top - 0.04f, 0))
        .Lathe(Charcoal, [.. Enumerable.Range(0, 15).Select(turn => (0.27f + turn % 2 * 0.018f, 0.04f + turn * 0.047f))]);

    /// <summary>It leans against a wall that rises from the origin.</summary>
    public static Model Ladder() => new Model().Add(
        new Model()
            .Pair(new Model().Box(Steel, (0.025f, 2.5f, 0.06f), (0.2f, 0, 0), chamfer: 0))
            .Repeat(new Model().Box(Steel, (0.38f, 0.025f, 0.04f), chamfer: 0), 8, from: (0, 0.28f, 0), step: (0, 0.28f, 0)),
        (0, 0, -0.46f),
        pitch: 10);

    /// <summary>A coil on a wall bracket.</summary>
    public static Model Hose() => new Model()
        .Repeat(new Model().Ring(Yellow, 0.22f, 0.036f, pitch: 90), 3, from: (0, 0, -0.03f), step: (0.008f, -0.014f, -0.034f))
        .Box(Steel, (0.1f, 0.03f, 0.15f), (0, 0.14f, -0.075f))
        .Cable(Yellow, 0.018f, (0.22f, 0, -0.06f), (0.25f, -0.4f, -0.06f), (0.2f, -0.62f, -0.05f))
        .Rod(Brass, 0.018f, (0.2f, -0.62f, -0.05f), (0.18f, -0.72f, -0.05f));

    /// <summary>Hard hats and warning vests on a rail, which hangs by its middle.</summary>
    public static Model Workwear()
    {
        (float, float)[] cut =
        [
            (-0.06f, 0), (0, -0.14f), (0.06f, 0), (0.14f, -0.02f), (0.15f, -0.2f), (0.2f, -0.27f), (0.2f, -0.68f),
            (-0.2f, -0.68f), (-0.2f, -0.27f), (-0.15f, -0.2f), (-0.14f, -0.02f),
        ];
        // The chrome bands are as wide as the vest is below y = -0.27, so they must stay between
        // there and the hem at -0.68. They lie 1 mm in front of the cloth.
        var vest = new Model()
            .Extrude(Finish.Matt(0xD9E436), cut, 0.04f, (0, 0, -0.045f))
            .Repeat(new Model().Plate(Chrome, 0.4f, 0.045f), 2, from: (0, -0.4f, -0.066f), step: (0, -0.13f, 0));
        // The hats start at y = 0.12, the top of the shelf. The vests are 0.4 wide and 0.48 apart,
        // which leaves 0.08 between them.
        return new Model()
            .Box(Slate, (1, 0.08f, 0.02f), (0, -0.06f, -0.01f))
            .Box(Slate, (1, 0.02f, 0.3f), (0, 0.1f, -0.15f))
            .Repeat(vest, 2, from: (-0.24f, 0, 0), step: (0.48f, 0, 0))
            .Repeat(Clutter.HardHat(White), 3, from: (-0.32f, 0.12f, -0.14f), step: (0.32f, 0, 0));
    }
}
