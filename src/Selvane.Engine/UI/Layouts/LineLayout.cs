namespace Selvane.Engine.UI.Layouts;

/// <summary>Children follow each other along one axis. Those that grow share what the others leave.</summary>
public abstract record LineLayout : Layout
{
    public float Gap { get; init; }

    /// <summary>Where each child goes across the line.</summary>
    public Align Align { get; init; } = Align.Stretch;

    /// <summary>Where the children go together along the line, when none of them grows.</summary>
    public Align Justify { get; init; }

    private protected float Gaps(List<Element> children) => Gap * Math.Max(0, children.Count - 1);

    /// <summary>The length at which even the neediest of the growing children gets what it prefers.</summary>
    private protected float LengthOf(List<Element> children, Func<Element, float> preferred)
    {
        var share = children.Where(child => child.Grow > 0).Max(child => (float?)preferred(child) / child.Grow) ?? 0;
        return Gaps(children) + children.Sum(child => child.Grow > 0 ? share * child.Grow : preferred(child));
    }

    private protected float[] Share(List<Element> children, float room, Func<Element, float> preferred)
    {
        var lengths = children.Select(child => child.Grow > 0 ? 0 : preferred(child)).ToArray();
        var spare = Math.Max(0, room - Gaps(children) - lengths.Sum());
        var weights = children.Sum(child => child.Grow);
        for (var i = 0; i < lengths.Length; i++)
        {
            if (children[i].Grow > 0)
                lengths[i] = spare * children[i].Grow / weights;
        }

        return lengths;
    }

    private protected float Lead(List<Element> children, float[] lengths, float room) =>
        Justify.Lead(room - Gaps(children) - lengths.Sum());
}
