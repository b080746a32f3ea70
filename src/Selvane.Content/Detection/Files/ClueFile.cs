/*
 * Reads detection/clues.yaml and turns it into the data that a ClueManager holds. NewManager maps
 * each entry of Clues to a ClueData through Row, and makes the first-clue and plant-stopped rows
 * from their own titles, because those two go into separate fields and not into the list.
 */
using Selvane.Content.Loading;
using Selvane.Engine.Localization;
using Selvane.Training.Detection.Clues;

namespace Selvane.Content.Detection.Files;

/// <summary>The clues that count, and the other words of the results.</summary>
public sealed record ClueFile(
    ResultText FirstClue,
    Dictionary<EWaterTreatmentClues, ClueFile.Clue> Clues,
    ResultText PlantStopped,
    ResultText Good,
    ResultText Poor) : IAreaContent<ClueFile>
{
    public static ClueFile Load(ContentLibrary library) => library.Read<ClueFile>("detection/clues.yaml");

    /// <summary>The clue record, for the start-up queue's template.</summary>
    public ClueManager NewManager() => new SceneObject(nameof(ClueManager)).Add(new ClueManager
    {
        m_clueDataList = [.. Clues.Select(each => Row(each.Key, each.Value.Title, each.Value.Info))],
        m_firstClueFoundClueData = Row(EWaterTreatmentClues.TimeToCheckFirstAlert, FirstClue),
        m_plantStoppedClueData = Row(EWaterTreatmentClues.TotalReactionTime, PlantStopped),
        m_goodClueLocalized = Good.Term,
        m_badClueLocalized = Poor.Term,
    });

    /// <summary>
    /// The id is the enum member's name, so renaming a member changes it. The two rows outside the
    /// list pass no info and keep the default string.
    /// </summary>
    private static ClueData Row(EWaterTreatmentClues kind, ResultText title, LocalizedString info = default) =>
        new() { m_clueID = kind.ToString(), m_clueType = kind, m_titleLocalized = title.Term, m_infoLocalized = info };

    public sealed record Clue(ResultText Title, LocalizedString Info);
}
