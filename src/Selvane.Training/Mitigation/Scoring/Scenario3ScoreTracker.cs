using Selvane.Training.Narration.Dialogs;

namespace Selvane.Training.Mitigation.Scoring;

/// <summary>The mitigation module's score book. Each decision has a key, and only the first answer under a key counts.</summary>
public static class Scenario3ScoreTracker
{
    private static readonly HashSet<string> s_scoredKeys = [];
    private static readonly Dictionary<EScenario3ScoreCategory, int> s_categoryScores = [];
    private static Scenario3ScoringConfigSO? s_config;

    /// <summary>Starts a run from zero.</summary>
    public static void Prepare(Scenario3ScoringConfigSO? _config)
    {
        s_config = _config;
        Reset();
    }

    public static void Reset()
    {
        s_scoredKeys.Clear();
        s_categoryScores.Clear();
    }

    /// <summary>True when the points were recorded. A worthless answer closes its key like any other.</summary>
    public static bool TryAddScore(string? _key, EScenario3ScoreCategory _eCategory, int _iPoints)
    {
        if (_eCategory == EScenario3ScoreCategory.None || string.IsNullOrEmpty(_key) || !s_scoredKeys.Add(_key))
            return false;
        s_categoryScores[_eCategory] = GetCategoryScore(_eCategory) + _iPoints;
        return true;
    }

    /// <summary>Records the configured points, if any, for a dialog that has ended.</summary>
    public static bool TryAddScoreForDialog(DialogID _dialogId) =>
        _dialogId != DialogID.None
        && s_config is not null
        && s_config.TryGetDialogScore(_dialogId, out var entry)
        && TryAddScore($"dialog:{_dialogId}", entry.Category, entry.Points);

    public static int GetCategoryScore(EScenario3ScoreCategory _eCategory) => s_categoryScores.GetValueOrDefault(_eCategory);

    public static int GetCategoryMax(EScenario3ScoreCategory _eCategory) => s_config?.GetCategoryMax(_eCategory) ?? 0;

    public static int GetTotalScore() => s_categoryScores.Values.Sum();

    public static int GetTotalMax() => s_config?.GetTotalMax() ?? 0;
}
