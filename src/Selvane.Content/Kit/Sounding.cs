using Selvane.Engine.Audio;
using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Sound;

namespace Selvane.Content.Kit;

/// <summary>Gives objects a voice or a sound.</summary>
public static class Sounding
{
    /// <summary>A player on the shared voice channel, where each line cuts off the one before.</summary>
    public static AudioPlayer MountVoice(this SceneObject parent, AudioClipVariable? line = null) =>
        parent.Mount(new AudioPlayer { m_bUseVoiceGroup = true, m_audioClip = line });

    /// <summary>A player with a source of its own: it can loop, cuts nothing off, and falls silent with its object.</summary>
    public static AudioPlayer MountSound(this SceneObject parent, AudioClipVariable? sound = null, float volume = 1)
    {
        var player = parent.Mount(new AudioPlayer { m_bPlayOnSelf = true, m_audioClip = sound });
        player.m_audioSource = player.Owner.Add(new AudioSource { Volume = volume });
        return player;
    }

    /// <summary>A sound that loops for as long as its object is active.</summary>
    public static AudioSource MountAmbience(this SceneObject parent, AudioClipVariable sound, float volume = 1) =>
        parent.Mount(new AudioSource
        {
            Clip = sound.GetValue(),
            Volume = volume,
            Loop = true,
            PlaysWhenActivated = true,
        });

    /// <summary>The audio service with its three channels, for the start-up queue's template.</summary>
    public static AudioManager AudioService()
    {
        var service = new SceneObject(nameof(AudioManager));
        return service.Add(new AudioManager
        {
            m_globalAudioSource = service.AddChild("Global").Add(new AudioSource()),
            m_voiceAudioSource = service.AddChild("Voice").Add(new AudioSource()),
            m_sfxAudioSource = service.AddChild("Effects").Add(new AudioSource()),
        });
    }
}
