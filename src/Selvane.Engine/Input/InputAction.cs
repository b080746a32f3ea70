/*
 * Turns controller button states into press events. For registers one shared action per hand and
 * button, and UpdateAll compares each action's last state with the new one.
 */
using Selvane.Engine.Xr;

namespace Selvane.Engine.Input;

/// <summary>One button of one controller.</summary>
public sealed class InputAction
{
    private static readonly List<InputAction> All = [];

    private readonly Hand hand;
    private readonly HandButtons button;

    private InputAction(Hand hand, HandButtons button) => (this.hand, this.button) = (hand, button);

    /// <summary>The button has just gone down.</summary>
    public event Action? Performed;

    public bool IsPressed { get; private set; }

    /// <summary>Everyone who asks for the same button gets the same action.</summary>
    public static InputAction For(Hand hand, HandButtons button)
    {
        var action = All.Find(known => known.hand == hand && known.button == button);
        if (action is null)
            All.Add(action = new InputAction(hand, button));
        return action;
    }

    /// <summary>
    /// Actions handed out earlier get no further updates; callers must ask For again.
    /// </summary>
    internal static void Reset() => All.Clear();

    internal static void UpdateAll(in XrState state)
    {
        // Goes by index because a listener may call For and lengthen the list, which would make a
        // foreach throw.
        for (var i = 0; i < All.Count; i++)
        {
            var action = All[i];
            var wasPressed = action.IsPressed;
            // Stored before the event, so listeners already see IsPressed as true.
            action.IsPressed = (state[action.hand].Buttons & action.button) != 0;
            if (action.IsPressed && !wasPressed)
                action.Performed.Raise();
        }
    }
}
