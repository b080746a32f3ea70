using Selvane.Engine.Graphics;
using Selvane.Engine.Physics;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Interface.Widgets;

namespace Selvane.Content.Kit.Widgets;

/// <summary>
/// The words in which panels are written, meant for <c>using static</c>. Each makes a widget on an object of its own, and
/// any component on that object stands for the widget among the children of another.
/// </summary>
public static partial class Ui
{
    private static ContentLibrary Library => ContentLibrary.Current;

    /// <summary>A navy panel that floats in the room, as high as the column of its content.</summary>
    /// <param name="distance">Metres from which it is read.</param>
    public static Image Panel(string name, float distance, float width, params IEnumerable<Component> content)
    {
        var ground = new Image
        {
            Width = width,
            Color = Theme.Navy,
            Shade = 0.25f,
            Radius = Theme.PanelRadius,
            BorderWidth = Theme.Hairline,
            BorderColor = Theme.Line,
            Padding = Theme.PanelPadding,
            Layout = new ColumnLayout { Gap = Theme.WideGap },
        };
        return Widget(name, ground, content).OnCanvas(Theme.PixelSizeAt(distance)).Solid();
    }

    /// <summary>Places a panel that is read from above its parent's origin, and turns it that way.</summary>
    public static Image Panel(this SceneObject parent, string name, Spot at, Component content, float width = 560) =>
        parent.Place(Panel(name, float.Hypot(at.X, at.Z), width, content), at, float.RadiansToDegrees(MathF.Atan2(at.X, at.Z)));

    /// <summary>Widgets that float in the room with no ground behind them, stacked on top of each other.</summary>
    public static Element BarePanel(string name, float distance, params IEnumerable<Component> content) =>
        Widget(name, new Element(), content).OnCanvas(Theme.PixelSizeAt(distance));

    /// <summary>The picture on a monitor or a board, of a size in metres. Its content is stacked and fills it.</summary>
    public static Image Screen(
        string name, (float Width, float Height) size, float pixelsAcross, params IEnumerable<Component> content) =>
        Pane(name, size, pixelsAcross).Holding(content).Solid();

    /// <summary>Like a <see cref="Screen"/>, but only to be read: the pointer goes through to whatever carries it.</summary>
    public static Image Sign(
        string name, (float Width, float Height) size, float pixelsAcross, params IEnumerable<Component> content) =>
        Pane(name, size, pixelsAcross).Holding(content).Set(sign => sign.Fading().BlocksRaycasts = false);

    /// <summary>A card in the middle of its parent, over a veil that keeps the pointer from the rest. Put it last.</summary>
    public static Image Modal(float width, params IEnumerable<Component> content)
    {
        var card = Card(content).Sized(width).Padded(Theme.WideGap + Theme.TightGap).Spaced(Theme.WideGap)
            .Outlined(Theme.Line).At(0.5f, 0.5f);
        card.Shadow = Theme.WideGap;
        return Box(Theme.Well.WithAlpha(0.85f), Theme.PanelRadius, card).Named("Modal").Covering();
    }

    /// <summary>Makes a widget the top of a canvas of its own.</summary>
    public static T OnCanvas<T>(this T widget, float pixelSize) where T : Component =>
        widget.Set(it => it.With(new Canvas { PixelSize = pixelSize }));

    /// <summary>Paints a widget on a quad of its own, so that changing it often does not repaint the panel around it.</summary>
    public static T Inlaid<T>(this T widget) where T : Component =>
        widget.Set(it => it.With(new Canvas { IsInlay = true }));

    /// <summary>Gives a widget a collider that follows its size.</summary>
    public static T Solid<T>(this T widget) where T : Component =>
        widget.Set(it => it.With(new MatchColliderToRectTransform { m_collider = it.With(new BoxCollider { Size = default }) }));

    /// <summary>Keeps a point of a panel in place as the panel grows: (0.5, 1) lets it grow upwards.</summary>
    public static T HeldAt<T>(this T panel, float x, float y) where T : Component =>
        panel.Set(it => it.Owner.Require<Canvas>().Pivot = new Vector2(x, y));

    /// <summary>Has a panel drawn in front of the room; of two such panels, the higher rank lies in front.</summary>
    public static T OnTop<T>(this T panel, int rank = 0) where T : Component =>
        panel.Set(it => it.Owner.Require<Canvas>().RenderQueue = Material.OverlayQueue + rank);

    private static Image Pane(string name, (float Width, float Height) size, float pixelsAcross) =>
        Widget(name, new Image { Color = Theme.Navy, Clips = true })
            .Sized(pixelsAcross, pixelsAcross * size.Height / size.Width).OnCanvas(size.Width / pixelsAcross);
}
