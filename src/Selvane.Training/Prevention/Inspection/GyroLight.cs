/*
 * Drives warning lights, a rotation and a siren from the room's countdown. Init resets the state
 * and subscribes OnTimerUpdated to the current room, if that has a timer. The timer updates choose
 * the phase: above m_sirenActivateAt the light stops, at or below it the siren starts, and two
 * lower limits change the interval. Between updates LateUpdate repeats the wail, by running
 * m_sirenAudioIntervalCurrent down to zero.
 */
using Selvane.Engine.Animation;
using Selvane.Engine.Graphics;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Shell.Flow;

namespace Selvane.Training.Prevention.Inspection;

/// <summary>A rotating light with a siren, which starts near the end of the countdown and grows more urgent.</summary>
public sealed class GyroLight : Component
{
    public const string k_sRotationState = "rotation_360_Y_anim";

    public required AudioPlayer m_sirenAudioPlayer;
    public Animator? m_animator;
    public float m_sirenActivateAt = 30;
    public float m_sirenActivateWarningAt = 10;
    public float m_sirenActivateCriticalAt = 5;

    /// <summary>Seconds from one wail to the next: at first, and from then on whatever the pace is.</summary>
    public float m_sirenAudioInterval = 10;
    public float m_sirenAudioIntervalWarning = 1.5f;
    public float m_sirenAudioIntervalCritical = 1;
    public required SceneObject m_lightsGroup;

    /// <summary>The lamp's glass, which glows once the siren runs.</summary>
    public MeshRenderer? m_gyrophare;

    /// <summary>
    /// Seconds left until the next wail. Wail refills it from m_sirenAudioInterval; SetInterval
    /// sets it to 0, so that a running siren sounds in the next LateUpdate.
    /// </summary>
    private float m_sirenAudioIntervalCurrent;
    private bool m_bIsPlaying;
    private Action? m_onSirenActivate;
    private Action? m_onSirenActivateWarning;

    public void Init(Action? _sirenActivate, Action? _sirenActivateWarning)
    {
        Owner.SetActive(true);
        m_lightsGroup.SetActive(false);
        m_bIsPlaying = false;
        (m_onSirenActivate, m_onSirenActivateWarning) = (_sirenActivate, _sirenActivateWarning);
        if (GameManager.CurrentRoom is not { } room || !room.HasTimer())
            return;
        // Removed first, so that a second Init for the same room does not leave two subscriptions.
        room.RemoveListenerToTimerUpdated(OnTimerUpdated);
        room.AddListenerToTimerUpdated(OnTimerUpdated);
    }

    public void Play()
    {
        m_lightsGroup.SetActive(true);
        Wail();
        m_animator?.Play(k_sRotationState);
        m_gyrophare?.OwnMaterial.Emission = new Color(0.5f, 0, 0);
        m_bIsPlaying = true;
    }

    public void Stop()
    {
        m_lightsGroup.SetActive(false);
        m_animator?.Stop();
        m_bIsPlaying = false;
    }

    /// <summary>The siren sounds again at once, and from then on at this pace.</summary>
    public void SetInterval(float _fIntervalSecond)
    {
        (m_sirenAudioInterval, m_sirenAudioIntervalCurrent) = (_fIntervalSecond, 0);
        m_sirenAudioPlayer.Stop();
    }

    public void OnTimerUpdated(float _fTimeLeft)
    {
        if (_fTimeLeft > m_sirenActivateAt)
        {
            if (m_bIsPlaying)
                Stop();
            return;
        }

        if (!m_bIsPlaying)
        {
            // Must come before Play, because SetInterval stops the audio player and would cut off
            // the wail that Play starts.
            SetInterval(m_sirenAudioInterval);
            Play();
            m_onSirenActivate.Raise();
        }

        // The critical limit is tested first, since a time under 5 is also under 10. With the
        // default values the siren sounds every 10 seconds from 30, every 1.5 from 10 and every
        // second from 5. A jump from 12 straight to 4 goes to the critical pace without raising
        // the warning.
        if (_fTimeLeft <= m_sirenActivateCriticalAt)
            TryChangePace(m_sirenAudioIntervalCritical);
        else if (_fTimeLeft <= m_sirenActivateWarningAt && TryChangePace(m_sirenAudioIntervalWarning))
            m_onSirenActivateWarning.Raise();
    }

    protected override void LateUpdate()
    {
        // The wait runs down only while the siren plays, as && skips the subtraction otherwise.
        if (m_bIsPlaying && (m_sirenAudioIntervalCurrent -= Time.Delta) <= 0)
            Wail();
    }

    protected override void OnDestroyed() => GameManager.CurrentRoom?.RemoveListenerToTimerUpdated(OnTimerUpdated);

    /// <summary>
    /// Acts only when the pace differs from the one in force. The limits stay passed on later
    /// updates, and without this test each of them would stop the sound, start a new wail and raise
    /// the warning again.
    /// </summary>
    private bool TryChangePace(float _fInterval)
    {
        var bIsNew = m_sirenAudioInterval != _fInterval;
        if (bIsNew)
            SetInterval(_fInterval);
        return bIsNew;
    }

    private void Wail()
    {
        m_sirenAudioIntervalCurrent = m_sirenAudioInterval;
        m_sirenAudioPlayer.Play();
    }
}
