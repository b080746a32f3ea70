/*
 * Measures each child at the width it will be placed with, then splits the height through the
 * shared line arithmetic.
 */
namespace Selvane.Engine.UI.Layouts;

/// <summary>Children from top to bottom.</summary>
public sealed record ColumnLayout : LineLayout
{
    internal override float WidthOf(List<Element> children) => Widest(children);

    internal override float HeightOf(List<Element> children, float width) =>
        LengthOf(children, child => child.HeightAt(WidthIn(child, width, Align)));

    internal override void Arrange(List<Element> children, Rect room)
    {
        var heights = Share(children, room.Height, child => child.HeightAt(WidthIn(child, room.Width, Align)));
        // Growing children have already taken the spare height: in 100, beside a child of 30 and a
        // gap of 10, one gets 60.
        var y = room.Y + Lead(children, heights, room.Height);
        for (var i = 0; i < heights.Length; i++)
        {
            Place(children[i], room with { Y = y, Height = heights[i] }, Align, Align.Stretch);
            y += heights[i] + Gap;
        }
    }
}
