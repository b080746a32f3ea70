using Selvane.Engine.Physics;
using Selvane.Engine.Xr;

namespace Selvane.Training.Prevention.Tutorial;

/// <summary>A trigger volume that fires once, when the trainee has stayed in it for a while.</summary>
public class OnWaitActionZone : Component, ITriggerListener
{
    public const string k_sHeadTag = "MainCamera";

    public float m_fWaitingTime = 3;

    private Action? m_onZoneActivated;
    private Routine? m_waitRoutine;
    private bool m_bWasActivated;

    public void AddListenerZoneActivated(Action _callback) => m_onZoneActivated = m_onZoneActivated - _callback + _callback;

    public void RemoveListenerZoneActivated(Action _callback) => m_onZoneActivated -= _callback;

    public void OnTriggerEnter(Collider _other)
    {
        if (m_bWasActivated || _other.Owner.Tag != k_sHeadTag)
            return;
        m_waitRoutine?.Stop();
        m_waitRoutine = StartRoutine(WaitThenFire());
    }

    /// <summary>It is the rig that must leave: a head that only leans out is still there.</summary>
    public virtual void OnTriggerExit(Collider _other)
    {
        if (_other.Owner.Get<XrOrigin>() is not null)
            m_waitRoutine?.Stop();
    }

    private IEnumerator<Wait> WaitThenFire()
    {
        yield return Wait.Seconds(m_fWaitingTime);
        m_bWasActivated = true;
        m_onZoneActivated.Raise();
    }
}
