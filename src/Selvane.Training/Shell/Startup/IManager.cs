namespace Selvane.Training.Shell.Startup;

/// <summary>A service that the start-up queue creates once and that outlives every scene.</summary>
public interface IManager
{
    /// <summary>Called on the template. Makes the working instance, then calls back exactly once.</summary>
    void Create(Action? _onInitCompleted);
}
