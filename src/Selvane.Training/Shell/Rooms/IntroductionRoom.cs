/*
 * Steps an index through a list of slides, with one routine at a time that waits, narrates and
 * then turns to the next slide. Prepare only shows the first slide; Init wires the buttons and
 * starts the narration. Clicks and the routine both go through TurnBy and RefreshSlides, which
 * cancels the current narration before the next begins, and an index equal to the slide count ends
 * the room.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Toolbox.Values;
using Selvane.Training.Interface;
using Selvane.Training.Narration.Sound;

namespace Selvane.Training.Shell.Rooms;

/// <summary>Narrated slides that advance by themselves, or by a click; after the last one the room moves on.</summary>
public sealed class IntroductionRoom : Room
{
    /// <summary>The silence before each slide's narration.</summary>
    public float m_fTimeBetweenSlides = 1.5f;
    public required List<SlideData> m_slides;
    public required Image m_slideImage;
    public required LocalizedLabel m_slideHeaderText;
    public required LocalizedLabel m_slideText;
    public required Label m_slideNumberText;
    public required UIBaseButton m_nextButton;
    public required UIBaseButton m_previousButton;
    public required AudioPlayer m_slideAudio;

    private int m_iCurrentIndex;
    private Routine? m_currentSlideRoutine;

    public override void Prepare(Transform _position)
    {
        base.Prepare(_position);
        ShowCurrentSlide();
        // With a single slide Next is turned off here; the end of the narration still moves the
        // room on.
        m_nextButton.SetButtonInteractable(m_slides.Count > 1);
    }

    public override void Init()
    {
        base.Init();
        m_previousButton.Prepare(OnPreviousClicked);
        m_nextButton.Prepare(OnNextClicked);
        RefreshSlides();
    }

    /// <summary>Also the way out for a trainee who quits in the middle of a slide.</summary>
    public override void GoToNextScene()
    {
        StopNarration();
        // Both buttons go off so that a click during the fade cannot move the index past the end.
        m_previousButton.SetButtonInteractable(false);
        m_nextButton.SetButtonInteractable(false);
        base.GoToNextScene();
    }

    private void OnPreviousClicked() => TurnBy(-1);

    private void OnNextClicked() => TurnBy(1);

    private void TurnBy(int _iSlides)
    {
        m_iCurrentIndex += _iSlides;
        RefreshSlides();
    }

    private void RefreshSlides()
    {
        if (m_iCurrentIndex == m_slides.Count)
        {
            GoToNextScene();
            return;
        }

        StopNarration();
        ShowCurrentSlide();
        m_currentSlideRoutine = StartRoutine(PlaySlideDelayed(m_slides[m_iCurrentIndex].AudioClip));
    }

    private void ShowCurrentSlide()
    {
        // The list must hold at least one slide, as Prepare already reads index 0.
        var slide = m_slides[m_iCurrentIndex];
        m_slideImage.Picture = slide.Sprite;
        m_slideHeaderText.Term = slide.LocalizedHeaderString.Term;
        m_slideText.Term = slide.LocalizedString.Term;
        m_slideNumberText.Text = $"{m_iCurrentIndex + 1}/{m_slides.Count}";
        m_previousButton.SetButtonInteractable(m_iCurrentIndex > 0);
    }

    private void StopNarration()
    {
        m_slideAudio.Stop();
        m_currentSlideRoutine?.Stop();
    }

    private IEnumerator<Wait> PlaySlideDelayed(AudioClipVariable _audioClip)
    {
        yield return Wait.Seconds(m_fTimeBetweenSlides);
        m_slideAudio.SetAudioClip(_audioClip);
        AudioManager.GetInstance().PlayAudio(m_slideAudio, _bUseVoiceGroup: true, _bLoop: false);
        // A missing clip counts as 0 seconds, so with the default silence its slide turns after
        // 1.5 s, while a 10 s clip turns after 11.5 s.
        yield return Wait.Seconds(_audioClip.GetValue()?.Length ?? 0);
        // Turning stops this very routine through StopNarration, so a wait added after this line
        // would not resume.
        TurnBy(1);
    }

    /// <summary>One slide: its header, its text, its narration and its picture.</summary>
    public sealed record SlideData(
        LocalizedString LocalizedHeaderString, LocalizedString LocalizedString, AudioClipVariable AudioClip, Picture Sprite);
}
