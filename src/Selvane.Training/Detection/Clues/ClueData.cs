/*
 * Holds the identity and the localized texts of one clue or summary row. ClueManager picks a clue
 * by its kind, stores its ID with the time and later looks the time up by that ID, so clues
 * sharing an ID would share one time.
 */
using Selvane.Engine.Localization;
using Selvane.Toolbox.Values;
using Selvane.Training.Results;

namespace Selvane.Training.Detection.Clues;

/// <summary>One clue, or one summary row, of the detection debrief and its results columns.</summary>
public sealed class ClueData : BaseSO
{
    public required string m_clueID;
    public required EWaterTreatmentClues m_clueType;
    public required LocalizedString m_infoLocalized;
    public required LocalizedString m_titleLocalized;

    public string GetClueID() => m_clueID;

    public EWaterTreatmentClues GetClueType() => m_clueType;

    public string GetClueInfoLocalized() => m_infoLocalized.Text;

    public string GetClueTitleLocalized() => m_titleLocalized.Text;

    public string GetClueTitleEnglish() => m_titleLocalized.TextIn(MonitoringInstance.s_monitoringLanguage);
}
