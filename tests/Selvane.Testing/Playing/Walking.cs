using Selvane.Engine.Physics;
using Selvane.Training.Rig;

namespace Selvane.Testing.Playing;

/// <summary>Getting round corners: a chain of teleports, each onto floor that can be seen from the one before.</summary>
public static class Walking
{
    private const float Stride = 0.5f;
    private const float LongestHop = 9;

    private static readonly Vector3[] Exact = [Vector3.Zero];
    private static readonly Vector3[] Slips = [Vector3.Zero, new(0.12f, 0, 0.12f), new(-0.12f, 0, 0.12f), new(0, 0, -0.16f)];

    private static readonly LayerMask Solids = LayerMask.Of(Layers.Default, Layers.Floor);

    public static void WalkTo(this Trainee trainee, Vector3 goal)
    {
        foreach (var stop in FindWay(Sight.Eye.Transform.Position.Flat, goal))
            trainee.TeleportTo(stop);
    }

    internal static Stack<Vector3> FindWay(Vector3 start, Vector3 goal)
    {
        var unvisited = FloorSpots().OrderBy(spot => Vector3.Distance(spot, goal)).ToList();
        var cameFrom = new Dictionary<Vector3, Vector3>();
        var frontier = new Queue<Vector3>([start]);
        while (frontier.TryDequeue(out var here))
        {
            if (CanHop(here, goal, exactly: here == start))
            {
                var way = new Stack<Vector3>([goal]);
                for (; here != start; here = cameFrom[here])
                    way.Push(here);
                return way;
            }

            foreach (var next in unvisited.Where(spot => CanHop(here, spot, exactly: here == start)).ToList())
            {
                unvisited.Remove(next);
                cameFrom[next] = here;
                frontier.Enqueue(next);
            }
        }

        throw new StrandedException($"No chain of teleports leads from {start} to {goal}.");
    }

    // A hop lands a little short of its aim, so the view must be free from a little to either side too; only where the
    // trainee already stands is known exactly, and that may be close enough to a wall for a slip to put the eyes in it.
    private static bool CanHop(Vector3 from, Vector3 to, bool exactly) =>
        Vector3.Distance(from, to) is > 0.3f and < LongestHop
        && (exactly ? Exact : Slips).All(slip =>
        {
            var eyes = from + slip + Vector3.Up * Sight.Eye.Transform.Position.Y;
            return Rays.Cast(new Ray(eyes, (to - eyes).Normalized), 30, Solids)?.Collider.Owner.Layer == Layers.Floor;
        });

    private static IEnumerable<Vector3> FloorSpots()
    {
        var floor = World.Active<Collider>().ToArray().First(collider => collider.Owner.Layer == Layers.Floor);
        var bounds = floor.WorldBounds;
        for (var x = bounds.Min.X; x < bounds.Max.X; x += Stride)
        {
            for (var z = bounds.Min.Z; z < bounds.Max.Z; z += Stride)
            {
                if (floor.IsHitBy(new Ray(new Vector3(x, 1, z), -Vector3.Up), out _))
                    yield return new Vector3(x, 0, z);
            }
        }
    }
}
