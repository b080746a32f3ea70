using Selvane.Engine.Input;

namespace Selvane.Testing.Playing;

/// <summary>A keyboard in memory. Like a real one, it loses what is typed while no field is listening.</summary>
public sealed class ScriptedKeyboard : IKeyboard
{
    private readonly Queue<Keystroke> keystrokes = [];
    private bool isListening;

    public string Clipboard { get; set; } = "";

    public void Type(string text) => Press(Keystroke.Typed(text));

    public void Press(Keystroke keystroke)
    {
        if (isListening)
            keystrokes.Enqueue(keystroke);
    }

    public void StartTextInput() => isListening = true;

    public void StopTextInput()
    {
        isListening = false;
        keystrokes.Clear();
    }

    public bool TryRead(out Keystroke keystroke) => keystrokes.TryDequeue(out keystroke);
}
