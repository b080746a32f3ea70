using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Selvane.Desktop.Windowing;

/// <summary>
/// A drop of water on a shield. The window shows it, and Windows shows it for the executable too, from the icon
/// file that the tools' <c>icon</c> command draws with it.
/// </summary>
public static class WindowIcon
{
    /// <summary>The side of the square that the outlines are drawn in.</summary>
    private const int Units = 128;
    private const string Shield = "M64 4 116 21V62C116 93 94 115 64 125 34 115 12 93 12 62V21Z";
    private const string Drop = "M64 28C74 44 88 58 88 74A24 24 0 0 1 40 74C40 58 54 44 64 28Z";

    internal static unsafe void PutOn(SDL_Window* window)
    {
        using var pixels = Draw(Units);
        var surface = SDL_CreateSurfaceFrom(
            Units, Units, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Draws it on a transparent square, with a side of that many pixels.</summary>
    public static SKBitmap Draw(int size)
    {
        var pixels = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        canvas.Scale(size / (float)Units);
        Fill(canvas, Shield, new SKColor(0xFF14304F));
        Fill(canvas, Drop, new SKColor(0xFF35D0C5));
        return pixels;
    }

    private static void Fill(SKCanvas canvas, string outline, SKColor color)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
