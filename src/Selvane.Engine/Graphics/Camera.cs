namespace Selvane.Engine.Graphics;

public enum ClearMode
{
    Sky,
    SolidColor,
}

public sealed class Camera : Component
{
    /// <summary>The camera that the display draws through: the first active one.</summary>
    public static Camera? Main => World.Active<Camera>() is [var first, ..] ? first : null;

    public Lens Lens { get; set; } = Lens.For(16f / 9);

    public LayerMask CullingMask { get; set; } = LayerMask.Everything;

    public ClearMode ClearMode { get; set; }

    /// <summary>The background in <see cref="ClearMode.SolidColor"/>. Where it is transparent, passthrough shows.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Whether screen effects apply.</summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>Whether light brighter than white rolls off softly instead of clipping.</summary>
    public bool HighDynamicRange { get; set; } = true;
}
