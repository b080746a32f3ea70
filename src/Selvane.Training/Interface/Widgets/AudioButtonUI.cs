/*
 * Plays a clip taken from m_clip at each click of its control, and listens only while the
 * component is active. Without a clip or an AudioManager the click passes in silence.
 */
using Selvane.Engine.UI;
using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Sound;

namespace Selvane.Training.Interface.Widgets;

/// <summary>Plays a sound when its button is clicked.</summary>
public sealed class AudioButtonUI : Component
{
    public AudioClipArray? m_clip;
    public Control? m_button;

    private Control Button => m_button ??= Owner.Require<Control>();

    protected override void OnActivated() => Button.Clicked += PlayClip;

    protected override void OnDeactivated() => Button.Clicked -= PlayClip;

    private void PlayClip()
    {
        if (m_clip?.GetClip() is { } clip)
            AudioManager.TryGetInstance()?.PlaySFXOneShot(clip);
    }
}
