/*
 * Builds the lobby and runs a plain Room in it, with no timer, a greeting from the library as its
 * start instruction, and an exit that quits the application.
 */
using Selvane.Content.Kit;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Content.Shell;

/// <summary>The lobby, with a greeting.</summary>
public static class WelcomeScene
{
    public static SceneObject Build(ContentLibrary library)
    {
        var lobby = Lobby.Build();
        return lobby.RunBy(new Room
        {
            m_bHasTimer = false,
            m_exitAction = Room.ExitAction.QuitApplication,
            m_bCalibrateOnlyHeight = false,
            m_startInstructionAudio = lobby.MountVoice(library.Line("Lobby_Greeting")),
            m_fDelayBetweenInstructionReplays = 0,
        });
    }
}
