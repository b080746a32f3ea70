using Selvane.Training.Rig;
using Selvane.Training.Rig.View;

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
        if (m_camTransform is not null)
            targetPosition = Transform.Trail(m_camTransform, m_offset, targetPosition, Time.Delta * m_fFollowSpeed);
    }
}
