using Selvane.Engine.Physics;

namespace Selvane.Toolbox.Touch;

/// <summary>Hands the collisions of its object to one callback of each kind.</summary>
public sealed class CollisionListener : Component, ICollisionListener
{
    public delegate void ColliderEventCallback(Collision _collision);

    private ColliderEventCallback? m_collisionEnterCallback;
    private ColliderEventCallback? m_collisionStayCallback;
    private ColliderEventCallback? m_collisionExitCallback;

    /// <summary>Keeps the exit callback.</summary>
    public void Init() => m_collisionEnterCallback = m_collisionStayCallback = null;

    public void AddEnterCallback(ColliderEventCallback? _callback) => m_collisionEnterCallback = _callback;

    public void AddStayCallback(ColliderEventCallback? _callback) => m_collisionStayCallback = _callback;

    public void AddExitCallback(ColliderEventCallback? _callback) => m_collisionExitCallback = _callback;

    void ICollisionListener.OnCollisionEnter(Collision collision) => m_collisionEnterCallback?.Invoke(collision);

    void ICollisionListener.OnCollisionStay(Collision collision) => m_collisionStayCallback?.Invoke(collision);

    void ICollisionListener.OnCollisionExit(Collision collision) => m_collisionExitCallback?.Invoke(collision);
}
