using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;

namespace Selvane.Content.Kit.Widgets;

// Widgets that hold others.
public static partial class Ui
{
    /// <summary>From top to bottom, each child as wide as the column.</summary>
    public static Element Column(params IEnumerable<Component> children) =>
        Widget("Column", new Element { Layout = new ColumnLayout { Gap = Theme.Gap } }, children);

    /// <summary>From left to right, each child at mid-height.</summary>
    public static Element Row(params IEnumerable<Component> children) =>
        Widget("Row", new Element { Layout = new RowLayout { Gap = Theme.Gap, Align = Align.Center } }, children);

    /// <summary>A row whose children are equally wide and equally high.</summary>
    public static Element EvenRow(params IEnumerable<Component> children) =>
        Row(children.Select(child => child.Grown())).Aligned(Align.Stretch);

    public static Element Grid(int columns, params IEnumerable<Component> children) =>
        Widget("Grid", new Element { Layout = new GridLayout(columns, Theme.Gap) }, children);

    /// <summary>On top of each other, each filling it: for pages that take turns.</summary>
    public static Element Stack(params IEnumerable<Component> children) => Widget("Stack", new Element(), children);

    /// <summary>A column on a ground of its own.</summary>
    public static Image Card(params IEnumerable<Component> children)
    {
        var card = Box(Theme.Surface, Theme.CardRadius, children).Named("Card").Padded(Theme.CardPadding);
        card.Layout = new ColumnLayout { Gap = Theme.Gap };
        return card;
    }

    /// <summary>A stack on a coloured ground.</summary>
    public static Image Box(Color color, float radius = 0, params IEnumerable<Component> children) =>
        Widget("Box", new Image { Color = color, Radius = radius }, children);

    /// <summary>Takes up the spare room of a row or column.</summary>
    public static Element Spacer() => Widget("Spacer", new Element { Grow = 1 });

    public static Image Divider() => Box(Theme.Line.WithAlpha(0.7f)).Named("Divider").Sized(height: Theme.Hairline);

    /// <summary>Puts an element on a new object, with the objects of some widgets as its children.</summary>
    public static T Widget<T>(string name, T element, params IEnumerable<Component> children) where T : Element =>
        new SceneObject(name).Add(element).Holding(children);

    /// <summary>Adds children to a widget.</summary>
    public static T Holding<T>(this T widget, params IEnumerable<Component> children) where T : Component
    {
        foreach (var child in children)
            widget.Owner.AddChild(child.Owner);
        return widget;
    }
}
