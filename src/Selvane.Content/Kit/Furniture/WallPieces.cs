/*
 * Makes wall-mounted pieces by laying flat sketches on shallow solids. The wall is the plane z = 0
 * and everything grows towards negative Z, so a piece can be placed straight onto a wall point. A
 * sketch is drawn in its own units with y running downwards, and Sized then turns it into a model
 * of a given width in metres. Framed does this for pictures, and NoticeBoard and Rota build on it.
 */
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Furniture;

/// <summary>Things that hang on a wall, with the middle of their backs on the origin.</summary>
public static class WallPieces
{
    public static Model Framed(Sketch picture, float width, Finish? frame = null)
    {
        var print = picture.Sized(width);
        // The height is read from the sized print, so the frame follows the picture's proportions
        // with a border of 0.025 on each side. A 110 by 75 sketch at 1.1 wide gets a frame 1.15 by
        // 0.8.
        var height = print.Bounds.Size.Y + 0.05f;
        return new Model()
            .Box(frame ?? Steel, (width + 0.05f, height, 0.025f), (0, -height / 2, -0.0125f))
            .Add(print, (0, 0, -0.025f));
    }

    /// <summary>A clock that stands at that time.</summary>
    public static Model Clock(int hour, int minute)
    {
        var face = new Sketch(30, 30).Dot(0xF7F6F0, 15, 15, 14);
        for (var mark = 0; mark < 12; mark++)
            face.Line(0x2F353C, 0.6f, OnDial(mark / 12f, 11), OnDial(mark / 12f, 12.6f));
        // The minutes move the hour hand too: 3:30 gives 3.5 / 12 of a turn, or 105 degrees. Hours
        // of 12 and above simply go round again, so 15 points where 3 does.
        face.Line(0x181B1F, 1.1f, (15, 15), OnDial((hour + minute / 60f) / 12, 7))
            .Line(0x181B1F, 0.8f, (15, 15), OnDial(minute / 60f, 10.5f));
        return new Model().Cylinder(Charcoal, 0.17f, 0.04f, pitch: -90, sides: 20).Add(face.Sized(0.33f), (0, 0, -0.04f));

        // A turn of 0 points to twelve o'clock and grows clockwise. The cosine is subtracted
        // because y runs downwards: at radius 11, turn 0 gives (15, 4) and turn 0.25 gives (26,
        // 15).
        static (float, float) OnDial(float turn, float radius) =>
            (15 + radius * float.SinPi(2 * turn), 15 - radius * float.CosPi(2 * turn));
    }

    /// <summary>
    /// The sheets hang at z = -0.028, 3 mm in front of the print that Framed puts at -0.025; a
    /// thicker frame there would swallow them.
    /// </summary>
    public static Model NoticeBoard() => Framed(new Sketch(110, 75).Fill(0xB08D62), 1.1f)
        .Add(Clutter.Page(), (-0.36f, 0.14f, -0.028f), roll: 2)
        .Add(Clutter.Page(0x1E9A9A), (-0.08f, 0.1f, -0.028f), roll: -3)
        .Add(Clutter.Page(0xEE9420), (0.33f, -0.12f, -0.028f), roll: 1.5f)
        .Plate(Finish.Matt(0xBBDCEB), 0.15f, 0.1f, (0.28f, 0.22f, -0.028f), roll: 5)
        .Plate(Paper, 0.15f, 0.1f, (-0.25f, -0.22f, -0.028f), roll: -4);

    /// <summary>A whiteboard with the week's shifts.</summary>
    public static Model Rota()
    {
        const uint ink = 0x1D3350;
        var rota = new Sketch(110, 60).Fill(0xF4F6F5).Rect(ink, 4, 11, 102, 0.6f).Print(0x535E69, 5, 17, 17, 5, 8.6f);
        for (var day = 0; day < 7; day++)
        {
            rota.Text(ink, $"{day + 12}", 32 + day * 11.4f, 6.5f, 3.6f);
            // Starting at day % 2 makes a chequered pattern: even days fill rows 0, 2 and 4, odd
            // days 1 and 3. Day and row therefore add up to an even number, and the teal shifts
            // are those where the sum is 0 or 6, such as day 2 with row 4.
            for (var person = day % 2; person < 5; person += 2)
                rota.Rect((day + person) % 3 == 0 ? 0x1E9A9Au : 0x5C93C4, 28 + day * 11.4f, 16 + person * 8.6f, 8, 5);
        }

        return Framed(rota, 1.1f);
    }

    /// <summary>
    /// The body's axis is 0.09 from the wall and its radius 0.075, so it hangs 0.015 clear. The
    /// paper band is 1.5 mm wider than the body, or it would vanish inside it.
    /// </summary>
    public static Model Extinguisher() => new Model()
        .Lathe(Red, [(0, 0), (0.075f, 0), (0.075f, 0.38f), (0.06f, 0.43f), (0.022f, 0.46f), (0.022f, 0.48f)], (0, -0.25f, -0.09f))
        .Cylinder(Paper, 0.0765f, 0.14f, (0, -0.1f, -0.09f))
        .Box(Black, (0.13f, 0.016f, 0.025f), (0.03f, 0.27f, -0.09f), roll: 14)
        .Box(Black, (0.11f, 0.03f, 0.03f), (0.02f, 0.225f, -0.09f))
        .Cable(Rubber, 0.009f, (-0.03f, 0.24f, -0.09f), (-0.11f, 0.24f, -0.09f), (-0.09f, -0.1f, -0.09f))
        .Add(
            new Sketch(16, 16).Fill(0xC62D28).Rect(0xFFFFFF, 6, 5.5f, 4, 8.5f)
                .Line(0xFFFFFF, 1, (11, 3), (8, 4), (4.5f, 4), (4, 9)).Sized(0.16f),
            (0, 0.55f, -0.002f));

    /// <summary>
    /// Two crossing bars on a 3 by 3 grid make the cross. The sketch has no fill, so the green box
    /// serves as its ground.
    /// </summary>
    public static Model FirstAidBox() => new Model()
        .Box(Green, (0.3f, 0.24f, 0.11f), (0, -0.12f, -0.055f), chamfer: 0.015f)
        .Add(new Sketch(3, 3).Rect(0xFFFFFF, 1, 0, 1, 3).Rect(0xFFFFFF, 0, 1, 3, 1).Sized(0.13f), (0, 0, -0.11f));

    public static Model ExitSign()
    {
        const uint white = 0xFFFFFF;
        var runner = new Sketch(34, 16, glow: 1).Fill(0x1E9653).Dot(white, 12, 3.4f, 1.5f)
            .Line(white, 1.5f, (11, 6), (9.5f, 9.5f), (12, 11), (12, 14)).Line(white, 1.4f, (9.5f, 9.5f), (8, 12), (5, 12))
            .Line(white, 1.1f, (6, 8), (7.5f, 6), (11, 6), (13, 8), (15, 8))
            .Rect(white, 24, 3, 3, 6).Patch(white, (21, 8.5f), (30, 8.5f), (25.5f, 13.5f));
        // The sketch comes out 0.34 by 0.16, which leaves a border of 0.015 all round on the case.
        return new Model().Box(White, (0.37f, 0.19f, 0.05f), (0, -0.095f, -0.025f)).Add(runner.Sized(0.34f), (0, 0, -0.05f));
    }

    /// <summary>The yellow triangle with a lightning bolt.</summary>
    public static Model VoltageWarning(float width) => new Sketch(20, 18)
        .Patch(0x181B1F, (10, 0), (20, 18), (0, 18))
        .Patch(0xF0C330, (10, 2.6f), (17.8f, 16.7f), (2.2f, 16.7f))
        .Line(0x181B1F, 1.1f, (10.8f, 7), (8.8f, 11.2f), (11.4f, 10.8f), (9.6f, 15))
        .Sized(width);

    /// <summary>An engraved plate with an equipment tag on it.</summary>
    public static Model Tag(string text, float height = 0.06f) => new Sketch(text.Length * 5.7f + 4, 11)
        .Fill(0x1D3350).Text(0xFFFFFF, text, text.Length * 2.85f + 2, 5.5f, 6)
        .Sized((text.Length * 5.7f + 4) * height / 11);
}
