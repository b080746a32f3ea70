using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Phone;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Training.Narration;

/// <summary>A room with a story: it speaks lines of its own, and keeps them and the assistant to one voice at a time.</summary>
public abstract class ScenarioRoom : Room
{
    public VirtualAssistantHandler? m_assistant;
    public PhonecallHandlerBase? m_phoneHandler;

    /// <summary>The pause between the clips of a dialog node, and before a voice that has cut another off.</summary>
    public float m_fTimeBetweenDialogs = 1;

    public required AudioPlayer m_voiceAudioPlayer;

    private Routine? m_currentAudioRoutine;

    /// <summary>The current scene's room, when it is a scenario room.</summary>
    public static ScenarioRoom? Current => GameManager.CurrentRoom as ScenarioRoom;

    public VirtualAssistantHandler? GetAssistant() => m_assistant;

    public PhonecallHandlerBase? GetPhoneHandler() => m_phoneHandler;

    public float GetTimeBetweenDialogs() => m_fTimeBetweenDialogs;

    public bool IsPhoneOpen() => m_phoneHandler?.IsPhoneOpen() == true;

    public virtual bool IsScenarioEnded() => m_bRoomCompleted;

    public bool AreAudioPlaying() =>
        m_assistant?.IsPlayingCinematic() == true
        || m_currentAudioRoutine is { IsRunning: true }
        || m_voiceAudioPlayer.GetAudioClip() is not null
        || AudioManager.TryGetInstance()?.IsVoiceSourcePlaying() == true;

    /// <summary>Speaks a line in place of whatever the room or the assistant is saying, unless it is this very line.</summary>
    public void PlayClip(AudioClipVariable _audioClipVariable)
    {
        if (m_voiceAudioPlayer.GetAudioClip() is { } playing && playing.Name == _audioClipVariable.GetValue()?.Name)
            return;
        var bDoSilence = StopAudios();
        m_currentAudioRoutine = StartRoutine(PlayAudioRoutine(_audioClipVariable, bDoSilence));
    }

    /// <summary>Silences both the room and the assistant, and tells whether either was speaking.</summary>
    public bool StopAudios() => TryStopCurrentVoiceAudio() | (m_assistant?.TryStopCurrentAssistantAudio() ?? false);

    public bool TryStopCurrentVoiceAudio()
    {
        if (m_currentAudioRoutine is not { IsRunning: true })
            return false;
        m_currentAudioRoutine.Stop();
        m_voiceAudioPlayer.Stop();
        m_voiceAudioPlayer.SetAudioClip(null);
        return true;
    }

    /// <summary>A line has played to its end. It still counts as playing while this runs.</summary>
    protected virtual void OnAudioDone() { }

    private IEnumerator<Wait> PlayAudioRoutine(AudioClipVariable _clip, bool _bDoSilence)
    {
        if (_bDoSilence)
            yield return Wait.Seconds(m_fTimeBetweenDialogs);
        m_voiceAudioPlayer.SetAudioClip(_clip);
        m_voiceAudioPlayer.Play();
        yield return Wait.Seconds(_clip.GetValue()?.Length ?? 0);
        m_voiceAudioPlayer.SetAudioClip(null);
        OnAudioDone();
    }
}
