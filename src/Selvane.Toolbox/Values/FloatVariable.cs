namespace Selvane.Toolbox.Values;

/// <summary>A number that all its holders share.</summary>
public sealed class FloatVariable : DataAsset
{
    public float Value;

    public void SetValue(float value) => Value = value;

    public void SetValue(FloatVariable other) => Value = other.Value;

    public void ApplyChange(float amount) => Value += amount;

    public void ApplyChange(FloatVariable other) => Value += other.Value;
}

/// <summary>Either a constant or a <see cref="FloatVariable"/>.</summary>
public sealed class FloatReference(float value = 0)
{
    public bool UseConstant = true;
    public float ConstantValue = value;
    public FloatVariable? Variable;

    public float Value => UseConstant ? ConstantValue : Variable!.Value;

    public static implicit operator float(FloatReference reference) => reference.Value;
}
