/*
 * Plays the Prevention module by clicking suspects in the room, with the inspection itself passed
 * in as a delegate. PlayPrevention enters the module, takes the tutorial, runs the delegate and
 * goes on from the debrief, so a delegate given to it must end there. InspectWell and
 * InspectPoorly do so, one by the Finish button and the other by the clock. Flag is the shared
 * step: it clicks a suspect, and a second click takes the flag back.
 */
using Selvane.Content.Prevention.Places;
using Selvane.Testing.Playing;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Routes;

/// <summary>The Prevention module from the launch to the menu after it.</summary>
public static class PreventionRoutes
{
    /// <summary>
    /// A new snapshot at each read, so that a loop can go on over it while its clicks change the
    /// game.
    /// </summary>
    private static IEnumerable<Suspect> Suspects => World.Active<Suspect>().ToArray();

    /// <summary>
    /// Needs a current room, so read it only once a scene has loaded.
    /// </summary>
    private static float SecondsLeft => GameManager.CurrentRoom!.GetTimeLeft();

    /// <returns>The answers to the study's questions.</returns>
    public static List<(string Header, string Value)> PlayPrevention(this Trainee trainee, Action<Trainee> inspect)
    {
        var answers = trainee.EnterModule(EModuleName.Prevention);
        trainee.TakeTheTutorial();
        inspect(trainee);
        trainee.Click("Prevention_Debrief_Continue");
        return [.. answers, .. trainee.LeaveModule()];
    }

    /// <summary>Every risk and nothing else.</summary>
    public static void InspectWell(Trainee trainee)
    {
        FlagEveryRisk(trainee);
        trainee.WalkTo(new Vector3(0, 0, -1));
        trainee.LookAhead();
        trainee.WaitFor("Finish");
        trainee.Admire("all flagged");
        trainee.Click("Finish");
        ReadTheDebrief(trainee);
    }

    /// <summary>Five risks, two harmless things and a flag taken back; then the time runs out.</summary>
    public static void InspectPoorly(Trainee trainee)
    {
        // TwoWayRadios is there twice because the second click takes its flag back: nine clicks
        // leave seven flags, five on risks and two on harmless things.
        SuspectId[] flagged =
        [
            SuspectId.OpenCabinet, SuspectId.LockedCabinet, SuspectId.ContractorLaptop,
            SuspectId.TwoWayRadios, SuspectId.TwoWayRadios,
            SuspectId.PasswordNote, SuspectId.LunchNote, SuspectId.UsbStick, SuspectId.ObsoleteSystem,
        ];
        foreach (var id in flagged)
            trainee.Flag(id);

        trainee.WalkTo(new Vector3(-1, 0, 0));
        trainee.LookAt(new Vector3(4, 2, 5));
        // Much of the inspection may remain here, hence the limit of 300; the next wait has only
        // some 24 seconds to cover.
        trainee.WaitUntil(() => SecondsLeft < 28, atMost: 300);
        trainee.Admire("siren");
        trainee.WaitUntil(() => SecondsLeft < 4);
        trainee.Admire("last seconds");
        ReadTheDebrief(trainee);
    }

    /// <summary>
    /// Stops in the room with the clock still running, so it does not fit PlayPrevention, whose
    /// next click is in the debrief.
    /// </summary>
    public static void FlagEverythingAndAwaitTheSiren(Trainee trainee)
    {
        FlagEveryRisk(trainee);
        trainee.WaitUntil(() => SecondsLeft < 25, atMost: 300);
    }

    /// <summary>Walks up to something, has a good look and clicks it.</summary>
    public static void Flag(this Trainee trainee, SuspectId id)
    {
        // Throws unless exactly one active suspect has this id.
        var suspect = Suspects.Single(suspect => suspect.Id == id);
        // Someone 0.2 from the viewpoint stays put and someone 0.5 away walks, so flagging the
        // same thing twice needs no second walk.
        if (Vector3.Distance(Sight.Eye.Transform.Position.Flat, suspect.Viewpoint) > 0.3f)
            trainee.WalkTo(suspect.Viewpoint);
        trainee.LookAt(suspect.Focus);
        trainee.PointAt(suspect.Focus);
        trainee.Admire($"{id}");
        trainee.Click(suspect.Owner);
    }

    public static void TakeTheTutorial(this Trainee trainee)
    {
        trainee.WaitForScene(EScene.Tutorial);
        trainee.Admire("tutorial welcome");
        trainee.WaitFor("Look around");
        trainee.Admire("tutorial look");
        trainee.WaitFor("Move into the circle");
        trainee.Admire("tutorial move");
        trainee.TeleportTo(Workshop.Zone);
        trainee.WaitFor("Flag the risk");
        trainee.Admire("tutorial flag");
        // The tutorial must hold exactly one active suspect, or Single throws.
        trainee.Click(Suspects.Single().Owner);
        trainee.WaitFor("Start the inspection");
        trainee.Admire("tutorial done");
        trainee.Click("Start the inspection");
        trainee.WaitForScene(EScene.Play_ControlRoom);
        trainee.Admire("pump hall");
    }

    private static void FlagEveryRisk(Trainee trainee)
    {
        // Each risk must be visited once only, since another click would remove its flag.
        foreach (var risk in Suspects.Where(suspect => suspect.IsRisk))
            trainee.Flag(risk.Id);
    }

    private static void ReadTheDebrief(Trainee trainee)
    {
        trainee.WaitForScene(EScene.Debrief);
        trainee.Admire("debrief");
    }
}
