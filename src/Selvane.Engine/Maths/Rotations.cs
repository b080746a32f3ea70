namespace Selvane.Engine.Maths;

/// <summary>Angles are in degrees. Positive yaw turns right, positive pitch looks down.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>The heading, from 0 to 360.</summary>
        public float Yaw
        {
            get
            {
                var forward = rotation.Rotate(Vector3.Forward);
                return Scalar.Repeat(float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)), 360);
            }
        }

        /// <summary>How far it looks down, from -90 to 90.</summary>
        public float Pitch => float.RadiansToDegrees(MathF.Asin(Math.Clamp(-rotation.Rotate(Vector3.Forward).Y, -1, 1)));

        /// <summary>Rolls, then pitches, then yaws.</summary>
        public static Quaternion Euler(float pitch = 0, float yaw = 0, float roll = 0) => Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

        /// <summary>Turns the forward axis along a direction; a direction of zero gives no rotation.</summary>
        public static Quaternion Looking(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Between(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
                x.X, x.Y, x.Z, 0,
                y.X, y.Y, y.Z, 0,
                z.X, z.Y, z.Z, 0,
                0, 0, 0, 1));
        }

        /// <summary>The shortest turn from one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -0.99999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

            var anyAxis = Vector3.Cross(from, MathF.Abs(from.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return new Quaternion(anyAxis.Normalized, 0);
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);

        public float AngleTo(Quaternion other) =>
            float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)));
    }
}
