using System.Text;
using SkiaSharp;

namespace Selvane.Engine.UI.Text;

/// <summary>A typeface that travels inside the engine, so that text takes the same room on every machine.</summary>
public sealed class Font : DataAsset
{
    /// <summary>From the middle of a line down to its baseline, in ems: half the height of a capital.</summary>
    internal const float BaselineDrop = 0.36f;

    private const float MeasuringSize = 1024;
    private const float ItalicSlant = -0.2f;

    private readonly SKTypeface typeface;
    private readonly SKFont measurer;
    private readonly Dictionary<Rune, (ushort Id, float Advance)> glyphs = [];

    private Font(string name)
    {
        Name = name;
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"{name}.ttf");
        using var data = SKData.Create(file);
        typeface = SKTypeface.FromData(data);
        measurer = At(MeasuringSize);
    }

    public static Font Regular { get; } = new("OpenSans-Regular");

    public static Font SemiBold { get; } = new("OpenSans-SemiBold");

    public static Font Bold { get; } = new("OpenSans-Bold");

    /// <summary>The font as the painting library wants it; the caller's to dispose of.</summary>
    public SKFont At(float size, bool isItalic = false) => new(typeface, size, skewX: isItalic ? ItalicSlant : 0)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>The width of plain text, in ems.</summary>
    internal float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var letter in text.EnumerateRunes())
            width += GlyphOf(letter).Advance;
        return width;
    }

    /// <summary>The id is 0 for a letter that the font lacks; the advance is in ems.</summary>
    internal (ushort Id, float Advance) GlyphOf(Rune letter)
    {
        if (glyphs.TryGetValue(letter, out var glyph))
            return glyph;
        var id = measurer.GetGlyph(letter.Value);
        return glyphs[letter] = (id, measurer.MeasureText([id]) / MeasuringSize);
    }
}
