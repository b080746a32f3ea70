using Selvane.Engine.Audio;
using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Subtitles;

namespace Selvane.Training.Narration.Sound;

/// <summary>A clip and the way it takes to the speakers: a source of its own, or one of the shared channels.</summary>
public sealed class AudioPlayer : Component
{
    public bool m_bPlayOnSelf;
    public bool m_bUseVoiceGroup;
    public AudioClipVariable? m_audioClip;
    public AudioSource? m_audioSource;

    public void Play() => Play(false);

    public void Play(bool _bLoop) => AudioManager.TryGetInstance()?.PlayAudio(this, m_bUseVoiceGroup, _bLoop);

    public void Stop()
    {
        AudioManager.TryGetInstance()?.StopAudio(this, m_bUseVoiceGroup);
        TryStopSubtitles();
    }

    /// <summary>The clip of the current language.</summary>
    public AudioClip? GetAudioClip() => m_audioClip?.GetValue();

    public void SetAudioClip(AudioClipVariable? _clip) => m_audioClip = _clip;

    public bool ShouldPlayOnSelf() => m_bPlayOnSelf;

    public void PlayAudioOnSelf()
    {
        if (m_audioSource is null)
            return;
        m_audioSource.PlayOneShot(GetAudioClip());
        TryStartSubtitles();
    }

    public void PlayAudioOnSelfRepeat()
    {
        if (m_audioSource is null)
            return;
        m_audioSource.Loop = true;
        m_audioSource.Clip = GetAudioClip();
        m_audioSource.Play();
        TryStartSubtitles();
    }

    public void StopAudioOnSelf() => m_audioSource?.Stop();

    public bool IsSelfPlayingAudio() => m_audioSource is { IsPlaying: true };

    public void TryStartSubtitles()
    {
        if ((m_audioClip as AudioDialogClip)?.GetSubtitles() is not { } track || SubtitlesManager.GetInstance() is not { } panel)
            return;
        panel.PrepareSubtitles(track);
        panel.StartSubtitles();
    }

    public void TryStopSubtitles()
    {
        if (m_audioClip is AudioDialogClip line)
            SubtitlesManager.GetInstance()?.StopSubtitles(line.GetSubtitles());
    }

    protected override void OnDestroyed()
    {
        // The voice channel and the subtitles outlive a scene, but a line that began while it faded out must not.
        if (m_audioClip is AudioDialogClip)
            Stop();
    }
}
