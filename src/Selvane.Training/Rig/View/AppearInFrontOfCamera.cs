namespace Selvane.Training.Rig.View;

/// <summary>Puts its object in front of the trainee, at eye height, each time it is shown.</summary>
public sealed class AppearInFrontOfCamera : Component
{
    public float m_distanceInFront = 2;

    public void PlaceObjectInFrontOfCamera()
    {
        if (TryGetCamera() is not { } camera)
            return;
        var offset = camera.Forward.Flat * m_distanceInFront;
        Transform.Pose = new Pose(camera.Position + offset, Quaternion.Looking(offset));
    }

    protected override void OnActivated() => PlaceObjectInFrontOfCamera();

    private static Transform? TryGetCamera() => PlayerHandler.TryGetInstance()?.GetCameraPositionTransform();
}
