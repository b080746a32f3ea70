namespace Selvane.Engine.Graphics;

/// <param name="Width">In pixels of a view 720 high.</param>
/// <param name="Tint">How strongly the colour also washes over the object, from 0 to 1.</param>
public sealed record OutlineProfile(Color Color, float Width = 3, float Tint = 0);

/// <summary>Draws a line around the meshes on and below its object.</summary>
public sealed class Outline : Component
{
    public OutlineProfile Profile { get; set; } = new(Color.White);

    public bool IsOn { get; set; }
}
