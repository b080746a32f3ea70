/*
 * Turns tagged text into a flat list of styled glyphs. Read goes through the tags in order,
 * appends the text between them in the current style, and after each tag builds the style anew
 * from the plain one and the tags still open. The pattern admits only well-formed values, and
 * Apply, Number and HexColor parse them on that ground, so a wider pattern needs a look at those
 * as well.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Selvane.Engine.UI.Painting;

namespace Selvane.Engine.UI.Text;

/// <summary>
/// Reads the tags b, i, br, color=#RRGGBB[AA], mark=#RRGGBB[AA], size=N or N%, and space=Npx. A doubled opening bracket
/// stands for itself, and so does anything else that is not a tag.
/// </summary>
public static partial class RichText
{
    /// <summary>Makes text from outside safe to put between tags.</summary>
    public static string Escape(string text) => text.Replace("<", "<<");

    /// <summary>The text in a colour of its own.</summary>
    public static string Colored(string text, Color color) =>
        $"<color=#{(uint)color.ToSkia() & 0xFFFFFF:X6}>{text}</color>";

    internal static List<Glyph> Read(string text, TextStyle plain)
    {
        var glyphs = new List<Glyph>(text.Length);
        var open = new List<Match>();
        var (style, from) = (plain, 0);
        foreach (Match tag in Tag().Matches(text))
        {
            Append(text.AsSpan(from..tag.Index));
            from = tag.Index + tag.Length;
            if (tag.Value == "<<")
                Append("<");
            else if (tag.Groups["break"].Success)
                Append("\n");
            else if (tag.Groups["space"].Success)
                glyphs.Add(new Glyph(Glyph.Filler, 0, Number(tag.Groups["space"].Value), style));
            else if (!tag.Groups["close"].Success)
                open.Add(tag);
            else if (open.FindLast(opened => opened.Groups["name"].Value == tag.Groups["close"].Value) is { } closed)
                open.Remove(closed);
            // Applied oldest first, so the newest tag of a kind wins. A closing tag removes the
            // newest open one of its name wherever it stands, so tags may overlap: after b, i and
            // a closing b, the text is still italic.
            style = open.Aggregate(plain, Apply);
        }

        Append(text.AsSpan(from));
        return glyphs;

        void Append(ReadOnlySpan<char> letters)
        {
            foreach (Rune letter in letters.EnumerateRunes())
                glyphs.Add(Glyph.Of(letter, style));
        }
    }

    private static TextStyle Apply(TextStyle style, Match tag)
    {
        var value = tag.Groups["value"].Value;
        // A percentage is of the size reached so far: 50% inside 50% of 20 gives 5.
        return tag.Groups["name"].Value switch
        {
            "b" => style with { Font = Font.Bold },
            "i" => style with { IsItalic = true },
            "color" => style with { Color = HexColor(value) },
            "mark" => style with { Mark = HexColor(value) },
            _ => style with { Size = value.EndsWith('%') ? style.Size * Number(value[..^1]) / 100 : Number(value) },
        };
    }

    private static float Number(string digits) => float.Parse(digits, CultureInfo.InvariantCulture);

    /// <summary>
    /// Six digits are opaque; two more give the alpha, so 80 becomes 128 / 255.
    /// </summary>
    private static Color HexColor(string digits) =>
        Color.Hex(Convert.ToUInt32(digits[..6], 16), digits.Length == 8 ? Convert.ToByte(digits[6..], 16) / 255f : 1);

    /// <summary>
    /// The doubled bracket is tried first, so its second half cannot open a tag. The # is escaped
    /// because it would start a comment in this whitespace-ignoring mode.
    /// </summary>
    [GeneratedRegex("""
        << | <(?<break>br)/?> | <space=(?<space>[0-9]+(\.[0-9]+)?)(px)?/?> | </(?<close>b|i|color|mark|size)>
        | <(?<name>b|i)> | <(?<name>size)=(?<value>[0-9]+%?)> | <(?<name>color|mark)=\#(?<value>[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?)>
        """, RegexOptions.IgnorePatternWhitespace | RegexOptions.ExplicitCapture)]
    private static partial Regex Tag();
}
