namespace Selvane.Engine.UI;

/// <summary>A number in a range, set by pressing or dragging along a track.</summary>
public sealed class Slider : Control
{
    /// <summary>Raised for every change, whether by the pointer or by code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>The element whose width stands for the range.</summary>
    public required Element Track { get; init; }

    public float MinValue { get; init; }

    public float MaxValue { get; init; } = 1;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get => Math.Clamp(field, MinValue, MaxValue);
        set
        {
            var former = Value;
            field = WholeNumbers ? MathF.Round(value) : value;
            if (Value == former)
                return;
            RefreshLook();
            ValueChanged.Raise(Value);
        }
    }

    /// <summary>Where the value lies in the range, from 0 to 1.</summary>
    public float Fraction => Scalar.InverseLerp(MinValue, MaxValue, Value);

    protected override void OnPress(Vector2 point) => OnDrag(point);

    protected override void OnDrag(Vector2 point) =>
        Value = float.Lerp(MinValue, MaxValue, Scalar.InverseLerp(Track.Rect.X, Track.Rect.Right, point.X));
}
