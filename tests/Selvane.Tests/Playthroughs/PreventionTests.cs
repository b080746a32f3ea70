/*
 * Plays the inspection of the prevention module and checks flags, timing, sounds and results. The
 * first test goes from the menu to the results file and holds the debrief against it; the others
 * enter a scene directly or quit halfway to look at the zone, the leftovers of an earlier run and
 * the countdown. They read the live components of the current scene, so they must look before the
 * trainee leaves it.
 */
using Selvane.Content.Prevention.Places;
using Selvane.Desktop.Controls;
using Selvane.Engine.Audio;
using Selvane.Engine.Graphics;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;
using Selvane.Training.Prevention;
using Selvane.Training.Prevention.Debrief;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

public sealed class PreventionTests
{
    /// <summary>
    /// Range takes a start and a count: the risks are 1 to 12 and the harmless objects 21 to 32,
    /// the ids used in the file's columns.
    /// </summary>
    private static readonly int[] Risks = [.. Enumerable.Range(1, 12)];
    private static readonly int[] Harmless = [.. Enumerable.Range(21, 12)];

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void TheDebriefAndTheResultsFileTellWhatWasFlagged(bool playsWell, bool signsIn)
    {
        // The poor run flags five risks and two harmless objects, 21 and 28, hence 5 found, 2
        // wrong and 12 - 5 = 7 missed.
        var (flagged, score, found, wrong, rating) = playsWell
            ? (Risks, "100%", 12, 0, "Prevention_Rating_Excellent")
            : ([1, 3, 6, 8, 11, 21, 28], "31%", 5, 2, "Prevention_Rating_Low");
        using var game = new Game(new GameSetup { HasTestBackend = true });
        if (!signsIn)
            EnterDemoMode(game.Trainee);

        var answers = game.Trainee.PlayPrevention(trainee =>
        {
            (playsWell ? PreventionRoutes.InspectWell : (Action<Trainee>)PreventionRoutes.InspectPoorly)(trainee);
            Assert.True(trainee.Sees(score) && trainee.Sees(rating), Sight.Summary);
            Assert.Equal([$"{found}", $"{12 - found}", $"{wrong}"],
                World.Active<TextValuesHandler>().ToArray().Select(tally => tally.m_text.Text));
            // Compares twelve yes-or-no values in the order of the ids: a row is coloured exactly
            // when its risk was flagged, so the rows must be in that order too.
            Assert.Equal(Risks.Select(flagged.Contains),
                World.Active<FlaggableUIItem>().ToArray().Select(row => row.m_selectionColorImage.Color.A > 0));
        });

        // Without signing in the trainee is in demo mode and is asked no questions, but the
        // results are sent all the same.
        Assert.Equal(signsIn, answers.Count > 0);
        Assert.Equal(
            [
                ("Final Score", score),
                ("Risk Objects Found", $"{found}"),
                ("Risk Objects Missed", $"{12 - found}"),
                ("Non Risk Objects Targeted", $"{wrong}"),
                .. Risks.Concat(Harmless).Select(id => ($"Object has been selected ID{id}", flagged.Contains(id) ? "Yes" : "No")),
                .. answers,
            ],
            game.Backend.Results.Single().File.Outcome);
    }

    [Fact]
    public void TheNoteCannotBeFlaggedUntilTheTraineeHasStayedInTheZone()
    {
        using var game = Game.In(EScene.Tutorial);
        var trainee = game.Trainee;
        trainee.WaitFor("Move into the circle");
        trainee.TeleportTo(Workshop.Zone);
        // Too short a stay to count, which the click on the suspect and the five seconds of
        // waiting then confirm.
        trainee.Wait(0.8f);
        trainee.TeleportTo(Vector3.Zero);
        trainee.Click(World.Active<Suspect>()[0].Owner);
        trainee.Wait(5);
        Assert.False(trainee.Sees("Flag the risk") || GameManager.CurrentRoom!.IsRoomCompleted());

        trainee.TeleportTo(Workshop.Zone);
        // The stay is counted afresh. Had the earlier 0.8 seconds been kept, the panel would come
        // 0.8 seconds sooner and fall below the 1.2 allowed.
        Assert.InRange(game.RunUntil(() => trainee.Sees("Flag the risk")), 1.2f, 1.6f);
    }

    [Fact]
    public void QuittingMidwayAndStartingAgainLeavesNothingOver()
    {
        using var game = new Game();
        var trainee = game.Trainee;
        trainee.EnterModule(EModuleName.Prevention);
        trainee.TakeTheTutorial();
        trainee.Flag(SuspectId.OpenCabinet);
        Assert.True(trainee.Sees("01"));
        // Quits only once the siren is sounding, so that there are a flag, a running countdown and
        // a loud sound that could be left over.
        trainee.WaitUntil(() => IsHeard("siren"), atMost: 300);

        trainee.Press(Binding.Options);
        trainee.Click("Quit this module");
        trainee.Click("Quit");
        trainee.WaitForScene(EScene.ModuleSelection);
        Assert.False(IsHeard("siren") || IsHeard("pump-hum"));

        trainee.EnterModule(EModuleName.Prevention);
        trainee.TakeTheTutorial();
        Assert.Empty(FlaggableManager.GetInstance().GetIdSelected());
        Assert.True(trainee.Sees("00"));
        Assert.False(trainee.Sees("Finish"));
        // Looks up and away first, because an outline may also come from pointing at an object;
        // what is still on after that would be left from the first run.
        trainee.PointAt(Sight.Eye.Transform.Position + new Vector3(0, 2, 1));
        Assert.DoesNotContain(World.Active<Outline>().ToArray(), outline => outline.IsOn);
        // The countdown starts again near 300 seconds instead of going on from where the first run
        // stopped.
        Assert.InRange(GameManager.CurrentRoom!.GetTimeLeft(), 297, 300);
    }

    [Fact]
    public void TheCountdownBringsTheRemindersTheExitAndTheSirenInTurn()
    {
        using var game = Game.In(EScene.Play_ControlRoom);
        (string Clip, float SecondsLeft)[] schedule =
        [
            ("Prevention_Remind_Finish", 239), ("Prevention_Remind_Rooms", 170), ("Prevention_Remind_Minute", 60),
            ("siren", 30), ("Prevention_Remind_TimeUp", 10),
        ];
        // One game runs through the whole list, so the entries must stay in falling order of time
        // left. The longest gap, from 170 to 60, is 110 seconds and fits the limit of 120.
        foreach (var (clip, secondsLeft) in schedule)
        {
            game.RunUntil(() => IsHeard(clip), atMost: 120);
            Assert.Equal(secondsLeft, GameManager.CurrentRoom!.GetTimeLeft(), 0.1);
            Assert.True(game.Trainee.CanClick("Finish"));
        }

        // The last reminder came with 10 seconds left, so about 4.5 remain, and the clock shows
        // them rounded down as 00:04.
        game.Run(5.5f);
        Assert.True(game.Trainee.Sees("00:04"), Sight.Summary);
        Assert.InRange(World.Active<ScreenEffect>()[0].Weight, 0.4f, 0.8f);
        game.Trainee.WaitForScene(EScene.Debrief, atMost: 8);
    }

    private static void EnterDemoMode(Trainee trainee)
    {
        trainee.PassTheControls();
        trainee.PickLanguage();
        trainee.EnterDemoMode();
        trainee.WaitForScene(EScene.ModuleSelection);
    }

    /// <summary>
    /// Looks at everything a source is playing and compares only the end of the name, so a clip
    /// whose name has something in front of "siren" is found as well.
    /// </summary>
    private static bool IsHeard(string clip) =>
        World.Active<AudioSource>().ToArray()
            .Any(source => source.Playing.Any(playing => playing.Name.EndsWith(clip, StringComparison.Ordinal)));
}
