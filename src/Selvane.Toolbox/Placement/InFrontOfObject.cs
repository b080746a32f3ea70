using Selvane.Engine.Graphics;

namespace Selvane.Toolbox.Placement;

/// <summary>Keeps its object before another, with its forward axis pointing back at that one.</summary>
public class InFrontOfObject : Component
{
    public SceneObject? m_objectToBeInFront;
    public float m_fDistanceFromObject = 1;
    public float m_fSpeed = 10;

    private bool m_bUpdate;

    /// <param name="spawn">Places the object at once.</param>
    public void Init(SceneObject target, bool spawn)
    {
        m_objectToBeInFront = target;
        Play(spawn);
        Stop();
    }

    /// <inheritdoc cref="Init"/>
    public void Play(bool spawn)
    {
        if (spawn)
            SpawnInFrontOfTarget();
        m_bUpdate = true;
    }

    public void Stop() => m_bUpdate = false;

    public void SpawnInFrontOfTarget() => Approach(1);

    protected override void Update()
    {
        if (m_bUpdate)
            Approach(m_fSpeed * Time.Delta);
    }

    private void Approach(float _fShareOfTheWay)
    {
        if (m_objectToBeInFront.OrNone()?.Transform is not { } target)
            return;
        Transform.Position = Vector3.Lerp(Transform.Position, target.ForwardRay.At(m_fDistanceFromObject), _fShareOfTheWay);
        Transform.LookAt(target.Position, target.Up);
    }
}

/// <summary>Keeps its object before the main camera, unless it is given another target.</summary>
public sealed class InFrontOfCamera : InFrontOfObject
{
    protected override void OnActivated()
    {
        m_objectToBeInFront = m_objectToBeInFront.OrNone() ?? Camera.Main?.Owner;
        Play(spawn: true);
    }
}
