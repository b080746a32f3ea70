/*
 * Derives one cell width from the room and uses it for both measuring and placing, so the rows
 * that are measured are the rows that are arranged.
 */
namespace Selvane.Engine.UI.Layouts;

/// <summary>Children fill equally wide columns, row by row. A row is as high as its highest child.</summary>
public sealed record GridLayout(int Columns, float Gap) : Layout
{
    internal override float WidthOf(List<Element> children) => Columns * (Widest(children) + Gap) - Gap;

    /// <summary>
    /// Each row brings a gap and the last is taken back; without children that would leave -Gap,
    /// hence the floor of 0.
    /// </summary>
    internal override float HeightOf(List<Element> children, float width) =>
        Math.Max(0, children.Chunk(Columns).Sum(row => RowHeight(row, CellWidth(width)) + Gap) - Gap);

    internal override void Arrange(List<Element> children, Rect room)
    {
        var (width, y) = (CellWidth(room.Width), room.Y);
        foreach (var row in children.Chunk(Columns))
        {
            var height = RowHeight(row, width);
            for (var column = 0; column < row.Length; column++)
                Place(row[column], new Rect(room.X + column * (width + Gap), y, width, height), Align.Stretch, Align.Stretch);
            y += height + Gap;
        }
    }

    private static float RowHeight(Element[] row, float width) =>
        row.Max(child => child.HeightAt(WidthIn(child, width, Align.Stretch)));

    /// <summary>
    /// Undoes the sum in WidthOf: 3 columns of 100 with gaps of 10 make 320, and (320 + 10) / 3 -
    /// 10 is 100 again.
    /// </summary>
    private float CellWidth(float width) => (width + Gap) / Columns - Gap;
}
