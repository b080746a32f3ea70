namespace Selvane.Engine.Graphics.Baking.Tracing;

/// <summary>A spot at which light is measured. One without a normal stands for a texel that no surface uses.</summary>
/// <param name="Fan">Which of the <see cref="Fans"/> it gathers light with.</param>
internal readonly record struct Sample(Vector3 Position, Vector3 Normal, int Fan = Fans.Shared)
{
    /// <summary>How far above its surface a sample floats, so that its rays do not meet that surface.</summary>
    public const float Lift = 0.0015f;

    public bool IsUsed => Normal != Vector3.Zero;
}
