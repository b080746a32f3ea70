/*
 * Fills the results panel in Prepare, plays its audio in Init, and goes to the next scene when the
 * end button is clicked. The click handler added in Prepare is taken off again in OnDeactivated,
 * so the two must stay paired.
 */
using Selvane.Engine.UI;
using Selvane.Training.Results;

namespace Selvane.Training.Prevention.Debrief;

/// <summary>Shows what the inspection found.</summary>
public sealed class DebriefRoom : DebriefRoomBase
{
    public required FlaggableStatsUI m_statsUI;
    public required Button m_endButton;

    public override void Prepare(Transform _position)
    {
        base.Prepare(_position);
        m_endButton.Clicked += OnClickSwitchToNextRoom;
        m_statsUI.Init();
    }

    public override void Init()
    {
        base.Init();
        m_statsUI.PlayGameOverAudio();
    }

    public void OnClickSwitchToNextRoom() => GoToNextScene();

    protected override void RetireEndButton() => m_endButton.Owner.SetActive(false);

    protected override void OnDeactivated() => m_endButton.Clicked -= OnClickSwitchToNextRoom;
}
