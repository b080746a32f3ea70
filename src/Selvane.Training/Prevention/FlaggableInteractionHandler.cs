/*
 * Turns the hover and select events of one object into outline changes and into calls to
 * FlaggableManager, which keeps the flagged ids and tells the listeners. Activation waits for
 * GameManager to report ready, then subscribes to the interactable and to the completion of the
 * current room. Completion, or a report of not ready, takes the handlers off the interactable
 * again.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Xr;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Shell.Flow;

namespace Selvane.Training.Prevention;

/// <summary>Lets the trainee flag and unflag its object while the room plays, and outlines it to match.</summary>
public sealed class FlaggableInteractionHandler : Component
{
    public required Interactable m_interactions;
    public required Outline m_highlight;
    public required OutlineProfile m_highlightSelected;
    public required OutlineProfile m_highlightSelectedHovered;
    public required OutlineProfile m_highlightNonSelectedHovered;
    public required FlaggableData m_flaggableData;
    public required AudioPlayer m_selectedAudioPlayer;

    private bool m_bIsSelected;

    /// <summary>
    /// With no current room the comparison is null == false, which is false, so input goes through;
    /// only a room that exists and is not playing blocks it.
    /// </summary>
    private static bool IsRoomIdle => GameManager.CurrentRoom?.IsRoomPlaying() == false;

    public FlaggableData GetFlaggableData() => m_flaggableData;

    /// <summary>Switched off, the object keeps its flag and its outline.</summary>
    public void SetInteractionsEnabled(bool _bEnabled)
    {
        // Removing first keeps a repeated call with true from subscribing twice, which would flip
        // the flag back within a single press.
        m_interactions.HoverEntered -= OnHoverEnter;
        m_interactions.HoverExited -= OnHoverExit;
        m_interactions.Selected -= OnSelect;
        if (!_bEnabled)
            return;

        m_interactions.HoverEntered += OnHoverEnter;
        m_interactions.HoverExited += OnHoverExit;
        m_interactions.Selected += OnSelect;
        // Can only switch the outline off: an unflagged object loses it, and a flagged one stays
        // as it was.
        m_highlight.IsOn &= m_bIsSelected;
    }

    protected override void OnActivated() => GameManager.SetListenerOnGameManagerReady(true, OnGameManagerReady);

    protected override void OnDeactivated() => GameManager.SetListenerOnGameManagerReady(false, OnGameManagerReady);

    private void OnGameManagerReady(bool _bReady)
    {
        SetInteractionsEnabled(_bReady);
        if (_bReady)
            m_highlight.Profile = m_highlightNonSelectedHovered;
        GameManager.CurrentRoom?.SetListenerOnRoomCompleted(_bReady, OnRoomCompleted);
    }

    private void OnRoomCompleted() => SetInteractionsEnabled(false);

    private void OnHoverEnter()
    {
        if (IsRoomIdle)
            return;
        FlaggableManager.GetInstance().OnFlaggableHovered(m_flaggableData, true);
        ShowHovered();
    }

    private void OnHoverExit()
    {
        if (IsRoomIdle)
            return;
        FlaggableManager.GetInstance().OnFlaggableHovered(m_flaggableData, false);
        (m_highlight.Profile, m_highlight.IsOn) = (m_highlightSelected, m_bIsSelected);
    }

    private void OnSelect()
    {
        if (IsRoomIdle)
            return;
        m_selectedAudioPlayer.Play();
        m_bIsSelected = !m_bIsSelected;
        ShowHovered();
        // The flag and the outline are changed before this call, because a listener may complete
        // the room from inside it and so switch this handler off.
        FlaggableManager.GetInstance().OnFlaggableSelected(m_flaggableData, m_bIsSelected);
    }

    private void ShowHovered() =>
        (m_highlight.Profile, m_highlight.IsOn) =
            (m_bIsSelected ? m_highlightSelectedHovered : m_highlightNonSelectedHovered, true);
}
