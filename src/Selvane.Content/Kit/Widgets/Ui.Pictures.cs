using Selvane.Engine.Graphics;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Engine.UI.Painting;
using SkiaSharp;

namespace Selvane.Content.Kit.Widgets;

// Widgets without words.
public static partial class Ui
{
    public static Picture IconPicture(string name) => Library.Picture($"icons/{name}");

    public static Image Icon(string name, float size = Theme.IconSize) =>
        Widget(name, new Image { Picture = IconPicture(name), Color = Theme.Ink, CatchesPointer = false }).Sized(size, size);

    /// <summary>An icon on a disc of its colour, to head a panel or an entry.</summary>
    public static Image Emblem(string icon, Color color, float size = 56) =>
        Box(color.WithAlpha(0.16f), Theme.Round, Icon(icon, size * 0.54f).Tinted(color).At(0.5f, 0.5f))
            .Named("Emblem").Sized(size, size);

    /// <summary>A picture with rounded corners, whose height follows its width. Code may give it its picture later.</summary>
    public static Image Illustration(Picture? picture = null) =>
        Widget(picture?.Name ?? "Illustration", new Image { Picture = picture, Radius = Theme.CardRadius, Crops = true });

    /// <summary>A diagram or a chart, which a function paints from (0, 0) to the size it is given.</summary>
    public static Drawing Diagram(Action<SKCanvas, Vector2> draw) => Widget("Diagram", new Drawing(draw));

    /// <param name="fill">Its <see cref="Image.FillAmount"/> is the progress.</param>
    public static Image ProgressBar(out Image fill, float height = 10)
    {
        fill = Box(Theme.Accent, Theme.Round).Named("Fill").Set(bar => bar.FillAmount = 0);
        return Box(Theme.Well, Theme.Round, fill).Named("Progress").Sized(height: height);
    }

    /// <summary>A pulsing ring around the widget that holds it, to say "press here". Switch or fade it like any widget.</summary>
    public static Element HintRing(float radius = Theme.ControlRadius)
    {
        const float Reach = 7;
        var ring = Band(Theme.Accent, 7, radius + Reach).Holding(Band(Theme.Ink, 3, radius + Reach - 2).Covering(2)).Inlaid();
        ring.With(new Pulse { Group = ring.Fading() });
        return Stack(ring).Named("Hint").Covering(-Reach);

        static Image Band(Color color, float width, float radius) =>
            Box(Color.Clear, radius).Outlined(color, width).Set(band => band.CatchesPointer = false);
    }

    public static T Outlined<T>(this T widget, Color color, float width = Theme.Hairline) where T : Component =>
        widget.Set(it => it.Owner.Require<Image>().Set(image => (image.BorderColor, image.BorderWidth) = (color, width)));

    public static T Rounded<T>(this T widget, float radius) where T : Component =>
        widget.Set(it => it.Owner.Require<Image>().Radius = radius);

    /// <summary>Colours a label's text, a box's ground or a picture.</summary>
    public static T Tinted<T>(this T widget, Color color) where T : Element
    {
        if (widget is Label label)
            label.Color = color;
        else
            widget.Owner.Require<Image>().Color = color;
        return widget;
    }
}
