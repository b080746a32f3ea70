using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Sound;

namespace Selvane.Training.Narration.Dialogs;

/// <summary>How conversations speak: on the voice channel, timed by the clips' lengths.</summary>
internal static class DialogVoice
{
    public static IEnumerator<Wait> Say(this AudioPlayer _player, AudioClipVariable? _clip)
    {
        if (_clip?.GetValue() is not { } sound)
            yield break;
        // A replay can begin while the phone rings, or in any pause, and would otherwise go on under this line.
        VirtualAssistantHandler.TryGetInstance()?.CutReplay();
        _player.SetAudioClip(_clip);
        AudioManager.TryGetInstance()?.PlayAudio(_player, _bUseVoiceGroup: true, _bLoop: false);
        yield return Wait.Seconds(sound.Length);
    }

    /// <summary>Speaks a node's clips in order, with the room's pause between them.</summary>
    public static IEnumerator<Wait> SayAll(
        this AudioPlayer _player, DialogDataSO _node, Action<AudioClipVariable>? _onClip = null)
    {
        var fPause = ScenarioRoom.Current?.GetTimeBetweenDialogs() ?? 0;
        foreach (var (i, clip) in _node.GetAudios().Index())
        {
            if (i > 0 && fPause > 0)
                yield return Wait.Seconds(fPause);
            _onClip?.Invoke(clip);
            yield return Wait.For(_player.Say(clip));
        }
    }
}
