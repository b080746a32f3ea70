using SDL;
using static SDL.SDL3;

namespace Selvane.Desktop.Windowing;

/// <summary>A box of the system's own, which needs no window of the game's and waits until the user closes it.</summary>
internal static unsafe class MessageBox
{
    /// <summary>Shows nothing, and returns at once, where there is no display.</summary>
    public static void Show(string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, text, null);
}
