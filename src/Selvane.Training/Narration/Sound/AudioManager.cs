using Selvane.Engine.Audio;
using Selvane.Training.Narration.Subtitles;
using Selvane.Training.Shell.Startup;

namespace Selvane.Training.Narration.Sound;

/// <summary>
/// The three channels that all scenes share. On the global and the voice channel a new clip replaces the old one.
/// </summary>
public sealed class AudioManager : Manager<AudioManager>
{
    public required AudioSource m_globalAudioSource;
    public required AudioSource m_voiceAudioSource;
    public required AudioSource m_sfxAudioSource;

    /// <summary>Only a player with a source of its own can loop.</summary>
    public void PlayAudio(AudioPlayer _audioPlayer, bool _bUseVoiceGroup, bool _bLoop)
    {
        if (!_audioPlayer.ShouldPlayOnSelf())
        {
            var channel = GetChannel(_bUseVoiceGroup);
            channel.Clip = _audioPlayer.GetAudioClip();
            channel.Play();
            _audioPlayer.TryStartSubtitles();
        }
        else if (_bLoop)
        {
            _audioPlayer.PlayAudioOnSelfRepeat();
        }
        else
        {
            _audioPlayer.PlayAudioOnSelf();
        }
    }

    /// <summary>A player never silences a clip that another has put on the channel since.</summary>
    public void StopAudio(AudioPlayer? _audioPlayer, bool _bUseVoiceGroup)
    {
        if (_audioPlayer is null)
            return;
        var channel = GetChannel(_bUseVoiceGroup);
        if (_audioPlayer.ShouldPlayOnSelf())
            _audioPlayer.StopAudioOnSelf();
        else if (channel.Clip == _audioPlayer.GetAudioClip())
            channel.Stop();
    }

    public void PlaySFXOneShot(AudioClip? _clip) => m_sfxAudioSource.PlayOneShot(_clip);

    /// <summary>Leaves the players' own sources alone.</summary>
    public void StopAllAudio()
    {
        m_globalAudioSource.Stop();
        m_voiceAudioSource.Stop();
        m_sfxAudioSource.Stop();

        // Otherwise the subtitles of the silenced line would run on into the next scene.
        SubtitlesManager.GetInstance()?.StopSubtitles();
    }

    public bool IsVoiceSourcePlaying() => m_voiceAudioSource.IsPlaying;

    private AudioSource GetChannel(bool _bUseVoiceGroup) => _bUseVoiceGroup ? m_voiceAudioSource : m_globalAudioSource;
}
