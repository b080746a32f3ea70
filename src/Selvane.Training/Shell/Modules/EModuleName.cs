namespace Selvane.Training.Shell.Modules;

/// <summary>The training modules. The numbers are kept in the launch counter's file, the names in results file names.</summary>
public enum EModuleName
{
    None = 0,
    Prevention = 1,
    Detection = 2,
    Mitigation = 3,
}
