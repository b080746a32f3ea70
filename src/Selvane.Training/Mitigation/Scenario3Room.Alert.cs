/*
 * Plays the alert for as long as the blinds take to close. StartAlert101 starts the sound, the
 * blinds and two independent routines: AlarmDuringBlinds raises light and screens, waits for the
 * blinds and lowers them again, while Panic triggers the operator a second later. The light ends
 * at an afterglow of 5 instead of going out, and the hacked overlays follow the weight of the
 * post-process effect.
 */
using Selvane.Engine.Animation;
using Selvane.Engine.Graphics;
using Selvane.Engine.Tweens;
using Selvane.Engine.UI;
using Selvane.Training.Narration.Sound;

namespace Selvane.Training.Mitigation;

// The opening alert: while the blinds close, the room is red and the screens belong to the attacker.
public sealed partial class Scenario3Room
{
    private const float k_fAlarmIntensity = 20;
    private const float k_fAfterglowIntensity = 5;
    private const float k_fLightFadeDuration = 1.5f;
    private const float k_fScreenFadeDuration = 0.2f;

    public required AudioPlayer m_alertAudioPlayer;
    public required TimelinePlayer m_blindsAnimation;
    public required Light m_alarmLight;
    public ScreenEffect? m_alarmPostProcess;
    public List<CanvasGroup> m_hackedUIObjects = [];

    private void StartAlert101()
    {
        m_alertAudioPlayer.PlayAudioOnSelf();
        m_blindsAnimation.Play();
        StartRoutine(AlarmDuringBlinds());
        StartRoutine(Panic());
    }

    private IEnumerator<Wait> AlarmDuringBlinds()
    {
        m_alarmLight.Intensity = 0;
        FadeAlarmLight(k_fAlarmIntensity);
        yield return Wait.For(FadeAlarmScreens(1));
        yield return Wait.While(() => m_blindsAnimation.IsPlaying);
        FadeAlarmLight(k_fAfterglowIntensity);
        yield return Wait.For(FadeAlarmScreens(0));
    }

    private IEnumerator<Wait> Panic()
    {
        yield return Wait.Seconds(1);
        // The state may have moved on during that second, and then the panic no longer fits.
        if (m_eCurrentScenarioState == EScenario3State.ContextAlert_101)
            m_operator?.TriggerPanic();
    }

    private void FadeAlarmLight(float _fIntensity)
    {
        // Blinds shorter than the 1.5 second fade would leave the rise still running when the fall
        // begins; without the kill both would write the intensity.
        Tween.Kill(m_alarmLight);
        Tween.To(m_alarmLight, () => m_alarmLight.Intensity, value => m_alarmLight.Intensity = value,
            _fIntensity, k_fLightFadeDuration);
    }

    private IEnumerator<Wait> FadeAlarmScreens(float _fWeight)
    {
        // Without an effect there is no fade, and the overlays jump straight to the target.
        if (m_alarmPostProcess is not { } effect)
        {
            SetHackedScreens(_fWeight);
            yield break;
        }

        var fade = Tween.To(effect, () => effect.Weight, value => SetHackedScreens(effect.Weight = value),
            _fWeight, k_fScreenFadeDuration);
        yield return Wait.While(() => fade.IsRunning);
    }

    private void SetHackedScreens(float _fAlpha)
    {
        foreach (var overlay in m_hackedUIObjects)
            overlay.Alpha = _fAlpha;
    }
}
