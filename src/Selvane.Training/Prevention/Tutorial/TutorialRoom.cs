/*
 * Leads the trainee through phases, each opened by the end of the one before. Prepare hides the
 * phase elements and subscribes to the end button and to FlaggableManager; Init locks the target
 * object and starts the introduction, whose routine then opens the teleport phase. Staying in the
 * zone unlocks the object and opens the flag phase, and flagging the object completes the room.
 * The end panel appears after the closing audio, and its button leads to the next scene.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Training.Prevention.Tutorial;

/// <summary>Teaches the module's gestures in turn: read the introduction, teleport into the zone, flag the one risk.</summary>
public sealed class TutorialRoom : Room
{
    public List<SceneObject> m_teleportPhaseElementsList = [];
    public List<TimedObjectEntry> m_introTextsByTime = [];
    public OnWaitActionZone? m_flagPhaseInstructionsZone;
    public required SceneObject m_flagPhaseUI;
    public required FlaggableInteractionHandler m_flaggableToUnlockEndTutorial;
    public required SceneObject m_endTutorialUIParent;
    public required Button m_endTutorialUIButton;
    public required AudioPlayer m_goToEndTutorialZoneAudio;

    public override void Prepare(Transform _position)
    {
        base.Prepare(_position);
        m_flagPhaseInstructionsZone?.Owner.SetActive(false);
        m_endTutorialUIParent.SetActive(false);
        ShowPhase(_bTeleport: false, _bFlag: false);
        m_endTutorialUIButton.Clicked += OnClickSwitchToNextRoom;
        FlaggableManager.GetInstance().AddListenerToFlaggableSelected(OnFlaggableSelected);
    }

    public override void Init()
    {
        base.Init();
        // Locked until the zone fires, so that the object cannot be flagged while the earlier
        // phases run.
        SetEndFlaggableInteractions(false);
        PlayIntro();
    }

    public override void CompleteRoom()
    {
        base.CompleteRoom();
        ShowPhase(_bTeleport: false, _bFlag: false);
        FlaggableManager.GetInstance().RemoveListenerToFlaggableSelected(OnFlaggableSelected);
        // FlaggableManager adds the id before it notifies, so the practice flag is already in the
        // list here; it is dropped so that it does not count in a later room.
        FlaggableManager.GetInstance().ClearFlaggableList();
        PlayEndScenario();
    }

    public override void GoToNextScene()
    {
        m_endTutorialUIButton.Clicked -= OnClickSwitchToNextRoom;
        m_endTutorialUIButton.Owner.SetActive(false);
        m_flagPhaseInstructionsZone?.RemoveListenerZoneActivated(FlagPhaseActivated);
        // CompleteRoom has removed this already; it is repeated for a room that is left without
        // being completed, and a second removal does nothing.
        FlaggableManager.GetInstance().RemoveListenerToFlaggableSelected(OnFlaggableSelected);
        base.GoToNextScene();
    }

    /// <summary>
    /// Switches the interactable itself and leaves the handler's subscriptions alone, which
    /// FlaggableInteractionHandler manages by GameManager's readiness.
    /// </summary>
    private void SetEndFlaggableInteractions(bool _bEnabled) => m_flaggableToUnlockEndTutorial.m_interactions.Enabled = _bEnabled;

    private void PlayIntro() => StartRoutine(IntroRoutine());

    private IEnumerator<Wait> IntroRoutine()
    {
        var fStart = Time.Now;
        SceneObject? shown = null;
        foreach (var entry in m_introTextsByTime)
        {
            // Times count from the start of the routine and not from the text before: entries of 2
            // and 7 show about 2 and 7 seconds in. The list must be in ascending order, because an
            // entry also waits for those ahead of it.
            yield return Wait.Until(() => entry.Float < Time.Now - fStart);
            shown?.SetActive(false);
            shown = entry.Text;
            shown.SetActive(true);
            // Leaves this text on for at least a frame, even when the next one is already due.
            yield return Wait.NextFrame;
        }

        // The last text is not switched off here, and the phase opens a frame after it appears.
        TeleportPhaseActivated();
    }

    private void TeleportPhaseActivated()
    {
        ShowPhase(_bTeleport: true, _bFlag: false);
        m_flagPhaseInstructionsZone?.Owner.SetActive(true);
        m_flagPhaseInstructionsZone?.AddListenerZoneActivated(FlagPhaseActivated);
    }

    private void FlagPhaseActivated()
    {
        SetEndFlaggableInteractions(true);
        ShowPhase(_bTeleport: false, _bFlag: true);
    }

    private void ShowPhase(bool _bTeleport, bool _bFlag)
    {
        m_teleportPhaseElementsList.ForEach(element => element.SetActive(_bTeleport));
        m_flagPhaseUI.SetActive(_bFlag);
    }

    private void OnFlaggableSelected(FlaggableData? _data, bool _bSelected)
    {
        // After a scene change the listener is called with null, whose missing id equals no
        // number, so that refresh cannot complete the room.
        if (IsRoomPlaying() && _data?.GetId() == m_flaggableToUnlockEndTutorial.GetFlaggableData().GetId())
            CompleteRoom();
    }

    private void PlayEndScenario()
    {
        m_goToEndTutorialZoneAudio.Play();
        // Without a clip the length counts as 0, so the end panel does not wait for audio.
        CallLater(() => m_endTutorialUIParent.SetActive(true), m_goToEndTutorialZoneAudio.GetAudioClip()?.Length ?? 0);
    }

    private void OnClickSwitchToNextRoom() => GoToNextScene();
}

/// <summary>A text of the introduction, and the seconds after which it shows: in French, and in any other language.</summary>
public sealed record TimedObjectEntry(SceneObject Text, float FRFloat, float ENFloat)
{
    /// <summary>
    /// Worked out at each read, and IntroRoutine reads it at each check of its wait, so a change of
    /// language during the wait still counts.
    /// </summary>
    public float Float => Localizer.CurrentCode == "fr" ? FRFloat : ENFloat;
}
