using Selvane.Training.Detection.Clues;
using Selvane.Training.Narration.Sound;

namespace Selvane.Training.Narration.Assistant;

/// <summary>
/// The holographic assistant. The room decides what it says and when; the assistant sees to the order, the silence
/// between voices and the way home.
/// </summary>
public sealed partial class VirtualAssistantHandler : Component
{
    public List<VirtualAssistantCinematicSO> m_cinematicList = [];

    /// <summary>Plays on a source of its own.</summary>
    public required AudioPlayer m_audioPlayer;

    /// <summary>When off, nothing is drawn and every cinematic is done at once.</summary>
    public bool m_bIsEnabled = true;

    private Action<VirtualAssistantCinematicSO>? m_onCinematicDone;
    private Routine? m_cinematicRoutine;

    /// <summary>Goes up at every start and every cut, so that a routine can tell that a callback has superseded it.</summary>
    private int m_iCinematicGen;

    /// <summary>The done callback is running: a cinematic started now continues the same speech.</summary>
    private bool m_bChaining;

    public static VirtualAssistantHandler? TryGetInstance() => ScenarioRoom.Current?.GetAssistant();

    public void Init(Action<VirtualAssistantCinematicSO>? _onCinematicDone, Action? _onReplayStarted)
    {
        m_onCinematicDone = _onCinematicDone;
        m_onReplayStarted = _onReplayStarted;
        m_modelMeshRenderer.Enabled = m_bIsEnabled;
        if (m_bIsEnabled)
            SettleAtHome();
        ClueManager.TryGetInstance()?.SetListenerOnClueFound(true, ResetHintIdleTimer);
        m_replayButton?.Prepare(OnReplayButtonPressed);
        m_replayButton?.Show();
    }

    public bool IsPlayingCinematic() => m_cinematicRoutine is { IsRunning: true } || m_bReplaying;

    public void TryPlayCinematic(EVirtAssCinematicId _eId) =>
        TryPlayCinematic(m_cinematicList.Find(cinematic => cinematic.GetId() == _eId));

    /// <summary>Cuts whatever the room and the assistant are saying, unless this is what is being said.</summary>
    public void TryPlayCinematic(VirtualAssistantCinematicSO? _so)
    {
        if (_so is not null && !IsSpeaking(_so))
            PlayCinematic(_so);
    }

    /// <summary>Silences the assistant and sends it home; tells whether it had anything under way.</summary>
    public bool TryStopCurrentAssistantAudio()
    {
        var bWasPlaying = IsPlayingCinematic() || m_audioPlayer.IsSelfPlayingAudio();
        StopReplay();
        if (m_cinematicRoutine is { IsRunning: true })
        {
            m_cinematicRoutine.Stop();
            m_iCinematicGen++;
            ResetPosition();
        }

        m_audioPlayer.Stop();
        return bWasPlaying;
    }

    public void OnScenarioEnd()
    {
        StopHintNoProgress();
        TryStopCurrentAssistantAudio();
    }

    protected override void OnDeactivated()
    {
        ClueManager.TryGetInstance()?.SetListenerOnClueFound(false, ResetHintIdleTimer);
        m_bReplaying = false;
    }

    // The voice channel alone would let the assistant start between two clips of a call, and talk over the second.
    private static bool IsCallSpeaking() => ScenarioRoom.Current?.GetPhoneHandler() is { } phone
        && phone.IsPhoneOpen()
        && (phone.IsSpeaking() || AudioManager.TryGetInstance()?.IsVoiceSourcePlaying() == true);

    private bool IsSpeaking(VirtualAssistantCinematicSO _cinematic) =>
        m_audioPlayer.IsSelfPlayingAudio() && m_audioPlayer.GetAudioClip()?.Name == _cinematic.GetAudioClip()?.GetValue()?.Name;

    private void PlayCinematic(VirtualAssistantCinematicSO _cinematic)
    {
        if (!m_bChaining)
            m_lastSpokenGroup.Clear();
        m_lastSpokenGroup.Add(_cinematic);
        if (_cinematic.ResetsIdleHint())
            ResetHintIdleTimer();

        var bCutSomething = ScenarioRoom.Current?.StopAudios() ?? TryStopCurrentAssistantAudio();
        if (!m_bIsEnabled)
            m_onCinematicDone.Raise(_cinematic);
        else if (StartRoutine(Cinematic(_cinematic, bCutSomething, _bReportDone: true)) is { IsRunning: true } routine)
            m_cinematicRoutine = routine;
    }

    private IEnumerator<Wait> Cinematic(VirtualAssistantCinematicSO _cinematic, bool _bSilenceFirst, bool _bReportDone)
    {
        var iGeneration = ++m_iCinematicGen;
        yield return Wait.While(IsCallSpeaking);
        if (_bSilenceFirst)
            yield return Wait.Seconds(ScenarioRoom.Current?.GetTimeBetweenDialogs() ?? 0);

        if (_cinematic.GetAudioClip() is { } clip)
        {
            m_audioPlayer.SetAudioClip(clip);
            m_audioPlayer.Play();
        }

        foreach (var pose in _cinematic.GetCinematicNodeList().ToArray())
            yield return Wait.For(TakePose(pose));

        if (_bReportDone)
        {
            m_bChaining = true;
            m_onCinematicDone.Raise(_cinematic);
            m_bChaining = false;
        }

        if (iGeneration == m_iCinematicGen)
            yield return Wait.For(ReturnToIdleRoutine());
    }
}
