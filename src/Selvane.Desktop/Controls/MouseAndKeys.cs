using SDL;
using Selvane.Desktop.Windowing;
using Selvane.Engine.Input;
using Selvane.Engine.UI.Pointing;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Selvane.Desktop.Controls;

/// <summary>
/// Hands the window's mouse and key events to the headset or, while a field is being typed into, to the keyboard.
/// </summary>
internal sealed class MouseAndKeys(Window window, DesktopHeadset headset, DesktopKeyboard keyboard)
{
    // Dragging from the top of the window to the bottom turns the head this far, whatever the window's size.
    private const float DegreesPerWindowHeight = 110;

    public void Take(in SDL_Event happened)
    {
        var isKeyNews = happened.Type is SDL_EVENT_KEY_UP || (happened.Type is SDL_EVENT_KEY_DOWN && !Focus.IsTyping);
        if (isKeyNews && Enum.IsDefined((Key)happened.key.key))
            Keys.Set((Key)happened.key.key, happened.key.down);

        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                var motion = happened.motion;
                PointAt(motion.x, motion.y);
                if ((motion.state & SDL_MouseButtonFlags.SDL_BUTTON_RMASK) != 0)
                    headset.Head.Turn(new Vector2(motion.xrel, motion.yrel) * DegreesPerWindowHeight / window.Size.Y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                PointAt(happened.button.x, happened.button.y);
                headset.Set(Binding.Trigger, happened.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                headset.Head.Lean(happened.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN when IsForTheField(happened.key.key):
            case SDL_EVENT_TEXT_INPUT:
                keyboard.Take(happened);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat && BindingOf(happened.key.key) is { } binding:
                headset.Set(binding, happened.key.down);
                break;
        }
    }

    /// <summary>
    /// Whether a key goes to the field being typed into rather than to the headset. Esc never does: it opens the options
    /// from anywhere, and the field keeps what it holds.
    /// </summary>
    internal static bool IsForTheField(SDL_Keycode key) => Focus.IsTyping && key != SDLK_ESCAPE;

    internal static Binding? BindingOf(SDL_Keycode key) => key switch
    {
        SDLK_ESCAPE => Binding.Options,
        SDLK_Q => Binding.LeftHand,
        SDLK_E => Binding.RightHand,
        SDLK_LEFT => Binding.TurnLeft,
        SDLK_RIGHT => Binding.TurnRight,
        SDLK_UP => Binding.TurnUp,
        SDLK_DOWN => Binding.TurnDown,
        _ => null,
    };

    private void PointAt(float x, float y) =>
        headset.Pointer =
            Vector2.Clamp(new Vector2(2 * x / window.Size.X - 1, 1 - 2 * y / window.Size.Y), -Vector2.One, Vector2.One);
}
