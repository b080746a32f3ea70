/*
 * Draws the works as a flat sketch, frames it for the wall and adds a row of solid lamps in front.
 * Pipes are drawn first and symbols over them, so that each symbol hides the pipe running through
 * it.
 */
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;

namespace Selvane.Content.Detection.Places;

/// <summary>The wall diagram from before the monitors: the works from river to town, with a lamp for each stage.</summary>
internal static class MimicPanel
{
    private const float Width = 3;
    private const uint Ground = 0x1D3350;
    private const uint Outline = 0xDDE4E8;
    private const uint Water = 0x5C93C4;

    public static Model Build()
    {
        var diagram = new Sketch(300, 120, glow: 0.15f).Fill(Ground)
            .Line(Water, 5, (14, 10), (20, 35), (12, 62), (19, 88), (14, 110))
            .Line(Water, 2, (16, 60), (272, 60))
            .Line(Water, 2, (66, 60), (66, 32), (190, 32), (190, 88), (66, 88), (66, 60));
        // The three rows match the heights of the pipe branches above, so move both together.
        foreach (var y in (float[])[32, 60, 88])
        {
            // Outlines are a larger shape under a smaller one: radius 11 under 9.5 leaves a ring
            // of 1.5.
            diagram.Dot(Outline, 96, y, 11).Dot(Water, 96, y, 9.5f).Line(Outline, 1.5f, (96, y), (104, y - 6))
                .Rect(Outline, 132, y - 9, 38, 18).Rect(0x1E9A9A, 133.5f, y - 7.5f, 35, 15);
        }

        foreach (var x in (float[])[44, 250])
            diagram.Dot(Outline, x, 60, 8).Patch(Ground, (x - 3, 55), (x + 6, 60), (x - 3, 65));
        diagram.Rect(Outline, 204, 38, 28, 44).Rect(Ground, 205.5f, 39.5f, 25, 12).Rect(Water, 205.5f, 51.5f, 25, 29)
            .Patch(Outline, (280, 46), (292, 56), (292, 70), (268, 70), (268, 56));

        var lamps = new Model();
        // Each x is the middle of a symbol, such as 151 = 132 + 38 / 2.
        foreach (var (tag, x) in new[] { ("P-01", 44), ("B-10", 96), ("F-20", 151), ("T-30", 218), ("P-02", 250) })
        {
            diagram.Text(Outline, tag, x, 110, 5);
            // The sketch has 100 units to one of the model, and the model's origin is in the
            // middle: x = 250 gives 2.5 - 1.5 = 1. Changing Width or the sketch's width changes
            // that ratio.
            lamps.Cylinder(Finishes.GreenLed, 0.022f, 0.04f, (x / 100f - Width / 2, 0.49f, 0), pitch: -90, sides: 8);
        }

        return WallPieces.Framed(diagram, Width).Add(lamps);
    }
}
