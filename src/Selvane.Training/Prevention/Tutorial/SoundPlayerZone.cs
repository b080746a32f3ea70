/*
 * Plays its sound when the wait of the base zone has run out; it listens from activation to
 * deactivation, which also cuts off a sound that is still playing.
 */
using Selvane.Training.Narration.Sound;

namespace Selvane.Training.Prevention.Tutorial;

/// <summary>A zone that plays a sound when it fires.</summary>
public sealed class SoundPlayerZone : OnWaitActionZone
{
    public required AudioPlayer m_onTriggerSound;

    public AudioPlayer GetAudioPlayer() => m_onTriggerSound;

    protected override void OnActivated() => AddListenerZoneActivated(OnZoneActivated);

    protected override void OnDeactivated()
    {
        RemoveListenerZoneActivated(OnZoneActivated);
        m_onTriggerSound.Stop();
    }

    private void OnZoneActivated() => m_onTriggerSound.Play();
}
