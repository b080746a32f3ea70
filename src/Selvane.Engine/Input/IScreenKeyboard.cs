namespace Selvane.Engine.Input;

/// <summary>The on-screen keyboard of a device that has no keys.</summary>
public interface IScreenKeyboard
{
    /// <summary>Hides the keyboard's own input line.</summary>
    bool HidesInput { get; set; }

    IScreenKeyboardSession Open(ScreenKeyboardRequest request);
}

/// <summary>One opening of the on-screen keyboard.</summary>
public interface IScreenKeyboardSession
{
    string Text { get; }

    ScreenKeyboardStatus Status { get; }

    void Close();
}

public enum ScreenKeyboardKind
{
    Default,
    EmailAddress,
}

public enum ScreenKeyboardStatus
{
    Visible,
    Done,
    Canceled,
    LostFocus,
}

/// <summary>How the on-screen keyboard takes one line of text.</summary>
public sealed record ScreenKeyboardRequest(string Text, ScreenKeyboardKind Kind, bool Autocorrects, bool IsSecure);
