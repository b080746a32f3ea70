using Selvane.Engine.Physics;

namespace Selvane.Toolbox.Touch;

/// <summary>Hands what happens in its object's trigger volume to one callback of each kind.</summary>
public sealed class TriggerListener : Component, ITriggerListener
{
    public delegate void TriggerEventCallback(Collider _other);

    private TriggerEventCallback? m_triggerEnterCallback;
    private TriggerEventCallback? m_triggerStayCallback;
    private TriggerEventCallback? m_triggerExitCallback;
    private Collider? m_collider;

    /// <summary>Keeps the exit callback.</summary>
    public void Init()
    {
        m_triggerEnterCallback = m_triggerStayCallback = null;
        m_collider = Owner.Get<Collider>();
        if (m_collider is null)
            Log.Error("ERROR TriggerListener Init()");
    }

    public void AddEnterCallback(TriggerEventCallback? _callback) => m_triggerEnterCallback = _callback;

    public void AddStayCallback(TriggerEventCallback? _callback) => m_triggerStayCallback = _callback;

    public void AddExitCallback(TriggerEventCallback? _callback) => m_triggerExitCallback = _callback;

    public void Activate() => Switch(true);

    public void Deactivate() => Switch(false);

    void ITriggerListener.OnTriggerEnter(Collider other) => m_triggerEnterCallback?.Invoke(other);

    void ITriggerListener.OnTriggerStay(Collider other) => m_triggerStayCallback?.Invoke(other);

    void ITriggerListener.OnTriggerExit(Collider other) => m_triggerExitCallback?.Invoke(other);

    private void Switch(bool _bOn)
    {
        m_collider?.Enabled = _bOn;
        Owner.SetActive(_bOn);
    }
}
