using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Engine.UI.Text;

namespace Selvane.Content.Kit.Widgets;

// The type scale. A label that is given no term waits for code to set its term or its text.
public static partial class Ui
{
    public static LocalizedLabel Display(LocalizedString term = default) => Words(term, Theme.DisplaySize, Font.Bold, 1.2f);

    public static LocalizedLabel Heading(LocalizedString term = default) => Words(term, Theme.HeadingSize, Font.Bold, 1.25f);

    public static LocalizedLabel Subheading(LocalizedString term = default) =>
        Words(term, Theme.SubheadingSize, Font.SemiBold, 1.3f);

    public static LocalizedLabel Body(LocalizedString term = default) => Words(term, Theme.BodySize, Font.Regular, 1.42f);

    /// <summary>Body text with weight: names, and the captions of controls.</summary>
    public static LocalizedLabel Strong(LocalizedString term = default) => Words(term, Theme.BodySize, Font.SemiBold, 1.3f);

    public static LocalizedLabel Caption(LocalizedString term = default) =>
        Words(term, Theme.CaptionSize, Font.SemiBold, 1.35f).Tinted(Theme.MutedInk);

    /// <summary>A few words on a pill of a signal colour.</summary>
    public static Image Badge(LocalizedString term, Color color, string? icon = null) => Badge(Caption(term), color, icon);

    /// <inheritdoc cref="Badge(LocalizedString, Color, string?)"/>
    public static Image Badge(Label label, Color color, string? icon = null)
    {
        var content = icon is null ? Row() : Row(Icon(icon, label.FontSize + 2).Tinted(color));
        return Box(color.WithAlpha(0.14f), Theme.Round, content.Holding(label.Tinted(color)).Spaced(Theme.TightGap))
            .Named("Badge").Padded((Theme.Gap, 4)).Placed(Align.Center);
    }

    /// <summary>A message in a frame of a signal colour, beside an icon.</summary>
    public static Image Notice(string icon, Color color, Component message) =>
        Card(Row(Icon(icon).Tinted(color), message.Grown())).Named("Notice").Padded((Theme.CardPadding, Theme.Gap))
            .Tinted(color.WithAlpha(0.12f)).Outlined(color.WithAlpha(0.6f));

    /// <summary>Gives a label a text that is the same in every language, such as a number.</summary>
    public static T Showing<T>(this T label, string text) where T : Label => label.Set(it => it.Text = text);

    /// <summary>For text from outside, such as a user's name: tags in it mean nothing.</summary>
    public static T Literal<T>(this T label) where T : Label => label.Set(it => it.IsLiteral = true);

    public static T Centered<T>(this T label) where T : Label => label.Set(it => it.TextAlign = Align.Center);

    public static T RightAligned<T>(this T label) where T : Label => label.Set(it => it.TextAlign = Align.End);

    public static T InSize<T>(this T label, float size) where T : Label => label.Set(it => it.FontSize = size);

    /// <summary>Keeps the text on one line, cut short if need be.</summary>
    public static T OneLine<T>(this T label) where T : Label => label.Set(it => (it.Wraps, it.HasEllipsis) = (false, true));

    /// <summary>Lets the text shrink when its rectangle is too small for it.</summary>
    public static T Shrinking<T>(this T label, float downTo = 14) where T : Label => label.Set(it => it.MinFontSize = downTo);

    private static LocalizedLabel Words(LocalizedString words, float size, Font font, float lineSpacing)
    {
        var term = words.Term is { Length: > 0 } named ? Library.Term(named).Term : "";
        var label =
            new LocalizedLabel { Term = term, FontSize = size, Font = font, LineSpacing = lineSpacing, Color = Theme.Ink };
        return Widget(term is "" ? "Label" : term, label);
    }
}
