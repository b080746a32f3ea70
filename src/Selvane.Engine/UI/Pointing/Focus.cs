namespace Selvane.Engine.UI.Pointing;

/// <summary>Knows the one control that was last pressed or tabbed to.</summary>
public static class Focus
{
    private static Control? selected;

    public static Control? Selected
    {
        get => selected;
        set
        {
            if (selected == value)
                return;
            var former = selected;
            selected = value;
            former?.LoseFocus();
            if (selected == value)
                value?.GainFocus();
        }
    }

    /// <summary>A text field has the keyboard, so keys mean nothing else.</summary>
    public static bool IsTyping => selected is TextField { IsFocused: true };

    internal static void Reset() => selected = null;
}
