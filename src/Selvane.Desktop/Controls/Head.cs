using Selvane.Engine.Graphics;
using Selvane.Engine.Physics;
using Selvane.Training.Rig;

namespace Selvane.Desktop.Controls;

/// <summary>A head that turns on the spot and leans towards what it looks at, but never through it.</summary>
public sealed class Head
{
    private const float SteepestPitch = 75;
    private const float LeanPerNotch = 0.15f;
    private const float FarthestLean = 0.9f;
    private const float Clearance = 0.3f;
    private const float Briskness = 12;

    private static readonly Vector3 Eyes = new(0, 1.65f, 0);
    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Default, Layers.Floor);

    private float yaw;
    private float pitch;
    private float lean;
    private float wantedLean;
    private bool isStraightening;
    private Vector3 rigPosition;

    /// <summary>By degrees: X to the right, Y downwards.</summary>
    public void Turn(Vector2 degrees)
    {
        yaw += degrees.X;
        pitch = Math.Clamp(pitch + degrees.Y, -SteepestPitch, SteepestPitch);
        isStraightening &= degrees == Vector2.Zero;
    }

    /// <summary>By notches of the wheel, forwards.</summary>
    public void Lean(float notches) => wantedLean = Math.Clamp(wantedLean + notches * LeanPerNotch, 0, FarthestLean);

    /// <summary>Eases back to upright and level.</summary>
    public void Straighten() => (wantedLean, isStraightening) = (0, true);

    /// <summary>Moves on by a frame and gives the pose in the rig's frame.</summary>
    internal Pose Advance()
    {
        // Nobody sees it between two scenes, and the next one is laid out for an upright trainee with a level gaze.
        if (World.IsLoading)
            (pitch, lean, wantedLean) = (0, 0, 0);

        var step = 1 - MathF.Exp(-Briskness * Time.Delta);
        if (isStraightening)
            pitch -= pitch * step;
        var rotation = Quaternion.Euler(pitch, yaw);

        if (Camera.Main?.Owner.Parent?.Transform is { } rig)
        {
            // One arrives upright from a teleport.
            if (rig.Position != rigPosition)
                (rigPosition, lean, wantedLean) = (rig.Position, 0, 0);
            if (wantedLean > 0 || lean > 0.001f)
                lean = MathF.Min(float.Lerp(lean, wantedLean, step), RoomAhead(rig, rotation));
        }

        return new Pose(Eyes + rotation.Rotate(Vector3.Forward) * lean, rotation);
    }

    private static float RoomAhead(Transform rig, Quaternion rotation)
    {
        var gaze = new Ray(rig.PointToWorld(Eyes), (rig.Rotation * rotation).Rotate(Vector3.Forward));
        return Rays.Cast(gaze, FarthestLean + Clearance, Obstacles) is { } hit
            ? MathF.Max(0, hit.Distance - Clearance)
            : FarthestLean;
    }
}
