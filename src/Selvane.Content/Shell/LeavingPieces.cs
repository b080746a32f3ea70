using Selvane.Content.Kit;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Results;
using Selvane.Training.Shell.Rooms;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Shell;

/// <summary>What the last rooms of all modules share.</summary>
public static class LeavingPieces
{
    /// <summary>The notice that the results are on their way, switched off until they are.</summary>
    public static ResultsHandover PlaceSendingNotice(this SceneObject set, params Label[] heading)
    {
        var notice = Panel("Sending", LobbyPanel.Distance, width: 520,
            Emblem("mail", Theme.Info, 72).Placed(Align.Center),
            Column([.. heading, Body("Questions_Sending_Body").Centered()]));
        return set.Place(notice.Inactive(), LobbyPanel.Spot).With(new ResultsHandover());
    }

    /// <summary>The last line of a debrief's scene.</summary>
    /// <param name="set">The top of the scene, with everything placed.</param>
    /// <param name="room">With the fields of its own module set.</param>
    /// <param name="results">The panel that shows the results.</param>
    /// <param name="line">What is said once on arrival.</param>
    /// <param name="questions">The module's closing questionnaire.</param>
    public static SceneObject RunByDebrief(
        this SceneObject set, DebriefRoomBase room, Component results, string line, EScene questions)
    {
        room.m_handover = set.PlaceSendingNotice();
        room.m_handover.m_replacedPanel = results.Owner;
        room.m_startInstructionAudio = set.MountVoice(ContentLibrary.Current.Line(line));
        room.m_fDelayBetweenInstructionReplays = 0;
        room.m_nextScene = questions;
        room.m_skipQuestionsNextScene = EScene.End;
        room.m_bHasTimer = false;
        room.m_exitAction = Room.ExitAction.QuitModule;
        return set.RunBy(room);
    }
}
