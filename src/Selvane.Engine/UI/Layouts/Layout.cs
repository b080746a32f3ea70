/*
 * Measures children with WidthOf and HeightOf, then hands them rectangles in Arrange, with shared
 * helpers that settle one child's size and place.
 */
namespace Selvane.Engine.UI.Layouts;

/// <summary>How an element places its children. Widths are settled first; heights follow, since text wraps.</summary>
public abstract record Layout
{
    internal abstract float WidthOf(List<Element> children);

    internal abstract float HeightOf(List<Element> children, float width);

    internal abstract void Arrange(List<Element> children, Rect room);

    /// <summary>
    /// The cast to a nullable makes Max return null for an empty list instead of throwing.
    /// </summary>
    private protected static float Widest(List<Element> children) => children.Max(child => (float?)child.PreferredWidth) ?? 0;

    /// <summary>
    /// A width set on the child wins even over the room; otherwise its own alignment goes before
    /// the layout's, and only stretching ignores the preferred width.
    /// </summary>
    private protected static float WidthIn(Element child, float room, Align align) =>
        child.Width
            ?? child.LimitWidth((child.AlignSelf ?? align) == Align.Stretch ? room : Math.Min(child.PreferredWidth, room));

    private protected static void Place(Element child, Rect cell, Align across, Align down)
    {
        var width = WidthIn(child, cell.Width, across);
        var height = child.Height ?? (down == Align.Stretch ? cell.Height : child.HeightAt(width));
        var left = (child.AlignSelf ?? across).Lead(cell.Width - width);
        child.Arrange(new Rect(cell.X + left, cell.Y + down.Lead(cell.Height - height), width, height));
    }
}
