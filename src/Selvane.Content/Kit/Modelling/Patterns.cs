/*
 * Builds five square textures from a few shared brushes. Each field hands Painted a recipe, which
 * gets a canvas and a random source with a fixed seed, so its marks fall in the same places on
 * every run. A recipe calls Bond first, because Bond wipes the canvas, and may then scatter marks
 * on top with Streaks or Specks. All three draw through Wrapped, which makes opposite edges meet.
 */
using Selvane.Engine.Graphics;
using SkiaSharp;

namespace Selvane.Content.Kit.Modelling;

/// <summary>Tiling textures in shades of near-white, which a finish tints.</summary>
internal static class Patterns
{
    private const int Size = 512;

    public static readonly Texture Planks = Painted((canvas, random) =>
    {
        // Sixteen rows at 0.375 shift by 6 whole slabs, so the bottom row meets the top one in
        // step when the texture repeats. Rows times stagger has to stay whole for that.
        Bond(canvas, random, columns: 2, rows: 16, stagger: 0.375f, variety: 30, joint: 175);
        Streaks(canvas, random, count: 900);
    });

    public static readonly Texture Tiles = Painted((canvas, random) =>
    {
        Bond(canvas, random, columns: 4, rows: 4, stagger: 0, variety: 12, joint: 185);
        Specks(canvas, random, count: 5000, radius: 1, strength: 14);
    });

    public static readonly Texture Carpet = Painted((canvas, random) =>
    {
        Bond(canvas, random, columns: 2, rows: 2, stagger: 0, variety: 22, joint: 220);
        Specks(canvas, random, count: 9000, radius: 1.6f, strength: 26);
    });

    public static readonly Texture Concrete = Painted((canvas, random) =>
    {
        Bond(canvas, random, columns: 1, rows: 1, stagger: 0, variety: 0, joint: 205);
        Specks(canvas, random, count: 260, radius: 34, strength: 2);
        Specks(canvas, random, count: 5000, radius: 0.8f, strength: 18);
    });

    public static readonly Texture Blocks = Painted((canvas, random) =>
        Bond(canvas, random, columns: 4, rows: 8, stagger: 0.5f, variety: 7, joint: 222));

    private static PaintedTexture Painted(Action<SKCanvas, Random> paint) => new(Size, Size, canvas =>
    {
        canvas.Clear(SKColors.White);
        paint(canvas, new Random(1));
    })
    { Repeats = true };

    /// <summary>Courses of slabs, each a slightly different shade, with joints between them.</summary>
    private static void Bond(SKCanvas canvas, Random random, int columns, int rows, float stagger, int variety, byte joint)
    {
        canvas.Clear(new SKColor(joint, joint, joint));
        var (width, height) = ((float)Size / columns, (float)Size / rows);
        using var paint = new SKPaint { IsAntialias = true };
        for (var slab = 0; slab < columns * rows; slab++)
        {
            var (row, column) = Math.DivRem(slab, columns);
            // The upper bound is left out, so a variety of 30 gives shades from 226 to 255, and 0
            // gives pure white.
            var shade = (byte)(255 - random.Next(variety));
            paint.Color = new SKColor(shade, shade, shade);
            // The remainder keeps the shift below one slab: row 3 of the planks has 1.125, so
            // 0.125 of 256 pixels, or 32.
            var left = (column + row * stagger % 1) * width;
            Wrapped(canvas, () => canvas.DrawRect(left + 0.7f, row * height + 0.7f, width - 1.4f, height - 1.4f, paint));
        }
    }

    private static void Streaks(SKCanvas canvas, Random random, int count)
    {
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < count; i++)
        {
            paint.Color = new SKColor(90, 50, 10, (byte)random.Next(4, 16));
            var streak = SKRect.Create(random.Next(Size), random.Next(Size), random.Next(60, 300), random.Next(1, 4));
            Wrapped(canvas, () => canvas.DrawOval(streak, paint));
        }
    }

    private static void Specks(SKCanvas canvas, Random random, int count, float radius, byte strength)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(strength) };
        for (var i = 0; i < count; i++)
        {
            // Adding the size to the centre keeps the circle's left and top edges at 0 or more,
            // since Wrapped brings back only what overruns the right or the bottom.
            var (x, y, size) = (random.Next(Size), random.Next(Size), radius * (0.5f + random.NextSingle()));
            Wrapped(canvas, () => canvas.DrawCircle(x + size, y + size, size, paint));
        }
    }

    /// <summary>Whatever runs off the right or the bottom comes back in on the other side.</summary>
    private static void Wrapped(SKCanvas canvas, Action draw)
    {
        // The copies shift by (0, 0), (-512, 0), (0, -512) and (-512, -512). The action runs once
        // for each, so callers pick their random values beforehand; otherwise the four would not
        // match.
        for (var copy = 0; copy < 4; copy++)
        {
            canvas.Save();
            canvas.Translate(copy % 2 * -Size, copy / 2 * -Size);
            draw();
            canvas.Restore();
        }
    }
}
