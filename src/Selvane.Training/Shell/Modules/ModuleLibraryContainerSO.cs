using Selvane.Toolbox.Values;

namespace Selvane.Training.Shell.Modules;

/// <summary>Holds the module catalogue that ships, beside one for development.</summary>
public sealed class ModuleLibraryContainerSO : BaseSO
{
    public ModuleLibrarySO? m_moduleLibraryDev;
    public required ModuleLibrarySO m_moduleLibraryProd;

    public ModuleLibrarySO GetModuleLibrary() => m_moduleLibraryProd;
}
