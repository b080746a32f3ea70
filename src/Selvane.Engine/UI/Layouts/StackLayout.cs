/*
 * Gives every child the same room, so the stack is as large as its widest and its highest child.
 */
namespace Selvane.Engine.UI.Layouts;

/// <summary>Children lie on top of each other, the last one foremost.</summary>
public sealed record StackLayout(Align Across = Align.Stretch, Align Down = Align.Stretch) : Layout
{
    internal override float WidthOf(List<Element> children) => Widest(children);

    /// <summary>
    /// Each child is measured at its own resolved width, as Place does, since a narrower one may
    /// wrap higher.
    /// </summary>
    internal override float HeightOf(List<Element> children, float width) =>
        children.Max(child => (float?)child.HeightAt(WidthIn(child, width, Across))) ?? 0;

    internal override void Arrange(List<Element> children, Rect room)
    {
        foreach (var child in children)
            Place(child, room, Across, Down);
    }
}
