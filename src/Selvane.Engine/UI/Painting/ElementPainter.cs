/*
 * Draws an element and its subtree: Paint applies the element's scale and rotation to the canvas,
 * draws the element, then calls itself for the children in list order, so that later ones land on
 * top. AreaOf makes the same walk to find the bounds that a fade needs. Both choose children
 * through Shown and take the transform from LookOf, which keeps painting and bounds in step.
 */
using SkiaSharp;

namespace Selvane.Engine.UI.Painting;

/// <summary>Walks the elements of one canvas from back to front.</summary>
internal static class ElementPainter
{
    public static void Paint(SKCanvas canvas, Element element, float alpha = 1)
    {
        var depth = canvas.Save();
        if (alpha < 1)
        {
            // The layer blends the finished subtree once, so overlapping parts do not show through
            // each other. Its bounds come before Concat because AreaOf already includes this
            // element's own transform.
            using var veil = Paints.Fill(Color.White.WithAlpha(alpha));
            canvas.SaveLayer(AreaOf(element).Inflated(1).ToSkia(), veil);
        }

        canvas.Concat(LookOf(element));
        if (element.Enabled)
            element.Paint(canvas);
        if (element.Clips)
        {
            using var outline = new SKRoundRect(element.Rect.ToSkia(), (element as Image)?.Radius ?? 0);
            canvas.ClipRoundRect(outline, antialias: true);
        }

        for (var i = 0; i < element.Owner.Children.Count; i++)
        {
            if (Shown(element.Owner.Children[i], out var childAlpha) is { } child)
                Paint(canvas, child, childAlpha);
        }

        canvas.RestoreToCount(depth);
    }

    /// <summary>The part of the canvas that an element and its children touch.</summary>
    public static Rect AreaOf(Element element)
    {
        Rect area = default;
        for (var i = 0; i < element.Owner.Children.Count; i++)
        {
            if (Shown(element.Owner.Children[i], out _) is { } child)
                area = area.Union(AreaOf(child));
        }

        // Only the children are cut, as in Paint, where the clip is set after the element has
        // drawn itself.
        if (element.Clips)
            area = area.Intersection(element.Rect);
        if (element.Enabled)
            area = area.Union(element.PaintedArea);
        if (area.IsEmpty)
            return default;
        var seen = LookOf(element).MapRect(area.ToSkia());
        return new Rect(seen.Left, seen.Top, seen.Width, seen.Height);
    }

    private static Element? Shown(SceneObject child, out float alpha)
    {
        alpha = child.Get<CanvasGroup>() is { Enabled: true } group ? group.Alpha : 1;
        return alpha > 0 && child.IsActiveSelf && child.Get<Canvas>() is null ? child.Get<Element>() : null;
    }

    private static SKMatrix LookOf(Element element)
    {
        var center = element.Rect.Center;
        return SKMatrix.CreateScale(element.Scale, element.Scale, center.X, center.Y)
            .PostConcat(SKMatrix.CreateRotationDegrees(element.Rotation, center.X, center.Y));
    }
}
