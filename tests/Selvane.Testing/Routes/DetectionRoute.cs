/*
 * Plays the detection module as a trainee who gathers the clues, reports them and gets production
 * stopped. Play hands WorkTheShift to PlayDetection, which brings the trainee to the desk
 * beforehand and leaves the module afterwards. The shift is a fixed chain of steps: tutorial, tour
 * of the plant, alarm, firewall, colleagues, manager. A later step relies on what an earlier one
 * opened or learned, so the order matters. ReachTheAlarm is a separate, shorter way that stops at
 * the alarm.
 */
using Selvane.Testing.Playing;
using Selvane.Training.Detection.Monitors;
using Selvane.Training.Detection.Scada;
using static Selvane.Testing.Routes.DetectionSteps;

namespace Selvane.Testing.Routes;

/// <summary>A trainee who finds all six clues and has production stopped, looking at every page on the way.</summary>
public static class DetectionRoute
{
    /// <summary>
    /// The questionnaire answers that PlayDetection returns are dropped here; a caller that needs
    /// them calls PlayDetection with WorkTheShift itself.
    /// </summary>
    public static void Play(Trainee trainee) => trainee.PlayDetection(WorkTheShift);

    /// <summary>
    /// Starts at the desk, after the slides, and must end with the shift over, because
    /// PlayDetection clicks the end button as soon as this returns.
    /// </summary>
    public static void WorkTheShift(Trainee trainee)
    {
        FollowTheTutorial(trainee);
        LearnThePlant(trainee);
        FollowTheAlarm(trainee);
        ReadTheFirewall(trainee);
        AskColleagues(trainee);
        ConvinceTheManager(trainee);
    }

    /// <summary>Three live monitors, one of them zoomed, with the contacts open and the assistant speaking.</summary>
    public static void ReachTheAlarm(Trainee trainee)
    {
        // Returns once the free-behaviour line is heard, which is before the alarm, so the alarm
        // message needs a wait of its own.
        trainee.HurryThroughTutorial();
        trainee.WaitFor(AlarmMessage);
        trainee.Click("Contacts");
        trainee.ZoomIn<WaterTreatmentSCADAScreen>();
        // Waiting for the line last makes the method return while the assistant is still speaking.
        trainee.WaitToHear("Detection_Assistant_Alarm");
    }

    /// <summary>
    /// Paced by the assistant: a task is done only after the line that asks for it has begun, so
    /// the clicks don't run ahead of the tutorial.
    /// </summary>
    private static void FollowTheTutorial(Trainee trainee)
    {
        trainee.WaitToHear("Detection_Assistant_Welcome");
        // A line counts as heard the moment its clip starts, so the picture is taken a second into
        // it.
        trainee.Wait(1);
        trainee.Admire("welcome");
        trainee.WaitToHear("Detection_Assistant_SelectTank");
        trainee.Wait(1);
        trainee.Admire("first task");
        trainee.ZoomIn<WaterTreatmentSCADAScreen>();
        trainee.Admire("overview with hint");
        trainee.Click("North tank");
        trainee.WaitToHear("Detection_Assistant_SelectSensor");
        trainee.Admire("north tank with hint");
        trainee.Click("Q_NOT_I");
        trainee.Wait(2);
        trainee.Admire("normal chlorine");

        // The same call as MakeTestCall, with the same two replies, but taken apart to leave room
        // for pictures of the contacts and of the open call.
        trainee.WaitToHear("Detection_Assistant_MakeCall");
        trainee.Wait(1);
        trainee.Admire("phone hint");
        trainee.Click("Contacts");
        trainee.Admire("contacts");
        trainee.Dial("East facility");
        trainee.WaitFor("Detection_Say_TestingLine");
        trainee.Admire("test call");
        trainee.Say("Detection_Say_TestingLine", "Thanks. Talk to you later.");

        trainee.WaitToHear("Detection_Assistant_SelectAlert");
        trainee.Wait(1);
        trainee.Admire("alert hint");
        trainee.ZoomIn<WaterTreatmentAlertsScreen>();
        trainee.Admire("alerts");
        trainee.Click("Backup scheduler");
        trainee.Admire("tutorial alert");
        trainee.ZoomOut();
    }

    /// <summary>
    /// Needs the monitors zoomed out, as the tutorial leaves them, and leaves them so again for the
    /// alarm.
    /// </summary>
    private static void LearnThePlant(Trainee trainee)
    {
        trainee.ZoomIn<WaterTreatmentSCADAScreen>();
        foreach (var page in new[] { "Treatment plant", "West facility", "South tank" })
        {
            trainee.Click(page);
            // The page name in lower case names the picture, so "South tank" gives "south tank".
            trainee.Admire(page.ToLowerInvariant());
        }

        trainee.Click("Overview");
        trainee.Click("East facility");
        trainee.WaitToHear("Detection_Assistant_Ph");
        trainee.Admire("east facility");
        trainee.Click("T_EF_E");
        trainee.Admire("turbidity sensor");
        // Goes back from the first sensor to the facility's page, to pick the second sensor there.
        trainee.Click("East facility");
        trainee.Click("Q_EF_N");
        trainee.Click("Run diagnostic");
        trainee.Admire("diagnostic running");
        // The diagnostic takes a while, hence one picture of it running and another once the
        // result shows. This sensor passes; the one in FollowTheAlarm fails.
        trainee.WaitFor("Scada_Diagnostic_Passed");
        trainee.Admire("diagnostic passed");
        trainee.Click("Open log");
        trainee.Admire("normal log");
        trainee.ZoomOut();
    }

    /// <summary>
    /// Repeats on the north tank's sensor what LearnThePlant did on a sound one, so the failed
    /// diagnostic and the alarm log have normal counterparts among the pictures.
    /// </summary>
    private static void FollowTheAlarm(Trainee trainee)
    {
        trainee.WaitToHear("Detection_Assistant_Alarm");
        trainee.Wait(1);
        trainee.Admire("alarm");
        trainee.ZoomIn<WaterTreatmentAlertsScreen>();
        trainee.Admire("alerts with the alarm");
        // Inspect also closes the alert, so the plain monitor is back before zooming out.
        trainee.Inspect(AlarmMessage, "low chlorine alert");
        trainee.ZoomOut();

        trainee.ZoomIn<WaterTreatmentSCADAScreen>();
        trainee.Click("North tank");
        trainee.Admire("no chlorine");
        trainee.Click("Q_NOT_I");
        trainee.Click("Run diagnostic");
        trainee.WaitFor("Scada_Diagnostic_Failed");
        trainee.Admire("diagnostic failed");
        trainee.Click("Open log");
        trainee.Admire("alarm log");
        trainee.WaitUntilQuiet();
        // Leaves the log for the tank's page, where the agenda is. It is the ground for telling
        // the manager that no maintenance is planned.
        trainee.Click("North tank");
        trainee.Inspect("Maintenance agenda", "agenda");
        trainee.ZoomOut();
    }

    private static void ReadTheFirewall(Trainee trainee)
    {
        trainee.ZoomIn<WaterTreatmentFirewallScreen>();
        (string Tab, string Entry)[] visits =
            [("Quarantine", "Zeus trojan"), ("Blocked requests", "Network scan"), ("Logins", "Brook signed in")];
        // A visit makes two pictures, named after its tab: "Logins" gives "logins" and "logins
        // entry". That tab comes last, just before the picture of the suspicious login.
        foreach (var (tab, entry) in visits)
        {
            trainee.Click(tab);
            trainee.Admire(tab.ToLowerInvariant());
            trainee.Inspect(entry, $"{tab.ToLowerInvariant()} entry");
        }

        trainee.ZoomOut();
        trainee.Wait(1);
        trainee.Admire("suspicious login");
        trainee.WaitUntilQuiet();
    }

    private static void AskColleagues(Trainee trainee)
    {
        trainee.HaveChlorineMeasured();
        trainee.WaitUntilQuiet();
        // HaveDosingRestarted makes this call with the same two replies; here it is split for a
        // picture before the first of them.
        trainee.Dial("East facility");
        trainee.WaitFor(AskToRestartDosing);
        trainee.Admire("calling the east facility");
        trainee.Say(AskToRestartDosing, WillReport);
        trainee.WaitUntilQuiet();
    }

    private static void ConvinceTheManager(Trainee trainee)
    {
        trainee.Dial("Facility manager");
        trainee.WaitFor(ReportZero);
        trainee.Admire("four clues to report");
        // Four facts go out in one call, and the steps before have prepared them: the hand
        // measurement, the agenda, the east facility's answer and the login at the firewall.
        trainee.Say(ReportZero, ReportNoMaintenance, ReportNoControl, ReportLogin);
        trainee.WaitToHear("Detection_Manager_StopProduction");
        trainee.Admire("the decision");
        trainee.Say("Okay, I'm on it.");
        // The end must be on show before the shift returns, as the click on the end button comes
        // next.
        trainee.WaitFor("Detection_End_Stopped");
        trainee.Admire("production stopped");
    }
}
