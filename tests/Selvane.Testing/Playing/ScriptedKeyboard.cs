using Selvane.Engine.Input;

namespace Selvane.Testing.Playing;

/// <summary>A keyboard in memory. Like a real one, it loses what is typed while no field is listening.</summary>
public sealed class ScriptedKeyboard : IKeyboard
{
    private readonly Queue<Keystroke> keystrokes = [];

    public bool IsListening { get; private set; }

    public string Clipboard { get; set; } = "";

    public void Type(string text) => Press(Keystroke.Typed(text));

    public void Press(Keystroke keystroke)
    {
        if (IsListening)
            keystrokes.Enqueue(keystroke);
    }

    public void StartTextInput() => IsListening = true;

    public void StopTextInput()
    {
        IsListening = false;
        keystrokes.Clear();
    }

    public bool TryRead(out Keystroke keystroke) => keystrokes.TryDequeue(out keystroke);
}
