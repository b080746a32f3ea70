using Selvane.Engine.Graphics;

namespace Selvane.Desktop.Rendering;

/// <summary>A renderer that is in view, with its material as its overrides leave it. Items sort into drawing order.</summary>
/// <param name="Bounds">In the world.</param>
/// <param name="Rank">Orders the items of one queue.</param>
/// <param name="Index">Settles ties by hierarchy order.</param>
internal readonly record struct DrawItem(MeshRenderer Renderer, Bounds Bounds, float Rank, int Index) : IComparable<DrawItem>
{
    private const float DissolvedAlpha = -2;

    public int Queue { get; } = Renderer.Material.RenderQueue;

    public Shading Shading => Renderer.Material.Shading;

    public bool IsBlended => Queue >= Material.TransparentQueue;

    public Color Color =>
        Shading == Shading.Veil ? ColorOf(Material.VeilColorId) ?? Color.Clear : ColorOf(Material.ColorId) ?? Color.White;

    public Color Emission => ColorOf(Material.EmissionId) ?? Color.Black;

    public Texture? Texture => Renderer.Overrides?.GetTexture(Material.TextureId) ?? Renderer.Material.Texture;

    /// <summary>How much of a hologram is there, from 0 to 1.</summary>
    public float Wholeness => Scalar.InverseLerp(
        DissolvedAlpha, 1, Renderer.Overrides?.GetFloat(Material.AlphaId) ?? Renderer.Material.GetFloat(Material.AlphaId) ?? 1);

    public bool IsInvisible => (IsBlended && Color.A <= 0) || (Shading == Shading.Hologram && Wholeness <= 0);

    public int CompareTo(DrawItem other) => (Queue, Rank, Index).CompareTo((other.Queue, other.Rank, other.Index));

    private Color? ColorOf(int id) => Renderer.Overrides?.GetColor(id) ?? Renderer.Material.GetColor(id);
}
