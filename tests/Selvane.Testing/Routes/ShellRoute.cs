using Selvane.Desktop.Controls;
using Selvane.Testing.Playing;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Routes;

/// <summary>Everything outside the modules.</summary>
public static class ShellRoute
{
    public static void Play(Trainee trainee)
    {
        trainee.WaitFor("Selvane");
        trainee.Admire("logo");
        trainee.WaitForScene(EScene.TutoSeeThrough);
        trainee.Admire("lobby");
        ExploreTheLobby(trainee);
        VisitTheOptions(trainee);
    }

    private static void ExploreTheLobby(Trainee trainee)
    {
        var spot = new Vector3(2.2f, 0, -1.6f);
        trainee.PointAt(spot);
        trainee.Admire("aiming at the floor");
        trainee.TeleportTo(spot);
        trainee.Press(Binding.LeftHand);
        trainee.LookAt(new Vector3(-4, 1.4f, 1.5f));
        trainee.PointAt(new Vector3(-3.8f, 0.8f, 0));
        trainee.Admire("reception with the left hand");
        trainee.Press(Binding.RightHand);
    }

    private static void VisitTheOptions(Trainee trainee)
    {
        trainee.Press(Binding.Options);
        trainee.WaitFor("Options");
        trainee.Admire("options");
        trainee.Click("Quit Selvane");
        trainee.Admire("quit confirmation");
        trainee.Click("Stay");
        trainee.Click("Recentre");
        trainee.WaitUntil(() => !trainee.Sees("Options"));
        trainee.Admire("recentred");
    }
}
