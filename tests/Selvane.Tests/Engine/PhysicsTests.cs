/*
 * Checks ray casts, the triangle tree's distances and trigger events. Put places a collider in the
 * host's world at a distance along Z, so expected hits can be read off the numbers. The nested
 * Zone writes down the trigger calls that reach it while the host runs.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Physics;

namespace Selvane.Tests.Engine;

public sealed class PhysicsTests : IDisposable
{
    private readonly Host host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARayMeetsTheNearestSolidOfItsLayersAtItsDistanceInTheWorld()
    {
        // The trigger at 1 and the box of layer 5 at 2 are nearer than the sheet, and the cast has
        // to pass through both.
        Put(new BoxCollider { IsTrigger = true }, z: 1);
        Put(new BoxCollider(), z: 2).Owner.Layer = 5;
        var box = Put(new BoxCollider(), z: 6);
        // Four times the unit box reaches 2 each way, so its front stands at 6 - 2 = 4.
        box.Transform.LocalScale = new Vector3(4);
        var sheet = Put(new MeshCollider { Mesh = Mesh.Quad }, z: 3);
        var ahead = new Ray(Vector3.Zero, Vector3.Forward);

        Assert.Equal(new RayHit(sheet, new Vector3(0, 0, 3), 3), Rays.Cast(ahead, 30, LayerMask.Of(0)));
        // One metre to the right the ray passes the sheet, which is half a metre wide to each
        // side, and meets the large box.
        Assert.Equal(new RayHit(box, new Vector3(1, 0, 4), 4),
            Rays.Cast(ahead with { Origin = Vector3.Right }, 30, LayerMask.Of(0)));
        // The sheet at 3 lies just beyond this reach.
        Assert.Null(Rays.Cast(ahead, 2.9f, LayerMask.Of(0)));
    }

    [Fact]
    public void ATreeOfTrianglesFindsWhatTryingEachOfThemFinds()
    {
        var random = new Random(1);
        Vector3 Any() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
        Vector3[] corners =
            [.. Enumerable.Range(0, 300).Select(_ => Any() * 3).SelectMany(at => new[] { at, at + Any(), at + Any() })];
        var tree = new TriangleTree(corners);
        var singles = corners.Chunk(3).Select(triangle => new TriangleTree(triangle)).ToList();

        for (var i = 0; i < 300; i++)
        {
            // The first 30 rays go straight up, so that directions with zeros are covered.
            var (origin, direction) = (Any(), i < 30 ? Vector3.Up : Any());
            tree.IsHit(origin, direction, 100, out var found, out _);
            // With no hit the smallest distance is 100, so on a miss too the tree has to set its
            // distance to the reach.
            Assert.Equal(
                singles.Min(single => single.IsHit(origin, direction, 100, out var distance, out _) ? distance : 100), found);
        }
    }

    [Fact]
    public void AZoneHearsAMovingColliderEnterAndLeaveOnce()
    {
        var zone = Put(new BoxCollider { IsTrigger = true }, z: 5).Owner.Add(new Zone());
        var head = Put(new BoxCollider { IsMoving = true }, z: 0);

        // Outside, inside, still inside, outside. The unit boxes overlap while they are less than
        // 1 apart, so the move to 5.2 must not be heard as a second entry.
        foreach (var z in new[] { 0, 5, 5.2f, 9 })
        {
            head.Transform.Position = new Vector3(0, 0, z);
            // Gives the physics time to notice the new place before the next move.
            host.Run(0.1f);
        }

        Assert.Equal(["enter", "exit"], zone.Heard);
    }

    private T Put<T>(T collider, float z) where T : Collider
    {
        host.Add(collider).Transform.Position = new Vector3(0, 0, z);
        return collider;
    }

    private sealed class Zone : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("enter");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
