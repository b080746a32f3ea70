using Selvane.Engine.UI;
using Selvane.Toolbox.Values;
using Selvane.Training.Interface;
using Selvane.Training.Interface.Widgets;

namespace Selvane.Content.Kit.Widgets;

// From widgets to the application's components. Each returns the component it adds or finds.
public static partial class Ui
{
    public static T With<T>(this Component widget, T component) where T : Component => widget.Owner.Add(component);

    /// <summary>The widget's canvas group, which it is given if it has none.</summary>
    public static CanvasGroup Fading(this Component widget) => widget.Owner.Get<CanvasGroup>() ?? widget.With(new CanvasGroup());

    /// <summary>Shown and hidden by fading; it keeps its room meanwhile.</summary>
    public static UIBase AsFadingPanel(this Component widget) => widget.Fading().With(new UIBase());

    /// <summary>Shown and hidden by switching its object; while hidden it takes no room.</summary>
    public static UIBase AsSwitchedPanel(this Component widget) => widget.With(new UIBase());

    public static UIBaseButton AsBaseButton(this Button button) => button.With(new UIBaseButton { m_button = button });

    /// <summary>The first label in a widget, such as a button's caption.</summary>
    public static LocalizedLabel FirstLabel(this Component widget) => widget.Owner.GetAllBelow<LocalizedLabel>().First();

    /// <summary>The first picture in a widget, such as a button's icon.</summary>
    public static Image IconImage(this Component widget) =>
        widget.Owner.GetAllBelow<Image>().First(image => image.Picture is not null);

    /// <summary>Makes any widget a button that ticks and clicks, but has no hovered or pressed look.</summary>
    public static Button Clickable(this Component widget) => widget.Operated(new Button());

    /// <summary>Gives a list entry or a tab its hovered and selected grounds.</summary>
    public static CustomTransitionColorsButton Selectable(this Component widget) => widget.With(new CustomTransitionColorsButton
    {
        m_normalColor = widget.Owner.Require<Image>().Color,
        m_hoverColor = Theme.Raised,
        m_selectedColor = Theme.Chosen,
    });

    private static T Operated<T>(this Component widget, T control) where T : Control
    {
        widget.With(control);
        widget.With(new ButtonHaptics());
        if (control is not TextField)
            widget.With(new AudioButtonUI { m_clip = new AudioClipArray { m_clips = [Library.Sound("click").GetValue()!] } });
        return control;
    }

    /// <summary>Runs a control's look now, and whenever it may have changed.</summary>
    private static T Looking<T>(this T control, Action<T> look) where T : Control
    {
        control.LookChanged += () => look(control);
        return control.Set(look);
    }
}
