namespace Selvane.Toolbox.Values;

/// <summary>A point or direction that all its holders share.</summary>
public sealed class Vector3Variable : BaseSO
{
    public Vector3 Value;

    public void SetValue(Vector3 value) => Value = value;

    public void SetValue(Vector3Variable other) => Value = other.Value;

    public void ApplyChange(Vector3 amount) => Value += amount;

    public void ApplyChange(Vector3Variable other) => Value += other.Value;
}

/// <summary>A rotation that all its holders share.</summary>
public sealed class QuaternionVariable : BaseSO
{
    public Quaternion Value = Quaternion.Identity;

    public void SetValue(Quaternion value) => Value = value;

    public void SetValue(QuaternionVariable other) => Value = other.Value;
}
