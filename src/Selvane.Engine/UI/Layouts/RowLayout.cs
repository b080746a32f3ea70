namespace Selvane.Engine.UI.Layouts;

/// <summary>Children from left to right. When they do not fit, the widest give way first and their text wraps.</summary>
public sealed record RowLayout : LineLayout
{
    internal override float WidthOf(List<Element> children) => LengthOf(children, child => child.PreferredWidth);

    internal override float HeightOf(List<Element> children, float width) =>
        children.Zip(Widths(children, width), (child, its) => (float?)child.HeightAt(its)).Max() ?? 0;

    internal override void Arrange(List<Element> children, Rect room)
    {
        var widths = Widths(children, room.Width);
        var x = room.X + Lead(children, widths, room.Width);
        for (var i = 0; i < widths.Length; i++)
        {
            var child = children[i];
            var align = child.AlignSelf ?? Align;
            var height = child.Height ?? (align == Align.Stretch ? room.Height : child.HeightAt(widths[i]));
            child.Arrange(new Rect(x, room.Y + align.Lead(room.Height - height), widths[i], height));
            x += widths[i] + Gap;
        }
    }

    private float[] Widths(List<Element> children, float room)
    {
        var cap = WidthCap(children, room - Gaps(children));
        return Share(children, room, child => child.Width ?? child.LimitWidth(Math.Min(child.PreferredWidth, cap)));
    }

    // The narrow ones are served first; whoever wants more than an equal share of the rest gets just that share.
    private static float WidthCap(List<Element> children, float room)
    {
        room -= children.Sum(child => child.Width ?? (child.Grow > 0 ? child.MinWidth : 0));
        var wishes = children.Where(child => child is { Width: null, Grow: 0 })
            .Select(child => child.PreferredWidth).Order().ToArray();
        for (var i = 0; i < wishes.Length; i++)
        {
            var share = room / (wishes.Length - i);
            if (wishes[i] > share)
                return Math.Max(0, share);
            room -= wishes[i];
        }

        return float.PositiveInfinity;
    }
}
