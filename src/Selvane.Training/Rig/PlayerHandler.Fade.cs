/*
 * Fades the view by running one routine per call, which drives the darkness of a plane's material
 * from 0 (clear) to 1 (black) or back. The fades share one flag and one property block, so
 * overlapping fades overwrite each other's darkness frame by frame.
 */
using Selvane.Engine.Graphics;

namespace Selvane.Training.Rig;

public sealed partial class PlayerHandler
{
    public required MeshRenderer m_fadePlaneMesh;
    public float m_fFadeDuration = 2;

    private readonly PropertyBlock m_VignettePropertyBlock = new();
    private bool m_bIsFading;

    public void DoFadeIn(Action? _onCompleted, float _fDuration = -1) => StartRoutine(DoFade(1, 0, _fDuration, _onCompleted));

    public void DoFadeOut(Action? _onCompleted, float _fDuration = -1) => StartRoutine(DoFade(0, 1, _fDuration, _onCompleted));

    public bool IsFading() => m_bIsFading;

    private IEnumerator<Wait> DoFade(float _fTo, float _fFrom, float _fDuration, Action? _onCompleted)
    {
        var fDuration = _fDuration < 0 ? m_fFadeDuration : _fDuration;
        m_bIsFading = true;
        // The time left runs down, so the blend starts at _fFrom and nears _fTo: half a second
        // before the end of a two-second fade to black, Lerp(1, 0, 0.25) gives 0.75. A duration of
        // zero skips the loop, and with it the division.
        for (var fTimeLeft = fDuration; fTimeLeft > 0; fTimeLeft -= Time.Delta)
        {
            SetDarkness(float.Lerp(_fTo, _fFrom, fTimeLeft / fDuration));
            yield return Wait.EndOfFrame;
        }

        // The loop ends short of the target, so the exact value is set here.
        SetDarkness(_fTo);
        yield return Wait.EndOfFrame;
        m_bIsFading = false;
        yield return Wait.NextFrame;
        // Runs a frame after the flag has dropped, so a callback may start the next fade without
        // this one clearing its flag.
        _onCompleted?.Invoke();
    }

    private void SetDarkness(float _fAlpha)
    {
        var color = Color.Black.WithAlpha(_fAlpha);
        m_VignettePropertyBlock.SetColor(ShaderPropertyLookup.vignetteColor, color);
        m_VignettePropertyBlock.SetColor(ShaderPropertyLookup.vignetteColorBlend, color);
        m_fadePlaneMesh.Overrides = m_VignettePropertyBlock;
    }

    private static class ShaderPropertyLookup
    {
        public static readonly int vignetteColor = PropertyBlock.IdOf("_VignetteColor");
        public static readonly int vignetteColorBlend = PropertyBlock.IdOf("_VignetteColorBlend");
    }
}
