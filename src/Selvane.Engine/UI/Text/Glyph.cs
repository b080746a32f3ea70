using System.Text;

namespace Selvane.Engine.UI.Text;

/// <summary>How a stretch of text looks.</summary>
/// <param name="Color">None for the label's own.</param>
/// <param name="Mark">The colour of a band behind the text.</param>
internal sealed record TextStyle(Font Font, float Size, bool IsItalic = false, Color? Color = null, Color? Mark = null);

/// <summary>One letter of styled text, with its width in canvas pixels.</summary>
internal readonly record struct Glyph(Rune Letter, ushort Id, float Width, TextStyle Style)
{
    /// <summary>Stands for a fixed space: it takes room, is never a place to break, and is no part of the plain text.</summary>
    public static readonly Rune Filler = new(0);

    public bool IsLineBreak => Letter.Value == '\n';

    public bool IsSpace => Letter.Value == ' ';

    public bool IsInk => Letter != Filler && !Rune.IsWhiteSpace(Letter);

    public static Glyph Of(Rune letter, TextStyle style)
    {
        var (id, advance) = style.Font.GlyphOf(Rune.IsWhiteSpace(letter) ? new Rune(' ') : letter);
        return new Glyph(letter, id, letter.Value is '\n' or '\r' ? 0 : advance * style.Size, style);
    }
}
