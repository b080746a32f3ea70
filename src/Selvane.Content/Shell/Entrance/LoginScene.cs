/*
 * Builds the scene in which a language is chosen and the user signs in. It asks once whether
 * signing in is possible, places the lobby and both panels, and hands them to the LoginRoom, which
 * leads to the module selection.
 */
using Selvane.Content.Kit;
using Selvane.Training.Backend;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Rooms;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Shell.Entrance;

/// <summary>The lobby with the language picker and the sign-in panel. Only a newcomer is greeted.</summary>
public static class LoginScene
{
    public static SceneObject Build(ContentLibrary library)
    {
        // Comparing with true also covers the case of no ApiManager: the result is then false, and
        // the panel is built as for a missing service.
        var canSignIn = ApiManager.TryGetInstance()?.CanSignIn == true;
        var set = new SceneObject("Login");
        return set.RunBy(new LoginRoom
        {
            m_hiddenDuringPhoneLogin = [set.Place(Lobby.Build())],
            m_uiLanguageSelectionCanvas = set.Place(LanguagePanels.Picker(library), LobbyPanel.Spot),
            m_uiLoginCanvas = set.Place(SignInPanel.Build(library, canSignIn), LobbyPanel.Spot),
            m_startInstructionAudio = SessionData.LangAlreadySelected() ? null : set.MountVoice(library.Line("Lobby_Greeting")),
            m_fDelayBetweenInstructionReplays = 0,
            m_nextScene = EScene.ModuleSelection,
            m_bHasTimer = false,
            m_exitAction = Room.ExitAction.QuitApplication,
        });
    }
}
