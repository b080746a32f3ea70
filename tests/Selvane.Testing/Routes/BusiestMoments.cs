using Selvane.Testing.Playing;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Routes;

/// <summary>Plays a scene up to where it asks most of the machine, for the benchmark. Most scenes do so from the start.</summary>
public static class BusiestMoments
{
    private static readonly Dictionary<EScene, Action<Trainee>> Ways = new()
    {
        [EScene.Play_ControlRoom] = PreventionRoutes.FlagEverythingAndAwaitTheSiren,
        [EScene.WaterTreatment] = DetectionRoute.ReachTheAlarm,
        [EScene.Scenario3_MainRoom] = trainee => trainee.WaitFor("S3_Screen_Locked"),
    };

    public static void Reach(EScene scene, Trainee trainee) => Ways.GetValueOrDefault(scene)?.Invoke(trainee);
}
