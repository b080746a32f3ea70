/*
 * Plays the crisis of the mitigation module along scripted routes, with single decisions changed,
 * and once by random clicks. The routes bring the trainee to a decision; the tests then take over
 * and read the outcome from the labels in sight, the room's state and the results file. AssertRun
 * ties these together for a whole run from the menu: the states passed, the debrief's rows and the
 * file must agree. The small readers at the end turn the boards and the debrief into plain
 * strings, so they work only while those widgets are on show.
 */
using Selvane.Desktop.Controls;
using Selvane.Engine.Audio;
using Selvane.Engine.UI;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes.Mitigation;
using Selvane.Training.Mitigation;
using Selvane.Training.Mitigation.Board;
using Selvane.Training.Mitigation.Debrief;
using Selvane.Training.Mitigation.Matrix;
using Selvane.Training.Narration;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

public sealed class MitigationTests
{
    private const string Total = "Final Score";

    /// <summary>
    /// In the order of the debrief's rows, because scores are matched to these names by position
    /// alone.
    /// </summary>
    private static readonly string[] ScoreColumns =
    [
        "Initial Severity Assessment", "Resolving Inconsistent Information", "Severity Reassessment",
        "Reboot Decision", "Backup SCADA Activation", "End Of Crisis Decision",
    ];

    private static Scenario3Room Room => (Scenario3Room)ScenarioRoom.Current!;

    /// <summary>
    /// Both runs share one game, so a score or state left over from the first would show in the
    /// second. The poor run also passes 201 three times, as it takes the steps between in another
    /// order.
    /// </summary>
    [Fact]
    public void BestPlayEarnsFullMarksAndAPoorRunAfterItStartsFromZero()
    {
        using var game = new Game(new GameSetup { HasTestBackend = true });

        AssertRun(game, MitigationRoutes.ManageWell,
            steps: "101 102 103 104 105 106 107 201 203 201 204 301 401 402 403 End",
            "15 / 15 Good", "15 / 15 Good", "15 / 15 Good", "20 / 20 Good", "25 / 25 Good", "10 / 10 Good", "100 / 100 Good");
        AssertRun(game, MitigationRoutes.ManagePoorly,
            steps: "101 102 103 104 105 106 107 201 202 201 203 201 204 301 401 402 End",
            "6 / 15 Partly right", "0 / 15 To review", "0 / 15 To review", "0 / 20 To review", "0 / 25 To review",
            "0 / 10 To review", "6 / 100 To review");
        Assert.Equal(2, game.Backend.Results.Count());
    }

    [Fact]
    public void OutsideTheStudyTheDebriefHandsTheResultsOn()
    {
        using var game = new Game();

        MitigationRoutes.PlayPoorly(game.Trainee);

        Assert.Equal(
            [(Total, "6/100"), .. ScoreColumns.Zip(["6/15", "0/15", "0/15", "0/20", "0/25", "0/10"])],
            ResultsFile.Pending().Outcome);
    }

    /// <summary>
    /// The last rows are the backup, the end of the crisis and the total. Good play up to the
    /// backup earns 15 + 15 + 15 + 20 = 65, so BothAtOnce ends at 65 + 10 + 0 = 75 and RebootFirst
    /// stays at 65.
    /// </summary>
    [Theory]
    [InlineData("BothAtOnce", null, "BackupHalted EndITConfirm",
        "10 / 25 Partly right", "0 / 10 To review", "75 / 100 Partly right")]
    [InlineData("RebootFirst", null, "RebootFailed EndITConfirm",
        "0 / 25 To review", "0 / 10 To review", "65 / 100 Partly right")]
    [InlineData("SecureBackupFirst", "Keep", "EndBackupOff", "25 / 25 Good", "10 / 10 Good", "100 / 100 Good")]
    [InlineData("SecureBackupFirst", "Deactivate", "EndITConfirm", "25 / 25 Good", "5 / 10 Partly right", "95 / 100 Good")]
    [InlineData("SecureBackupFirst", "EndNow", "EndITConfirm", "25 / 25 Good", "0 / 10 To review", "90 / 100 Good")]
    public void EachEndingHasItsStoryAndItsScore(string backup, string? finalChoice, string story, params string[] lastRows)
    {
        using var game = Game.In(EScene.Scenario3_MainRoom);
        var trainee = game.Trainee;
        MitigationRoutes.ManageWellUntilTheBackup(trainee);

        trainee.DecideOnTheBackup($"S3_Answer_{backup}");
        // The null rows stand for the two backup decisions after which the test makes no final
        // choice.
        if (finalChoice is not null)
            trainee.Click($"S3_Final_{finalChoice}");
        List<string?> heard = [];
        // The condition is also the recorder: it notes the current narration at each poll until
        // the way to the debrief appears. Polls without a clip add null, which is dropped later,
        // and Distinct reduces the many sightings of one clip to its first.
        trainee.WaitUntil(() =>
        {
            heard.Add(Room.m_voiceAudioPlayer.m_audioClip?.Name.Replace("S3_Narration_", ""));
            return trainee.Sees("Go to the debrief");
        });
        trainee.GoToTheDebrief();

        Assert.Equal($"{story} Conclusion", string.Join(' ', heard.OfType<string>().Distinct()));
        Assert.Equal(lastRows, Debrief()[^3..]);
    }

    [Fact]
    public void TheBoardsKeepUpWithTheCrisis()
    {
        using var game = Game.In(EScene.Scenario3_MainRoom);
        var trainee = game.Trainee;

        MitigationRoutes.ManageWellUntilStaffing(trainee);
        Assert.Equal(
            [
                "Where in the process? Unknown Control", "Why the attack? Unknown Ransom", "Which systems? Unknown SCADA",
                "How critical? High High", "How severe? Low Low", "How urgent? Low High", "Overall level Low",
            ],
            Matrix());

        trainee.StaffTheCrisis("S3_Answer_TargetedOnCall");
        trainee.HaveTheSitesChecked();
        trainee.RateItHigh();
        Assert.Equal(["How severe? High Low", "How urgent? High High", "Overall level High"], Matrix()[^3..]);
        // The newest line stands on top: the staffing decision came first and is third here, below
        // the two reports that followed it.
        Assert.Collection(
            Updates()[..3],
            line => Assert.Matches(@"^16:\d\d Maint. Hospital has 2 hours of water$", line),
            line => Assert.EndsWith("Maint. Readings frozen, taps running dry", line),
            line => Assert.EndsWith("HR Key teams stay, relief on call", line));

        trainee.ReportAndDecideOnTheReboot("S3_Answer_WaitForMaintenance");
        trainee.DecideOnTheBackup("S3_Answer_SecureBackupFirst");
        // Only the first line is read, as a new update is put above the older ones.
        Assert.Matches(@"^17:\d\d IT Backup SCADA secured$", Updates()[0]);
    }

    // The replay locks the phone, and a lock reports its end late. Nobody can call these six back.
    [Fact]
    public void ReplayingTheAssistantAsANuisanceCallBeginsToRingDoesNotLoseIt()
    {
        using var game = Game.In(EScene.Scenario3_MainRoom);
        var trainee = game.Trainee;
        MitigationRoutes.ManageWellUntilStaffing(trainee);
        trainee.StaffTheCrisis("S3_Answer_KeepEveryone");
        trainee.TakeCall(CrisisSteps.NuisanceReplies[0]);

        foreach (var (index, reply) in CrisisSteps.NuisanceReplies[1..].Index())
        {
            // Starts the replay a tenth of a second later for each call, 2.0, 2.1, 2.2 seconds and
            // so on, so that it meets the start of the next ring at different moments.
            trainee.Wait(2 + index * 0.1f);
            trainee.Click("Repeat");
            Assert.True(Room.GetAssistant()!.IsPlayingCinematic());
            trainee.WaitUntilQuiet();
            // The ring must have outlasted the replay, or the call could not be taken in the next
            // line.
            Assert.True(IsRinging());
            trainee.TakeCall(reply);
        }

        // The state moves on to 201 only with the nuisance calls behind it, so a lost call would
        // show here as well.
        Assert.Equal(EScenario3State.SecondResponse_201, Room.GetCurrentScenarioState());
    }

    [Fact]
    public void AnOpenContactListSaysThatItKeepsACallerWaiting()
    {
        using var game = Game.In(EScene.Scenario3_MainRoom);
        var trainee = game.Trainee;

        trainee.Dial(CrisisSteps.IT);
        trainee.Wait(20);
        Assert.False(Room.IsPhoneOpen());
        Assert.True(trainee.Sees("Phone_CallWaiting"));

        // Finishing the call to Human Resources closes the matter of the open contact list, and
        // the caller who waited must still get through.
        trainee.Call(CrisisSteps.HumanResources);
        trainee.TakeCall("S3_Answer_AlertIT");
    }

    [Fact]
    public void QuittingWhileThePhoneRingsLeavesNothingBehind()
    {
        using var game = new Game();
        var trainee = game.Trainee;
        trainee.EnterModule(EModuleName.Mitigation);
        trainee.SitThroughSlides();
        trainee.WaitFor("Incoming call");

        trainee.Press(Binding.Options);
        trainee.Click("Options_QuitModule");
        trainee.Click("Options_Leave");
        trainee.WaitForScene(EScene.ModuleSelection);

        Assert.False(IsRinging());
        // A full run from the menu is the wider check: a ring, lock or state kept from the
        // abandoned crisis could stop it midway.
        MitigationRoutes.PlayWell(trainee);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ClickingAtRandomStillEndsInTheDebrief(int seed)
    {
        using var game = Game.In(EScene.Scenario3_MainRoom);
        var (trainee, dice) = (game.Trainee, new Random(seed));

        // The condition does the playing: every poll makes one random move and returns false to
        // the wait until ClickAnything reports that there is nothing left to play. The seed fixes
        // the dice, so a failing run can be repeated.
        trainee.WaitUntil(() => !ClickAnything(), atMost: 4 * 3600, "the end of the crisis");

        trainee.WaitForScene(EScene.Scenario3_Debrief);

        bool ClickAnything()
        {
            // Comparing with false covers two cases at once: a room that is completed and no
            // current room at all both end the clicking.
            if (ScenarioRoom.Current?.IsRoomCompleted() != false)
                return false;
            // AimFor gives null for a button that cannot be aimed at, and OfType drops those, so
            // only reachable buttons are drawn from.
            var spots = World.Active<Button>().ToArray().Select(button => Sight.AimFor(button.Owner.Require<Element>()))
                .OfType<Vector3>().ToList();
            // With no spot to choose, Next(0) would give 0 and the index would fail on the empty
            // list.
            if (spots.Count > 0)
            {
                trainee.PointAt(spots[dice.Next(spots.Count)]);
                trainee.Press(Binding.Trigger);
            }

            // One move in three is followed by a pause of up to 4 seconds, the others by none,
            // which mixes hasty clicking with letting the game run on.
            trainee.Wait(dice.Next(3) == 0 ? dice.NextSingle() * 4 : 0);
            return true;
        }
    }

    /// <summary>
    /// Plays the module from the menu. The results file must hold the scores of the debrief's rows, the total first.
    /// </summary>
    private static void AssertRun(Game game, Action<Trainee> manage, string steps, params string[] debrief)
    {
        var answers = MitigationRoutes.PlayModule(game.Trainee, trainee =>
        {
            List<string> reached = [];
            // Keeps what follows the last underscore, so SecondResponse_201 is noted as 201, and a
            // name without an underscore stays whole. The listener is set before the play begins,
            // so that the first state is caught too.
            Room.SetListenerScenarioStateUpdated(true, state => reached.Add(state.ToString().Split('_')[^1]));
            manage(trainee);
            Assert.Equal(steps, string.Join(' ', reached));
            Assert.Equal(debrief, Debrief());
        });

        // "15 / 15 Good" splits into four words, of which the first three join to "15/15", the
        // form used in the file.
        var scores = Array.ConvertAll(debrief, row => string.Concat(row.Split(' ')[..3]));
        // The debrief has the total last and the file has it first. Zip stops after the six column
        // names, so the seventh score, the total, is not paired a second time.
        Assert.Equal([(Total, scores[^1]), .. ScoreColumns.Zip(scores), .. answers], game.Backend.Results.Last().File.Outcome);
    }

    private static bool IsRinging() =>
        World.Active<AudioSource>().ToArray().Any(source => source is { IsPlaying: true, Clip.Name: "ring" });

    /// <summary>
    /// Leaves out the first label in sight on a row and joins the next two, which gives texts such
    /// as "15 / 15 Good".
    /// </summary>
    private static string[] Debrief() =>
        [.. World.Active<Scenario3ReviewSlotUI>().ToArray().Select(row => string.Join(' ', WordsOn(row.Owner).Skip(1).Take(2)))];

    private static string[] Matrix() =>
        [.. World.Active<Scenario3MatrixElement>().ToArray().Select(row => string.Join(' ', WordsOn(row.Owner)))];

    /// <summary>
    /// Takes the children of the line container in their order, one string for each line, and needs
    /// an active board: the index fails without one.
    /// </summary>
    private static string[] Updates() =>
        [.. World.Active<Scenario3UpdateBoard>()[0].m_lineContainer.Owner.Children
            .Select(line => string.Join(' ', WordsOn(line)))];

    /// <summary>
    /// Intersect keeps the widget's own order of labels and drops those that are not in sight, so
    /// hidden text does not reach the assertions.
    /// </summary>
    private static IEnumerable<string> WordsOn(SceneObject widget) =>
        widget.GetAllBelow<Label>().Intersect(Sight.Labels).Select(label => label.PlainText);
}
