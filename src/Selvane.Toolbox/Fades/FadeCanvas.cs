/*
 * Fades a canvas group between clear and opaque and reports its opacity to a static list of
 * listeners. Init must run first: it finds the canvas, starts the routine that feeds the listeners
 * and sets the opening opacity. FadeIn and FadeOut then run the inherited Fade routine, which
 * calls SetImageAlpha in each frame.
 */
using Selvane.Engine.UI;

namespace Selvane.Toolbox.Fades;

/// <summary>A fade through a canvas group, which lies on an object below this one. It runs one fade at a time.</summary>
public class FadeCanvas : BaseFade
{
    public enum EFadeType
    {
        EFadeType_STANDARD,
        EFadeType_EXAMPLE_01,
    }

    /// <summary>
    /// Must be above 0, since Fade sets no opacity at all when the duration is 0.
    /// </summary>
    public float m_fadeTime = 2;
    public EFadeType m_eFadeType;
    public required CanvasGroup m_fadeCanvasGroup;

    private static readonly List<IFadeListener> s_listeners = [];

    private float m_fAlphaCurrentValue;
    private Canvas? m_canvas;

    /// <summary>The listener follows every canvas fade.</summary>
    public static void AddListener(IFadeListener _listener) => s_listeners.Add(_listener);

    public static void RemoveListener(IFadeListener _listener) => s_listeners.Remove(_listener);

    public override void Init()
    {
        m_canvas = Owner.GetAllBelow<Canvas>().FirstOrDefault();

        // An inactive object runs no routines.
        Owner.SetActive(true);
        StopAllRoutines();
        StartRoutine(UpdateListeners(s_listeners, GetAlphaValue));
        SetImageAlpha(m_eFadeStartMode == EFadeStartMode.EFadeStartMode_FADE_IN ? 1 : 0);
        // A fade stopped above never reaches its own reset, and a flag left true would make
        // StartFade refuse each later fade.
        m_bIsFading = false;
        base.Init();
    }

    public override void FadeIn() => StartFade(0, 1);

    public override void FadeOut() => StartFade(1, 0);

    /// <summary>
    /// The exact comparison works because Fade clamps its last step to the end value.
    /// </summary>
    public override bool IsFadeIn() => !m_bIsFading && m_fAlphaCurrentValue == 1;

    public override bool IsFadeOut() => !m_bIsFading && m_fAlphaCurrentValue == 0;

    public override void SetImageAlpha(float fAlphaValue)
    {
        m_fadeCanvasGroup.Alpha = m_fAlphaCurrentValue = fAlphaValue;
        m_canvas?.Enabled = fAlphaValue > 0;
        m_fadeCanvasGroup.Owner.SetActive(fAlphaValue > 0);
    }

    public float GetAlphaValue() => m_fAlphaCurrentValue;

    private void StartFade(float _fFrom, float _fTo)
    {
        // A request made during a fade is dropped, not queued.
        if (!m_bIsFading)
            StartRoutine(Fade(_fFrom, _fTo, m_fadeTime, SetImageAlpha));
    }
}
