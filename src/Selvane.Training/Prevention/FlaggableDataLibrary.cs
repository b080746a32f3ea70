using Selvane.Toolbox.Values;

namespace Selvane.Training.Prevention;

/// <summary>A level's flaggable objects, in the order of the debrief and the results, and the rules for counting flags.</summary>
public sealed class FlaggableDataLibrary : BaseSO
{
    public List<FlaggableData> m_flaggableList = [];

    public IReadOnlyList<FlaggableData> GetFlaggableList() => m_flaggableList;

    /// <summary>Each flag is matched by at most one risk, and each risk by at most one flag.</summary>
    public int GetGoodCollectedCount(IReadOnlyList<int> _selectedIds)
    {
        var unmatched = _selectedIds.ToList();
        return m_flaggableList.Count(data => data.IsGood() && unmatched.Remove(data.GetId()));
    }

    public int GetBadCollectedCount(IReadOnlyList<int> _selectedIds) => _selectedIds.Count - GetGoodCollectedCount(_selectedIds);

    public int GetMissedCount(IReadOnlyList<int> _selectedIds) => GetGoodCount() - GetGoodCollectedCount(_selectedIds);

    public bool HasCollectedAllGood(IReadOnlyList<int> _selectedIds) => GetMissedCount(_selectedIds) == 0;

    public int GetPercentScore(IReadOnlyList<int> _selectedIds, float _fErrorPenaltyPercent)
    {
        // Single precision, division first: scores on record were worked out this way.
        var fShare = (float)GetGoodCollectedCount(_selectedIds) / GetGoodCount();
        var fScore = fShare * 100 - GetBadCollectedCount(_selectedIds) * _fErrorPenaltyPercent;
        return float.IsFinite(fScore) ? Math.Max(0, (int)fScore) : 0;
    }

    private int GetGoodCount() => m_flaggableList.Count(data => data.IsGood());
}
