namespace Selvane.Engine.Maths;

/// <summary>Space is in metres, with X right, Y up and Z forward.</summary>
public static class Directions
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Of length one, or zero when it is too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Its shadow on the floor.</summary>
        public Vector3 Flat => vector with { Y = 0 };
    }
}
