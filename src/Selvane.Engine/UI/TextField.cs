/*
 * Ties a text editor, the line that shows it and the keyboard together. Setting Focus.Selected
 * calls LoseFocus on the former control and GainFocus on the new one, and these switch
 * Line.IsEditing, which IsFocused reads. While focused, Update reads keystrokes and Handle passes
 * them to the editor. Changes to text, caret or masking end in AfterEdit, which refreshes the line
 * and raises ValueChanged only if the text differs.
 */
using Selvane.Engine.Input;
using Selvane.Engine.UI.Pointing;
using Selvane.Engine.UI.Text;

namespace Selvane.Engine.UI;

/// <summary>A line to type into. It has the keyboard from being selected until Enter, Escape or another selection.</summary>
public sealed class TextField : Control
{
    private const float BlinkSeconds = 0.53f;
    private const float DoubleClickSeconds = 0.4f;

    private double lastEdit;
    private (double Time, int Index, int Count) lastPress;

    public event Action<string>? ValueChanged;

    /// <summary>It became the selected control.</summary>
    public event Action? Selected;

    /// <summary>It gave up the keyboard, for whatever reason.</summary>
    public event Action? EditingEnded;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public required EditLine Line { get; init; }

    public string Text
    {
        get => Editor.Text;
        set
        {
            var former = Text;
            Editor.Text = value;
            AfterEdit(former);
        }
    }

    /// <summary>Shows bullets, and refuses to copy.</summary>
    public bool IsMasked
    {
        get => Editor.IsMasked;
        set
        {
            Editor.IsMasked = value;
            AfterEdit(Text);
        }
    }

    /// <summary>Setting it drops the selection.</summary>
    public int Caret
    {
        get => Editor.Caret;
        set
        {
            Editor.MoveTo(value);
            AfterEdit(Text);
        }
    }

    /// <summary>The end of the selection at which the caret is not.</summary>
    public int SelectionAnchor => Editor.Anchor;

    public string SelectedText => Text[Editor.SelectionStart..Editor.SelectionEnd];

    public bool IsFocused => Line.IsEditing;

    private static IKeyboard? Keyboard => Runtime.Machine.Keyboard;

    private TextEditor Editor => Line.Editor;

    /// <summary>Selects the field and gives it the keyboard.</summary>
    public void Activate()
    {
        if (IsUsable)
            Focus.Selected = this;
    }

    public void Deactivate()
    {
        if (Focus.Selected == this)
            Focus.Selected = null;
    }

    internal override void GainFocus()
    {
        Keyboard?.StartTextInput();
        // Set before AfterEdit, because the line's Refresh follows the caret only while editing.
        Line.IsEditing = true;
        Editor.SelectAll();
        AfterEdit(Text);
        Selected.Raise();
    }

    /// <summary>
    /// Focus has already stored the next control when it calls this, so Focus.Selected is the one
    /// taking over.
    /// </summary>
    internal override void LoseFocus()
    {
        // From field to field the input stays on, so that fast typing loses nothing after a Tab.
        if (Focus.Selected is not TextField)
            Keyboard?.StopTextInput();
        Line.IsEditing = false;
        AfterEdit(Text);
        EditingEnded.Raise();
    }

    protected override void OnPress(Vector2 point)
    {
        var index = Line.IndexAt(point.X);
        // A press counts as a repeat only at the same caret place and soon after the last one. The
        // second selects a word, the third and later ones everything.
        var isRepeat = index == lastPress.Index && Time.Real - lastPress.Time < DoubleClickSeconds;
        lastPress = (Time.Real, index, isRepeat ? lastPress.Count + 1 : 1);
        if (lastPress.Count == 1)
            Editor.MoveTo(index);
        else if (lastPress.Count == 2)
            Editor.SelectWordAt(index);
        else
            Editor.SelectAll();
        AfterEdit(Text);
    }

    protected override void OnDrag(Vector2 point)
    {
        var index = Line.IndexAt(point.X);
        // After a double click, dragging is ignored, so that a small movement does not undo the
        // selected word.
        if (lastPress.Count > 1 || index == Editor.Caret)
            return;
        Editor.MoveTo(index, extends: true);
        AfterEdit(Text);
    }

    protected override void Update()
    {
        if (IsFocused && !IsUsable)
            Deactivate();
        // Focus is checked again for each keystroke, because Handle may give it up on Tab, Enter
        // or Escape; later keystrokes are then not read here.
        while (IsFocused && Keyboard is { } keyboard && keyboard.TryRead(out var stroke))
            Handle(stroke, keyboard);
        // Counted from the last edit, so the caret shows at once after a key: at 0.6 seconds it is
        // hidden, and at 1.2 it is back.
        Line.ShowsCaret = IsFocused && (Time.Real - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds;
    }

    private void Handle(Keystroke stroke, IKeyboard keyboard)
    {
        var former = Text;
        Editor.Apply(stroke, keyboard);
        AfterEdit(former);
        if (stroke.Key == EditKey.Tab)
            TabTo(stroke.Shift ? -1 : 1);
        // The focus goes before Submitted is raised, so a handler that activates a field again is
        // not overruled. EditingEnded therefore comes before Submitted.
        if (stroke.Key is EditKey.Enter or EditKey.Escape)
            Deactivate();
        if (stroke.Key == EditKey.Enter)
            Submitted.Raise();
    }

    private void TabTo(int step)
    {
        var fields = World.Active<TextField>().ToArray().Where(other => other.IsUsable && other.Line.IsVisible).ToList();
        // Adding the count keeps the index from going negative: of three fields, a step back from
        // 0 gives 2. A lone field leads to itself, which changes nothing.
        if (fields.Count > 0)
            fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Activate();
    }

    private void AfterEdit(string former)
    {
        lastEdit = Time.Real;
        Line.Refresh();
        RefreshLook();
        if (Text != former)
            ValueChanged.Raise(Text);
    }
}
