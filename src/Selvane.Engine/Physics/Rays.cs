namespace Selvane.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

public static class Rays
{
    /// <summary>The nearest collider on those layers that the ray meets within reach. Trigger volumes let it through.</summary>
    public static RayHit? Cast(Ray ray, float reach, LayerMask layers)
    {
        Collider? nearest = null;
        foreach (var collider in World.Active<Collider>())
        {
            if (!collider.IsTrigger && layers.Contains(collider.Owner.Layer)
                && collider.IsHitBy(ray, out var distance) && distance <= reach)
                (nearest, reach) = (collider, distance);
        }

        return nearest is null ? null : new RayHit(nearest, ray.At(reach), reach);
    }
}
