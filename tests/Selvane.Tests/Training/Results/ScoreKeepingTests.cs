/*
 * Covers the two score keepers that the results draw on: the clue manager, which reports a
 * percentage after each find, and the static mitigation tracker, which accepts one score per key.
 * The tracker's state outlives a test, so Prepare has to come before any scoring.
 */
using Selvane.Training.Detection.Clues;
using Selvane.Training.Mitigation.Scoring;
using Selvane.Training.Narration.Dialogs;
using static Selvane.Training.Mitigation.Scoring.EScenario3ScoreCategory;

namespace Selvane.Tests.Training.Results;

public sealed class ScoreKeepingTests : IDisposable
{
    private readonly Host host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheClueScoreRoundsHalvesToEvenAndClearingKeepsTheListeners()
    {
        var kinds = Enum.GetValues<EWaterTreatmentClues>();
        var clues = Managers.Clues(kinds);
        List<int> scores = [];
        // Records the score at each find; the last 12 in the list can only appear if this listener
        // survives the clearing.
        clues.SetListenerOnClueFound(true, () => scores.Add(clues.GetPercentScore()));
        // The first clue is found at second 0. It scores, but leaves the first-clue row unfound,
        // and the later finds do not fill that row.
        foreach (var (second, kind) in kinds.Index())
            clues.OnClueFound(kind, second);
        Assert.False(clues.GetRows()[0].IsFound, "A first clue at 0 s counts as none.");

        clues.OnPlantStopped(90, true);
        clues.ClearClueList();
        Assert.DoesNotContain(clues.GetRows(), row => row.IsFound);
        clues.OnClueFound(kinds[0], 4);
        // Each find adds an eighth: 12.5 becomes 12, 37.5 becomes 38.
        Assert.Equal([12, 25, 38, 50, 62, 75, 88, 100, 12], scores);
    }

    [Fact]
    public void OnlyTheFirstAnswerUnderAKeyCounts()
    {
        var ending = DialogID.Player_ThirdResponse_301_WaitForMaintenance;
        var config = new Scenario3ScoringConfigSO
        {
            m_dialogScoreList = [null, new(ending, 20, ThirdResponseRebootDecision)],
            m_categoryMaxList = [null, new(ThirdResponseRebootDecision, 20), new(ThirdResponseRebootDecision, 5)],
        };
        Scenario3ScoreTracker.Prepare(config);
        bool[] recorded =
        [
            Scenario3ScoreTracker.TryAddScore("key", None, 9),
            Scenario3ScoreTracker.TryAddScore("key", FourthResponseBackupDecision, 0),
            Scenario3ScoreTracker.TryAddScore("key", FourthResponseBackupDecision, 25),
            Scenario3ScoreTracker.TryAddScoreForDialog(ending),
            Scenario3ScoreTracker.TryAddScoreForDialog(ending),
        ];

        // Category None is turned down without using up the key. A score of 0 does use it, so the
        // 25 after it is refused.
        Assert.Equal([false, true, false, true, false], recorded);
        // The total maximum adds both entries, 20 + 5, while the category's own maximum stays 20.
        Assert.Equal((20, 25), (Scenario3ScoreTracker.GetTotalScore(), Scenario3ScoreTracker.GetTotalMax()));
        Assert.Equal(20, Scenario3ScoreTracker.GetCategoryMax(ThirdResponseRebootDecision));

        Scenario3ScoreTracker.Prepare(config);
        Assert.Equal(0, Scenario3ScoreTracker.GetTotalScore());
        Assert.True(Scenario3ScoreTracker.TryAddScoreForDialog(ending));
    }
}
