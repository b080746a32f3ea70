using Selvane.Training.Mitigation.Scoring;
using Selvane.Training.Rig.View;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Startup;

namespace Selvane.Training.Shell;

/// <summary>The one place that returns the application's static state to what a new process has.</summary>
public static class StaticState
{
    /// <summary>Single instances need no line here: they are destroyed with the world, and then count as none.</summary>
    public static void Reset()
    {
        App.Reset();
        SceneManager.Reset();
        GameManager.Reset();
        SessionData.Reset();
        Scenario3ScoreTracker.Prepare(null);
        XRCameraSeeThrough.Reset();
        HeadsetStateXRFeature.Reset();
    }
}
