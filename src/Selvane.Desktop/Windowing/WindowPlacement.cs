namespace Selvane.Desktop.Windowing;

/// <summary>A rectangle on the desktop, in the units of window positions.</summary>
internal readonly record struct ScreenArea(int X, int Y, int Width, int Height);

/// <summary>
/// Where the window opens: as large as the display's scale asks, but wholly within the part of the display that windows
/// may use, in its own proportions, and in the middle of it.
/// </summary>
internal static class WindowPlacement
{
    /// <summary>
    /// A window that has to be made smaller leaves this share of the usable area free at each edge, for the frame and the
    /// title bar that the system adds round it.
    /// </summary>
    private const float FrameShare = 0.05f;

    /// <param name="usable">The part of the display that windows may use: without task bars and docks.</param>
    /// <param name="scale">How much larger the display's owner wants things drawn; 0, where a display cannot tell, counts as 1.</param>
    /// <param name="width">The width at a scale of 1.</param>
    /// <param name="height">The height at a scale of 1.</param>
    public static ScreenArea Fit(ScreenArea usable, float scale, int width, int height)
    {
        var size = new Vector2(width, height) * (float.IsFinite(scale) ? MathF.Max(1, scale) : 1);
        if (size.X > usable.Width || size.Y > usable.Height)
        {
            var room = new Vector2(usable.Width, usable.Height) * (1 - 2 * FrameShare);
            size *= MathF.Max(0, MathF.Min(room.X / size.X, room.Y / size.Y));
        }

        var (fitWidth, fitHeight) = (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));
        return new ScreenArea(
            usable.X + (usable.Width - fitWidth) / 2, usable.Y + (usable.Height - fitHeight) / 2, fitWidth, fitHeight);
    }
}
