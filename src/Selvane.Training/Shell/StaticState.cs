using Selvane.Training.Mitigation.Scoring;

namespace Selvane.Training.Shell;

/// <summary>The one place that returns the application's static state to what a new process has.</summary>
public static class StaticState
{
    /// <summary>Single instances need no line here: they are destroyed with the world, and then count as none.</summary>
    public static void Reset()
    {
        SessionData.Reset();
        Scenario3ScoreTracker.Prepare(null);
    }
}
