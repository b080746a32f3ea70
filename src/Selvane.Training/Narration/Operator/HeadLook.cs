using Selvane.Engine.Graphics;

namespace Selvane.Training.Narration.Operator;

/// <summary>Turns a head towards the trainee, on top of the pose that its animation gives it each frame.</summary>
public sealed class HeadLook : Component
{
    public required Transform m_headBone;

    /// <summary>The bone's axis that points out of the face.</summary>
    public Vector3 m_headLocalForward = Vector3.Forward;

    public float m_fHeadMaxAngle = 60;
    public float m_fHeadBlendSpeed = 5;

    private float m_fHeadWeight;

    public bool IsLooking { get; set; }

    protected override void LateUpdate()
    {
        m_fHeadWeight = Scalar.MoveTowards(m_fHeadWeight, IsLooking ? 1 : 0, Time.Delta * m_fHeadBlendSpeed);
        if (m_fHeadWeight <= 0.001f || Camera.Main is not { } camera)
            return;
        var toCamera = camera.Transform.Position - m_headBone.Position;
        if (toCamera.LengthSquared() < 0.0001f)
            return;

        var current = m_headBone.Rotation;
        var wanted = Quaternion.Between(current.Rotate(m_headLocalForward), toCamera) * current;
        var fAllowed = m_fHeadMaxAngle / MathF.Max(current.AngleTo(wanted), m_fHeadMaxAngle);
        m_headBone.Rotation = Quaternion.Slerp(current, wanted, fAllowed * m_fHeadWeight);
    }
}
