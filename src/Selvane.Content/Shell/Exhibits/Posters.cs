/*
 * Draws the lobby's name sign and three numbered posters from plain shapes in fixed coordinates.
 * The posters start from Numbered, which lays down the background and the caption band, and then
 * add their own shapes from back to front. The picture area is 120 by 130, and the band takes the
 * 30 below it.
 */
using Selvane.Content.Kit.Modelling;

namespace Selvane.Content.Shell.Exhibits;

/// <summary>The lobby's wall pictures, which tell without words how water gets from the hills to the tap.</summary>
internal static class Posters
{
    private const uint White = 0xF4F6F5;
    private const uint Navy = 0x1D3350;
    private const uint Teal = 0x1E9A9A;
    private const uint Water = 0x4A9FD4;
    private const uint Meadow = 0x8DBB72;

    /// <summary>
    /// The drop is a circle of radius 16 with a triangle on top. The triangle's lower corners lie
    /// 13.6 across and 8.4 up from the centre, which is 16 away, so the outlines meet.
    /// </summary>
    public static Sketch Name() => new Sketch(270, 50, glow: 0.45f)
        .Dot(0x3CC7C0, 24, 31, 16).Patch(0x3CC7C0, (24, 0), (37.6f, 22.6f), (10.4f, 22.6f))
        .Arc(White, 2.2f, 24, 31, 10.5f, 170, 260)
        .Text(White, "SELVANE", 160, 28, 30);

    public static Sketch Source() => Numbered(1)
        .Dot(0xF6D98A, 96, 24, 11)
        .Patch(0x7F9DB8, (0, 100), (0, 76), (38, 34), (92, 100)).Patch(White, (38, 34), (49.5f, 48), (38, 45), (27, 46))
        .Patch(0x5F819F, (44, 100), (86, 54), (120, 88), (120, 100))
        .Rect(Meadow, 0, 98, 120, 32)
        .Patch(Water, (58, 112), (56, 98), (64, 98), (76, 110), (104, 130), (34, 130))
        .Patch(0x3F7A52, (18, 88), (27, 120), (9, 120)).Patch(0x3F7A52, (104, 88), (111, 112), (97, 112));

    public static Sketch Treatment()
    {
        // The layers in the jar touch: 50 + 22 = 72, then 84, 98, 111 and 127, the inner bottom.
        // Changing one height means moving all that follow.
        var poster = Numbered(2)
            .Line(Navy, 6, (3, 20), (44, 20), (44, 30)).Line(Navy, 6, (90, 118), (117, 118))
            .Rect(Navy, 24, 38, 68, 92).Rect(0xDCEBF2, 27, 38, 62, 89).Rect(Water, 27, 50, 62, 22).Rect(Water, 42, 35, 4, 16)
            .Rect(0x4B535B, 27, 72, 62, 12).Rect(0xE2C98F, 27, 84, 62, 14).Rect(0xA9A79E, 27, 98, 62, 13)
            .Rect(0x9ED6F0, 27, 111, 62, 16);
        // Pebbles alternate between 103 and 106. The specks repeat every four steps, at 56, 59.5,
        // 63 and 66.5, which keeps them inside the water.
        for (var i = 0; i < 7; i++)
            poster.Dot(0xD5D4CC, 33 + i * 8.4f, 103 + i % 2 * 3, 3).Dot(0x8A7350, 33 + i * 8.4f, 56 + i * 5 % 4 * 3.5f, 1.2f);
        return poster;
    }

    public static Sketch Supply()
    {
        var poster = Numbered(3)
            .Rect(Meadow, 0, 104, 120, 26)
            .Rect(White, 24, 48, 9, 56).Patch(White, (10, 38), (47, 38), (33, 52), (24, 52)).Rect(Teal, 10, 29, 37, 9)
            .Patch(White, (28.5f, 21), (48, 29), (9, 29))
            .Line(Navy, 3, (28.5f, 106), (28.5f, 118), (101, 118), (101, 106)).Rect(Navy, 67.5f, 104, 3, 14);
        // Each x is the middle of a house and also where a pipe comes up, so the two must move
        // together.
        foreach (var x in (int[])[69, 101])
            poster.Rect(White, x - 11, 84, 22, 20)
                .Patch(Navy, (x, 70), (x + 14, 84), (x - 14, 84))
                .Rect(0xF6D98A, x - 4, 89, 8, 8);
        return poster;
    }

    private static Sketch Numbered(int step) => new Sketch(120, 160)
        .Rect(0xBFDDEE, 0, 0, 120, 130).Rect(Navy, 0, 130, 120, 30)
        .Dot(Teal, 17, 145, 10.1f).Text(White, $"{step}", 17, 145, 10)
        .Print(0x9FB3C8, 34, 138, 76, 3, 6);
}
