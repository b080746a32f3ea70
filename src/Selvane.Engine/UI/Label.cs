using Selvane.Engine.UI.Layouts;
using Selvane.Engine.UI.Text;
using SkiaSharp;

namespace Selvane.Engine.UI;

/// <summary>Wrapped text, with the tags of <see cref="RichText"/>.</summary>
public class Label : Element
{
    private const float ShrinkStep = 0.5f;

    /// <summary>More than any label shows. Text from outside may be megabytes long, and fitting that would never end.</summary>
    private const int LongestCutText = 2000;

    private List<Glyph>? glyphs;
    private string? plainText;
    private Vector2? naturalSize;
    private (float Width, float Height)? wrapped;
    private Fitting? fitting;

    public string Text { get; set => Retype(ref field, value); } = "";

    /// <summary>Shows tags as they are written: for text that comes from outside.</summary>
    public bool IsLiteral { get; set => Retype(ref field, value); }

    public Font Font { get; set => Retype(ref field, value); } = Font.Regular;

    public float FontSize { get; set => Retype(ref field, value); } = 18;

    /// <summary>Text that does not fit its rectangle shrinks, down to this size.</summary>
    public float? MinFontSize { get; set => Retype(ref field, value); }

    /// <summary>The height of a line, in ems.</summary>
    public float LineSpacing { get; set => Retype(ref field, value); } = 1.35f;

    public bool Wraps { get; set => Retype(ref field, value); } = true;

    /// <summary>Text that still does not fit is cut short and ends on "…".</summary>
    public bool HasEllipsis { get; set => Retype(ref field, value); }

    public Color Color { get; set => Restyle(ref field, value); } = Color.White;

    public Align TextAlign { get; set => Restyle(ref field, value); }

    public Align VerticalAlign { get; set => Restyle(ref field, value); } = Align.Center;

    /// <summary>The text without its tags.</summary>
    public string PlainText =>
        plainText ??= string.Concat(Glyphs.Select(glyph => glyph.Letter).Where(letter => letter != Glyph.Filler));

    /// <summary>The letters of the text that the font cannot show.</summary>
    public string MissingGlyphs =>
        string.Concat(Glyphs.Where(glyph => glyph is { IsInk: true, Id: 0 }).Select(glyph => glyph.Letter));

    public int LineCount => LaidOut.Block.LineCount;

    /// <summary>The size at which the text is shown, in metres of the world.</summary>
    public float WorldFontSize => LaidOut.FontSize * PixelSize * Transform.ToWorld.Y.Length();

    /// <summary>
    /// The text does not fit its rectangle whole, or the rectangle sticks out of an element that it is laid out in.
    /// </summary>
    public bool IsOverflowing
    {
        get
        {
            if (!LaidOut.Fits)
                return !HasEllipsis;
            var flow = Ancestors().Prepend(this).TakeWhile(element => !element.IsFloating);
            return Glyphs.Count > 0 && Ancestors().Take(flow.Count()).Any(above => !above.Rect.Inflated(1).Contains(Rect));
        }
    }

    /// <summary>The text has lost its end to an ellipsis.</summary>
    public bool IsCutShort => HasEllipsis && !LaidOut.Fits;

    protected internal override Rect PaintedArea => Glyphs.Count == 0 || Color.A == 0 ? default : TextArea.Inflated(FontSize / 4);

    protected override float ContentWidth => (naturalSize ??= Break(Glyphs, float.PositiveInfinity).Size).X;

    private List<Glyph> Glyphs => glyphs ??= Read(FontSize);

    private Fitting LaidOut
    {
        get
        {
            Canvas?.EnsureLayout();
            return Fitted;
        }
    }

    private Fitting Fitted => fitting?.Room == Inside.Size ? fitting : fitting = Fit(Inside.Size);

    private Rect TextArea
    {
        get
        {
            var size = Fitted.Size;
            var corner = Inside.Position
                + new Vector2(TextAlign.Lead(Inside.Width - size.X), VerticalAlign.Lead(Inside.Height - size.Y));
            return Rect.Between(corner, corner + size);
        }
    }

    protected internal override void Paint(SKCanvas canvas) => Fitted.Block.Paint(canvas, TextArea, TextAlign, Color);

    protected override float ContentHeight(float width)
    {
        if (wrapped?.Width != width)
            wrapped = (width, Break(Glyphs, width).Size.Y);
        return wrapped.Value.Height;
    }

    private List<Glyph> Read(float size)
    {
        var text = HasEllipsis && Text.Length > LongestCutText ? Text[..LongestCutText] + "…" : Text;
        return RichText.Read(IsLiteral ? RichText.Escape(text) : text, new TextStyle(Font, size));
    }

    private TextBlock Break(List<Glyph> text, float width) => new(text, Wraps ? width : float.PositiveInfinity, LineSpacing);

    private Fitting Fit(Vector2 room)
    {
        for (var size = FontSize; ; size -= ShrinkStep)
        {
            var block = Break(size == FontSize ? Glyphs : Read(size), room.X);
            var fits = !block.SplitsWord && Vector2.LessThanOrEqualAll(block.Size, room + new Vector2(TextBlock.Tolerance));
            if (!fits && size - ShrinkStep >= MinFontSize)
                continue;
            if (!fits && HasEllipsis)
                block.Truncate(room);
            return new Fitting(room, block, block.Size, size, fits);
        }
    }

    private void Retype<T>(ref T current, T value)
    {
        if (Reshape(ref current, value))
            (glyphs, plainText, naturalSize, wrapped, fitting) = (null, null, null, null, null);
    }

    private sealed record Fitting(Vector2 Room, TextBlock Block, Vector2 Size, float FontSize, bool Fits);
}
