using System.Runtime.InteropServices;
using SkiaSharp;

namespace Selvane.Engine.Graphics.Baking.Tracing;

/// <summary>Lays charts out in one light map, on shelves from the tallest down.</summary>
internal static class Atlas
{
    private const int Width = 2 * Chart.LongestSide;
    private const uint Opaque = 0xFF000000;

    /// <summary>
    /// Sets each chart's <see cref="Chart.Origin"/>. The first texel is white, for whatever is lit at its corners.
    /// </summary>
    public static SKBitmap Paint(Chart[] charts, Vector3[] light)
    {
        var (x, shelf, nextShelf) = (1, 0, 1);
        foreach (var chart in charts.OrderByDescending(chart => chart.Height))
        {
            if (x + chart.Width > Width)
                (x, shelf) = (0, nextShelf);
            chart.Origin = (x, shelf);
            x += chart.Width;
            nextShelf = Math.Max(nextShelf, shelf + chart.Height);
        }

        var map = new SKBitmap(Width, nextShelf, SKColorType.Rgba8888, SKAlphaType.Premul);
        var texels = MemoryMarshal.Cast<byte, uint>(map.GetPixelSpan());
        texels.Fill(uint.MaxValue);
        foreach (var chart in charts)
        {
            for (var i = 0; i < chart.Width * chart.Height; i++)
            {
                var (row, column) = Math.DivRem(i, chart.Width);
                var texel = (chart.Origin.Y + row) * Width + chart.Origin.X + column;
                texels[texel] = Opaque | PackedLight.Pack(light[chart.FirstSample + i]);
            }
        }

        return map;
    }
}
