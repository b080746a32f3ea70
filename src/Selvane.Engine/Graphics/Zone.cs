namespace Selvane.Engine.Graphics;

/// <summary>
/// A room, as the display sees it: what lies wholly within its walls is drawn only while the eye is in it, or may look
/// into it through one of its openings. A depth test would hide the rooms behind a wall, but not without rasterising them.
/// </summary>
public sealed class Zone : Component
{
    private readonly List<Opening> openings = [];

    /// <summary>Within its walls, in the space of its object.</summary>
    public required Bounds Inside { get; init; }

    /// <summary>Doorways and windows, each with the room that it looks into.</summary>
    public IReadOnlyList<Opening> Openings => openings;

    public Bounds WorldInside => Inside.Transformed(Transform.ToWorld);

    /// <summary>Lets two rooms see into each other through a gap, given in the space of the first one's object.</summary>
    public static void Join(Zone one, Zone other, Bounds gap)
    {
        one.openings.Add(new Opening(gap, one, other));
        other.openings.Add(new Opening(gap, one, one));
    }

    /// <param name="Gap">In the space of the object of <paramref name="Frame"/>.</param>
    public readonly record struct Opening(Bounds Gap, Zone Frame, Zone Beyond)
    {
        public Bounds WorldGap => Gap.Transformed(Frame.Transform.ToWorld);
    }
}
