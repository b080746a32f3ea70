/*
 * Builds controls whose looks follow their state. Each builder makes its parts once, joins them to
 * a control through Face or Operated, and passes Looking a callback that repaints the parts from
 * the control's current values. The parts therefore hold no state of their own, and a new visual
 * belongs in that callback.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;

namespace Selvane.Content.Kit.Widgets;

// Toggles, drop-downs and sliders.
public static partial class Ui
{
    private static readonly ButtonStyle ChosenEntry =
        new(Theme.Chosen, Color.Lerp(Theme.Chosen, Theme.Accent, 0.12f), Theme.Ink, Theme.Accent, Theme.Accent);

    /// <summary>A setting with a sliding switch at its end.</summary>
    public static Toggle Switch(LocalizedString term, bool isOn = false, string? icon = null)
    {
        // The track is 50 by 28 and the knob 20, which leaves 4 pixels above and below; the offset
        // of 4 in the callback gives the same margin at either end.
        var knob = Box(Theme.Ink, Theme.Round).Sized(20, 20);
        var track = Box(Theme.Well, Theme.Round, knob).Sized(50, 28);
        var content = (icon is null ? Row() : Row(Icon(icon))).Holding(Strong(term).Grown(), track);
        return Face(new Toggle { IsOn = isOn }, _ => ButtonStyle.Entry, content).Named($"{term.Term} switch").Looking(it =>
        {
            knob.At(it.IsOn ? 1 : 0, 0.5f, (it.IsOn ? -4 : 4, 0)).Color = it.IsOn ? Theme.DarkInk : Theme.MutedInk;
            track.Color = it.IsOn ? Theme.Accent : Theme.Well;
        });
    }

    /// <summary>An entry with a box to tick; a round box says that only one of several can be.</summary>
    public static Toggle CheckBox(Component caption, bool isRound = false)
    {
        // Only the shape depends on isRound. Nothing here unticks the other boxes, so the caller
        // must see to it that one at most is on.
        var tick = Icon("check", 20).Tinted(Theme.DarkInk).At(0.5f, 0.5f);
        var box = Box(Theme.Well, isRound ? Theme.Round : 6, tick).Sized(26, 26);
        return ToggleTile(Row(box, caption.Grown())).Looking(it =>
        {
            tick.Enabled = it.IsOn;
            box.Outlined(it.IsOn ? Theme.Accent : Theme.MutedInk).Color = it.IsOn ? Theme.Accent : Theme.Well;
        });
    }

    /// <summary>Any content, on a ground that lights up while it is on.</summary>
    public static Toggle ToggleTile(Component content) =>
        Face(new Toggle(), it => it.IsOn ? ChosenEntry : ButtonStyle.Entry, content).Named("Toggle");

    /// <summary>A button that stays lit for as long as code calls it chosen, even when it can no longer be pressed.</summary>
    public static Button ChoiceTile(Component content, Func<Button, bool> isChosen) => Tile(content).Looking(it =>
    {
        if (!isChosen(it))
            return;
        // This has to follow the callback that Face adds, which would otherwise paint the plain
        // entry over it. Disabled is dressed as Normal to keep the chosen ground.
        ChosenEntry.Dress(it.Owner.Require<Image>(), it.State == ControlState.Disabled ? ControlState.Normal : it.State);
        // Undoes the dimming that Face applies to disabled content.
        content.Owner.GetAbove<CanvasGroup>()!.Alpha = 1;
    });

    /// <param name="describe">Makes the widget that shows an option; by default its picture and its text.</param>
    public static Dropdown DropdownMenu(
        string name, IReadOnlyList<DropdownOption> options, Func<DropdownOption, Component>? describe = null)
    {
        // Called twice for each option, for the menu and for the closed face, so it must make a
        // new widget each time.
        describe ??= Describe;
        // The array matters: a lazy query would run again in the loop below and hook Clicked to
        // tiles that are not in the menu.
        var entries = options
            .Select(option => Tile(ButtonStyle.Quiet, describe(option)).Padded((10, 6)).AtLeast(height: 40)).ToArray();
        // Its top right corner hangs from the bottom right corner of the face, a small gap below
        // it.
        var menu = Card(entries).Named("Menu").Padded(Theme.TightGap).Spaced(0).Outlined(Theme.Line)
            .At(1, 1, (0, Theme.TightGap));
        (menu.Pivot, menu.Shadow) = (new Vector2(1, 0), Theme.CardPadding);

        var captions = options.Select(describe).ToArray();
        var arrow = Icon("chevron-down", 18).Tinted(Theme.Accent);
        var dropdown = new Dropdown { Options = options, Menu = menu.Inlaid().Inactive().Owner };
        foreach (var (index, entry) in entries.Index())
            entry.Clicked += () => dropdown.Choose(index);
        return Face(dropdown, _ => ButtonStyle.Entry, Row(Stack(captions).Grown(), arrow)).Named(name).Holding(menu).Looking(it =>
        {
            arrow.Rotation = it.IsOpen ? 180 : 0;
            // Keeps the menu from being narrower than the face, whatever width the layout gave
            // that.
            menu.MinWidth = it.Owner.Require<Element>().Rect.Width;
            // Shows the caption of the chosen option alone; a value that matches no index shows
            // none.
            foreach (var (index, caption) in captions.Index())
                caption.Owner.SetActive(index == it.Value);
        });

        static Component Describe(DropdownOption option) =>
            (option.Image is null ? Row() : Row(Illustration(option.Image).Sized(30, 20).Rounded(3)))
                .Holding(Strong().Showing(option.Text));
    }

    public static Slider SliderBar(string name, float min = 0, float max = 1, bool wholeNumbers = false)
    {
        // The knob is pinned by its centre, so at either end half of it, 13 pixels, juts past the
        // track; the padding of Knob / 2 makes room for that.
        const float Knob = 26;
        var knob = Box(Theme.Ink, Theme.Round).Sized(Knob, Knob).Set(it => it.Pivot = new Vector2(0.5f));
        var track = ProgressBar(out var fill, 8).Holding(knob);
        var slider = new Slider { Track = track, MinValue = min, MaxValue = max, WholeNumbers = wholeNumbers };
        return Stack(track).Named(name).Padded(Knob / 2).Operated(slider).Looking(it =>
        {
            fill.FillAmount = it.Fraction;
            fill.Color = it.State == ControlState.Disabled ? Theme.Line : Theme.Accent;
            knob.At(it.Fraction, 0.5f).Outlined(fill.Color, it.State == ControlState.Normal ? 3 : 6);
        });
    }
}
