/*
 * Breaks glyphs into lines, each filled as far as it goes, then measures, shortens and paints
 * them. The constructor calls EndOfLine until the glyphs are used up. Spaces and line breaks at
 * the end of a line stay in its list, but ShownLength keeps them out of widths and painting.
 * Truncate changes the lines in place, so it has to come before Paint, and Size then tells of the
 * shortened text.
 */
using System.Text;
using Selvane.Engine.UI.Layouts;
using Selvane.Engine.UI.Painting;
using SkiaSharp;

namespace Selvane.Engine.UI.Text;

/// <summary>Styled text broken into lines of at most a given width.</summary>
internal sealed class TextBlock
{
    /// <summary>Sums of widths differ in their last digits; text must still fit the width it asked for.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>How far a band reaches beyond its letters on either side, in ems.</summary>
    private const float BandMargin = 0.24f;

    /// <summary>
    /// No line is empty: EndOfLine takes at least one glyph and Truncate leaves at least the
    /// ellipsis. HeightOf needs this, as Max throws on an empty list.
    /// </summary>
    private readonly List<List<Glyph>> lines = [];
    private readonly float spacing;

    public TextBlock(List<Glyph> glyphs, float width, float lineSpacing)
    {
        spacing = lineSpacing;
        for (var start = 0; start < glyphs.Count;)
        {
            var end = EndOfLine(glyphs, start, width);
            lines.Add(glyphs.GetRange(start, end - start));
            start = end;
        }
    }

    public int LineCount => lines.Count;

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>
    /// The cast to a nullable makes Max return null instead of throwing when there are no lines.
    /// </summary>
    public Vector2 Size => new(lines.Max(line => (float?)WidthOf(line)) ?? 0, lines.Sum(HeightOf));

    /// <summary>Text without tags, in the regular font.</summary>
    public static TextBlock OfPlain(string text, float fontSize, float width) =>
        new(RichText.Read(RichText.Escape(text), new TextStyle(Font.Regular, fontSize)), width, lineSpacing: 1.35f);

    /// <summary>Drops what does not fit, and ends on an ellipsis if anything was dropped.</summary>
    public void Truncate(Vector2 room)
    {
        var count = lines.Count;
        // The first line stays even if it is too tall for the room.
        while (lines.Count > 1 && Size.Y > room.Y + Tolerance)
            lines.RemoveAt(lines.Count - 1);
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // A line that fits is left alone, unless it is the last one and lines below it were
            // dropped.
            if (WidthOf(line) <= room.X + Tolerance && (i < lines.Count - 1 || lines.Count == count))
                continue;
            var ellipsis = Glyph.Of(new Rune('…'), line[^1].Style);
            // Also strips spaces, so the ellipsis follows a letter. With room for 100 and twelve
            // letters and an ellipsis each 10 wide, nine letters stay.
            while (line.Count > 0 && (!line[^1].IsInk || WidthOf(line) + ellipsis.Width > room.X))
                line.RemoveAt(line.Count - 1);
            line.Add(ellipsis);
        }
    }

    public void Paint(SKCanvas canvas, Rect area, Align across, Color color)
    {
        var top = area.Y;
        foreach (var line in lines)
        {
            var left = area.X + across.Lead(area.Width - WidthOf(line));
            var height = HeightOf(line);
            // Height divided by spacing gives back the line's largest font size, so runs of
            // different sizes share a baseline. Size 20 with spacing 1.5 is 30 high, and the
            // baseline lies 15 + 7.2 below the top.
            var baseline = top + height / 2 + height / spacing * Font.BaselineDrop;
            // The box starts with no width because Runs begins each run at the right edge of the
            // box before. Bands are painted ahead of all letters, since their margins reach over
            // neighbouring runs.
            var runs = Runs(line, new Rect(left, top, 0, height)).ToArray();

            // Bands are not smoothed, so that neighbours meet without a seam.
            foreach (var (run, box) in runs.Where(run => run.Glyphs[0].Style.Mark is not null))
            {
                using var band = new SKPaint { Color = run[0].Style.Mark!.Value.ToSkia() };
                var margin = run[0].Style.Size * BandMargin;
                canvas.DrawRect((box with { X = box.X - margin, Width = box.Width + 2 * margin }).ToSkia(), band);
            }

            foreach (var (run, box) in runs)
                PaintRun(canvas, run, box.X, baseline, color);
            top += height;
        }
    }

    private static IEnumerable<(List<Glyph> Glyphs, Rect Box)> Runs(List<Glyph> line, Rect box)
    {
        for (int start = 0, end, length = ShownLength(line); start < length; start = end)
        {
            for (end = start + 1; end < length && line[end].Style == line[start].Style;)
                end++;
            var run = line.GetRange(start, end - start);
            box = box with { X = box.Right, Width = run.Sum(glyph => glyph.Width) };
            yield return (run, box);
        }
    }

    private static void PaintRun(SKCanvas canvas, List<Glyph> run, float x, float baseline, Color color)
    {
        var (ids, places) = (new List<ushort>(), new List<float>());
        foreach (var glyph in run)
        {
            if (glyph.IsInk)
            {
                ids.Add(glyph.Id);
                places.Add(x);
            }

            x += glyph.Width;
        }

        if (ids.Count == 0)
            return;
        var style = run[0].Style;
        using var font = style.Font.At(style.Size, style.IsItalic);
        // The label's alpha is multiplied in, so fading the label fades stretches with their own
        // colour too.
        using var paint = Paints.Fill(style.Color is { } own ? own.WithAlpha(own.A * color.A) : color);
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun([.. ids], font, [.. places], baseline);
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);
    }

    private static int ShownLength(List<Glyph> line) => line.FindLastIndex(glyph => !glyph.IsSpace && !glyph.IsLineBreak) + 1;

    private static float WidthOf(List<Glyph> line) => line.Take(ShownLength(line)).Sum(glyph => glyph.Width);

    private float HeightOf(List<Glyph> line) => spacing * line.Max(glyph => glyph.Style.Size);

    private int EndOfLine(List<Glyph> glyphs, int start, float width)
    {
        int? lastBreak = null;
        var used = 0f;
        for (var i = start; i < glyphs.Count; i++)
        {
            if (glyphs[i].IsLineBreak)
                return i + 1;
            used += glyphs[i].Width;
            // The first glyph is accepted however wide it is, or the constructor's loop would not
            // advance. Spaces may hang over the edge.
            if (used > width + Tolerance && !glyphs[i].IsSpace && i > start)
            {
                SplitsWord |= lastBreak is null;
                return lastBreak ?? i;
            }

            // A hyphen or slash allows a break after it only when it follows ink, so a leading
            // minus stays with its number.
            if (glyphs[i].IsSpace || (glyphs[i].Letter.Value is '-' or '/' && i > start && glyphs[i - 1].IsInk))
                lastBreak = i + 1;
        }

        return glyphs.Count;
    }
}
