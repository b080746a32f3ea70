namespace Selvane.Toolbox.Values;

/// <summary>A whole number that all its holders share.</summary>
public sealed class IntVariable : BaseSO
{
    public int Value;

    public void SetValue(int value) => Value = value;

    public void SetValue(IntVariable other) => Value = other.Value;

    public void ApplyChange(int amount) => Value += amount;

    public void ApplyChange(IntVariable other) => Value += other.Value;
}

/// <summary>Either a constant or an <see cref="IntVariable"/>.</summary>
public sealed class IntReference(int value = 0)
{
    public bool UseConstant = true;
    public int ConstantValue = value;
    public IntVariable? Variable;

    public int Value => UseConstant ? ConstantValue : Variable!.Value;

    public static implicit operator int(IntReference reference) => reference.Value;
}
