/*
 * Runs a room by its countdown: each timer update may reveal the exit button, play the next spoken
 * line and start the end timeline. Prepare hands the room's library to FlaggableManager, so that
 * flags are judged against it, and subscribes to the timer. Running out of time and clicking the
 * exit button take the same path, through CompleteRoom to GoToNextScene, which undoes the
 * subscriptions.
 */
using Selvane.Engine.Animation;
using Selvane.Engine.UI;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Training.Prevention.Inspection;

/// <summary>The timed inspection of the plant. Everything in it happens by the countdown.</summary>
public sealed class FlaggableRoom : Room
{
    public required FlaggableDataLibrary m_flaggableLibrary;
    public List<AudioPlayer_TimeToActivate> m_audioPlayersByTimers = [];
    public required TimelinePlayer m_endTimeline;
    public float m_fActivateEndTimelineAtTimer = 10;
    public required Button m_exitRoomButton;
    public required SceneObject m_exitRoomButtonParent;
    public float m_fexitRoomButtonAppearTime = 240;

    private int iIndexAudioPlayersByTimers;
    private bool m_bHasPlayedEndTimeline;

    public override void Prepare(Transform _position)
    {
        base.Prepare(_position);
        FlaggableManager.GetInstance().SetFLaggableLibrary(m_flaggableLibrary);
        AddListenerToTimerUpdated(OnTimerUpdated);
    }

    public override void Init()
    {
        base.Init();
        PlayerHandler.GetInstance().SetControllerVisual(SelvaneSceneHelper.EScenario.Scenario1);
    }

    public override void CompleteRoom()
    {
        base.CompleteRoom();
        GoToNextScene();
    }

    public override void GoToNextScene()
    {
        m_exitRoomButton.Clicked -= OnClickExitRoom;
        m_exitRoomButtonParent.SetActive(false);
        RemoveListenerToTimerUpdated(OnTimerUpdated);
        base.GoToNextScene();
    }

    /// <summary>Skips to the last twenty seconds, whatever the value.</summary>
    public void HalveTimer(int _iValue)
    {
        if (IsRoomPlaying())
            UpdateTimeLeft(20);
    }

    protected override void OnTimeOver() => CompleteRoom();

    private void OnClickExitRoom() => OnTimeOver();

    private void OnTimerUpdated(float _fTimeLeft)
    {
        // The parent must start inactive: its state is the mark that the click handler is still to
        // be attached, and it keeps later updates from attaching it again.
        if (_fTimeLeft < m_fexitRoomButtonAppearTime && !m_exitRoomButtonParent.IsActiveSelf)
        {
            m_exitRoomButton.Clicked += OnClickExitRoom;
            m_exitRoomButtonParent.SetActive(true);
        }

        // Lines play in list order, at most one per update, so the list must run from the highest
        // time to the lowest: with 200 listed before 300, the second line would wait until less
        // than 200 is left. Past the end of the list the element is null and nothing plays.
        if (m_audioPlayersByTimers.ElementAtOrDefault(iIndexAudioPlayersByTimers) is { } line && _fTimeLeft < line.TimeToActivate)
        {
            line.AudioPlayer.Play();
            iIndexAudioPlayersByTimers++;
        }

        // The time stays under the limit for the rest of the countdown, so the flag is what holds
        // the timeline to one start.
        if (!m_bHasPlayedEndTimeline && _fTimeLeft <= m_fActivateEndTimelineAtTimer)
        {
            m_endTimeline.Play();
            m_bHasPlayedEndTimeline = true;
        }
    }
}

/// <summary>A spoken line, and the seconds that are left when it plays.</summary>
public sealed record AudioPlayer_TimeToActivate(AudioPlayer AudioPlayer, float TimeToActivate);
