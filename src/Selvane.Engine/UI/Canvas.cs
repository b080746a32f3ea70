using Selvane.Engine.Graphics;
using Selvane.Engine.UI.Painting;

namespace Selvane.Engine.UI;

/// <summary>
/// Shows the <see cref="Element"/> of its object, and all below it, as one quad in the world that faces someone
/// looking along Z. It lays out and paints only after a change; fading it as a whole costs neither.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>How far an inlay floats before its host, in metres.</summary>
    private const float InlayLift = 0.001f;

    private readonly Material material = new(Shading.Unlit);
    private readonly CanvasTexture texture;
    private MeshRenderer? surface;
    private bool needsLayout = true;
    private bool needsFitting = true;

    public Canvas() => material.Texture = texture = new CanvasTexture(this);

    /// <summary>Metres to a canvas pixel.</summary>
    public float PixelSize { get; init; } = 0.002f;

    /// <summary>The point that stays on the object when the size changes: (0, 0) is top left, (1, 1) bottom right.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            needsLayout = needsFitting = true;
        }
    } = new(0.5f);

    /// <summary>
    /// From <see cref="Material.OverlayQueue"/> up it is drawn in front of the room. An inlay takes its host's.
    /// </summary>
    public int RenderQueue { get; set; } = Material.TransparentQueue;

    /// <summary>
    /// Laid out as part of the canvas above it, but painted on a quad of its own in front of it: for open menus, and for
    /// small things that change in every frame.
    /// </summary>
    public bool IsInlay { get; init; }

    public Element Root => field ??= Owner.Require<Element>();

    public Texture Texture => texture;

    /// <summary>The canvas that lays this one out: itself, unless it is an inlay.</summary>
    public Canvas Outermost => Host?.Outermost ?? this;

    internal float Lift => Host is { } host ? host.Lift + InlayLift : 0;

    private Canvas? Host => IsInlay ? Owner.Parent?.GetAbove<Canvas>() : null;

    /// <summary>Brings every rectangle up to date now, instead of before the next drawing.</summary>
    public static void RefreshAllLayouts()
    {
        foreach (var canvas in World.Active<Canvas>())
            canvas.EnsureLayout();
    }

    public void EnsureLayout()
    {
        if (Host is { } host)
        {
            host.EnsureLayout();
        }
        else if (needsLayout)
        {
            needsLayout = false;
            Root.LayOutAsRoot();
        }
    }

    internal static void PrepareAll()
    {
        foreach (var canvas in World.Active<Canvas>())
            Listeners.Guard(static self => self.PrepareSurface(), canvas);
    }

    internal void InvalidateLayout()
    {
        Outermost.needsLayout = true;
        InvalidatePaint();
    }

    internal void InvalidatePaint()
    {
        needsFitting = true;
        texture.Invalidate();
    }

    protected override void OnDeactivated() => surface?.Enabled = false;

    protected override void OnDestroyed() => texture.Release();

    private void PrepareSurface()
    {
        surface ??= Owner.AddChild("Surface").Add(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
        var alpha = CanvasGroup.AlphaOf(Owner);
        EnsureLayout();
        if (needsFitting && alpha > 0)
            FitSurface(surface.Transform);
        material.Color = Color.White.WithAlpha(alpha);
        material.RenderQueue = Outermost.RenderQueue;
        surface.LiesOn = Host?.surface;
        surface.Enabled = alpha > 0 && !texture.Area.IsEmpty;
    }

    // The quad covers only what is painted, since blending empty pixels is the dearest part of a panel.
    private void FitSurface(Transform quad)
    {
        needsFitting = false;
        texture.FitToContent();
        quad.LocalPosition = Root.ToLocal(texture.Area.Center) - Vector3.Forward * Lift;
        quad.LocalScale = new Vector3(texture.Area.Size * Root.PixelSize, 1);
    }
}
