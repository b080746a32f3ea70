using Selvane.Engine.Graphics;

namespace Selvane.Toolbox.Placement;

/// <summary>
/// Points its object's forward axis at a target or else the main camera, once it is told to after its first frame.
/// </summary>
public sealed class LookAtCamera : Component
{
    public Transform? m_target;
    public bool m_bUpdate;

    public void SetTarget(Transform? newTarget) => m_target = newTarget;

    public void SetUpdate(bool bUpdate) => m_bUpdate = bUpdate;

    protected override void OnFirstFrame() => m_bUpdate = false;

    protected override void Update()
    {
        if (!m_bUpdate)
            return;
        m_target = m_target?.Owner.OrNone()?.Transform ?? Camera.Main?.Transform;
        if (m_target is not null)
            Transform.LookAt(m_target.Position);
    }
}
