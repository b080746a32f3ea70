using Selvane.Engine.UI;
using Selvane.Training.Results;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Training.Prevention.Debrief;

/// <summary>
/// Shows what the inspection found. Its button leads to the closing questions or, without them, sends the results.
/// </summary>
public sealed class DebriefRoom : Room
{
    public required FlaggableStatsUI m_statsUI;
    public required Button m_endButton;
    public SelvaneSceneHelper.EScene m_skipQuestionsNextScene;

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

    public override void GoToNextScene()
    {
        // Quitting while the results are on their way must not send them a second time.
        if (!m_endButton.Owner.IsActiveSelf)
            return;
        m_endButton.Clicked -= OnClickSwitchToNextRoom;
        m_endButton.Owner.SetActive(false);
        if (SessionData.HasConsentQuestions())
        {
            base.GoToNextScene();
            return;
        }

        m_nextScene = m_skipQuestionsNextScene;
        MonitoringManager.GetInstance().EndCurrentPlayer(base.GoToNextScene);
    }

    protected override void OnDeactivated() => m_endButton.Clicked -= OnClickSwitchToNextRoom;

    private void OnClickSwitchToNextRoom() => GoToNextScene();
}
