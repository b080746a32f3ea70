/*
 * Runs the paint callback into a bitmap on the first request, then returns that same bitmap
 * whatever width is asked for.
 */
using SkiaSharp;

namespace Selvane.Engine.Graphics;

/// <summary>A texture of a fixed size, painted once.</summary>
public sealed class PaintedTexture(int width, int height, Action<SKCanvas> paint) : Texture
{
    private SKBitmap? pixels;

    public override SKBitmap Paint(float widthOnScreen)
    {
        if (pixels is not null)
            return pixels;

        pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        paint(canvas);
        // Goes from 0 to 1 once, as later calls return early.
        Version++;
        return pixels;
    }
}
