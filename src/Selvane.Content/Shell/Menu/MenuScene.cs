/*
 * Places the lobby and two menus, the full one and the demo one, in a single scene and gives both
 * to a ModuleSelectionRoom, which runs it. The menus share one spot, so they would overlap if
 * shown together.
 */
using Selvane.Content.Kit;
using Selvane.Training.Shell.Rooms;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Shell.Menu;

/// <summary>The lobby with the module menu.</summary>
public static class MenuScene
{
    public static SceneObject Build(ContentLibrary library)
    {
        var set = new SceneObject("Menu");
        set.Place(Lobby.Build());
        return set.RunBy(new ModuleSelectionRoom
        {
            m_uiModuleSelection = set.Place(MenuPanel.Build(library, isDemo: false), LobbyPanel.Spot),
            m_uiModuleSelectionDEMO = set.Place(MenuPanel.Build(library, isDemo: true), LobbyPanel.Spot),
            m_nextScene = EScene.Login,
            m_bHasTimer = false,
            m_exitAction = Room.ExitAction.QuitApplication,
        });
    }
}
