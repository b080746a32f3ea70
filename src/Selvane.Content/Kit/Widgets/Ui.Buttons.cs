using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;

namespace Selvane.Content.Kit.Widgets;

// Buttons. One that is given no term gets it later, through its first label.
public static partial class Ui
{
    private const float DisabledAlpha = 0.5f;

    /// <summary>The one thing a panel expects to be pressed.</summary>
    public static Button PrimaryButton(LocalizedString term = default, string? icon = null) =>
        TextButton(ButtonStyle.Primary, term, icon);

    public static Button SecondaryButton(LocalizedString term = default, string? icon = null) =>
        TextButton(ButtonStyle.Secondary, term, icon);

    public static Button QuietButton(LocalizedString term = default, string? icon = null) =>
        TextButton(ButtonStyle.Quiet, term, icon).Padded((Theme.Gap, Theme.TightGap));

    /// <summary>For what ends something: hanging up, quitting.</summary>
    public static Button DangerButton(LocalizedString term = default, string? icon = null) =>
        TextButton(ButtonStyle.Danger, term, icon);

    public static Button TextButton(ButtonStyle style, LocalizedString term = default, string? icon = null)
    {
        var caption = Strong(term).Centered().Shrinking();
        Element[] inked = icon is null ? [caption] : [Icon(icon), caption];
        return Tile(style, Row(inked).Justified(Align.Center).Spaced(10)).Named($"{caption.Owner.Name} button")
            .Padded((Theme.WideGap + 4, Theme.TightGap)).Inking(style, inked);
    }

    /// <summary>A round button without words; its object bears the name.</summary>
    public static Button IconButton(string name, string icon, ButtonStyle? style = null, float size = 44)
    {
        style ??= ButtonStyle.Entry;
        var picture = Icon(icon, size / 2);
        return Tile(style, picture.At(0.5f, 0.5f)).Named(name).Sized(size, size).Padded(0).Rounded(Theme.Round)
            .Inking(style, picture);
    }

    /// <summary>A button around any column of content: an answer, a contact, a module.</summary>
    public static Button Tile(params IEnumerable<Component> content) => Tile(ButtonStyle.Entry, content);

    /// <inheritdoc cref="Tile(IEnumerable{Component})"/>
    public static Button Tile(ButtonStyle style, params IEnumerable<Component> content) =>
        Face(new Button(), _ => style, Column(content).Justified(Align.Center)).Named("Tile");

    private static T Face<T>(T control, Func<T, ButtonStyle> style, Component content) where T : Control
    {
        var dimmer = content.Fading();
        var face = Box(Color.Clear, Theme.ControlRadius, content)
            .Outlined(Color.Clear).Padded((Theme.CardPadding, 10)).AtLeast(height: Theme.ControlHeight);
        return face.Operated(control).Looking(it =>
        {
            style(it).Dress(face, it.State);
            dimmer.Alpha = it.State == ControlState.Disabled ? DisabledAlpha : 1;
        });
    }

    // Dark ink would vanish on the dark ground of a disabled button.
    private static Button Inking(this Button button, ButtonStyle style, params Element[] inked) => button.Looking(it =>
    {
        foreach (var element in inked)
            element.Tinted(it.State == ControlState.Disabled ? Theme.Ink : style.Ink);
    });
}
