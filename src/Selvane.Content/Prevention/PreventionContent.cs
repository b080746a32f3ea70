/*
 * Reads the trainer's inspection settings from one YAML file and turns them into the data that
 * flagging works with. Load lets the library fill the record, then builds Objects from Risks and
 * Harmless through its local Add, and reports repeats and an empty rating list to the library.
 * Objects starts empty and is filled only there, so a record made any other way has none.
 */
using Selvane.Content.Loading;
using Selvane.Content.Prevention.Places;
using Selvane.Engine.Localization;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Prevention;
using Selvane.Training.Prevention.Debrief;

namespace Selvane.Content.Prevention;

/// <summary>What a trainer sets for the inspection: its length, its reminders, what counts as a risk, and the ratings.</summary>
public sealed record PreventionContent(
    Origin Origin,
    float Seconds,
    PreventionContent.Reminder[] Reminders,
    Dictionary<SuspectId, PreventionContent.Risk> Risks,
    Dictionary<SuspectId, int> Harmless,
    List<ScoreDescription> Ratings) : IAreaContent<PreventionContent>
{
    /// <summary>The risks, then the harmless things.</summary>
    public OrderedDictionary<SuspectId, FlaggableData> Objects { get; } = [];

    public static PreventionContent Load(ContentLibrary library)
    {
        var content = library.Read<PreventionContent>("prevention/inspection.yaml");
        // Risks go in before Harmless because Objects keeps the order of insertion, and because
        // the first of two clashing entries wins.
        foreach (var (suspect, risk) in content.Risks)
        {
            Add(suspect, new FlaggableData
            {
                m_id = risk.Id,
                m_flaggableDescription = risk.Why,
                m_spriteDescription = library.Picture(risk.Picture, risk.Picture.Origin),
                m_translatedSprites = library.TranslatedPictures(risk.Picture),
            });
        }

        foreach (var (suspect, id) in content.Harmless)
            Add(suspect, new FlaggableData { m_id = id, m_bIsGood = false });
        if (content.Ratings.Count == 0)
            library.Report(content.Origin, "There must be at least one rating.");
        return content;

        void Add(SuspectId suspect, FlaggableData data)
        {
            // The id is tested first, so an entry that repeats one is not added. A suspect listed
            // in both dictionaries keeps its risk, and the harmless entry is reported and dropped.
            if (content.Objects.Values.Any(other => other.m_id == data.m_id) || !content.Objects.TryAdd(suspect, data))
                library.Report(content.Origin, $"{suspect}, or its id {data.m_id}, is listed twice.");
        }
    }

    public sealed record Reminder(float SecondsLeft, AudioDialogClip Say);

    public sealed record Risk(int Id, LocalizedString Why, Located<string> Picture);
}
