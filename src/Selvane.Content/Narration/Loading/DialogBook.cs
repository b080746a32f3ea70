/*
 * Turns the YAML entries of a module into linked dialog nodes that can be looked up by name. The
 * constructor first adds a node for each entry, then links the follow-ups, and only then has the
 * finished graphs checked. Faults don't stop the loading: they are reported at the line they come
 * from, and lookups hand out blank nodes instead of null.
 */
using Selvane.Content.Loading;
using Selvane.Engine.Localization;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone;
using Selvane.Training.Narration.Sound;

namespace Selvane.Content.Narration.Loading;

/// <summary>The dialog graphs of one module, from every file in <c>dialogs/MODULE</c>.</summary>
public sealed class DialogBook
{
    private readonly ContentLibrary library;
    private readonly Origin folder;
    private readonly Dictionary<string, DialogDataSO> nodes = [];
    /// <summary>
    /// Keeps each node's source entry, for linking its follow-ups and for finding the line to
    /// report.
    /// </summary>
    private readonly Dictionary<DialogDataSO, Entry> entries = [];

    internal DialogBook(ContentLibrary library, string module)
    {
        this.library = library;
        folder = ContentFolder.OriginOf($"dialogs/{module}");
        foreach (var (name, entry) in library.ReadAll<Dictionary<string, Entry>>($"dialogs/{module}").SelectMany(file => file))
            Add(name, entry);
        // Links need a second pass, because an entry may name a follow-up that is read after it or
        // that lies in another file.
        foreach (var (node, entry) in entries)
            node.SetDialogueNodeList([.. entry.Then.Select(next => Find(next.Value, next.Origin))]);
        DialogRules.CheckGraphs(this);
    }

    public IReadOnlyCollection<DialogDataSO> Nodes => nodes.Values;

    /// <summary>The nodes with which calls open.</summary>
    public List<StartDialogDataSO> Openings => [.. Nodes.OfType<StartDialogDataSO>()];

    public DialogDataSO this[string name] => Find(name, folder);

    /// <summary>A node that is not there is a fault of whoever asks, and gives a blank one.</summary>
    public DialogDataSO Find(string name, Origin asker)
    {
        if (nodes.TryGetValue(name, out var node))
            return node;
        library.Report(asker, $"There is no dialog node \"{name}\".");
        // The blank node is not added to the book, so it does not show up in Nodes.
        return new StartDialogDataSO { Name = name };
    }

    public StartDialogDataSO Opening(string name)
    {
        if (this[name] is StartDialogDataSO opening)
            return opening;
        // Only a node that exists but opens no call gets here, since a missing name already came
        // back from Find as a blank opening.
        Report(this[name], "must say whose call it \"opens\".");
        return new StartDialogDataSO { Name = name };
    }

    /// <summary>Reports a broken rule at a node's line. The complaint continues a sentence that begins with its name.</summary>
    public void Report(DialogDataSO node, string complaint) =>
        library.Report(entries.GetValueOrDefault(node)?.Origin ?? folder, $"The dialog node \"{node.Name}\" {complaint}");

    private void Add(string name, Entry entry)
    {
        var node = entry.Opens is { } owner ? new StartDialogDataSO { m_eOwnerDialog = owner } : new DialogDataSO();
        node.Name = name;
        node.m_dialogTextLocalized = entry.Answer ?? "";
        node.SetAudios([.. entry.Say]);
        // This must come before the checks below, or Report would find no entry and blame the
        // folder instead of the node's line.
        entries[node] = entry;

        if (entry.Id is { } id || Enum.TryParse(name, out id))
            node.m_eId = id;
        else
            Report(node, "needs an \"id\", since its name is not one. None is allowed.");
        // The first node keeps the name. The second stays in the entries, so the complaint points
        // at its own line.
        if (!nodes.TryAdd(name, node))
            Report(node, "is given twice.");
    }

    private sealed record Entry(Origin Origin)
    {
        public DialogID? Id { get; init; }

        public EPhoneContactID? Opens { get; init; }

        public LocalizedString? Answer { get; init; }

        public List<AudioDialogClip> Say { get; init; } = [];

        public List<Located<string>> Then { get; init; } = [];
    }
}
