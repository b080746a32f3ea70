namespace Selvane.Engine.Physics;

/// <summary>A shape that rays hit and that other shapes can touch. Nothing is pushed: there are no forces here.</summary>
public abstract class Collider : Component
{
    /// <summary>A volume that reports what enters it, and lets rays through.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Only a pair with a moving collider in it is checked for contact.</summary>
    public bool IsMoving { get; init; }

    public abstract Bounds LocalBounds { get; }

    public Bounds WorldBounds => LocalBounds.Transformed(Transform.ToWorld);

    /// <summary>How far along a ray of the world the shape is met. A ray that starts inside a box does not meet it.</summary>
    public bool IsHitBy(Ray ray, out float distance)
    {
        // The direction keeps its scale, so that distances along it stay those of the world.
        var toLocal = Transform.FromWorld;
        return IsHitLocally(
            Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal), out distance);
    }

    protected abstract bool IsHitLocally(Vector3 origin, Vector3 direction, out float distance);
}
