/*
 * Turns text into flat triangles. Text looks up each letter's runs of digits, makes them points on
 * a grid 4 wide and 6 high, and hands every run to Line, which appends a ribbon to the same Shape.
 * All corners get the same normal, so Shape turns each triangle to face the same way.
 */
namespace Selvane.Content.Kit.Modelling.Geometry;

/// <summary>Flat lines of some thickness, facing as a plate does, and the stencil alphabet that is drawn with them.</summary>
internal static class Strokes
{
    private const float GlyphWidth = 4;
    private const float GlyphHeight = 6;
    /// <summary>
    /// From the start of one letter to the start of the next, which leaves a gap of 1.7 between
    /// them.
    /// </summary>
    private const float Advance = 5.7f;

    // Each run of digits is one line through points (x, y) of the glyph's grid.
    private static readonly Dictionary<char, string> Glyphs = """
        A 000516364540 0343|B 000636454433 03334241 413000|C 4536160501103041|D 00063645413000|E 46060040 0333|F 460600 0333
        G 45361605011030414323|H 0006 4046 0343|I 2026 1030 1636|J 4641301001|K 0006 461340 0313|L 060040|M 0006 062346 4640
        N 0006 0640 4046|O 201001051636454130 3020|P 00063645443303|Q 201001051636454130 3020 2240|R 00063645443303 2340
        S 453616050413334241301001|T 0646 2620|U 060110304146|V 0620 2046|W 0610 1024 2430 3046|X 0046 0640|Y 062346 2320
        Z 0646 4600 0040|0 201001051636454130 3020|1 152620 1030|2 051636454401 010040|3 051636454433 23334241301001
        4 3036 3602 0242|5 460604344341301001|6 3616050110304142 423303|7 0646 4610|8 130405163645443313 1302011030414233
        9 1030414536160504 041343|- 1333|. 2020|: 2121 2424|! 2622 2020|/ 1036|% 0046 0515 0616 3141 3040|? 05163645442322 2020
        """.Split('|', '\n').ToDictionary(glyph => glyph[0], glyph => glyph[2..].Trim());

    /// <summary>
    /// Needs at least two points, since a single one has no heading and the lookup would fail.
    /// </summary>
    public static void Line(Shape shape, IReadOnlyList<Vector2> points, float thickness)
    {
        var first = shape.Corners.Count;
        for (var i = 0; i < points.Count; i++)
        {
            var (before, after) = (Heading(Math.Max(i - 1, 0)), Heading(Math.Min(i, points.Count - 2)));
            // Lengthens the offset at a bend to keep the ribbon's width: by 1.41 at a right angle.
            // The floor of 0.5 holds it to twice the half thickness at the sharpest turns.
            var mitre = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.5f) * thickness / 2;
            // Pushes both ends out by half the thickness, which gives square caps.
            var overshoot = mitre * (i == 0 ? -1 : i == points.Count - 1 ? 1 : 0);
            foreach (var side in (ReadOnlySpan<Vector2>)[new(-mitre.Y, mitre.X), new(mitre.Y, -mitre.X)])
                shape.Corners.Add(new Corner(new Vector3(points[i] + overshoot + side, 0), -Vector3.Forward));
        }

        // Starts at this line's own first corner, so that separate runs in one shape are not
        // joined.
        for (var corner = first; corner < shape.Corners.Count - 2; corner++)
            shape.Triangle(corner, corner + 1, corner + 2);

        // Equal points have no direction, so one is supplied. With the caps this makes the full
        // stop's run 2020 a square as wide as the line.
        Vector2 Heading(int from) =>
            points[from] == points[from + 1] ? Vector2.UnitX : Vector2.Normalize(points[from + 1] - points[from]);
    }

    /// <summary>Capitals and figures, centred on the origin.</summary>
    public static Shape Text(string text, float height)
    {
        var shape = new Shape();
        // For two letters the block is 9.7 by 6, so the start is (-4.85, -3).
        var start = new Vector2((text.Length - 1) * Advance + GlyphWidth, GlyphHeight) / -2;
        // A space is skipped but still counts as a place, so it leaves a gap.
        foreach (var (place, letter) in text.Index().Where(each => each.Item != ' '))
        {
            // A character outside the table, such as a small letter, throws here.
            foreach (var run in Glyphs[letter].Split(' '))
            {
                // Each pair of digits is one point: 060040 for L gives (0, 6), (0, 0) and (4, 0),
                // down and then right.
                var points = run.Chunk(2).Select(digits => new Vector2(digits[0] - '0' + place * Advance, digits[1] - '0'));
                Line(shape, [.. points.Select(point => (start + point) * height / GlyphHeight)], height * 0.15f);
            }
        }

        return shape;
    }
}
