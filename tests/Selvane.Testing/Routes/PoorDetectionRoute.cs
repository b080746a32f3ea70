/*
 * Plays the Detection module badly, as one fixed script of clicks, calls and waits. Play hands
 * WorkTheShift to PlayDetection, which runs it within the module. The four steps share nothing but
 * the trainee, and each takes up the game where the one before left it, so their order matters.
 */
using Selvane.Testing.Playing;
using static Selvane.Testing.Routes.DetectionSteps;

namespace Selvane.Testing.Routes;

/// <summary>A trainee who fumbles the tutorial, needs the hints, finds two clues and runs out of time during a call.</summary>
public static class PoorDetectionRoute
{
    public static void Play(Trainee trainee) => trainee.PlayDetection(WorkTheShift);

    public static void WorkTheShift(Trainee trainee)
    {
        FumbleTheTutorial(trainee);
        WaitForHints(trainee);
        CallEverybody(trainee);
        RunOutOfTime(trainee);
    }

    private static void FumbleTheTutorial(Trainee trainee)
    {
        trainee.WaitToHear("Detection_Assistant_SelectTank");
        trainee.WaitToHear("Detection_Room_CheckChlorine");
        // The wrong tank brings the same prompt back, so the term just heard is awaited again, now
        // with a limit of 3 because it answers a click.
        trainee.Click("South tank");
        trainee.WaitToHear("Detection_Assistant_SelectTank", atMost: 3);
        trainee.Admire("wrong tank");
        trainee.Click("North tank");
        trainee.Click("D_NOT_I");
        trainee.WaitToHear("Detection_Assistant_SelectSensor", atMost: 3);
        trainee.Admire("wrong sensor");
        trainee.Click("Q_NOT_I");

        trainee.Dial("Police");
        trainee.WaitToHear("Detection_Room_WrongContact", atMost: 3);
        trainee.Admire("wrong contact");
        trainee.MakeTestCall();

        trainee.Click("Flow sensor");
        trainee.WaitToHear("Detection_Assistant_SelectAlert", atMost: 3);
        trainee.Admire("wrong alert");
        trainee.Click("Backup scheduler");
    }

    private static void WaitForHints(Trainee trainee)
    {
        // Nothing is clicked before these waits: the hints come to a trainee who does nothing, so
        // they get the default limit.
        trainee.WaitToHear("Detection_Assistant_TankAgain");
        trainee.WaitToHear("Detection_Assistant_HintAlerts");
        trainee.Wait(1);
        trainee.Admire("hint at the alerts");
        trainee.Inspect(AlarmMessage, "alert read from afar");
        trainee.WaitToHear("Detection_Assistant_HintZero");
        trainee.Wait(1);
        trainee.Admire("hint at maintenance");
        // Unless the hint has ended first, its first playing could pass for the replay.
        trainee.WaitUntilQuiet();
        trainee.Click("Assistant_Replay");
        trainee.WaitToHear("Detection_Assistant_HintZero", atMost: 3);
    }

    private static void CallEverybody(Trainee trainee)
    {
        foreach (var service in new[] { "Police", "Ambulance", "Fire brigade" })
            trainee.Call(service, "Our water has too little chlorine, but nobody is hurt.");
        trainee.Call("West facility", "We have a chlorine alarm. Is your chlorine normal?", "Thanks. Talk to you later.");
        // This call is made piece by piece rather than with Call, to stop for a look once "Hang
        // up" is there.
        trainee.Dial("Facility manager");
        trainee.Say(NothingToReport);
        trainee.WaitFor("Hang up");
        trainee.Admire("nothing to report");
        trainee.FinishCall("I think someone stopped the chlorine on purpose.");

        trainee.HaveChlorineMeasured();
        trainee.WaitToHear("Detection_Assistant_CallManager");
        trainee.Call("Facility manager", ReportZero);
        trainee.WaitToHear("Detection_Assistant_HintNoMaintenance", atMost: 3);
        trainee.Wait(1);
        trainee.Admire("hint at the agenda");
    }

    private static void RunOutOfTime(Trainee trainee)
    {
        // The call is left unfinished on purpose, so that the time runs out during it; the limit
        // of 600 leaves room for what remains of the shift.
        trainee.Dial("East facility");
        trainee.WaitFor("Detection_End_TimeOut", atMost: 600);
        trainee.Admire("time is up");
    }
}
