/*
 * Shows the editor's text on one line and maps a canvas position to a caret place. Positions
 * inside the text are widths from WidthUpTo, moved left by the scroll. The editor is changed from
 * outside, so Refresh must follow a change to bring the scroll up to date; Paint and IndexAt only
 * read it.
 */
using Selvane.Engine.UI.Painting;
using SkiaSharp;

namespace Selvane.Engine.UI.Text;

/// <summary>The text of a <see cref="TextField"/> with its caret and selection, scrolled to keep the caret in view.</summary>
public sealed class EditLine : Element
{
    private const float CaretWidth = 2;
    private const float LineSpacing = 1.35f;
    private const char Bullet = '•';

    private float scroll;

    public float FontSize { get; init; } = 18;

    public Color Color { get; init; } = Color.White;

    /// <summary>Of the caret and, paler, of the selection.</summary>
    public Color Accent { get; init; } = Color.White;

    /// <summary>The text as it appears: bullets when it is masked.</summary>
    public string ShownText => Editor.IsMasked ? new string(Bullet, Editor.Text.Length) : Editor.Text;

    internal TextEditor Editor { get; } = new();

    internal bool IsEditing { get; set => Restyle(ref field, value); }

    internal bool ShowsCaret { get; set => Restyle(ref field, value); }

    protected internal override Rect PaintedArea => Rect;

    /// <summary>The place for the caret that is nearest to a canvas position.</summary>
    internal int IndexAt(float x)
    {
        x += scroll - Inside.X;
        var index = 0;
        // Steps over a letter while x lies beyond its middle. With letters 10 wide and x at 14,
        // the middles are 5 and 15, so the result is 1.
        while (index < Editor.Text.Length && (WidthUpTo(index) + WidthUpTo(Editor.After(index))) / 2 < x)
            index = Editor.After(index);
        return index;
    }

    internal void Refresh()
    {
        // Without editing the caret counts as 0, which scrolls the text back to its start.
        var caret = IsEditing ? WidthUpTo(Editor.Caret) : 0;
        // Leaves space for the caret after the last letter. It must not be negative, or Clamp
        // would get a minimum above its maximum and throw.
        var room = Math.Max(0, Inside.Width - CaretWidth);
        // Scrolls no further than the caret demands: with room for 100, a caret at 130 moves a
        // scroll of 0 to 30. The outer minimum pulls the text back when it has become shorter.
        scroll = Math.Min(Math.Clamp(scroll, caret - room, caret), Math.Max(0, WidthUpTo(Editor.Text.Length) - room));
        scroll = Math.Max(0, scroll);
        Repaint();
    }

    protected internal override void Paint(SKCanvas canvas)
    {
        var depth = canvas.Save();
        canvas.ClipRect(Inside.ToSkia());
        canvas.Translate(Inside.X - scroll, Inside.Center.Y);
        if (IsEditing)
            PaintBar(canvas, WidthUpTo(Editor.SelectionStart), WidthUpTo(Editor.SelectionEnd), Accent.WithAlpha(0.35f));
        using var font = Font.Regular.At(FontSize);
        using var ink = Paints.Fill(Color);
        canvas.DrawText(ShownText, 0, FontSize * Font.BaselineDrop, SKTextAlign.Left, font, ink);
        if (IsEditing && ShowsCaret)
            PaintBar(canvas, WidthUpTo(Editor.Caret), WidthUpTo(Editor.Caret) + CaretWidth, Accent);
        canvas.RestoreToCount(depth);
    }

    protected override float ContentHeight(float width) => FontSize * LineSpacing;

    /// <summary>
    /// A masked text has one bullet for each UTF-16 unit, so the editor's indices fit the shown
    /// text too.
    /// </summary>
    private float WidthUpTo(int index) => Font.Regular.Measure(ShownText.AsSpan(0, index)) * FontSize;

    private void PaintBar(SKCanvas canvas, float left, float right, Color color)
    {
        using var paint = Paints.Fill(color);
        canvas.DrawRect(left, -FontSize * LineSpacing / 2, right - left, FontSize * LineSpacing, paint);
    }
}
