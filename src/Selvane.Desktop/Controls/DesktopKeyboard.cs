/*
 * Turns SDL events into keystrokes and queues them until a reader takes them, in order of arrival.
 * Characters come from text events only; key events add just editing keys and shortcuts, so a
 * typed letter is not entered twice. Stopping text input empties the queue.
 */
using SDL;
using Selvane.Desktop.Windowing;
using Selvane.Engine.Input;
using static SDL.SDL3;

namespace Selvane.Desktop.Controls;

/// <summary>Typing, with the system's own layouts, dead keys, shortcuts and clipboard.</summary>
internal sealed unsafe class DesktopKeyboard(Window window) : IKeyboard
{
    /// <summary>
    /// Each mask covers the left and the right key, which is why modifiers are tested against zero
    /// and not for equality.
    /// </summary>
    private static readonly SDL_Keymod ShortcutKey =
        OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;
    private static readonly SDL_Keymod WordKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_ALT : SDL_Keymod.SDL_KMOD_CTRL;

    private readonly Queue<Keystroke> keystrokes = [];

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void StartTextInput() => SDL_StartTextInput(window.Handle);

    public void StopTextInput()
    {
        SDL_StopTextInput(window.Handle);
        // Keystrokes not yet read are dropped, or they would turn up in the next field that is
        // typed into.
        keystrokes.Clear();
    }

    public bool TryRead(out Keystroke keystroke) => keystrokes.TryDequeue(out keystroke);

    /// <summary>
    /// Expects a text event or a key press: whatever is not text is read as a key, and a release
    /// would count as a second stroke.
    /// </summary>
    public void Take(in SDL_Event happened)
    {
        if (happened.Type == SDL_EventType.SDL_EVENT_TEXT_INPUT)
        {
            keystrokes.Enqueue(Keystroke.Typed(happened.text.GetText() ?? ""));
            return;
        }

        // Some layouts type letters such as @ with Ctrl and Alt together; that is no shortcut.
        var held = happened.key.mod;
        var isShortcut = (held & ShortcutKey) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Off macOS, Ctrl+Left becomes Left with ByWord set, while V with Ctrl and Alt has no
        // meaning here and queues nothing.
        if (MeaningOf(happened.key.key, isShortcut) is { } key)
            keystrokes.Enqueue(new Keystroke(key, Shift: (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0, ByWord: (held & WordKey) != 0));
    }

    private static EditKey? MeaningOf(SDL_Keycode key, bool isShortcut) => key switch
    {
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_TAB => EditKey.Tab,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        SDL_Keycode.SDLK_A when isShortcut => EditKey.SelectAll,
        SDL_Keycode.SDLK_C when isShortcut => EditKey.Copy,
        SDL_Keycode.SDLK_X when isShortcut => EditKey.Cut,
        SDL_Keycode.SDLK_V when isShortcut => EditKey.Paste,
        _ => null,
    };
}
