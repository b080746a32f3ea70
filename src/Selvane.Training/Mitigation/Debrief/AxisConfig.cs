using Selvane.Training.Mitigation.Scoring;

namespace Selvane.Training.Mitigation.Debrief;

/// <summary>An axis of the debrief: a category of the score, its words, and the row that shows it.</summary>
public sealed class AxisConfig(EScenario3ScoreCategory _eCategory, string _sTitleTerm, string _sInfoTerm)
{
    public readonly EScenario3ScoreCategory m_eCategory = _eCategory;
    public readonly string m_sTitleTerm = _sTitleTerm;
    public readonly string m_sInfoTerm = _sInfoTerm;
    public Scenario3ReviewSlotUI? m_slotUI;
}
