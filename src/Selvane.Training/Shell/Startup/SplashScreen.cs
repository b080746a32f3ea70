/*
 * Steps through the logos by tween callbacks: Play stores the callback and the fade, and
 * ShowNextLogo calls itself again after each logo until none is left, when Finish hands control
 * back to the caller.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Tweens;
using Selvane.Engine.UI;
using Selvane.Training.Rig;

namespace Selvane.Training.Shell.Startup;

/// <summary>Clears the view, shows the logos one after another, and darkens the view again.</summary>
public sealed class SplashScreen : Component
{
    public DisplaySprite[] m_sprites = [];
    public Ease m_eEase = Ease.Linear;
    public float m_fIconDisplayDuration = 1;
    public float m_fIconTransitionDuration = 0.25f;

    private Action? m_onCompleted;
    private int m_iIndexCurrent;
    private DisplaySprite? m_spriteRuntime;
    private IPlayerFade? m_playerFade;

    public void Play(IPlayerFade? _playerFade, Action? _onCompleted)
    {
        // With no logos the callback runs at once and the view is not faded at all.
        if (m_sprites.Length == 0)
        {
            _onCompleted?.Invoke();
            return;
        }

        (m_playerFade, m_onCompleted, m_iIndexCurrent) = (_playerFade, _onCompleted, -1);
        if (m_playerFade is null)
            ShowNextLogo();
        else
            m_playerFade.DoFadeOut(ShowNextLogo);
    }

    protected override void OnActivated()
    {
        foreach (var sprite in m_sprites)
            sprite.m_canvasGroup.Alpha = 0;
    }

    protected override void OnDeactivated()
    {
        foreach (var sprite in m_sprites)
            Tween.Kill(sprite.m_canvasGroup);
    }

    private void ShowNextLogo()
    {
        m_spriteRuntime?.m_canvasGroup.Alpha = 0;
        // The index starts at -1, so the first call takes logo 0. With two logos, the third call
        // asks for index 2, gets null and finishes.
        m_spriteRuntime = m_sprites.ElementAtOrDefault(++m_iIndexCurrent);
        if (m_spriteRuntime is not { } logo)
        {
            Finish();
            return;
        }

        logo.Display();
        // The display time is the delay before fading out. With the default values a logo takes
        // 0.25 to appear, stays for 1 and takes 0.25 to vanish, 1.5 in all.
        Fade(logo, 1).OnComplete(() => Fade(logo, 0).WithDelay(m_fIconDisplayDuration).OnComplete(ShowNextLogo));
    }

    private Tween Fade(DisplaySprite _logo, float _fAlpha) =>
        _logo.m_canvasGroup.FadeTo(_fAlpha, m_fIconTransitionDuration).WithEase(m_eEase);

    private void Finish()
    {
        // The callback goes to DoFadeIn, which darkens the view, rather than being invoked here
        // alongside it.
        if (m_playerFade is null)
            m_onCompleted?.Invoke();
        else
            m_playerFade.DoFadeIn(m_onCompleted);
    }

    /// <summary>One logo.</summary>
    public sealed class DisplaySprite
    {
        public required Picture m_sprite;
        public required CanvasGroup m_canvasGroup;
        public required Image m_image;

        public void Display() => m_image.Picture = m_sprite;
    }
}
