/*
 * Reads the texts, voice takes and spoken lines of one language from the parsed folder, and merges
 * texts and subtitles into the table that the engine looks up. The constructor does all the work,
 * while the folder itself is still being constructed, so the folder's files, documents and
 * speakers must be filled in before. The English script must be complete before a translation
 * starts. Translations are then built in parallel, so the report action must bear calls from
 * several threads.
 */
using Selvane.Content.Loading.Speech;
using Selvane.Content.Loading.Yaml;
using Selvane.Engine.Localization;

namespace Selvane.Content.Loading;

/// <summary>Everything that is written and said in one language.</summary>
public sealed class Script
{
    private readonly ContentFolder folder;
    private readonly Action<Fault> report;
    private readonly Binder binder;

    /// <param name="english">None when this is the English script, which alone says who speaks each line.</param>
    internal Script(ContentFolder folder, string code, string name, Script? english, Action<Fault> report)
    {
        (this.folder, this.report, Code) = (folder, report, code);
        binder = new Binder(report);
        Texts = Gather("texts", (key, value) => new Located<string>(ReadText(value), key.Origin));
        Takes = Gather("voices", (_, value) => binder.Bind<Take>(value));
        Lines = Gather("lines", (key, value) => english is null ? ReadLine(key, value) : ReadTranslation(key, value, english));

        // A new dictionary, so the subtitles added below do not turn up in Texts.
        var shown = Texts.ToDictionary(text => text.Key, text => text.Value.Value);
        foreach (var line in Lines.Values)
        {
            // A translation may need fewer subtitles than English, whose last ones must not show through.
            var count = Math.Max(line.Subtitles.Count, english?.Lines.GetValueOrDefault(line.Id)?.Subtitles.Count ?? 0);
            // With three subtitles in English and two here, the third term is set to "".
            for (var i = 0; i < count; i++)
                shown[SpokenLine.TermOf(line.Id, i)] = line.Subtitles.ElementAtOrDefault(i) ?? "";
        }

        Language = new Language(code, name, shown);
    }

    public string Code { get; }

    /// <summary>The texts and the subtitles, as the engine looks them up.</summary>
    public Language Language { get; }

    public IReadOnlyDictionary<string, Located<string>> Texts { get; }

    public IReadOnlyDictionary<string, SpokenLine> Lines { get; }

    /// <summary>What was measured when the lines were last voiced.</summary>
    public IReadOnlyDictionary<string, Take> Takes { get; }

    /// <summary>
    /// Keys must be unique across all files of a kind and language. The first in the folder's
    /// ordinal file order wins; a later one is reported with both places, and its value is never
    /// read.
    /// </summary>
    private Dictionary<string, T> Gather<T>(string kind, Func<Yaml.Scalar, Node, T> read)
    {
        var (gathered, origins) = (new Dictionary<string, T>(), new Dictionary<string, Origin>());
        var files = folder.FilesIn($"{kind}/{Code}/", ".yaml");
        foreach (var (key, value) in files.SelectMany(file => binder.EntriesOf(folder.Documents[file])))
        {
            if (origins.TryAdd(key.Text!, key.Origin))
                gathered[key.Text!] = read(key, value);
            else
                report(new Fault(key.Origin, $"\"{key.Text}\" is already given at {origins[key.Text!]}."));
        }

        return gathered;
    }

    private string ReadText(Node value) => value is Yaml.Scalar { Text: { } text } ? text : binder.Bind<string>(value);

    /// <summary>
    /// An empty speaker is allowed. An unknown one is reported, but the line is kept; names match
    /// whatever their case, as the folder's dictionary ignores it.
    /// </summary>
    private SpokenLine ReadLine(Yaml.Scalar id, Node value)
    {
        var (speaker, text) = binder.Bind<WrittenLine>(value);
        if (speaker.Value != "" && !folder.Speakers.ContainsKey(speaker))
            report(new Fault(speaker.Origin, $"Unknown speaker \"{speaker.Value}\". The speakers are listed in speakers.yaml."));
        return NewLine(id, speaker, text);
    }

    /// <summary>
    /// A translation holds only text, so the speaker comes from the English line of the same id, or
    /// is "" if there is none.
    /// </summary>
    private SpokenLine ReadTranslation(Yaml.Scalar id, Node value, Script english) =>
        NewLine(id, english.Lines.GetValueOrDefault(id.Text!)?.Speaker ?? "", ReadText(value));

    /// <summary>
    /// A bad id is reported and the line still made: "intro_1" passes, "intro.1" does not.
    /// </summary>
    private SpokenLine NewLine(Yaml.Scalar id, string speaker, string text)
    {
        if (!id.Text!.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-'))
            report(new Fault(id.Origin, "A line's id names its clip: use letters, digits, \"_\" and \"-\" only."));
        return new SpokenLine(id.Text!, Code, speaker, text, id.Origin);
    }

    private sealed record WrittenLine(Located<string> Speaker, string Text);
}
