/*
 * Turns modules.yaml into the module records that the menu and the questionnaire scenes use. Load
 * reads the file as entries keyed by module, and Module converts each one and reads the
 * questionnaires it names at the same time. The constructor wraps the list in the container that
 * the menu takes, and the indexer searches that same container.
 */
using Selvane.Content.Loading;
using Selvane.Content.Shell.Questions;
using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Training.Questions;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Shell;

/// <summary>The training modules with their questionnaires, from modules.yaml.</summary>
public sealed class ModuleCatalogue : IAreaContent<ModuleCatalogue>
{
    private ModuleCatalogue(List<ModuleDataSO> modules) =>
        Container = new ModuleLibraryContainerSO { m_moduleLibraryProd = new ModuleLibrarySO { m_experiences = modules } };

    public ModuleLibraryContainerSO Container { get; }

    /// <summary>None when the file does not list that module.</summary>
    public ModuleDataSO? this[EModuleName id] => Container.GetModuleLibrary().m_experiences.Find(module => module.GetID() == id);

    public static ModuleCatalogue Load(ContentLibrary library) => new(
    [
        .. library.Read<Dictionary<EModuleName, Entry>>("modules.yaml").Select(entry => Module(library, entry.Key, entry.Value)),
    ]);

    /// <summary>None for a module that asks nothing at that point.</summary>
    public QuestionDataLibrarySO? Questionnaire(EModuleName id, EQuestionTarget target) =>
        this[id]?.m_questionLibraries[target == EQuestionTarget.Before ? 0 : 1];

    private static ModuleDataSO Module(ContentLibrary library, EModuleName id, Entry entry)
    {
        if (id == EModuleName.None)
            library.Report(entry.Origin, "None is not a module.");
        // Each "or" belongs to its own pattern, so either scene alone can cause the report. The
        // question scene is checked even for a module without questionnaires. After a report the
        // record is still built.
        if (entry.Scene is EScene.None or EScene.Loader || entry.QuestionScene is EScene.None or EScene.Loader)
            library.Report(entry.Origin, "A module cannot start in the scene None or Loader.");
        // The order of the two question libraries is fixed: Questionnaire takes index 0 for Before
        // and index 1 for After. A name left out gives null in its place, so the other keeps its
        // index.
        return new ModuleDataSO
        {
            Name = id.ToString(),
            m_eID = id,
            m_moduleName = entry.Name,
            m_description = entry.Description,
            m_duration = entry.Duration,
            m_picture = entry.Picture,
            m_eLearningModuleName = entry.TrainingId,
            m_scene = entry.Scene,
            m_questionScene = entry.QuestionScene,
            m_bIsEnabled = entry.Listed,
            m_bDefaultActiveState = entry.Available,
            m_bHasVirtualAssiant = entry.Assistant,
            m_questionLibraries = [Read(entry.Before), Read(entry.After)],
        };

        QuestionDataLibrarySO? Read(string? name) => name is null ? null : QuestionnaireFile.Read(library, name);
    }

    /// <summary>
    /// With the defaults a module is listed and available, has no assistant and asks no questions.
    /// </summary>
    private sealed record Entry(
        Origin Origin, LocalizedString Name, string TrainingId, EScene Scene, EScene QuestionScene,
        LocalizedString Description = default, LocalizedString Duration = default, Picture? Picture = null,
        string? Before = null, string? After = null, bool Listed = true, bool Available = true, bool Assistant = false);
}
