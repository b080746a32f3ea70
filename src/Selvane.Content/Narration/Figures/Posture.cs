namespace Selvane.Content.Narration.Figures;

/// <summary>
/// Where a wrist is in the frame of the chair, and the hand's pitch, yaw and roll, as if it were the right one.
/// </summary>
internal readonly record struct Grip(Vector3 At, Vector3 Angles)
{
    public static Grip Lerp(Grip from, Grip to, float amount) =>
        new(Vector3.Lerp(from.At, to.At, amount), Vector3.Lerp(from.Angles, to.Angles, amount));

    public Grip Mirrored => new(At with { X = -At.X }, new Vector3(Angles.X, -Angles.Y, -Angles.Z));
}

/// <summary>
/// The seated operator at one moment. Angles are in degrees; the spine's and the head's are pitch, yaw and roll.
/// </summary>
internal readonly record struct Posture(Grip Left, Grip Right, Vector3 Spine, Vector3 Head)
{
    public float Swivel { get; init; }

    /// <summary>How far he has pushed the chair back from the desk, in metres.</summary>
    public float RolledBack { get; init; }

    /// <summary>From 0, closed, to 1, wide open.</summary>
    public float Mouth { get; init; }

    /// <summary>From 0, at rest, to 1, raised.</summary>
    public float Brows { get; init; }
}
