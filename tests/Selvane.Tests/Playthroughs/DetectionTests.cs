/*
 * Plays the Detection module whole and compares three accounts of it: the debrief's rows, the
 * results file and the completion sent with it. Two tests hand a route for the shift to
 * PlayAndCompareResults, which captures the rows, checks them against the back-end's single result
 * and returns them for checks on ratings and times. The third quits during a call and enters the
 * module again, looking for sounds, subtitles or clues left behind.
 */
using Selvane.Desktop.Controls;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Detection.Debrief;
using Selvane.Training.Narration.Subtitles;
using Selvane.Training.Shell.Modules;
using static Selvane.Testing.Routes.DetectionSteps;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

/// <summary>The Detection module from the launch to the results file that the back-end receives.</summary>
public sealed class DetectionTests : IDisposable
{
    /// <summary>
    /// In the order of the debrief: a row for the first clue, the six clues themselves, then the
    /// stop. The tests below pick rows by these positions.
    /// </summary>
    private static readonly string[] Titles =
    [
        "First clue found", "Low chlorine alert", "Dosing stopped remotely", "No maintenance planned", "Suspicious login",
        "Zero confirmed by hand", "Dosing controls locked", "Production stopped",
    ];

    private readonly Game game = new(new GameSetup { HasTestBackend = true });

    private Trainee Trainee => game.Trainee;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AllSixCluesAndAStopInTimeScoreFullMarks()
    {
        var rows = PlayAndCompareResults(DetectionRoute.WorkTheShift, completion: "1");

        Assert.All(rows, row => Assert.True(row.IsGood, row.Title));
        // The first row repeats the time of the earliest clue, which on this route is the low
        // chlorine alert.
        Assert.Equal(rows[1].Time, rows[0].Time);

        // The route finds the clues in the order of the rows, all after the alarm at one minute.
        var times = rows[1..].Select(row => row.Time).Prepend("01 min 00s").ToArray();
        // Equal to its own sorted, distinct copy means strictly rising. Comparing as text works
        // because the minutes are padded: "01 min 00s" sorts before "10 min 00s".
        Assert.Equal(times.Distinct().Order(StringComparer.Ordinal), times);
    }

    [Fact]
    public void TwoCluesAndATimeOutScoreAThird()
    {
        var rows = PlayAndCompareResults(PoorDetectionRoute.WorkTheShift, completion: "0.33");

        // Two of the six clues make 0.33. Five rows are poor but only four say "Not found", since
        // the stop has a time, 10 minutes, and is still rated poor.
        Assert.Equal([true, true, false, false, false, true, false, false], rows.Select(row => row.IsGood));
        Assert.Equal(4, rows.Count(row => row.Time == "Not found"));
        Assert.Equal("10 min 00s", rows[^1].Time);
    }

    [Fact]
    public void QuittingInTheMiddleOfACallLeavesNothingOverForTheNextRun()
    {
        Trainee.EnterModule(EModuleName.Detection);
        Trainee.SitThroughSlides();
        Trainee.HurryThroughTutorial();
        Trainee.Inspect(AlarmMessage, "a first clue");
        Trainee.Dial("East facility");
        Trainee.Say(AskToRestartDosing);
        Trainee.Wait(1);
        // Both must be present now, or their absence after leaving would prove nothing.
        Assert.True(IsBeingSaid("Detection_East_Trying") && HasSubtitle());

        // The worst moment: her next sentence is due while the view fades.
        Trainee.Press(Binding.Options);
        Trainee.Click("Options_QuitModule");
        Trainee.WaitUntil(() => !IsBeingSaid("Detection_East_Trying"));
        Trainee.Click("Options_Leave");
        Trainee.WaitForScene(EScene.ModuleSelection);
        Assert.DoesNotContain(Heard(), clip => clip.Name.StartsWith("Detection_"));
        Assert.False(HasSubtitle());

        Trainee.EnterModule(EModuleName.Detection);
        Trainee.SitThroughSlides();
        Assert.Empty(ClueManager.GetInstance().GetCluesCollectedList());
        Assert.False(Trainee.Sees(AlarmMessage));
        Trainee.HurryThroughTutorial();
        Trainee.Click("North tank");
        Trainee.Click("Q_NOT_I");
        // The healthy reading shows that the sensor, too, is back to its state before the alarm.
        Assert.True(Trainee.Sees("0.28"));
        Assert.Empty(game.Backend.Results);

        static bool HasSubtitle() => Sight.Labels.Any(label => label.Owner.GetAbove<SubtitlesManager>() is not null);
    }

    /// <summary>Returns the rows of the debrief, once the results file has been found to say the same.</summary>
    private Row[] PlayAndCompareResults(Action<Trainee> shift, string completion)
    {
        Row[] rows = [];
        // The rows exist only while the debrief is on show, so they are read at that pause, before
        // the route plays on. If the moment never came, rows would stay empty and the comparison
        // of titles would fail.
        Trainee.Paused += moment =>
        {
            if (moment == "debrief")
                rows = [.. World.Active<WaterTreatmentNodeStatUI>().ToArray().Select(Read)];
        };
        var answers = Trainee.PlayDetection(shift);
        Assert.Equal(Titles, rows.Select(row => row.Title));

        var sent = Assert.Single(game.Backend.Results);
        var times = rows.Select(row => ($"{row.Title} (Time)", row.Time == "Not found" ? "" : row.Time));
        var ratings = rows.Select(row => ($"{row.Title} (Rating)", row.IsGood ? "Good" : "Poor"));
        Assert.NotEmpty(answers);
        // The file lists eight times, then eight ratings, then the answers to the questions, and
        // the order counts. A clue not found has an empty time there.
        Assert.Equal([.. times, .. ratings, .. answers], sent.File.Outcome);
        Assert.Equal(completion, sent.Fields["completion"]);
        return rows;

        // A row is good only with the good mark shown and the poor one hidden, so showing both or
        // neither counts as poor.
        static Row Read(WaterTreatmentNodeStatUI row) =>
            new(row.m_titleText.Text, row.m_timeText.Text, row.m_goodRanking.IsActive && !row.m_poorRanking.IsActive);
    }

    private sealed record Row(string Title, string Time, bool IsGood);
}
