/*
 * Paints the beam as a trapezoid, wide at the top and narrow at the source, whose light fades with
 * the distance from the middle of the lower edge.
 */
using Selvane.Engine.UI.Painting;
using SkiaSharp;

namespace Selvane.Content.Narration.Panels;

/// <summary>A fan of light that opens upwards from the middle of a rectangle's lower edge.</summary>
internal static class HologramBeam
{
    private const float SourceWidth = 48;

    public static Action<SKCanvas, Vector2> Painter(Color color) => (canvas, size) =>
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(0, 0);
        outline.LineTo(size.X, 0);
        // The Y axis points down, so size.Y is the lower edge. At 370 by 26, the source runs from
        // X 161 to 209.
        outline.LineTo((size.X + SourceWidth) / 2, size.Y);
        outline.LineTo((size.X - SourceWidth) / 2, size.Y);
        using var fan = outline.Detach();
        SKColor[] colors = [color.WithAlpha(0.85f).ToSkia(), color.WithAlpha(0.05f).ToSkia()];
        var source = new SKPoint(size.X / 2, size.Y);
        // The radius is half the width, so the fan's sides fade almost fully while the middle
        // stays bright: at 370 by 26, the top centre is only 26 / 185 of the way out.
        using var falloff = SKShader.CreateRadialGradient(source, size.X / 2, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = falloff };
        canvas.DrawPath(fan, paint);
    };
}
