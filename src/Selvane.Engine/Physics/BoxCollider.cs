/*
 * Answers rays with the box made from Center and Size; a distance below zero counts as a miss.
 */
namespace Selvane.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => Bounds.Around(Center, Size);

    protected override bool IsHitLocally(Vector3 origin, Vector3 direction, out float distance) =>
        LocalBounds.IsCrossedBy(origin, direction, out distance, out _) && distance >= 0;
}
