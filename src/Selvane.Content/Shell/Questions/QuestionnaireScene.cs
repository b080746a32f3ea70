/*
 * Builds the lobby scene that asks the questions before or after a module. Before and After just
 * fix the module and the moment and return a function, so the scene is made when that function is
 * called with a library. Build places both question panels at one spot and hands them, with the
 * questionnaires from ModuleCatalogue, to the IntroOutroQuestionRoom that runs the scene.
 */
using Selvane.Content.Kit;
using Selvane.Training.Questions;
using Selvane.Training.Shell.Modules;
using Selvane.Training.Shell.Rooms;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Shell.Questions;

/// <summary>The study's questions before and after a module, asked in the lobby.</summary>
public static class QuestionnaireScene
{
    /// <summary>Leads on to the module's first scene.</summary>
    public static Func<ContentLibrary, SceneObject> Before(EModuleName module) =>
        library => Build(library, module, EQuestionTarget.Before);

    /// <summary>Sends the results and leads to the end.</summary>
    public static Func<ContentLibrary, SceneObject> After(EModuleName module) =>
        library => Build(library, module, EQuestionTarget.After);

    private static SceneObject Build(ContentLibrary library, EModuleName module, EQuestionTarget target)
    {
        var catalogue = library.Area<ModuleCatalogue>();
        var isClosing = target == EQuestionTarget.After;
        var heading = isClosing ? "Questions_After_Heading" : "Questions_Before_Heading";

        var set = new SceneObject("Questionnaire");
        set.Place(Lobby.Build());
        // Both questionnaires are passed whatever the target, and either is null when the
        // catalogue has none. The closing scene leads to End. The opening one leads to the
        // module's own scene, or back to the module selection when the catalogue does not list the
        // module.
        return set.RunBy(new IntroOutroQuestionRoom
        {
            m_uiScaleQuestion = set.Place(QuestionPanels.Scale(heading), LobbyPanel.Spot),
            m_uiCheckBoxQuestion = set.Place(QuestionPanels.CheckBoxes(heading), LobbyPanel.Spot),
            m_handover = set.PlaceSendingNotice(Heading("Questions_Sending_Heading").Centered()),
            m_beforeQuestionDataLibrarySO = catalogue.Questionnaire(module, EQuestionTarget.Before),
            m_afterQuestionDataLibrarySO = catalogue.Questionnaire(module, EQuestionTarget.After),
            m_eQuestionTarget = target,
            m_bEndScenarioOnQuit = isClosing,
            m_contextInstructionAudio = set.MountVoice(library.Line(isClosing ? "Questions_After" : "Questions_Before")),
            m_nextScene = isClosing ? EScene.End : catalogue[module]?.m_scene ?? EScene.ModuleSelection,
            m_bHasTimer = false,
            m_exitAction = Room.ExitAction.QuitModule,
        });
    }
}
