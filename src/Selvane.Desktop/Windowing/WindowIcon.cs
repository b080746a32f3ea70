using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Selvane.Desktop.Windowing;

/// <summary>A drop of water on a shield.</summary>
internal static class WindowIcon
{
    private const int Size = 128;
    private const string Shield = "M64 4 116 21V62C116 93 94 115 64 125 34 115 12 93 12 62V21Z";
    private const string Drop = "M64 28C74 44 88 58 88 74A24 24 0 0 1 40 74C40 58 54 44 64 28Z";

    public static unsafe void PutOn(SDL_Window* window)
    {
        using var pixels = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        Fill(canvas, Shield, new SKColor(0xFF14304F));
        Fill(canvas, Drop, new SKColor(0xFF35D0C5));

        var surface = SDL_CreateSurfaceFrom(
            Size, Size, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    private static void Fill(SKCanvas canvas, string outline, SKColor color)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }
}
