using Selvane.Content.Prevention.Places;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Pointing;
using Selvane.Testing.Playing;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Routes;

/// <summary>
/// Plays from the launch to the moment that shows a module best, for the pictures at the top of the README. Each route
/// ends there, with the view settled.
/// </summary>
public static class FinestMoments
{
    public static IReadOnlyList<Route> All { get; } =
    [
        new("prevention", InTheMiddleOfTheInspection),
        new("menu", ChoosingAModule) { NeedsBackend = true },
        new("debrief", AtThePreventionDebrief),
        new("detection", WhenTheChlorineIsGone),
        new("mitigation", WhenTheRansomwareStrikes),
    ];

    /// <summary>The pump hall from near the entrance, two risks flagged and the pointer on a third.</summary>
    private static void InTheMiddleOfTheInspection(Trainee trainee)
    {
        trainee.EnterModule(EModuleName.Prevention);
        trainee.TakeTheTutorial();
        trainee.Flag(SuspectId.OpenCabinet);
        trainee.Flag(SuspectId.CellularModem);
        trainee.WalkTo(new Vector3(0.3f, 0, -2));
        trainee.LookAt(new Vector3(-0.8f, 1.6f, 8));
        trainee.WaitUntilQuiet();
        trainee.Hover(World.Active<Suspect>().ToArray().Single(suspect => suspect.Id == SuspectId.KeyOnProgram).Owner);
        trainee.Admire("the pump hall");
    }

    /// <summary>Signed in, with the three modules on show and the pointer on the nearest.</summary>
    private static void ChoosingAModule(Trainee trainee)
    {
        trainee.GoToTheMenu();
        trainee.Hover("Mitigation", across: 0.6f);
        trainee.Admire("the menu");
    }

    /// <summary>A good inspection, so that the debrief shows risks found and missed, and a wrong flag.</summary>
    private static void AtThePreventionDebrief(Trainee trainee)
    {
        SuspectId[] overlooked = [SuspectId.HomeRouter, SuspectId.NetworkPlan];
        trainee.EnterModule(EModuleName.Prevention);
        trainee.TakeTheTutorial();
        foreach (var risk in World.Active<Suspect>().ToArray().Where(suspect => suspect.IsRisk))
        {
            if (!overlooked.Contains(risk.Id))
                trainee.Flag(risk.Id);
        }

        trainee.Flag(SuspectId.TwoWayRadios);
        trainee.WalkTo(new Vector3(0, 0, -1));
        trainee.LookAhead();
        trainee.Click("Finish");
        trainee.WaitForScene(EScene.Debrief);
        trainee.WaitUntilQuiet();
        trainee.Hover("Prevention_Debrief_Continue", across: 0.12f);
        trainee.Admire("the debrief");
    }

    /// <summary>The control room after the alarm, with the north tank's page open on the middle monitor.</summary>
    private static void WhenTheChlorineIsGone(Trainee trainee)
    {
        trainee.EnterModule(EModuleName.Detection);
        trainee.SitThroughSlides();
        trainee.HurryThroughTutorial();
        trainee.WaitFor(DetectionSteps.AlarmMessage);
        trainee.Click("North tank");
        trainee.Hover("Q_NOT_I", across: 0.85f);
        trainee.Admire("the chlorine reading");
    }

    /// <summary>The crisis room while the wall screens demand a ransom and the alarm lamp is lit.</summary>
    private static void WhenTheRansomwareStrikes(Trainee trainee)
    {
        trainee.EnterModule(EModuleName.Mitigation);
        trainee.SitThroughSlides();
        trainee.WaitFor("S3_Screen_Locked");
        trainee.Wait(2.5f);
        trainee.Hover("Contacts", across: 0.85f);
        trainee.Admire("the ransom");
    }

    /// <summary>Rests the pointer on a control, as someone about to press it, so far across it.</summary>
    private static void Hover(this Trainee trainee, string name, float across = 0.5f)
    {
        trainee.WaitUntil(() => trainee.CanClick(name), what: $"a chance to point at \"{name}\"");
        var control = (Component)Sight.Named(name).First(element => Sight.AimFor(element) is not null)
            .Owner.GetAbove<IPointerClickListener>()!;
        trainee.PointAt(control.Owner.Require<Element>().WorldPoint(new Vector2(across, 0.5f)));
        trainee.WaitUntil(() => control is Control { State: ControlState.Hovered }, atMost: 1, $"the pointer on \"{name}\"");
    }

    private static void Hover(this Trainee trainee, SceneObject thing)
    {
        trainee.WaitUntil(() => Sight.AimFor(thing) is not null, what: $"a chance to point at {thing.Path}");
        trainee.PointAt(Sight.AimFor(thing)!.Value);
    }
}
