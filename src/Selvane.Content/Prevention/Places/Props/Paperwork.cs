/*
 * Makes notes as slips with words on them, and plans as sketches that Headed frames and gives a
 * heading. Both plans measure 120 by 84 units with a coloured band 13 high at the top, and Headed
 * relies on that layout.
 */
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Prevention.Places.Props;

/// <summary>Notes and plans, centred on their origins.</summary>
internal static class Paperwork
{
    private const uint Ink = 0x1D3350;
    private const uint Sheet = 0xF7F6F0;

    public static Model PasswordNote() => Note("Plant_Note_Password");

    public static Model LunchNote() => Note("Plant_Note_Lunch");

    /// <summary>Every machine of the control network, with its address.</summary>
    public static Model NetworkPlan()
    {
        var plan = new Sketch(120, 84).Fill(Sheet).Rect(Ink, 0, 0, 120, 13).Rect(0x1E9A9A, 12, 48, 96, 1.4f);
        foreach (var (i, name) in new[] { "VPN", "SCADA", "HMI", "PLC-1", "PLC-2", "PLC-3" }.Index())
        {
            // The remainder gives the column and i < 3 the row: PLC-2, with i = 4, goes to x = 22
            // + 38 = 60, below the trunk. Links span 40 to 48 above it and 49 to 57 below, so they
            // meet the boxes.
            var (x, isAbove) = (22 + i % 3 * 38, i < 3);
            var top = isAbove ? 20 : 57;
            plan.Rect(0x1E9A9A, x - 0.5f, isAbove ? 40 : 49, 1, 8).Rect(0xD5E3EC, x - 16, top, 32, 20)
                .Text(Ink, name, x, top + 6, 4.4f).Text(0xB3261E, $"10.4.0.{i + 1}", x, top + 14.5f, 3.6f);
        }

        return Headed(plan, 1.1f, "Plant_Plan_Network", Steel);
    }

    public static Model EvacuationPlan()
    {
        const uint green = 0x1E9653;
        // Gaps between the wall lines are openings: the green route crosses x = 64 at y = 39,
        // between walls that end at 34 and 44, and leaves at x = 43, between 38 and 48.
        var plan = new Sketch(120, 84).Fill(Sheet).Rect(green, 0, 0, 120, 13)
            .Line(Ink, 1.2f, (38, 74), (14, 74), (14, 19), (64, 19), (64, 34))
            .Line(Ink, 1.2f, (48, 74), (64, 74), (64, 44))
            .Line(Ink, 1.2f, (64, 28), (106, 28), (106, 74), (80, 74), (80, 59))
            .Line(Ink, 1.2f, (64, 59), (88, 59)).Line(Ink, 1.2f, (97, 59), (106, 59))
            .Line(green, 2, (84, 52), (84, 39), (43, 39), (43, 75)).Patch(green, (38.5f, 76), (47.5f, 76), (43, 82))
            .Dot(0x2A69AE, 84, 53, 2.6f).Rect(0xC62D28, 58, 58, 4, 4).Rect(0xC62D28, 82, 62, 4, 4);
        return Headed(plan, 0.85f, "Plant_Plan_Evacuation", Green);
    }

    /// <summary>
    /// The middle of the band is 42 - 6.5 = 35.5 units above the plan's, and 35.5 / 120 = 0.296 of
    /// the width.
    /// </summary>
    private static Model Headed(Sketch plan, float width, string term, Finish frame) => WallPieces.Framed(plan, width, frame)
        .Add(Signs.Words(term, 0xFFFFFF, width * 0.95f, width * 0.1f, width * 0.058f), (0, width * 0.296f, -0.025f));

    // It glows a little, so that its words stand out against a bright window too.
    private static Model Note(string term) => new Model()
        .Box(Finish.Glowing(0xF9E46A, glow: 0.4f), (0.18f, 0.125f, 0.002f), (0, -0.0625f, 0), roll: 2)
        .Add(Signs.Words(term, Ink, 0.165f, 0.11f, 0.027f), (0, 0, 0.002f), roll: 2);
}
