/*
 * Picks the demo or the ordinary menu in Prepare and hands it two callbacks, one for a chosen
 * module and one for the way back to the login. Init empties the flaggable and clue lists once the
 * scene is loaded. Both callbacks go through LeaveFor, which hides the menu and starts the load.
 */
using Selvane.Training.Detection.Clues;
using Selvane.Training.Interface.Menu;
using Selvane.Training.Prevention;
using Selvane.Training.Results;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Training.Shell.Rooms;

/// <summary>Shows the menu that suits the run, forgets what the last module left behind, and starts the next.</summary>
public sealed class ModuleSelectionRoom : Room
{
    public required UIModuleSection m_uiModuleSelection;
    public required UIModuleSection m_uiModuleSelectionDEMO;

    private UIModuleSection? m_currentModuleSelector;

    public override void Prepare(Transform _position)
    {
        base.Prepare(_position);
        PlayerHandler.GetInstance().SetControllerVisual(EScenario.None);
        m_uiModuleSelection.HideInstant();
        m_uiModuleSelectionDEMO.HideInstant();
        m_currentModuleSelector = SessionData.IsDemo() ? m_uiModuleSelectionDEMO : m_uiModuleSelection;
        m_currentModuleSelector.Prepare(OnModuleSelected, OnClickBackTologin);
        m_currentModuleSelector.Show();
    }

    public override void Init()
    {
        base.Init();
        FlaggableManager.GetInstance().ClearFlaggableList();
        ClueManager.GetInstance().ClearClueList();
    }

    private void OnModuleSelected(ModuleDataSO _moduleData)
    {
        MonitoringManager.GetInstance().InitNewPlayer(_moduleData);
        LeaveFor(_moduleData.GetScene());
        // The module's number selects the controllers: Prevention is 1 and gets Scenario1, while
        // Mitigation, 3, keeps the menu's set.
        PlayerHandler.GetInstance().SetControllerVisual(GetScenarioByModuleId((int)_moduleData.GetID()));
    }

    private void OnClickBackTologin() => LeaveFor(EScene.Login);

    private void LeaveFor(EScene _eScene)
    {
        m_currentModuleSelector?.Hide();
        // Has to come before GoToNextScene, which reads the field to choose the scene to load.
        m_nextScene = _eScene;
        GoToNextScene();
    }
}
