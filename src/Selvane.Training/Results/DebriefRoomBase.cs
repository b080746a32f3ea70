using Selvane.Training.Shell;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Training.Results;

/// <summary>
/// How every debrief is left. The results are frozen here, so whoever leaves takes them along: to the closing questions,
/// which send them, or else through this room's handover, whether by the end button or by quitting from the options.
/// </summary>
public abstract class DebriefRoomBase : Room
{
    public ResultsHandover m_handover = null!;

    /// <summary>What follows for a trainee who takes no part in the study.</summary>
    public SelvaneSceneHelper.EScene m_skipQuestionsNextScene;

    public override void GoToNextScene()
    {
        RetireEndButton();
        if (SessionData.HasConsentQuestions())
            base.GoToNextScene();
        else
            SendThenLeaveFor(m_skipQuestionsNextScene);
    }

    /// <summary>
    /// Quitting leaves out the closing questions, but not the results: they are sent first. Out of the study it leads where
    /// the end button does, unless the results are already on their way; then, and in the study, to the menu.
    /// </summary>
    public override void LoadModuleSelectionScene()
    {
        RetireEndButton();
        SendThenLeaveFor(SessionData.HasConsentQuestions() || m_handover.HasBegun
            ? SelvaneSceneHelper.EScene.ModuleSelection
            : m_skipQuestionsNextScene);
    }

    /// <summary>The button works only once.</summary>
    protected abstract void RetireEndButton();

    /// <summary>Once the results are on their way, leaving again changes only where the trainee goes when they have been.</summary>
    private void SendThenLeaveFor(SelvaneSceneHelper.EScene _next)
    {
        m_nextScene = _next;
        m_handover.SendThen(base.GoToNextScene);
    }
}
