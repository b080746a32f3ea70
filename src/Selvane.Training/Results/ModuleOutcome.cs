/*
 * Turns the state of the module managers and the mitigation score tracker into header and value
 * pairs for the results file, and into a percentage for the relay. MonitoringInstance calls it
 * when the experience ends and keeps what it returns, so the calls must come while that state
 * still stands. The order of the columns here is their order in the file.
 */
using Selvane.Training.Detection.Clues;
using Selvane.Training.Mitigation.Scoring;
using Selvane.Training.Prevention;
using Selvane.Training.Shell.Modules;
using static System.FormattableString;
using static Selvane.Training.Mitigation.Scoring.EScenario3ScoreCategory;

namespace Selvane.Training.Results;

/// <summary>What each module contributes to the results, read from its state of this moment.</summary>
internal static class ModuleOutcome
{
    /// <summary>Whether the module's file has a group of columns for single objects or clues.</summary>
    public static bool HasObjectColumns(EModuleName _eModule) => _eModule is EModuleName.Prevention or EModuleName.Detection;

    /// <summary>The summary that follows the columns common to all modules.</summary>
    public static ResultsColumn[] GetGlobalColumns(EModuleName _eModule) => _eModule switch
    {
        EModuleName.Prevention => CreatePreventionSummary(FlaggableManager.GetInstance()),
        EModuleName.Mitigation => CreateMitigationSummary(),
        _ => [],
    };

    /// <summary>
    /// Keep these modules in step with HasObjectColumns, by which MonitoringInstance decides
    /// whether the group is written: columns of a module that it leaves out would not reach the
    /// file.
    /// </summary>
    public static ResultsColumn[] GetObjectColumns(EModuleName _eModule) => _eModule switch
    {
        EModuleName.Prevention => CreateFlaggedObjectsData(FlaggableManager.GetInstance()),
        EModuleName.Detection => CreateClueObjectsData(ClueManager.GetInstance()),
        _ => [],
    };

    /// <summary>
    /// MonitoringInstance compares this whole number with its success threshold, so rounding can
    /// decide the outcome. MathF.Round takes halves to the even number: 149 of 200 is 74.5 and
    /// becomes 74, below the threshold of 75. A mitigation maximum of zero falls through to 0
    /// instead of dividing by it.
    /// </summary>
    public static int GetScorePercent(EModuleName _eModule) => _eModule switch
    {
        EModuleName.Prevention => FlaggableManager.GetInstance().GetPercentScore(),
        EModuleName.Detection => ClueManager.GetInstance().GetPercentScore(),
        EModuleName.Mitigation when Scenario3ScoreTracker.GetTotalMax() > 0 =>
            (int)MathF.Round(Scenario3ScoreTracker.GetTotalScore() * 100f / Scenario3ScoreTracker.GetTotalMax()),
        _ => 0,
    };

    private static ResultsColumn[] CreatePreventionSummary(FlaggableManager _flags) =>
    [
        new("Final Score", Invariant($"{_flags.GetPercentScore()}%")),
        new("Risk Objects Found", Invariant($"{_flags.GetGoodCollectedCount()}")),
        new("Risk Objects Missed", Invariant($"{_flags.GetMissedCount()}")),
        new("Non Risk Objects Targeted", Invariant($"{_flags.GetBadCollectedCount()}")),
    ];

    /// <summary>
    /// Lists the whole library and not just what was selected, so unselected objects get a "No".
    /// Objects with ID 0 get no column.
    /// </summary>
    private static ResultsColumn[] CreateFlaggedObjectsData(FlaggableManager _flags) =>
    [
        .. _flags.GetFlaggableLibrary().GetFlaggableList()
            .Select(flaggable => flaggable.GetId())
            .Where(id => id != 0)
            .Select(id => new ResultsColumn(
                Invariant($"Object has been selected ID{id}"), _flags.GetIdSelected().Contains(id) ? "Yes" : "No")),
    ];

    private static ResultsColumn[] CreateClueObjectsData(ClueManager _clues)
    {
        // Both passes go over the same rows, so times and ratings keep one order: with 3 clues,
        // columns 1 to 3 are times, and column 5 rates the clue timed in column 2.
        var rows = _clues.GetRows();
        return
        [
            .. rows.Select(row => new ResultsColumn($"{row.Clue.GetClueTitleEnglish()} (Time)", row.GetTimeFormatted())),
            .. rows.Select(row => new ResultsColumn(
                $"{row.Clue.GetClueTitleEnglish()} (Rating)",
                row.IsFound ? _clues.GetGoodClueEnglish() : _clues.GetBadClueEnglish())),
        ];
    }

    private static ResultsColumn[] CreateMitigationSummary() =>
    [
        new("Final Score", Invariant($"{Scenario3ScoreTracker.GetTotalScore()}/{Scenario3ScoreTracker.GetTotalMax()}")),
        new("Initial Severity Assessment", GetS3CategoryFormatted(InitialCyberSeverityAssessment)),
        new("Resolving Inconsistent Information", GetS3CategoryFormatted(SecondResponseResolveIncoherentInformation)),
        new("Severity Reassessment", GetS3CategoryFormatted(SecondCyberSeverityAssessment)),
        new("Reboot Decision", GetS3CategoryFormatted(ThirdResponseRebootDecision)),
        new("Backup SCADA Activation", GetS3CategoryFormatted(FourthResponseBackupDecision)),
        new("End Of Crisis Decision", GetS3CategoryFormatted(DeclaringOfficialEndOfCrisis)),
    ];

    /// <summary>
    /// Gives score and maximum as a pair, such as 2/3, formatted alike whatever the device's
    /// language.
    /// </summary>
    private static string GetS3CategoryFormatted(EScenario3ScoreCategory _eCategory) =>
        Invariant($"{Scenario3ScoreTracker.GetCategoryScore(_eCategory)}/{Scenario3ScoreTracker.GetCategoryMax(_eCategory)}");
}
