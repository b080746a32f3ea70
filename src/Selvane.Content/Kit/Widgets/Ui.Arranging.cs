using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;

namespace Selvane.Content.Kit.Widgets;

// Adjustments that read as adjectives. Each returns the widget it was given.
public static partial class Ui
{
    public static T Set<T>(this T widget, Action<T> change) where T : Component
    {
        change(widget);
        return widget;
    }

    public static T Named<T>(this T widget, string name) where T : Component => widget.Set(it => it.Owner.Name = name);

    /// <summary>Switched off to begin with, so that it takes no room.</summary>
    public static T Inactive<T>(this T widget) where T : Component => widget.Set(it => it.Owner.SetActive(false));

    public static T Sized<T>(this T widget, float? width = null, float? height = null) where T : Component =>
        widget.Shape(it => (it.Width, it.Height) = (width ?? it.Width, height ?? it.Height));

    public static T AtLeast<T>(this T widget, float? width = null, float? height = null) where T : Component =>
        widget.Shape(it => (it.MinWidth, it.MinHeight) = (width ?? it.MinWidth, height ?? it.MinHeight));

    /// <summary>Takes a share of the spare room in its row or column.</summary>
    public static T Grown<T>(this T widget, float weight = 1) where T : Component => widget.Shape(it => it.Grow = weight);

    public static T Padded<T>(this T widget, Insets padding) where T : Component => widget.Shape(it => it.Padding = padding);

    /// <summary>Where this one widget goes across its row or column.</summary>
    public static T Placed<T>(this T widget, Align align) where T : Component => widget.Shape(it => it.AlignSelf = align);

    /// <summary>
    /// Pins it, outside the layout, to the same point of itself and its parent: (1, 0) is the top right corner.
    /// </summary>
    public static T At<T>(this T widget, float x, float y, (float X, float Y) offset = default) where T : Component =>
        widget.Shape(it => (it.Anchor, it.Offset) = (new Vector2(x, y), new Vector2(offset.X, offset.Y)));

    /// <summary>Pins its centre, outside the layout, so many pixels from its parent's top left corner.</summary>
    public static T CenteredAt<T>(this T widget, float x, float y) where T : Component =>
        widget.At(0, 0, (x, y)).Shape(it => it.Pivot = new Vector2(0.5f));

    /// <summary>Stretches it over its parent, outside the layout.</summary>
    public static T Covering<T>(this T widget, Insets inset = default) where T : Component =>
        widget.Shape(it => it.Cover = inset);

    /// <summary>The gap between the children of a row, column or grid.</summary>
    public static T Spaced<T>(this T group, float gap) where T : Component => group.Shape(it => it.Layout =
        it.Layout is GridLayout grid ? grid with { Gap = gap } : (LineLayout)it.Layout with { Gap = gap });

    /// <summary>Where the children go across a row or column, or both ways in a stack.</summary>
    public static T Aligned<T>(this T group, Align align) where T : Component => group.Shape(it => it.Layout =
        it.Layout is LineLayout line ? line with { Align = align } : new StackLayout(align, align));

    /// <summary>Where the children go together along a row or column.</summary>
    public static T Justified<T>(this T group, Align align) where T : Component =>
        group.Shape(it => it.Layout = (LineLayout)it.Layout with { Justify = align });

    private static T Shape<T>(this T widget, Action<Element> change) where T : Component =>
        widget.Set(it => change(it.Owner.Require<Element>()));
}
