/*
 * Fades the view through a coloured quad that it creates for itself. OnCreated builds the
 * renderer, starts the listener routine and covers the view; the first frame then fades out if
 * fadeOnStart is set. The Fade routine drives currentAlpha and SetUIFade drives a second value,
 * and UpdateMaterial merges both into m_fAlpha, which the listeners and the state queries read.
 */
using Selvane.Engine.Graphics;

namespace Selvane.Toolbox.Fades;

/// <summary>A fade through a quad a metre before its object, which belongs on the camera. The view starts covered.</summary>
public class FadeMesh : BaseFade
{
    public float fadeTime = 2;
    public Color fadeColor = new(0.01f, 0.01f, 0.01f);
    public bool fadeOnStart = true;
    public required Material m_defaultFadeMaterial;
    public int renderQueue = 5000;

    private static readonly List<IFadeListener> s_listeners = [];
    private static readonly Mesh s_overlay = Mesh.Quad.Stretched(new Vector2(4), Vector3.Forward);

    private float uiFadeAlpha;
    private float m_fAlpha;
    private MeshRenderer? fadeRenderer;

    public float currentAlpha { get; set; }

    /// <summary>The listener follows every mesh fade.</summary>
    public static void AddListener(IFadeListener _listener) => s_listeners.Add(_listener);

    public static void RemoveListener(IFadeListener _listener) => s_listeners.Remove(_listener);

    public override void FadeIn() => StartRoutine(Fade(0, 1, fadeTime, SetFadeLevel));

    public override void FadeOut() => StartRoutine(Fade(1, 0, fadeTime, SetFadeLevel));

    public override bool IsFadeIn() => m_fAlpha == 1;

    /// <summary>
    /// While SetUIFade holds a level above 0 this stays false, even after a fade out has ended.
    /// </summary>
    public override bool IsFadeOut() => m_fAlpha == 0;

    public void SetFadeLevel(float level)
    {
        currentAlpha = level;
        UpdateMaterial();
    }

    /// <summary>A second opacity; the greater of the two shows.</summary>
    public void SetUIFade(float level)
    {
        uiFadeAlpha = Scalar.Clamp01(level);
        UpdateMaterial();
    }

    protected override void OnCreated()
    {
        // The mesh is shared, but the material is a copy, so its colour and queue can change for
        // this fade alone. The renderer must exist before SetFadeLevel, or the opening level would
        // not reach it.
        fadeRenderer = Owner.Add(new MeshRenderer { Mesh = s_overlay, Material = m_defaultFadeMaterial.Copy() });
        StopAllRoutines();
        StartRoutine(UpdateListeners(s_listeners, () => m_fAlpha));
        SetFadeLevel(1);
    }

    protected override void OnFirstFrame()
    {
        if (fadeOnStart)
            FadeOut();
    }

    protected override void OnDestroyed() => fadeRenderer?.Destroy();

    private void UpdateMaterial()
    {
        // Levels of 0.3 and 0.7 show as 0.7.
        m_fAlpha = Math.Max(currentAlpha, uiFadeAlpha);
        if (fadeRenderer is null)
            return;
        // The alpha in fadeColor is replaced, so its own value has no effect.
        fadeRenderer.Material.Color = fadeColor.WithAlpha(m_fAlpha);
        fadeRenderer.Material.RenderQueue = renderQueue;
        fadeRenderer.Enabled = m_fAlpha > 0;
    }
}
