/*
 * Replays the last speech when the button is pressed and everything has been quiet long enough.
 * PlayCinematic fills m_lastSpokenGroup, Update notes the last busy moment, and CanReplay checks
 * both before Replay runs the group through Cinematic again.
 */
using Selvane.Training.Interface;

namespace Selvane.Training.Narration.Assistant;

// Saying again, at the press of a button, what was said last.
public sealed partial class VirtualAssistantHandler
{
    public UIBaseButton? m_replayButton;
    public float m_fReplayCooldownAfterAudio = 0.75f;

    private readonly List<VirtualAssistantCinematicSO> m_lastSpokenGroup = [];
    private Action? m_onReplayStarted;
    private Routine? m_replayRoutine;
    private bool m_bReplaying;
    private double m_fLastBusyTime;

    public void CutReplay()
    {
        if (m_bReplaying)
            TryStopCurrentAssistantAudio();
    }

    protected override void Update()
    {
        if (IsBusyForReplay())
            m_fLastBusyTime = Time.Now;
    }

    /// <summary>
    /// No room counts as busy, which blocks the replay and also halts the idle count of the hint.
    /// </summary>
    private static bool IsRoomBusy() => ScenarioRoom.Current is not { } room || room.AreAudioPlaying() || room.IsPhoneOpen();

    private bool IsBusyForReplay() => IsRoomBusy() || IsPlayingCinematic() || m_audioPlayer.IsSelfPlayingAudio();

    private bool CanReplay() =>
        ScenarioRoom.Current is { } room
        && m_lastSpokenGroup.Count > 0
        && !room.IsScenarioEnded()
        && !IsBusyForReplay()
        && Time.Now - m_fLastBusyTime >= MathF.Max(m_fReplayCooldownAfterAudio, room.GetTimeBetweenDialogs());

    private void OnReplayButtonPressed()
    {
        if (CanReplay())
            m_replayRoutine = StartRoutine(Replay());
    }

    private IEnumerator<Wait> Replay()
    {
        m_bReplaying = true;
        ResetHintIdleTimer();
        m_onReplayStarted.Raise();
        // Works on a copy, as a new cinematic may clear the group meanwhile. Done is not reported,
        // or the room would react to the same speech twice.
        foreach (var (i, cinematic) in m_lastSpokenGroup.ToArray().Index())
            yield return Wait.For(Cinematic(cinematic, _bSilenceFirst: i > 0, _bReportDone: false));
        m_bReplaying = false;
    }

    private void StopReplay()
    {
        if (!m_bReplaying)
            return;
        m_replayRoutine?.Stop();
        // A stopped routine never reaches its own last line, so the flag is cleared here.
        m_bReplaying = false;
        ResetPosition();
    }
}
