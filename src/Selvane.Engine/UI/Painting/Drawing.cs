using SkiaSharp;

namespace Selvane.Engine.UI.Painting;

/// <summary>
/// An element that a function paints, from (0, 0) to the size it is given. <see cref="Element.Repaint"/> runs it again.
/// </summary>
public sealed class Drawing(Action<SKCanvas, Vector2> draw) : Element
{
    protected internal override Rect PaintedArea => Rect;

    protected internal override void Paint(SKCanvas canvas)
    {
        var depth = canvas.Save();
        canvas.Translate(Rect.X, Rect.Y);
        draw(canvas, Rect.Size);
        canvas.RestoreToCount(depth);
    }
}
