namespace Selvane.Engine.Graphics;

/// <summary>Tints the room and darkens the edges of the view, as far as its weight says. Panels stay readable.</summary>
public sealed class ScreenEffect : Component
{
    /// <summary>From 0, no effect, to 1.</summary>
    public float Weight { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>How dark the corners get, from 0 to 1.</summary>
    public float Vignette { get; set; }
}
