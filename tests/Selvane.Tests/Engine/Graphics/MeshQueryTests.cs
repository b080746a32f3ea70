/*
 * Checks two queries on meshes: the nearest triangle that a ray hits, and the outline of a mesh
 * from a point. The tree over many triangles is compared with trees of one triangle each, which
 * have nothing to skip and so serve as the plain answer.
 */
using Selvane.Content.Kit.Modelling;
using Selvane.Engine.Graphics;
using Selvane.Engine.Physics;

namespace Selvane.Tests.Engine.Graphics;

public sealed class MeshQueryTests
{
    [Fact]
    public void The_tree_finds_the_same_triangle_as_trying_each()
    {
        // A fixed seed, so a failure comes back in the next run.
        var random = new Random(1);
        Vector3[] corners =
        [
            .. Enumerable.Range(0, 300).Select(_ => Point(4))
                .SelectMany((at, i) => new[] { at, at + Point(i % 20 == 0 ? 6 : 1), at + Point(1) }),
        ];
        var tree = new TriangleTree(corners);
        var singles = corners.Chunk(3).Select(triangle => new TriangleTree(triangle)).ToList();

        var hits = 0;
        for (var ray = 0; ray < 300; ray++)
        {
            // Every tenth ray goes straight up, as directions with zeros are an edge case for box
            // tests.
            var (origin, direction) = (Point(4), ray % 10 == 0 ? Vector3.Up : Point(1));
            var distances = singles.ConvertAll(one => one.IsHit(origin, direction, 5, out var distance, out _) ? distance : 5);
            hits += tree.IsHit(origin, direction, 5, out _, out var found) ? 1 : 0;
            // A miss counts as 5, the reach; if nothing is nearer, the tree has to answer -1.
            Assert.Equal(distances.Min() < 5 ? distances.IndexOf(distances.Min()) : -1, found);
        }

        // Guards the test itself: with nearly all hits or all misses it would prove little.
        Assert.InRange(hits, 30, 270);

        Vector3 Point(float size) =>
            (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * size;
    }

    /// <summary>
    /// From straight ahead one face shows, with 4 edges around it. From (4, 3, -5) three faces
    /// show, and their outline has 6 of the box's 12 edges.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -5, 4)]
    [InlineData(4, 3, -5, 6)]
    public void A_silhouette_has_only_the_edges_around_a_box(float x, float y, float z, int edges)
    {
        var box = new Model().Block(Finishes.Grey, (-1, -1, -1), (1, 1, 1));
        var found = new List<Segment>();

        new Silhouette(box.Mesh).Trace(new SceneObject("Box").Transform, new Vector3(x, y, z), found);

        Assert.Equal(edges, found.Count);
    }
}
