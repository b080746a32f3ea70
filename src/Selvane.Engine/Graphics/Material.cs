namespace Selvane.Engine.Graphics;

public enum Shading
{
    /// <summary>Vertex colour × "_Color" × "_Texture" under the room's light, plus "_EmissionColor".</summary>
    Lit,

    /// <summary>Vertex colour × "_Color" × "_Texture", exactly as given.</summary>
    Unlit,

    /// <summary>A translucent figure of light with "_Texture" on it: whole at "_Alpha" 1, dissolved at -2.</summary>
    Hologram,

    /// <summary>A flat "_VignetteColor", which fades the view.</summary>
    Veil,
}

/// <summary>How a mesh is drawn.</summary>
public sealed class Material(Shading shading) : PropertyBlock
{
    /// <summary>Queues from here up are blended over what lies behind them, and drawn from far to near.</summary>
    public const int TransparentQueue = 3000;

    /// <summary>Queues from here up are also drawn in front of whatever is nearer.</summary>
    public const int OverlayQueue = 4000;

    public static readonly int ColorId = IdOf("_Color");
    public static readonly int EmissionId = IdOf("_EmissionColor");
    public static readonly int TextureId = IdOf("_Texture");
    public static readonly int AlphaId = IdOf("_Alpha");
    public static readonly int VeilColorId = IdOf("_VignetteColor");

    public Shading Shading { get; } = shading;

    /// <summary>Lower queues are drawn first.</summary>
    public int RenderQueue { get; set; } = shading is Shading.Lit or Shading.Unlit ? 2000 : TransparentQueue;

    public Color Color
    {
        get => GetColor(ColorId) ?? Color.White;
        set => SetColor(ColorId, value);
    }

    public Color Emission
    {
        get => GetColor(EmissionId) ?? Color.Black;
        set => SetColor(EmissionId, value);
    }

    public Texture? Texture
    {
        get => GetTexture(TextureId);
        set => SetTexture(TextureId, value);
    }

    public Material Copy()
    {
        var copy = new Material(Shading) { RenderQueue = RenderQueue };
        copy.CopyFrom(this);
        return copy;
    }
}
