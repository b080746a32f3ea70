/*
 * Gathers what the crisis module needs from the content library into one record, and checks it on
 * the way. Load fetches dialogs and contacts first, because the dialog rules need both and the
 * board's notes are checked against the dialogs. Notes and scores are read into small private
 * records, checked, and then turned into the types that the training code takes.
 */
using Selvane.Content.Loading;
using Selvane.Content.Narration;
using Selvane.Content.Narration.Loading;
using Selvane.Engine.Localization;
using Selvane.Training.Mitigation;
using Selvane.Training.Mitigation.Board;
using Selvane.Training.Mitigation.Scoring;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone;

namespace Selvane.Content.Mitigation.Loading;

/// <summary>Everything that the Mitigation module reads from the content folder.</summary>
public sealed record MitigationContent(
    DialogBook Dialogs,
    List<PhoneContactInfoSO> Contacts,
    CinematicBook Cinematics,
    MatrixRows Matrix,
    List<BoardInfoEntry> Updates,
    Scenario3ScoringConfigSO Scoring,
    List<Scenario3LanguageDelay> MatrixDelays) : IAreaContent<MitigationContent>
{
    private const string Module = "mitigation";
    /// <summary>
    /// The caps of the score categories must add up to this: 40, 35 and 25 pass, while 40, 35 and
    /// 20 are reported.
    /// </summary>
    private const int FullMarks = 100;

    public static MitigationContent Load(ContentLibrary library)
    {
        var dialogs = library.Dialogs(Module);
        var contacts = library.Contacts(Module);
        CrisisDialogRules.Check(dialogs, contacts);
        // The last argument holds one delay for each language, read at the cue "board" of that
        // language's intro, because the same words take a different time in each recording.
        return new MitigationContent(
            dialogs,
            contacts,
            library.Cinematics(Module).Require(
                EVirtAssCinematicId.Assistant_MatrixUpdateITCyberSeverity_106_SCADAIsCritical,
                EVirtAssCinematicId.Assistant_SecondAssessment_203_RefusalUrgent),
            MatrixRows.Load(library),
            LoadUpdates(library, dialogs),
            LoadScoring(library),
            [.. library.Languages.Select(language => new Scenario3LanguageDelay(
                language.Code, library.CueTime("S3_Assistant_Intro", "board", language.Code)))]);
    }

    private static List<BoardInfoEntry> LoadUpdates(ContentLibrary library, DialogBook dialogs)
    {
        var updates = library.Read<List<Update>>("mitigation/updates.yaml");
        // Only nodes without a successor count, so an id from the middle of a conversation is
        // reported below although its dialog exists.
        var endings = dialogs.Nodes.Where(node => node.GetDialogNodeList() is []).Select(node => node.GetId()).ToHashSet();
        // None needs a test of its own: small talk ends on it, so the set can contain it, and it
        // names no particular conversation.
        foreach (var trigger in updates.SelectMany(update => update.After)
            .Where(id => id == DialogID.None || !endings.Contains(id)))
            library.Report(trigger.Origin, $"No conversation ends on {trigger.Value}, so this note would not be written.");
        // The origins served only the reports, so just the bare ids go into the entries.
        return updates.ConvertAll(update => new BoardInfoEntry(
            update.Source, update.Note, update.After.ConvertAll(id => id.Value)));
    }

    private static Scenario3ScoringConfigSO LoadScoring(ContentLibrary library)
    {
        var table = library.Read<ScoringTable>("mitigation/scoring.yaml");
        if (table.Caps.Values.Sum() != FullMarks)
            library.Report(table.Origin, $"The caps must total {FullMarks}.");
        return new Scenario3ScoringConfigSO
        {
            m_dialogScoreList = [.. table.Dialogs],
            m_categoryMaxList = [.. table.Caps.Select(cap => new Scenario3CategoryMax(cap.Key, cap.Value))],
        };
    }

    private sealed record Update(LocalizedString Source, LocalizedString Note, List<Located<DialogID>> After);

    /// <summary>
    /// Origin is kept beside the data so that a wrong total can be reported at the place of the
    /// table.
    /// </summary>
    private sealed record ScoringTable(
        Origin Origin, Dictionary<EScenario3ScoreCategory, int> Caps, List<Scenario3ScoreEntry> Dialogs);
}
