/*
 * Draws glowing pictures as flat shapes, each starting from a fresh Blank page that the method
 * then draws on and returns. Later shapes cover earlier ones, so the order of calls matters. Rows,
 * pumps and curves come from fixed formulas, not from live data.
 */
using Selvane.Content.Kit.Modelling;

namespace Selvane.Content.Kit.Furniture;

/// <summary>Wordless pictures for screens in the background, on a grid of 160 by 90.</summary>
public static class Screens
{
    public static Sketch Blank(uint ground) => new Sketch(160, 90, glow: 1).Fill(ground);

    /// <summary>A process diagram: two tanks with pumps between them.</summary>
    public static Sketch Process()
    {
        const uint pipe = 0x4E5963;
        // The last line goes round the outer loop and then across the middle, so one stroke makes
        // all three branches. The side pipes run 2 units under the left tank, which is drawn over
        // them.
        var page = Blank(0xC3C8CC).Rect(0x1D3350, 0, 0, 160, 8).Print(0xFFFFFF, 4, 3, 36, 1, 6)
            .Line(pipe, 1.4f, (32, 48), (54, 48)).Line(pipe, 1.4f, (104, 48), (126, 48))
            .Line(pipe, 1.4f, (54, 48), (54, 26), (104, 26), (104, 70), (54, 70), (54, 48), (104, 48));
        // The inside of a tank is 44 units high and ends at y = 69, so a level of 22 fills half.
        // The percentages printed below are literals and do not follow the levels.
        foreach (var (x, level) in new[] { (8f, 22f), (126f, 32f) })
            page.Rect(pipe, x, 24, 26, 46).Rect(0xE3E6E8, x + 1, 25, 24, 44).Rect(0x5C93C4, x + 1, 69 - level, 24, level);
        for (var y = 26; y <= 70; y += 22)
            page.Dot(pipe, 79, y, 6.5f).Patch(y < 70 ? 0x7FD69Au : 0xE3E6E8, (76, y - 4), (84, y), (76, y + 4));
        return page.Text(0x1D3350, "52%", 21, 77, 5).Text(0x1D3350, "74%", 139, 77, 5);
    }

    /// <summary>Three readings over time.</summary>
    public static Sketch Trends()
    {
        var page = Blank(0x16222F).Rect(0x1D3350, 0, 0, 160, 8).Print(0x8B949B, 134, 18, 20, 8, 8);
        for (var y = 18; y < 90; y += 16)
            page.Rect(0x2C3B4B, 6, y, 122, 0.6f);
        foreach (var (i, color) in new uint[] { 0x3CC7C0, 0x6FAEF0, 0xE3E6E8 }.Index())
        {
            // The curves rest on y = 28, 49 and 70. t * t % 3 is integer arithmetic and adds 0
            // when t is a multiple of three, otherwise 1, which makes the sine look like measured
            // data.
            var points = Enumerable.Range(0, 16)
                .Select(t => (6 + t * 8f, 28 + i * 21 + 4 * MathF.Sin(t * 0.7f + i * 2) + t * t % 3));
            page.Line(color, 1, [.. points]);
        }

        return page;
    }

    /// <summary>A list of events, none of them alarming.</summary>
    public static Sketch Events()
    {
        var page = Blank(0xDDE1E4).Rect(0x1D3350, 0, 0, 160, 8).Print(0x6C7780, 42, 15, 108, 8, 9);
        for (var y = 14; y < 84; y += 9)
            page.Rect(0x1E9A9A, 5, y, 5, 5).Rect(0x8B949B, 15, y + 1, 20, 3.4f);
        return page;
    }
}
