using Selvane.Engine.Input;
using Selvane.Toolbox.Values;

namespace Selvane.Toolbox.Binders;

/// <summary>Moves its object sideways and up and down with four keys.</summary>
public sealed class KeyboardMover : Component
{
    public required FloatVariable MoveRate;
    public MoveAxis Horizontal = new(Key.D, Key.A);
    public MoveAxis Vertical = new(Key.W, Key.S);

    protected override void Update() =>
        Transform.Position += new Vector3(Horizontal, Vertical, 0).Normalized * MoveRate.Value * Time.Delta;

    /// <summary>Two keys that pull against each other.</summary>
    public sealed record MoveAxis(Key Positive, Key Negative)
    {
        public static implicit operator float(MoveAxis axis) =>
            (Keys.IsHeld(axis.Positive) ? 1 : 0) - (Keys.IsHeld(axis.Negative) ? 1 : 0);
    }
}
