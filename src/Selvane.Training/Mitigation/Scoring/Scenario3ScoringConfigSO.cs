using System.Diagnostics.CodeAnalysis;
using Selvane.Toolbox.Values;
using Selvane.Training.Narration.Dialogs;

namespace Selvane.Training.Mitigation.Scoring;

/// <summary>The points for a dialog that ends on an id.</summary>
public sealed record Scenario3ScoreEntry(DialogID Id, int Points, EScenario3ScoreCategory Category);

/// <summary>The most that a category can earn.</summary>
public sealed record Scenario3CategoryMax(EScenario3ScoreCategory Category, int MaxPoints);

/// <summary>
/// Which dialog endings earn points in the mitigation module, and the cap of each category. The caps should total 100.
/// </summary>
public sealed class Scenario3ScoringConfigSO : BaseSO
{
    public List<Scenario3ScoreEntry?> m_dialogScoreList = [];
    public List<Scenario3CategoryMax?> m_categoryMaxList = [];

    public bool TryGetDialogScore(DialogID _dialogId, [NotNullWhen(true)] out Scenario3ScoreEntry? _entry) =>
        (_entry = m_dialogScoreList.Find(entry => entry?.Id == _dialogId)) is not null;

    public int GetCategoryMax(EScenario3ScoreCategory _eCategory) =>
        m_categoryMaxList.Find(cap => cap?.Category == _eCategory)?.MaxPoints ?? 0;

    public int GetTotalMax() => m_categoryMaxList.Sum(cap => cap?.MaxPoints ?? 0);
}
