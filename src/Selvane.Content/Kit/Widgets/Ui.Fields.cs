/*
 * Builds a text field as a sunken box around an editable line, with an optional icon before it and
 * a widget after it. The TextField control works on the line, and the Looking callback redraws
 * prompt and border from its text, focus and state.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Engine.UI.Text;

namespace Selvane.Content.Kit.Widgets;

// Places to type into.
public static partial class Ui
{
    /// <param name="placeholder">Shown while the field is empty.</param>
    /// <param name="trailing">A widget at the far end, such as the eye that shows a password.</param>
    public static TextField Field(
        string name, LocalizedString placeholder = default, string? icon = null, Component? trailing = null)
    {
        // A child of the line that covers it, so the prompt appears where the typed text will.
        var prompt = Body(placeholder).Tinted(Theme.MutedInk.WithAlpha(0.75f)).OneLine().Covering();
        prompt.LineSpacing = 1;
        var line = Widget("Line", new EditLine { FontSize = Theme.BodySize, Color = Theme.Ink, Accent = Theme.Accent }, prompt);
        var content = (icon is null ? Row() : Row(Icon(icon).Tinted(Theme.MutedInk))).Holding(line.Grown());
        if (trailing is not null)
            content.Holding(trailing);

        var well = Box(Theme.Well, Theme.ControlRadius, content).Named(name).Sized(height: Theme.ControlHeight)
            .AtLeast(width: 240);
        // A trailing widget sits closer to the edge, 6 pixels instead of 16.
        well.Padding = new Insets(Theme.CardPadding, 0, trailing is null ? Theme.CardPadding : Theme.TightGap, 0);
        return well.Operated(new TextField { Line = line }).Looking(it =>
        {
            // Depends on the text alone, so an empty field keeps its prompt while focused.
            prompt.Enabled = it.Text.Length == 0;
            well.BorderWidth = it.IsFocused ? 2 : Theme.Hairline;
            well.BorderColor = it.IsFocused ? Theme.Accent : it.State == ControlState.Hovered ? Theme.MutedInk : Theme.Line;
        });
    }

    /// <summary>A caption above a control.</summary>
    public static Element Captioned(LocalizedString term, Component control) =>
        Column(Caption(term), control).Spaced(Theme.TightGap);
}
