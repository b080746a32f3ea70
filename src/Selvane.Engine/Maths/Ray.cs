namespace Selvane.Engine.Maths;

/// <summary>A half-line; its direction is of length one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}
