using Selvane.Toolbox.Lifecycle;

namespace Selvane.Toolbox.Fades;

/// <summary>An overlay that covers the view. Fading in makes the view go dark; fading out clears it.</summary>
public abstract class BaseFade : BaseMonoSimple
{
    public enum EFadeStartMode
    {
        EFadeStartMode_FADE_IN,
        EFadeStartMode_FADE_OUT,
    }

    public bool m_bUseSingleton = true;
    public EFadeStartMode m_eFadeStartMode;

    protected bool m_bIsFading;

    public abstract void FadeOut();

    /// <summary>For a kind of fade that has a speed; those of the kit have a fixed time, and do nothing.</summary>
    public virtual void FadeOut(float fSpeed) { }

    public abstract void FadeIn();

    /// <inheritdoc cref="FadeOut(float)"/>
    public virtual void FadeIn(float fSpeed) { }

    public abstract bool IsFadeIn();

    public abstract bool IsFadeOut();

    public virtual bool IsFading() => m_bIsFading;

    public virtual void SetImageAlpha(float fAlphaValue) { }

    /// <summary>Called in every frame.</summary>
    public virtual void UpdateCustom() { }

    public virtual void Subscribe()
    {
        if (m_bUseSingleton)
            FadeSingleton.AddFade(this);
    }

    public virtual void Unsubscribe()
    {
        if (m_bUseSingleton)
            FadeSingleton.RemoveFade(this);
    }

    /// <summary>Tells the listeners the opacity for ever: one of them in each frame.</summary>
    protected static IEnumerator<Wait> UpdateListeners(List<IFadeListener> _listeners, Func<float> _opacity)
    {
        while (true)
        {
            for (var i = 0; i < _listeners.Count; i++)
            {
                _listeners[i].UpdateFade(_opacity() > 0, _opacity());
                yield return Wait.EndOfFrame;
            }

            yield return Wait.EndOfFrame;
        }
    }

    protected IEnumerator<Wait> Fade(float _fFrom, float _fTo, float _fDuration, Action<float> _setOpacity)
    {
        m_bIsFading = true;
        for (var fElapsed = 0f; fElapsed < _fDuration;)
        {
            fElapsed += Time.Delta;
            _setOpacity(float.Lerp(_fFrom, _fTo, Scalar.Clamp01(fElapsed / _fDuration)));
            yield return Wait.EndOfFrame;
        }

        m_bIsFading = false;
    }

    protected override void OnActivated() => Subscribe();

    protected override void OnDeactivated() => Unsubscribe();

    protected override void Update() => UpdateCustom();
}
