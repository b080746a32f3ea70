/*
 * Ties each scene's fixed id to the engine's name for it and picks controller sets by module.
 * Rooms turn an EScene into an id here before they ask SceneManager to load it, and SceneManager
 * looks the name up in its own table, not in the one kept here. Apart from the settable first
 * scene, these are plain look-ups and casts.
 */
namespace Selvane.Training.Shell.Flow;

/// <summary>The ids of the scenes, and conversions between ids, names and controller sets.</summary>
public static class SelvaneSceneHelper
{
    /// <summary>
    /// The number that begins a name is not the id: IntroQuestion has id 2 but the name
    /// 05_IntroQuestion, and Scenario3_MainRoom has no leading number. Names have to differ, as
    /// GetSceneIDByName searches them backwards.
    /// </summary>
    private static readonly Dictionary<EScene, string> s_activeScenes = new()
    {
        [EScene.Loader] = "00_Loader",
        [EScene.Tutorial] = "01_Tutorial",
        [EScene.IntroQuestion] = "05_IntroQuestion",
        [EScene.Play_ControlRoom] = "02_Play_ControlRoom",
        [EScene.Debrief] = "03_Debrief",
        [EScene.End] = "04_End",
        [EScene.OutroQuestion] = "06_OutroQuestion",
        [EScene.Login] = "07_Login",
        [EScene.ModuleSelection] = "08_ModuleSelection",
        [EScene.WaterTreatment] = "09_Scenario02_WaterTreatmentRoom",
        [EScene.WaterTreatment_Introduction] = "10_Scenario02_Introduction",
        [EScene.TutoSeeThrough] = "11_TutoSeethrough",
        [EScene.Scenario2_IntroQuestions] = "12_Scenario02_IntroQuestions",
        [EScene.Scenario2_OutroQuestions] = "13_Scenario02_OutroQuestions",
        [EScene.WaterTreatment_Conclusion] = "14_Scenario02_Conclusion",
        [EScene.WaterTreatment_Debrief] = "15_Scenario02_Debrief",
        [EScene.Scenario3_MainRoom] = "Scenario03_ControlRoom",
        [EScene.Scenario3_Introduction] = "17_Scenario03_Introduction",
        [EScene.Scenario3_Debrief] = "18_Scenario03_Debrief",
        [EScene.Scenario3_IntroQuestions] = "19_Scenario03_IntroQuestions",
        [EScene.Scenario3_OutroQuestions] = "20_Scenario03_OutroQuestions",
        [EScene.None] = "",
    };

    private static EScene s_eFirstScene = EScene.IntroQuestion;

    /// <summary>The values are the ids of the scene table, and fixed.</summary>
    public enum EScene
    {
        Loader = 0,
        Tutorial = 1,
        IntroQuestion = 2,
        Play_ControlRoom = 3,
        Debrief = 4,
        End = 5,
        OutroQuestion = 6,
        Login = 7,
        ModuleSelection = 8,
        WaterTreatment = 9,
        WaterTreatment_Introduction = 10,
        TutoSeeThrough = 11,
        Scenario2_IntroQuestions = 12,
        Scenario2_OutroQuestions = 13,
        WaterTreatment_Conclusion = 14,
        WaterTreatment_Debrief = 15,
        Scenario3_MainRoom = 16,
        Scenario3_Introduction = 17,
        Scenario3_Debrief = 18,
        Scenario3_IntroQuestions = 19,
        Scenario3_OutroQuestions = 20,
        None = 99,
    }

    /// <summary>The sets of controller models; <see cref="None"/> is the menu's.</summary>
    public enum EScenario
    {
        None = 0,
        Scenario1 = 1,
        Scenario2 = 2,
        Invisible = 3,
    }

    /// <summary>The loader has no id, so that it can never be loaded a second time.</summary>
    public static int GetSceneID(EScene _eScene) => _eScene == EScene.Loader ? -1 : (int)_eScene;

    /// <summary>
    /// An unchecked cast: an id without a scene, such as -1, gives a value outside the enum rather
    /// than an error, and 0 gives Loader, which GetSceneID turns into -1, not back into 0.
    /// </summary>
    public static EScene GetScene(int _iSceneID) => (EScene)_iSceneID;

    /// <summary>
    /// Module 1 gives Scenario1 and module 2 Scenario2; any other id, 3 included, falls back to the
    /// menu's set.
    /// </summary>
    public static EScenario GetScenarioByModuleId(int _iId) => _iId switch
    {
        1 => EScenario.Scenario1,
        2 => EScenario.Scenario2,
        _ => EScenario.None,
    };

    public static EScene GetFirstScene() => s_eFirstScene;

    public static void SetFirstScene(EScene _eScene) => s_eFirstScene = _eScene;

    public static string GetSceneName(EScene _eScene) => s_activeScenes.GetValueOrDefault(_eScene, "");

    /// <summary>
    /// An unknown name gives -1, and so does 00_Loader, since GetSceneID withholds the loader's id;
    /// the result cannot tell the two cases apart.
    /// </summary>
    public static int GetSceneIDByName(string _sceneName) =>
        s_activeScenes.Where(row => row.Value == _sceneName).Select(row => GetSceneID(row.Key)).FirstOrDefault(-1);
}
