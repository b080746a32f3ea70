using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Training.Questions;
using Selvane.Training.Shell.Flow;

namespace Selvane.Training.Shell.Modules;

/// <summary>One module's entry in the catalogue.</summary>
public sealed class ModuleDataSO : DataAsset
{
    public required EModuleName m_eID;
    public LocalizedString m_moduleName;
    public LocalizedString m_description;
    public LocalizedString m_duration;
    public Picture? m_picture;

    /// <summary>The module's training identifier on the back-end.</summary>
    public string m_eLearningModuleName = "";

    public SelvaneSceneHelper.EScene m_scene;

    /// <summary>The first scene for a trainee who agreed to the study: the opening questionnaire.</summary>
    public SelvaneSceneHelper.EScene m_questionScene;

    /// <summary>The menu lists the module.</summary>
    public bool m_bIsEnabled;

    /// <summary>Its button in the menu can be clicked.</summary>
    public bool m_bDefaultActiveState;

    public bool m_bHasVirtualAssiant;
    public List<QuestionDataLibrarySO?> m_questionLibraries = [];

    public EModuleName GetID() => m_eID;

    public string GetModuleNameTerm() => m_moduleName.Term;

    public string GetModuleName() => m_moduleName.Text;

    public string GetELearningID() => m_eLearningModuleName;

    public bool IsEnabled() => m_bIsEnabled;

    public bool IsDefaultActiveState() => m_bDefaultActiveState;

    public bool HasVirtualAssistant() => m_bHasVirtualAssiant;

    public SelvaneSceneHelper.EScene GetScene() => SessionData.HasConsentQuestions() ? m_questionScene : m_scene;

    public bool HasAnyQuestion() => m_questionLibraries.Exists(library => library?.GetQuestions().Count > 0);
}
