using Selvane.Training.Shell;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Training.Results;

/// <summary>How every debrief is left: for the closing questions, which send the results, or else by sending them here.</summary>
public abstract class DebriefRoomBase : Room
{
    public ResultsHandover m_handover = null!;

    /// <summary>What follows for a trainee who takes no part in the study.</summary>
    public SelvaneSceneHelper.EScene m_skipQuestionsNextScene;

    public override void GoToNextScene()
    {
        RetireEndButton();
        if (SessionData.HasConsentQuestions())
        {
            base.GoToNextScene();
        }
        else if (!m_handover.HasBegun)
        {
            m_nextScene = m_skipQuestionsNextScene;
            m_handover.SendThen(base.GoToNextScene);
        }
    }

    /// <summary>The button works only once.</summary>
    protected abstract void RetireEndButton();
}
