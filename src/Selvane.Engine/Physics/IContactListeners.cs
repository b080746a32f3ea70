namespace Selvane.Engine.Physics;

/// <summary>A component on either side of a contact in which one collider is a trigger volume.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }
}

/// <summary>A component on either side of a contact between solid colliders.</summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision) { }

    void OnCollisionStay(Collision collision) { }

    void OnCollisionExit(Collision collision) { }
}

public readonly record struct Collision(Collider Own, Collider Other);
