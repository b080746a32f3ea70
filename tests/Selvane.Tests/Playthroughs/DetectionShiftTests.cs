/*
 * Plays single stretches of the control-room shift and checks when things unlock, which clues
 * count, what the phone offers and who may speak. Each test acts through the trainee's clicks,
 * calls and waits, then reads the outcome from the screen, the sounds, the room's timer or the
 * clue manager. Most begin by hurrying through the tutorial, because the countdown to the alarm
 * starts only after it. The last test clicks at random to show that a shift reaches its end from
 * wherever it wanders.
 */
using Selvane.Content.Detection;
using Selvane.Desktop.Controls;
using Selvane.Engine.UI;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;
using Selvane.Training.Detection;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Detection.Scada;
using Selvane.Training.Narration.Dialogs;
using static Selvane.Testing.Routes.DetectionSteps;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

/// <summary>The rules of the water-treatment control room, off the beaten track of the two routes.</summary>
public sealed class DetectionShiftTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// game, and Dispose ends it.
    /// </summary>
    private readonly Game game = Game.In(EScene.WaterTreatment);

    private Trainee Trainee => game.Trainee;

    private static WaterTreatmentRoom Room => WaterTreatmentRoom.Instance;

    /// <summary>
    /// The ids keep the order of the manager's list, and each read takes a fresh copy, so a test
    /// can compare before and after an action.
    /// </summary>
    private static string[] CluesFound => [.. ClueManager.GetInstance().GetCluesCollectedList().Select(clue => clue.Id)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTutorialUnlocksOneThingAtATimeAndHoldsTheCountdown()
    {
        string[] probes = ["Overview", "Contacts", "Backup scheduler", "Logins"];
        Assert.False(Trainee.CanClick("North tank"));
        Trainee.Click("North tank");
        // Filtering the probes by what can be clicked checks both sides at once: "Overview" must
        // be open and the other three still locked.
        Assert.Equal(["Overview"], probes.Where(Trainee.CanClick));
        Assert.False(Trainee.CanClick("Maintenance agenda"));
        Trainee.Click("Q_NOT_I");
        Assert.False(Trainee.CanClick("Open log"));

        Trainee.ZoomIn<WaterTreatmentSCADAScreen>();
        Trainee.WaitToHear("Detection_Assistant_WhyCall");
        Assert.Equal(["Contacts"], probes.Where(Trainee.CanClick));
        var scada = World.Active<WaterTreatmentSCADAScreen>()[0];
        // The zoom must have let go of the screen by now, leaving it back at its resting position.
        Assert.Equal(ControlRoomLayout.Scada.Resting.Pose.Position, scada.Transform.Position);

        Trainee.MakeTestCall();
        Trainee.WaitToHear("Detection_Assistant_SelectAlert");
        Assert.Equal(["Backup scheduler"], probes.Where(Trainee.CanClick));
        Trainee.Click("Backup scheduler");
        // The opened alert can't be closed by the trainee here. It goes away by itself when free
        // behavior begins, as checked below.
        Assert.True(Trainee.Sees("Source: Backup scheduler") && !Trainee.CanClick("Monitor_Close"));

        Trainee.WaitToHear("Detection_Room_FreeBehavior");
        Assert.False(Trainee.Sees("Source: Backup scheduler"));
        // All the steps above took time, yet the timer stands between 0 and 1 second, so the
        // tutorial didn't use up any of the shift.
        Assert.InRange(Room.GetTimePassed(), 0, 1);
    }

    [Fact]
    public void TheSensorIsHealthyUntilTheAlarmWhichResetsTheMonitors()
    {
        Trainee.HurryThroughTutorial();
        Trainee.Click("North tank");
        Trainee.Click("Q_NOT_I");
        Trainee.Click("Run diagnostic");
        Trainee.Click("Open log");
        Assert.True(Trainee.Sees("Self-test passed"));

        // A diagnostic that the log has interrupted can be run again.
        Trainee.Click("Run diagnostic");
        Trainee.WaitFor("No error. The sensor works, and the test sample holds 0.28 mg/L of chlorine.", atMost: 2.5f);
        Trainee.Click("Logins");
        Trainee.Click("Corran signed in");
        // A healthy log, a passed diagnostic and Corran's login are all no clues. Brook's login,
        // in the next test, counts even before the alarm.
        Assert.Empty(CluesFound);

        Trainee.WaitFor(AlarmMessage);
        // The alarm is due 60 seconds into the shift; the extra 0.2 leaves room for the wait to
        // notice it.
        Assert.InRange(Room.GetTimePassed(), 60, 60.2);
        Assert.All(["Treatment plant", "Zeus trojan", "Logins"], name => Assert.True(Trainee.CanClick(name), name));
        Trainee.Click("North tank");
        // The log reached through Q_NOT_E yields no clue even after the alarm. Only the one behind
        // Q_NOT_I does, which the second half shows.
        Trainee.Click("Q_NOT_E");
        Trainee.Click("Open log");
        Assert.Empty(CluesFound);
        Trainee.Click("North tank");
        Trainee.Click("Q_NOT_I");
        Trainee.Click("Open log");
        Assert.True(Trainee.Sees("0") && Trainee.Sees("Dosing stopped"));
        Assert.Equal(["ChlorineSensorLog"], CluesFound);
    }

    [Fact]
    public void TheManagerIsOfferedOnlyWhatWasFoundAndNotYetReportedAndStopsProductionAtTheFourth()
    {
        Trainee.HurryThroughTutorial();
        Trainee.Click("Logins");
        Trainee.Inspect("Brook signed in", "a clue before the alarm");
        Trainee.Click("North tank");
        Trainee.Inspect("Maintenance agenda", "another");
        Trainee.WaitFor(AlarmMessage);
        Trainee.Dial("Facility manager");
        // The answers have an order of their own: the login was found first, but the missing
        // maintenance is offered first.
        Assert.Equal([ReportNoMaintenance, ReportLogin], WaitForAnswers());
        Trainee.FinishCall(ReportLogin, ReportNoMaintenance);
        Trainee.WaitToHear("Detection_Assistant_HintZero", atMost: 2);
        Trainee.Dial("Facility manager");
        Assert.Equal([NothingToReport], WaitForAnswers());
        Trainee.FinishCall(NothingToReport, "Hang up");

        // The wait between the two restarts lets the assistant finish her remark on the first.
        // Without it, the check below could catch that remark and not a repeated one.
        Trainee.HaveDosingRestarted();
        Trainee.WaitUntilQuiet();
        Trainee.HaveDosingRestarted();
        Trainee.Wait(1);
        Assert.False(IsBeingSaid("Detection_Assistant_FoundNoControl"));
        Trainee.HaveChlorineMeasured();
        Trainee.Dial("Facility manager");
        // Two clues were reported in the first call. This third one only makes the manager ask for
        // more, and the fourth makes him stop production.
        Trainee.Say(ReportNoControl);
        Trainee.WaitToHear("Detection_Manager_NeedMore");
        Trainee.Say(ReportZero);
        Trainee.WaitToHear("Detection_Manager_StopProduction", atMost: 4);
        Trainee.FinishCall("Okay, I'm on it.");

        // Truncated to whole seconds: a call ending at 200.7 gives 200, and a stop time from 199
        // to 200 is accepted. The long wait that follows must not move the recorded time.
        var stoppedAt = (int)Room.GetTimePassed();
        Trainee.Wait(600);
        Assert.True(Trainee.Sees("Detection_End_Stopped") && ClueManager.GetInstance().IsPlantStoppedInTime());
        Assert.InRange(ClueManager.GetInstance().GetPlantStoppedTime(), stoppedAt - 1, stoppedAt);
        Assert.Equal(4, CluesFound.Length);
    }

    [Fact]
    public void TheAssistantDoesNotSpeakIntoThePauseBetweenACallersSentences()
    {
        Trainee.HurryThroughTutorial();
        Trainee.WaitFor(AlarmMessage);
        Trainee.Dial("East facility");
        Trainee.Say(AskToRestartDosing);
        // Clicking the alarm gives the assistant something to say in the middle of the call. If
        // the trainee's reply is already on offer when she is heard, she has waited for the
        // caller's sentences.
        Trainee.Click(AlarmMessage);
        Trainee.WaitToHear("Detection_Assistant_LowChlorine");
        Assert.True(Trainee.CanClick(WillReport));
    }

    [Fact]
    public void TheClockAndTheRecentEntriesCountMinutes()
    {
        Assert.True(Trainee.Sees("06h27") && Trainee.Sees("9 min ago"));
        // 130 seconds are two full minutes and a bit, so 06h27 becomes 06h29 and 9 minutes become
        // 11, while the older entry still reads in hours.
        Trainee.Wait(130);
        Assert.True(Trainee.Sees("06h29") && Trainee.Sees("11 min ago") && Trainee.Sees("2 h ago"), Sight.Summary);
    }

    /// <summary>
    /// The seed fixes the sequence of random choices, and the pause sets the pace, from hasty
    /// clicking to waits of up to 6 seconds that let speech play on.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f)]
    [InlineData(2, 1.5f)]
    [InlineData(3, 6)]
    public void ClickingAtRandomEndsTheShiftWithOneVoiceAtATime(int seed, float longestPause)
    {
        var chance = new Random(seed);
        // Without a deadline, a shift that can't end would loop forever. After 1800 seconds of
        // game time the test fails and names the state it is stuck in.
        var deadline = Time.Now + 1800;
        while (!Trainee.Sees("Detection_End_Title"))
        {
            Assert.True(Time.Now < deadline, $"Stuck in {Room.GetCurrentScenarioState()}. On show: {Sight.Summary}");
            var controls = World.Active<Button>().ToArray().Where(button => button.IsUsable).ToArray();
            chance.Shuffle(controls);
            // The query is lazy, so buttons are tried in shuffled order only until one can be
            // aimed at. If none can, the round just waits.
            var aims = controls.Select(button => Sight.AimFor(button.Owner.Require<Element>()));
            if (aims.FirstOrDefault(aim => aim is not null) is { } point)
            {
                Trainee.PointAt(point);
                Trainee.Press(Binding.Trigger);
            }

            Trainee.Wait(chance.NextSingle() * longestPause);
            var voices = Heard().Select(clip => clip.Name).Where(name => name.StartsWith("Detection_")).ToList();
            Assert.True(voices.Count <= 1, string.Join(" over ", voices));
        }

        Trainee.WaitUntil(() => Trainee.CanClick("Detection_End_Button"), atMost: 1);
    }

    /// <summary>
    /// Waits until at least one answer is up, then returns the texts in the order in which the
    /// world lists them. Callers compare that order too.
    /// </summary>
    private string[] WaitForAnswers()
    {
        Trainee.WaitUntil(() => World.Active<PhoneDialogElement>().Length > 0);
        return [.. World.Active<PhoneDialogElement>().ToArray().Select(answer => answer.m_dialogText!.Text)];
    }
}
