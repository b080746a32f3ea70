/*
 * Finds the nearest triangle that a ray meets, through a tree with up to four children per branch
 * and four triangles per leaf. The constructor boxes each triangle, and Build sorts them with
 * Split and Partition until a group fits a leaf. IsHit then walks the tree with its own stack,
 * where Branch.Enter picks the boxes worth opening and Leaf.Cast shortens the distance with each
 * nearer hit. Only the constructor fills the lists and IsHit keeps its state in locals, which is
 * what lets threads share a tree.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Selvane.Engine.Physics;

/// <summary>
/// Triangles sorted into nested boxes, so that a ray meets few of them. Boxes and triangles are tested four at a time,
/// one in each lane of a vector. Safe to ask from many threads.
/// </summary>
public sealed class TriangleTree
{
    private const int Lanes = 4;
    /// <summary>
    /// Sizes the stack in IsHit, so Build must not go deeper. Split keeps to it by plain halving
    /// past half this depth, which quarters a group at each level.
    /// </summary>
    private const int Deepest = 40;

    private readonly List<Branch> branches = [];
    private readonly List<Leaf> leaves = [];
    /// <summary>
    /// Negative when all the triangles fit in a single leaf; without triangles that leaf is blank
    /// and nothing is hit.
    /// </summary>
    private readonly int root;

    /// <param name="corners">Three for each triangle.</param>
    public TriangleTree(ReadOnlySpan<Vector3> corners)
    {
        // One or two corners left over at the end are ignored: 7 corners make 2 triangles.
        var members = new Member[corners.Length / 3];
        for (var i = 0; i < members.Length; i++)
        {
            var (a, b, c) = (corners[3 * i], corners[3 * i + 1], corners[3 * i + 2]);
            members[i] = new Member(i, new Bounds(a, a).Including(b).Including(c));
        }

        root = Build(members, corners, depth: 0);
    }

    /// <summary>The nearest triangle, met from either side, within that many lengths of the direction.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool IsHit(Vector3 origin, Vector3 direction, float reach, out float distance, out int triangle)
    {
        (distance, triangle) = (reach, -1);
        var (from, along) = (new Quartet(origin), new Quartet(direction));
        // A component of zero becomes 1e-20 with its sign kept, so its inverse is finite. An
        // infinite one times a zero offset would be NaN and spoil the box test.
        var neverZero = Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-20f)), direction);
        var inverse = new Quartet(Vector3.One / neverZero);
        var allBranches = CollectionsMarshal.AsSpan(branches);
        var allLeaves = CollectionsMarshal.AsSpan(leaves);
        // Opening a branch takes one entry off and puts at most four on, a gain of three per
        // level: 3 * 40 + 1 = 121 entries.
        Span<(int Node, float Enter)> pending = stackalloc (int, float)[(Lanes - 1) * Deepest + 1];
        var count = 0;
        pending[count++] = (root, 0);
        while (count > 0)
        {
            var (node, enter) = pending[--count];
            // A hit found after this node was pushed may be nearer than its box.
            if (enter > distance)
                continue;
            if (node < 0)
            {
                allLeaves[~node].Cast(from, along, ref distance, ref triangle);
                continue;
            }

            // Children go onto the stack with the nearest on top.
            ref readonly var branch = ref allBranches[node];
            var first = count;
            // Each pass clears the lowest set bit: 1010 in binary gives lane 1, then lane 3.
            for (var lanes = branch.Enter(from, inverse, distance, out var enters); lanes != 0; lanes &= lanes - 1)
            {
                var lane = BitOperations.TrailingZeroCount(lanes);
                var slot = count++;
                // Insertion sort among this branch's children only. With 5 and 2 on the stack, a
                // new 3 moves the 2 up, which leaves 5, 3, 2.
                for (; slot > first && pending[slot - 1].Enter < enters[lane]; slot--)
                    pending[slot] = pending[slot - 1];
                pending[slot] = (branch.Children[lane], enters[lane]);
            }
        }

        // On a miss the triangle is -1 and the distance is still the reach.
        return triangle >= 0;
    }

    private static Bounds BoundsOf(ReadOnlySpan<Member> members)
    {
        var bounds = Bounds.Empty;
        foreach (ref readonly var member in members)
            bounds = bounds.Including(member.Bounds);
        return bounds;
    }

    /// <summary>Reorders the members into two groups, and returns how many are in the first.</summary>
    private static int Split(Span<Member> members, int depth)
    {
        // A group that fits a leaf stays whole, which leaves the second of its two slots in Build
        // empty.
        if (members.Length <= Lanes)
            return members.Length;

        // Halving alone bounds the depth, whatever the triangles.
        if (depth > Deepest / 2)
            return members.Length / 2;

        var bounds = BoundsOf(members);
        var size = bounds.Size;
        var axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;

        // A wall among small things would swell every box that it is sorted into, so what is long is kept apart.
        var first = Partition(members, axis, size[axis] / 2, static (box, axis, limit) => box.Size[axis] > limit);
        if (first == 0 || first == members.Length)
            first = Partition(members, axis, bounds.Center[axis], static (box, axis, limit) => box.Center[axis] < limit);
        // Both groups must get members, or Build would not shrink its input. Five identical
        // triangles defeat both partitions and are cut into 2 and 3.
        return first == 0 || first == members.Length ? members.Length / 2 : first;
    }

    /// <summary>
    /// Swaps each chosen member to the front, so those before first are the chosen ones. Order
    /// within the groups is not kept.
    /// </summary>
    private static int Partition(Span<Member> members, int axis, float limit, Func<Bounds, int, float, bool> goesFirst)
    {
        var first = 0;
        for (var i = 0; i < members.Length; i++)
        {
            if (!goesFirst(members[i].Bounds, axis, limit))
                continue;
            (members[i], members[first]) = (members[first], members[i]);
            first++;
        }

        return first;
    }

    /// <summary>Returns the number of a branch, or the complement of a leaf's.</summary>
    private int Build(Span<Member> members, ReadOnlySpan<Vector3> corners, int depth)
    {
        if (members.Length <= Lanes)
        {
            var leaf = new Leaf();
            for (var lane = 0; lane < members.Length; lane++)
                leaf = leaf.With(lane, members[lane].Index, corners.Slice(3 * members[lane].Index, 3));
            leaves.Add(leaf);
            return ~(leaves.Count - 1);
        }

        var middle = Split(members, depth);
        // Splitting twice gives four groups. Ten members cut into 6 and 4, with the 6 cut into 3
        // and 3, give the cuts 0, 3, 6, 10, 10, and the last group is empty.
        ReadOnlySpan<int> cuts =
            [0, Split(members[..middle], depth), middle, middle + Split(members[middle..], depth), members.Length];
        var branch = new Branch();
        for (var lane = 0; lane < Lanes; lane++)
        {
            var group = members[cuts[lane]..cuts[lane + 1]];
            if (!group.IsEmpty)
                branch = branch.With(lane, Build(group, corners, depth + 1), BoundsOf(group));
        }

        // Added after its children, so the root is the last branch.
        branches.Add(branch);
        return branches.Count - 1;
    }

    /// <summary>
    /// Index is the triangle's place in the corners given to the constructor; it survives the
    /// sorting and is what IsHit reports.
    /// </summary>
    private readonly record struct Member(int Index, Bounds Bounds);

    /// <summary>
    /// Lanes without a child keep a box of zeros, which a ray could cross, so UsedLanes must mask
    /// them out.
    /// </summary>
    private readonly record struct Branch(Quartet Min, Quartet Max, Vector128<int> Children, uint UsedLanes)
    {
        public Branch With(int lane, int child, Bounds box) =>
            new(Min.With(lane, box.Min), Max.With(lane, box.Max), Children.WithElement(lane, child), UsedLanes | 1u << lane);

        /// <summary>A bit for each box that the ray enters within its reach.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Enter(in Quartet origin, in Quartet inverseDirection, float reach, out Vector128<float> enter)
        {
            // Distances to the two planes on each axis. A negative direction swaps them, hence the
            // minimum and maximum below: from x = 10 going by -1, a box from 2 to 4 gives 8 and 6,
            // so the ray enters at 6 and leaves at 8.
            var toMin = (Min - origin) * inverseDirection;
            var toMax = (Max - origin) * inverseDirection;
            enter = Vector128.MaxNative(
                Vector128.MaxNative(Vector128.MinNative(toMin.X, toMax.X), Vector128.MinNative(toMin.Y, toMax.Y)),
                Vector128.MaxNative(Vector128.MinNative(toMin.Z, toMax.Z), Vector128<float>.Zero));
            var leave = Vector128.MinNative(
                Vector128.MinNative(Vector128.MaxNative(toMin.X, toMax.X), Vector128.MaxNative(toMin.Y, toMax.Y)),
                Vector128.MinNative(Vector128.MaxNative(toMin.Z, toMax.Z), Vector128.Create(reach)));
            return Vector128.LessThanOrEqual(enter, leave).ExtractMostSignificantBits() & UsedLanes;
        }
    }

    /// <summary>An unused lane holds a triangle without area, which nothing hits.</summary>
    private readonly record struct Leaf(Quartet Corner, Quartet EdgeA, Quartet EdgeB, Vector128<int> Indices)
    {
        // Keeps rays from slipping between two triangles that share an edge.
        private const float Seam = 1e-5f;

        public Leaf With(int lane, int index, ReadOnlySpan<Vector3> corners) => new(
            Corner.With(lane, corners[0]),
            EdgeA.With(lane, corners[1] - corners[0]),
            EdgeB.With(lane, corners[2] - corners[0]),
            Indices.WithElement(lane, index));

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Cast(in Quartet origin, in Quartet direction, ref float nearest, ref int triangle)
        {
            // The Möller-Trumbore test: a and b are the weights of the two edges at the point met.
            // With edges (1, 0, 0) and (0, 1, 0) from a corner at zero, a ray from (0.25, 0.25,
            // -2) along Z gives scale -1, a and b 0.25, and distance 2.
            var across = direction.Cross(EdgeB);
            // Its sign is not checked, so both faces count. A divisor of zero, from a parallel ray
            // or an empty lane, makes a and b infinite or NaN, and the comparisons below reject
            // them.
            var scale = Vector128<float>.One / EdgeA.Dot(across);
            var offset = origin - Corner;
            var lifted = offset.Cross(EdgeA);
            var (a, b, distance) = (offset.Dot(across) * scale, direction.Dot(lifted) * scale, EdgeB.Dot(lifted) * scale);
            var hits = Vector128.GreaterThanOrEqual(a, Vector128.Create(-Seam))
                & Vector128.GreaterThanOrEqual(b, Vector128.Create(-Seam))
                & Vector128.LessThanOrEqual(a + b, Vector128.Create(1 + Seam))
                & Vector128.GreaterThan(distance, Vector128<float>.Zero);
            for (var lanes = hits.ExtractMostSignificantBits(); lanes != 0; lanes &= lanes - 1)
            {
                var lane = BitOperations.TrailingZeroCount(lanes);
                // Being strict, this keeps the first of two equal hits and leaves out one exactly
                // at the reach.
                if (distance[lane] < nearest)
                    (nearest, triangle) = (distance[lane], Indices[lane]);
            }
        }
    }
}
