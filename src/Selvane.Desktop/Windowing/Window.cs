using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Selvane.Desktop.Windowing;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    public const string Title = "Selvane";

    private SDL_GLContextState* context;

    /// <param name="fitsTheDisplay">
    /// Whether the window stands within the usable area of its display, smaller where it must be. Without, it takes the
    /// size asked for at the display's scale, as a picture that is to have that size needs.
    /// </param>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public Window(string title = Title, int width = 1280, int height = 720, bool fitsTheDisplay = false)
    {
        PreferX11WithoutAWaylandDisplay();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new DisplayException($"{title} needs a display to open its window on, and found none.");

        var (place, isPlaced) = Placement(width, height, fitsTheDisplay);
        if (!TryOpen(title, place.Width, place.Height, samples: 4) && !TryOpen(title, place.Width, place.Height, samples: 0))
            throw new DisplayException($"{title} needs OpenGL 3.3, which this computer's graphics driver does not offer.");
        if (isPlaced)
            SDL_SetWindowPosition(Handle, place.X, place.Y);

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(Handle, Math.Min(640, place.Width), Math.Min(360, place.Height));
        WindowIcon.PutOn(Handle);
        WaitsForRefresh = true;
    }

    public SDL_Window* Handle { get; private set; }

    /// <summary>In the units of mouse positions.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Larger than <see cref="Size"/> on some dense displays.</summary>
    public (int Width, int Height) Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Whether showing a frame waits for the display. It stays false where the driver cannot do that.</summary>
    public bool WaitsForRefresh
    {
        get;
        set => field = SDL_GL_SetSwapInterval(value ? 1 : 0) && value;
    }

    internal GL Gl { get; }

    /// <summary>Takes the next event, when one is waiting.</summary>
    public bool TryTakeEvent(out SDL_Event next)
    {
        SDL_Event taken;
        bool isThere = SDL_PollEvent(&taken);
        next = taken;
        return isThere;
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>
    /// Where no Wayland display is named, tries X11 first and then the others in SDL's order. The Wayland driver would
    /// otherwise look for the default display before any other, and its library complains on standard error, at every
    /// start, where it has no runtime folder to look in; without one it cannot find a display anyway, so it is left out
    /// then. The drivers that show nothing are left to those who ask for them by name, as SDL leaves them; and a driver
    /// that the user chose stands.
    /// </summary>
    private static void PreferX11WithoutAWaylandDisplay()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER")))
        {
            return;
        }

        var hasRuntimeFolder = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));
        var drivers = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).OfType<string>()
            .Where(driver => driver is not ("offscreen" or "dummy" or "evdev") && (driver != "wayland" || hasRuntimeFolder))
            .OrderBy(driver => driver != "x11")
            .ToList();
        if (drivers.Count > 0)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers));
    }

    internal void ShowFrame() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// On the display where windows open first. Where windows are measured in pixels, a dense display would get a tiny
    /// one at its size for a scale of 1, and a scaled one may be larger than the screen.
    /// </summary>
    private static (ScreenArea Place, bool IsPlaced) Placement(int width, int height, bool fitsTheDisplay)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = SDL_GetDisplayContentScale(display);
        SDL_Rect usable;
        if (!fitsTheDisplay || (!SDL_GetDisplayUsableBounds(display, &usable) && !SDL_GetDisplayBounds(display, &usable)))
            return (new ScreenArea(0, 0, (int)(width * MathF.Max(1, scale)), (int)(height * MathF.Max(1, scale))), false);
        return (WindowPlacement.Fit(new ScreenArea(usable.x, usable.y, usable.w, usable.h), scale, width, height), true);
    }

    private bool TryOpen(string title, int width, int height, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, Math.Sign(samples));
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        Handle = SDL_CreateWindow(title, width, height, Flags);
        if (Handle is null)
            return false;
        context = SDL_GL_CreateContext(Handle);
        if (context is null)
            SDL_DestroyWindow(Handle);
        return context is not null;
    }
}
