using Selvane.Engine.Graphics;

namespace Selvane.Engine.Physics;

/// <summary>Stops rays exactly where a mesh is seen, however many triangles it has.</summary>
public sealed class MeshCollider : Collider
{
    public required Mesh Mesh { get; init; }

    public override Bounds LocalBounds => Mesh.Bounds;

    protected override bool IsHitLocally(Vector3 origin, Vector3 direction, out float distance) =>
        Mesh.Tree.IsHit(origin, direction, float.PositiveInfinity, out distance, out _);
}
