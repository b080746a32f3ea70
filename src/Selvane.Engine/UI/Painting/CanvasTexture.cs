using Selvane.Engine.Graphics;
using SkiaSharp;

namespace Selvane.Engine.UI.Painting;

/// <summary>The pixels of a canvas, painted about as finely as they are seen.</summary>
internal sealed class CanvasTexture(Canvas owner) : Texture
{
    private const float CoarsestScale = 0.25f;
    private const float FinestScale = 4;
    private const float LongestSide = 2560;

    /// <summary>Texels never line up with the screen's pixels, so text painted one to one comes out soft.</summary>
    private const float Oversampling = 1.25f;

    /// <summary>A clear rim, so that the quad's own edge never shows.</summary>
    private const float Rim = 2;

    private SKBitmap? pixels;
    private float scale;
    private bool isStale = true;

    /// <summary>The part of the canvas that the texture covers; empty when there is nothing to see.</summary>
    public Rect Area { get; private set; }

    public void Invalidate() => isStale = true;

    public void FitToContent()
    {
        var content = ElementPainter.AreaOf(owner.Root).Intersection(owner.Root.Rect.Inflated(LongestSide));
        Area = content.IsEmpty ? default : content.Inflated(Rim);
    }

    public override SKBitmap Paint(float widthOnScreen)
    {
        var wanted = Math.Clamp(Oversampling * widthOnScreen / Math.Max(1, Area.Width), CoarsestScale, FinestScale);

        // Steps of √2, taken upwards at once but downwards late, so that a turning head does not cause repainting.
        if (wanted > scale || wanted < scale / 2)
            (scale, isStale) = (MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(wanted)) / 2), true);
        if (pixels is not null && !isStale)
            return pixels;

        var size = Vector2.Max(Area.Size, Vector2.One);
        var bitmap = BitmapOf(size * Math.Min(scale, LongestSide / Math.Max(size.X, size.Y)));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
        canvas.Translate(-Area.X, -Area.Y);
        ElementPainter.Paint(canvas, owner.Root);
        isStale = false;
        Version++;
        return bitmap;
    }

    public void Release()
    {
        pixels?.Dispose();
        pixels = null;
    }

    private SKBitmap BitmapOf(Vector2 size)
    {
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        if (pixels?.Width != width || pixels.Height != height)
            Release();
        return pixels ??= new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
    }
}
