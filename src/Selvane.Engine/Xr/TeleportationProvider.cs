namespace Selvane.Engine.Xr;

/// <param name="Destination">The point of the floor to stand on.</param>
/// <param name="Yaw">The heading to give the rig; with none it keeps its own.</param>
public readonly record struct TeleportRequest(Vector3 Destination, float? Yaw);

/// <summary>Moves the rig that it is on.</summary>
public class TeleportationProvider : Component
{
    private TeleportRequest? pending;

    public event Action<TeleportationProvider>? Started;

    public event Action<TeleportationProvider>? Ended;

    /// <summary>The move is made at the next update; a later request replaces one that still waits.</summary>
    public virtual bool QueueTeleportRequest(TeleportRequest request)
    {
        pending = request;
        return true;
    }

    protected override void Update()
    {
        if (pending is not { } request)
            return;
        pending = null;

        Started.Raise(this);
        if (request.Yaw is { } yaw)
            Transform.Rotation = Quaternion.Euler(yaw: yaw);
        Transform.Position = request.Destination - Transform.Rotation.Rotate(XrSystem.State.Stance);
        Ended.Raise(this);
    }
}
