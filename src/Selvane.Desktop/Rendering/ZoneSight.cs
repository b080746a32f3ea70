using Selvane.Engine.Graphics;

namespace Selvane.Desktop.Rendering;

/// <summary>
/// Which rooms a view may see into from the one that the eye is in: a room beyond an opening is seen only through the part
/// of the view that the openings on the way leave open. What lies in a room that cannot be seen, or outside the part of the
/// view through which its room is seen, is not drawn.
/// </summary>
internal sealed class ZoneSight
{
    /// <summary>A room's walls, and what hangs on them, stand a little outside the space within them.</summary>
    private const float WallDepth = 0.35f;

    /// <summary>Rooms looked into again through ever wider openings end there; a few rooms need far fewer.</summary>
    private const int MostLooks = 64;

    private static readonly Aperture WholeView = new(new Vector2(-1), new Vector2(1));

    private readonly List<(Zone Zone, Aperture Through)> seen = [];
    private readonly List<(Bounds Room, Aperture? Through)> rooms = [];
    private Matrix4x4 worldToClip;

    public void Look(in View view)
    {
        seen.Clear();
        rooms.Clear();
        worldToClip = view.WorldToClip;
        foreach (var zone in World.Active<Zone>())
        {
            if (zone.WorldInside.Contains(view.Eye))
            {
                seen.Add((zone, WholeView));
                break;
            }
        }

        // From nowhere in particular, such as a doorway, everything may be seen.
        if (seen.Count == 0)
            return;

        for (var next = 0; next < seen.Count && next < MostLooks; next++)
        {
            var (zone, through) = seen[next];
            for (var i = 0; i < zone.Openings.Count; i++)
            {
                var opening = zone.Openings[i];
                if (ApertureOf(opening.WorldGap, view.WorldToClip) is { } gap && through.Meet(gap) is { } narrower)
                    See(opening.Beyond, narrower, seen);
            }
        }

        foreach (var zone in World.Active<Zone>())
        {
            var index = IndexOf(zone, seen);
            rooms.Add((zone.WorldInside.Inflated(WallDepth), index < 0 ? null : seen[index].Through));
        }
    }

    /// <summary>Whether what lies within the bounds, in the world, is in a room that cannot be seen, or out of its opening.</summary>
    public bool Hides(in Bounds bounds)
    {
        foreach (var (room, through) in rooms)
        {
            if (room.Contains(bounds))
                return through is not { } opening || ApertureOf(bounds, worldToClip) is not { } shown || opening.Meet(shown) is null;
        }

        return false;
    }

    // A room seen again through a wider window is looked through again, since more of what lies beyond may show.
    private static void See(Zone zone, Aperture through, List<(Zone Zone, Aperture Through)> seen)
    {
        var index = IndexOf(zone, seen);
        if (index < 0)
            seen.Add((zone, through));
        else if (!seen[index].Through.Holds(through))
            seen.Add((zone, seen[index].Through.Join(through)));
    }

    private static int IndexOf(Zone zone, List<(Zone Zone, Aperture Through)> seen)
    {
        for (var i = seen.Count - 1; i >= 0; i--)
        {
            if (seen[i].Zone == zone)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Where on the view a box appears: nowhere when it lies wholly behind the eye, and anywhere when only part of it does.
    /// </summary>
    private static Aperture? ApertureOf(in Bounds box, in Matrix4x4 worldToClip)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var behind = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1), worldToClip);
            if (clip.W <= 0.01f)
            {
                behind++;
                continue;
            }

            var onView = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onView), Vector2.Max(high, onView));
        }

        return behind == 8 ? null : behind > 0 ? WholeView : new Aperture(low, high);
    }

    /// <summary>A rectangle of the view, from (-1, -1) at the lower left to (1, 1).</summary>
    private readonly record struct Aperture(Vector2 Low, Vector2 High)
    {
        public Aperture? Meet(Aperture other)
        {
            var (low, high) = (Vector2.Max(Low, other.Low), Vector2.Min(High, other.High));
            return low.X < high.X && low.Y < high.Y ? new Aperture(low, high) : null;
        }

        public Aperture Join(Aperture other) => new(Vector2.Min(Low, other.Low), Vector2.Max(High, other.High));

        public bool Holds(Aperture other) =>
            Vector2.LessThanOrEqualAll(Low, other.Low) && Vector2.LessThanOrEqualAll(other.High, High);
    }
}
