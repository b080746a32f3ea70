/*
 * Maps scene ids to the functions that build them, and derives from the same map the table that
 * pairs each id's number with its scene name. A scene is therefore registered in one place: an id
 * without an entry can neither be built from here nor be found in the table. The builders carry
 * the order of play themselves, since each names the scene that follows it; the detection
 * introduction, for example, leads to WaterTreatment.
 */
using Selvane.Content.Detection;
using Selvane.Content.Mitigation;
using Selvane.Content.Prevention;
using Selvane.Content.Shell;
using Selvane.Content.Shell.Entrance;
using Selvane.Content.Shell.Menu;
using Selvane.Content.Shell.Questions;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content;

/// <summary>Every scene that can be loaded, along the way through the game, with the function that builds it.</summary>
public static class SceneCatalogue
{
    /// <summary>
    /// Must be a key of Scenes. Its builder leads on to Login, which leads to ModuleSelection.
    /// </summary>
    public const EScene First = EScene.TutoSeeThrough;

    /// <summary>
    /// Filled once, when the class is first initialised. Most entries are the Build methods
    /// themselves, which run only when a scene is asked for. SlideScene.From and
    /// QuestionnaireScene.Before and After are called right here, and what they return is stored as
    /// the builder. A key written twice raises no error: the later entry silently replaces the
    /// earlier one.
    /// </summary>
    public static IReadOnlyDictionary<EScene, Func<ContentLibrary, SceneObject>> Scenes { get; } =
        new Dictionary<EScene, Func<ContentLibrary, SceneObject>>
        {
            // The shell
            [EScene.TutoSeeThrough] = ControlsScene.Build,
            [EScene.Login] = LoginScene.Build,
            [EScene.ModuleSelection] = MenuScene.Build,
            [EScene.End] = EndScene.Build,

            // Prevention
            [EScene.Tutorial] = TutorialScene.Build,
            [EScene.Play_ControlRoom] = InspectionScene.Build,
            [EScene.Debrief] = PreventionDebriefScene.Build,

            // Detection
            [EScene.WaterTreatment] = WaterTreatmentScene.Build,
            [EScene.WaterTreatment_Debrief] = DetectionDebriefScene.Build,

            // Mitigation
            [EScene.Scenario3_MainRoom] = CrisisScene.Build,
            [EScene.Scenario3_Debrief] = MitigationDebriefScene.Build,

            // Slides
            [EScene.WaterTreatment_Introduction] = SlideScene.From("detection-introduction", next: EScene.WaterTreatment),
            [EScene.WaterTreatment_Conclusion] = SlideScene.From("detection-conclusion", next: EScene.WaterTreatment_Debrief),
            [EScene.Scenario3_Introduction] = SlideScene.From("mitigation-introduction", next: EScene.Scenario3_MainRoom),

            // Questionnaires
            [EScene.IntroQuestion] = QuestionnaireScene.Before(EModuleName.Prevention),
            [EScene.OutroQuestion] = QuestionnaireScene.After(EModuleName.Prevention),
            [EScene.Scenario2_IntroQuestions] = QuestionnaireScene.Before(EModuleName.Detection),
            [EScene.Scenario2_OutroQuestions] = QuestionnaireScene.After(EModuleName.Detection),
            [EScene.Scenario3_IntroQuestions] = QuestionnaireScene.Before(EModuleName.Mitigation),
            [EScene.Scenario3_OutroQuestions] = QuestionnaireScene.After(EModuleName.Mitigation),
        };

    /// <summary>The table through which the application finds a scene's name from its id.</summary>
    public static SceneLibraryContainerSO Table() => new()
    {
        m_sceneLibraryProd = new SceneLibrarySO
        {
            m_scenes =
                [.. Scenes.Keys.Select(id => new SceneLibrarySO.SceneData { m_iID = (int)id, m_sceneName = GetSceneName(id) })],
        },
    };
}
