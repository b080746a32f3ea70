using Selvane.Desktop.Windowing;
using Selvane.Testing.Playing;

namespace Selvane.Tests.Desktop;

public sealed class WindowPlacementTests
{
    /// <summary>
    /// A window wants 1280×720 at a scale of 1. It keeps what it wants where that fits, and otherwise shrinks, in its own
    /// proportions, to leave room for the system's frame; it always stands wholly in the usable area, in the middle.
    /// </summary>
    [Theory]
    [InlineData("1920×1080, scale 1", 0, 0, 1920, 1080, 1f, 320, 180, 1280, 720)]
    [InlineData("scale 0 counts as 1", 0, 0, 1920, 1080, 0f, 320, 180, 1280, 720)]
    [InlineData("just fits", 0, 0, 1280, 720, 1f, 0, 0, 1280, 720)]
    [InlineData("1920×1080 at 125 %", 0, 0, 1920, 1080, 1.25f, 160, 90, 1600, 900)]
    [InlineData("2560×1440 at 200 %, task bar below", 0, 0, 2560, 1400, 2f, 160, 70, 2240, 1260)]
    [InlineData("1280×720 at 200 %", 0, 0, 1280, 720, 2f, 64, 36, 1152, 648)]
    [InlineData("1280×720 at 150 %, task bar below", 0, 0, 1280, 680, 1.5f, 96, 34, 1088, 612)]
    [InlineData("second display, task bar above", 1920, 40, 1366, 728, 1.25f, 2020, 76, 1165, 655)]
    [InlineData("portrait display", 0, 0, 1080, 1920, 1f, 54, 686, 972, 547)]
    public void TheWindowStandsWithinTheUsableArea(
        string display, int x, int y, int width, int height, float scale, int atX, int atY, int wide, int high)
    {
        var usable = new ScreenArea(x, y, width, height);
        var placed = WindowPlacement.Fit(usable, scale, 1280, 720);

        Assert.True(placed == new ScreenArea(atX, atY, wide, high), $"{display}: {placed}");
        Assert.InRange(placed.X, x, x + width - placed.Width);
        Assert.InRange(placed.Y, y, y + height - placed.Height);
        Assert.InRange(placed.Width / (float)placed.Height, 16f / 9 - 0.01f, 16f / 9 + 0.01f);
    }

    [Fact]
    public void OnADoubledScreenTheRealWindowOpensOnIt()
    {
        using var screen = new XServer(1280, 720);
        using var game = new RealGame(("DISPLAY", screen.Display), ("GDK_SCALE", "2"));
        game.WaitForLog("Loader");

        Assert.Equal((64, 36, 1152, 648), game.WindowArea());
    }
}
