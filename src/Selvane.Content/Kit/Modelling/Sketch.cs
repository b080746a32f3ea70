using Selvane.Content.Kit.Modelling.Geometry;

namespace Selvane.Content.Kit.Modelling;

/// <summary>
/// A flat picture of plain shapes for a screen, a poster or a label. It is geometry, so it stays sharp and costs no draw.
/// It is drawn on a grid of its own, from the top left corner; later marks cover earlier ones.
/// </summary>
/// <param name="glow">1 for a screen, 0 for print.</param>
public sealed class Sketch(float width, float height, float glow = 0)
{
    // Enough for the depth buffer to keep two layers apart across a hall.
    private const float LayerGap = 0.0007f;

    private readonly List<(Shape Shape, uint Color, Bounds Area, int Layer)> marks = [];

    public Sketch Fill(uint color) => Rect(color, 0, 0, width, height);

    public Sketch Rect(uint color, float x, float y, float across, float down) =>
        Patch(color, (x, y), (x + across, y), (x + across, y + down), (x, y + down));

    /// <summary>A filled outline, all of which can be seen from its first point.</summary>
    public Sketch Patch(uint color, params (float X, float Y)[] outline) =>
        Mark(color, new Shape().Face(-Vector3.Forward, outline.Select(point => new Vector3(Centred(point), 0))));

    public Sketch Dot(uint color, float x, float y, float radius)
    {
        var rim = Profiles.Arc(new Vector2(x, y), radius, 0, 360, radius > width / 12 ? 20 : 10).Skip(1);
        return Patch(color, [.. rim.Select(point => (point.X, point.Y))]);
    }

    public Sketch Line(uint color, float thickness, params (float X, float Y)[] points)
    {
        var shape = new Shape();
        Strokes.Line(shape, Array.ConvertAll(points, Centred), thickness);
        return Mark(color, shape);
    }

    /// <summary>Part of a circle, clockwise from and to an angle in degrees, where 0 is straight up.</summary>
    public Sketch Arc(uint color, float thickness, float x, float y, float radius, float from, float to)
    {
        var points = Profiles.Arc(new Vector2(x, y), radius, from - 90, to - 90, steps: (int)(to - from) / 22 + 1);
        return Line(color, thickness, [.. points.Select(point => (point.X, point.Y))]);
    }

    /// <summary>Bars of uneven length that pass for small print.</summary>
    public Sketch Print(uint color, float x, float y, float across, int lines, float spacing)
    {
        for (var line = 0; line < lines; line++)
            Rect(color, x, y + line * spacing, across * (1 - line * 7 % 5 * 0.1f), spacing * 0.4f);
        return this;
    }

    /// <summary>Tags, figures and names that read the same in every language, centred on a point.</summary>
    public Sketch Text(uint color, string text, float x, float y, float size)
    {
        var shape = Strokes.Text(text, size);
        for (var i = 0; i < shape.Corners.Count; i++)
            shape.Corners[i] = shape.Corners[i] with { Position = shape.Corners[i].Position + new Vector3(Centred((x, y)), 0) };
        return Mark(color, shape);
    }

    /// <summary>The picture at that width, centred on the origin and just in front of it.</summary>
    public Model Sized(float metres)
    {
        var flat = new Model();
        foreach (var (shape, color, _, layer) in marks)
            flat.Add(shape, new Finish(Color.Hex(color), Gloss: 0, glow), (0, 0, -layer * LayerGap));
        return flat.Stretched(metres / width, metres / width, 1);
    }

    private Vector2 Centred((float X, float Y) point) => new(point.X - width / 2, height / 2 - point.Y);

    private Sketch Mark(uint color, Shape shape)
    {
        var area = shape.Corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));
        var covered = marks.Where(mark => mark.Area.Overlaps(area)).Select(mark => mark.Layer + (mark.Color == color ? 0 : 1));
        marks.Add((shape, color, area, covered.Append(1).Max()));
        return this;
    }
}
