namespace Selvane.Engine.Input;

/// <summary>The keyboard as a source of text. It collects keystrokes only between the start and the stop of text input.</summary>
public interface IKeyboard
{
    string Clipboard { get; set; }

    void StartTextInput();

    /// <summary>Also drops the keystrokes that nobody has read.</summary>
    void StopTextInput();

    bool TryRead(out Keystroke keystroke);
}

/// <summary>What a key, or a shortcut such as Ctrl+C, means to a text field.</summary>
public enum EditKey
{
    /// <summary>No key: the keystroke carries text.</summary>
    None,
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Tab,
    Escape,
    SelectAll,
    Copy,
    Cut,
    Paste,
}

/// <summary>An editing key, or finished text with its accents composed.</summary>
/// <param name="Shift">Extends the selection, or turns Tab backwards.</param>
/// <param name="ByWord">Moves or deletes a whole word.</param>
public readonly record struct Keystroke(EditKey Key, bool Shift = false, bool ByWord = false, string Text = "")
{
    public static Keystroke Typed(string text) => new(EditKey.None, Text: text);
}
