/*
 * Builds the closing scene: the lobby with a panel that holds a picture, a heading, two lines of
 * text and one button. The widgets are made first, then placed, and finally handed to the EndRoom
 * that runs the scene and leads back to the module selection.
 */
using Selvane.Content.Kit;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Shell.Rooms;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Shell;

/// <summary>The thanks at the end of every module, and the way back to the menu.</summary>
public static class EndScene
{
    public static SceneObject Build(ContentLibrary library)
    {
        // Kept in variables because the room needs each line's own object. The two are stacked in
        // the same space of 50 high, so they would overlap if both were shown at once.
        var (farewell, invitation) = (Body("End_StepAway").InSize(20).Centered(), Body("End_GoOn").InSize(20).Centered());
        var toMenu = PrimaryButton("End_Continue", icon: "arrow-right").AtLeast(width: 260);
        var panel = LobbyPanel.Of(
            "End",
            Illustration(library.Picture("shell/end")).Sized(height: 264),
            Column(Display("End_Heading").Centered(), Stack(farewell, invitation).Sized(height: 50)).Spaced(Theme.TightGap),
            Row(toMenu).Justified(Align.Center).Sized(height: Theme.ControlHeight));

        var set = new SceneObject("End");
        set.Place(Lobby.Build());
        set.Place(panel, LobbyPanel.Spot);
        return set.RunBy(new EndRoom
        {
            m_removeVRText = farewell.Owner,
            m_pressContinueText = invitation.Owner,
            m_continueButton = toMenu,
            m_startInstructionAudio = set.MountVoice(library.Line("Lobby_Thanks")),
            m_fDelayBetweenInstructionReplays = 0,
            m_fTimerDefault = 5,
            m_nextScene = EScene.ModuleSelection,
            m_exitAction = Room.ExitAction.QuitApplication,
        });
    }
}
