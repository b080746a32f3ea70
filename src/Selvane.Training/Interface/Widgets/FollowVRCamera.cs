using Selvane.Training.Rig;

namespace Selvane.Training.Interface.Widgets;

/// <summary>Keeps a panel at a place beside the head and facing it, a little behind quick turns.</summary>
public sealed class FollowVRCamera : Component
{
    /// <summary>In metres, along the camera's axes.</summary>
    public Vector3 m_offset = new(0.5f, 0.5f, 0);
    public float m_fFollowSpeed = 5;

    private Transform? m_camTransform;
    private Vector3 targetPosition;

    protected override void LateUpdate()
    {
        m_camTransform ??= PlayerHandler.TryGetInstance()?.m_mainCamera.Transform;
        if (m_camTransform is null)
            return;

        var wanted = m_camTransform.Position + m_camTransform.Rotation.Rotate(m_offset);
        targetPosition = Vector3.Lerp(targetPosition, wanted, Scalar.Clamp01(Time.Delta * m_fFollowSpeed));
        Transform.Pose = new Pose(targetPosition, Quaternion.Looking(targetPosition - m_camTransform.Position));
    }
}
