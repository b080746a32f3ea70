/*
 * Holds the text with caret and anchor as UTF-16 indices, and turns keystrokes into changes of
 * them. In Apply, movements go through MoveTo, while typing, deleting, cutting and pasting end in
 * Insert, which replaces the selection. Nobody is notified from here, so a caller has to compare
 * the text before and after.
 */
using System.Globalization;
using System.Text;
using Selvane.Engine.Input;

namespace Selvane.Engine.UI.Text;

/// <summary>One line of text with a caret and a selection, and what the editing keys do to it.</summary>
internal sealed class TextEditor
{
    private const int LongestText = 256;

    public string Text { get; set; } = "";

    /// <summary>A secret: it cannot be copied, and gives away no word boundaries.</summary>
    public bool IsMasked { get; set; }

    /// <summary>
    /// Clamped when read, so Text can be replaced by a shorter one without moving the caret first.
    /// </summary>
    public int Caret { get => Math.Clamp(field, 0, Text.Length); set; }

    /// <summary>The other end of the selection; at the caret when nothing is selected.</summary>
    public int Anchor { get => Math.Clamp(field, 0, Text.Length); set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    private bool HasSelection => Caret != Anchor;

    public void MoveTo(int index, bool extends = false) => (Caret, Anchor) = (index, extends ? Anchor : index);

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void SelectWordAt(int index)
    {
        (Anchor, Caret) = (index, index);
        // Grows outwards from the index in both directions. In a masked text it takes in
        // everything, since IsInWord is then true throughout.
        while (Anchor > 0 && IsInWord(Anchor - 1))
            Anchor--;
        while (Caret < Text.Length && IsInWord(Caret))
            Caret++;
    }

    public void Apply(Keystroke stroke, IKeyboard keyboard)
    {
        // An arrow without Shift goes to the edge of the selection instead of a step further: with
        // 2 to 5 selected, Left gives 2 and Right gives 5.
        var collapses = HasSelection && !stroke.Shift;
        switch (stroke.Key)
        {
            case EditKey.None:
                Insert(stroke.Text);
                break;
            case EditKey.Left:
                MoveTo(collapses ? SelectionStart : Before(Caret, stroke.ByWord), stroke.Shift);
                break;
            case EditKey.Right:
                MoveTo(collapses ? SelectionEnd : After(Caret, stroke.ByWord), stroke.Shift);
                break;
            case EditKey.Home or EditKey.End:
                MoveTo(stroke.Key == EditKey.Home ? 0 : Text.Length, stroke.Shift);
                break;
            case EditKey.Backspace or EditKey.Delete:
                // With nothing selected, the anchor is moved to span what the key deletes, and
                // Insert then replaces that span with nothing. At the end of the text Delete spans
                // nothing.
                if (!HasSelection)
                    Anchor = stroke.Key == EditKey.Delete ? After(Caret, stroke.ByWord) : Before(Caret, stroke.ByWord);
                Insert("");
                break;
            case EditKey.SelectAll:
                SelectAll();
                break;
            case EditKey.Copy or EditKey.Cut when HasSelection && !IsMasked:
                keyboard.Clipboard = Text[SelectionStart..SelectionEnd];
                if (stroke.Key == EditKey.Cut)
                    Insert("");
                break;
            case EditKey.Paste when keyboard.Clipboard is { Length: > 0 } pasted:
                Insert(pasted);
                break;
        }
    }

    /// <summary>The next place for the caret: a letter with its accents is one step.</summary>
    public int After(int index, bool byWord = false)
    {
        if (!byWord)
            return index + StringInfo.GetNextTextElementLength(Text, index);
        // Skips what is between words, then the word itself: in "ab, cd" it goes from 2 to 6, and
        // Before goes from 6 to 4.
        while (index < Text.Length && !IsInWord(index))
            index++;
        while (index < Text.Length && IsInWord(index))
            index++;
        return index;
    }

    private int Before(int index, bool byWord)
    {
        // Gives the last element start before the index, or 0 if there is none.
        if (!byWord)
            return StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);
        while (index > 0 && !IsInWord(index - 1))
            index--;
        while (index > 0 && IsInWord(index - 1))
            index--;
        return index;
    }

    private bool IsInWord(int index) => IsMasked || char.IsLetterOrDigit(Text[index]);

    private void Insert(string typed)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        // Goes by runes, so the limit cannot cut a surrogate pair in half. Control characters are
        // dropped, which joins pasted lines into one.
        foreach (var letter in typed.EnumerateRunes())
        {
            if (before.Length + letter.Utf16SequenceLength + after.Length > LongestText)
                break;
            if (!Rune.IsControl(letter))
                before += letter;
        }

        Text = before + after;
        MoveTo(before.Length);
    }
}
