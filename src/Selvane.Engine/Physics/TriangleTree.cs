using System.Runtime.CompilerServices;

namespace Selvane.Engine.Physics;

/// <summary>Triangles sorted into nested boxes, so that a ray meets few of them. Safe to ask from many threads.</summary>
public sealed class TriangleTree
{
    private const int LeafSize = 4;
    private const int DeepestSplit = 48;

    private readonly Triangle[] triangles;
    private readonly Node[] nodes;
    private int nodeCount = 1;

    /// <param name="corners">Three for each triangle.</param>
    public TriangleTree(ReadOnlySpan<Vector3> corners)
    {
        triangles = new Triangle[corners.Length / 3];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new Triangle(corners[3 * i], corners[3 * i + 1] - corners[3 * i], corners[3 * i + 2] - corners[3 * i], i);
        nodes = new Node[Math.Max(1, 2 * triangles.Length)];
        Build(node: 0, first: 0, triangles.Length, depth: 0);
    }

    /// <summary>The nearest triangle, met from either side, within that many lengths of the direction.</summary>
    public bool IsHit(Vector3 origin, Vector3 direction, float reach, out float distance, out int triangle)
    {
        (distance, triangle) = (reach, -1);
        if (triangles.Length == 0)
            return false;

        var inverse = Vector3.One / Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-20f)), direction);
        Span<int> pending = stackalloc int[DeepestSplit + 2];
        var count = 0;
        pending[count++] = 0;
        while (count > 0)
        {
            ref readonly var node = ref nodes[pending[--count]];
            if (!node.IsEnteredWithin(origin, inverse, distance))
                continue;
            if (node.Count == 0)
            {
                var nearer = direction[node.Axis] < 0 ? 1 : 0;
                pending[count++] = node.First + 1 - nearer;
                pending[count++] = node.First + nearer;
                continue;
            }

            foreach (ref readonly var candidate in triangles.AsSpan(node.First, node.Count))
            {
                if (candidate.IsHit(origin, direction, out var along) && along < distance)
                    (distance, triangle) = (along, candidate.Index);
            }
        }

        return triangle >= 0;
    }

    private void Build(int node, int first, int count, int depth)
    {
        var (bounds, centers) = (Bounds.Empty, Bounds.Empty);
        var members = triangles.AsSpan(first, count);
        foreach (ref readonly var member in members)
        {
            bounds = bounds.Including(member.Corner).Including(member.Corner + member.EdgeA).Including(member.Corner + member.EdgeB);
            centers = centers.Including(member.Center);
        }

        var size = centers.Size;
        var axis = size.X > size.Y && size.X > size.Z ? 0 : size.Y > size.Z ? 1 : 2;
        var below = count <= LeafSize || depth == DeepestSplit ? 0 : Partition(members, axis, centers.Center[axis]);
        if (below == 0 || below == count)
        {
            nodes[node] = new Node(bounds.Min, bounds.Max, first, count, axis);
            return;
        }

        var firstChild = nodeCount;
        nodeCount += 2;
        nodes[node] = new Node(bounds.Min, bounds.Max, firstChild, Count: 0, axis);
        Build(firstChild, first, below, depth + 1);
        Build(firstChild + 1, first + below, count - below, depth + 1);
    }

    private static int Partition(Span<Triangle> members, int axis, float middle)
    {
        var below = 0;
        for (var i = 0; i < members.Length; i++)
        {
            if (members[i].Center[axis] >= middle)
                continue;
            (members[i], members[below]) = (members[below], members[i]);
            below++;
        }

        return below;
    }

    /// <summary>A leaf holds a run of triangles; any other node has none, and two children side by side.</summary>
    private readonly record struct Node(Vector3 Min, Vector3 Max, int First, int Count, int Axis)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool IsEnteredWithin(Vector3 origin, Vector3 inverseDirection, float reach)
        {
            var (toMin, toMax) = ((Min - origin) * inverseDirection, (Max - origin) * inverseDirection);
            var (near, far) = (Vector3.MinNative(toMin, toMax), Vector3.MaxNative(toMin, toMax));
            var enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
            var leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, reach));
            return enter <= leave;
        }
    }

    private readonly record struct Triangle(Vector3 Corner, Vector3 EdgeA, Vector3 EdgeB, int Index)
    {
        // Keeps rays from slipping between two triangles that share an edge.
        private const float Seam = 1e-5f;

        public Vector3 Center => Corner + (EdgeA + EdgeB) / 3;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool IsHit(Vector3 origin, Vector3 direction, out float distance)
        {
            var across = Vector3.Cross(direction, EdgeB);
            var scale = 1 / Vector3.Dot(EdgeA, across);
            var offset = origin - Corner;
            var lifted = Vector3.Cross(offset, EdgeA);
            var (a, b) = (Vector3.Dot(offset, across) * scale, Vector3.Dot(direction, lifted) * scale);
            distance = Vector3.Dot(EdgeB, lifted) * scale;
            return a >= -Seam && b >= -Seam && a + b <= 1 + Seam && distance > 0;
        }
    }
}
