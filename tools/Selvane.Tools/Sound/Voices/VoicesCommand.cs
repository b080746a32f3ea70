using System.Globalization;
using Selvane.Content;
using Selvane.Content.Loading;

namespace Selvane.Tools.Sound.Voices;

/// <summary>Brings content/voices up to date with content/lines.</summary>
internal static class VoicesCommand
{
    private static readonly Argument<string[]> Languages =
        Options.Subjects("LANGUAGE", "The languages to speak, by code. By default, all of them.", ArgumentArity.ZeroOrMore);

    public static Command Command { get; } = new Command(
        "voices", "Speaks the lines that are new or have changed, and measures their subtitles. Recordings are left alone.")
    {
        Languages, Options.Content,
    }.Runs(parsed => Run(parsed.ContentFolder(), parsed.GetRequiredValue(Languages), Console.Out));

    /// <param name="languages">By code; none means all.</param>
    public static int Run(string root, IReadOnlyList<string> languages, TextWriter output)
    {
        var folder = new ContentFolder(root);
        var faults = folder.Faults.ToList();
        var voicings = Voicing.AllOf(new ContentLibrary(folder, faults.Add)).ToLookup(voicing => voicing.Line.LanguageCode);
        if (faults.Count > 0)
        {
            // The clips of a file that cannot be read would look unwanted, and be removed.
            output.WriteLine(string.Join('\n', faults));
            return 1;
        }

        if (languages.Except(folder.Scripts.Select(script => script.Code)).FirstOrDefault() is { } unknown)
            throw new UsageException($"There is no language \"{unknown}\".");
        foreach (var code in languages.Count > 0 ? languages : voicings.Select(language => language.Key))
        {
            Speak([.. voicings[code]], TextWriter.Synchronized(output));
            var takes = WriteTakes(folder, code, voicings[code]);
            Tidy(folder, code, wanted: [.. takes, .. voicings[code].Select(voicing => voicing.Line.ClipFile)]);
        }

        return 0;
    }

    private static void Speak(Voicing[] voicings, TextWriter output)
    {
        var due = voicings.Where(voicing => voicing.State != ClipState.Fresh).ToArray();
        var done = 0;
        due.AsParallel().ForAll(voicing =>
        {
            var remark = voicing.Update() ? "" : "\tleft alone: a recording that is damaged or older than its text";
            output.WriteLine($"[{Interlocked.Increment(ref done)}/{due.Length}] {voicing.Line.ClipFile}{remark}");
        });
    }

    /// <summary>Each file of lines has its own file of takes, so that people who write different files never clash.</summary>
    private static List<string> WriteTakes(ContentFolder folder, string code, IEnumerable<Voicing> voicings)
    {
        var written = new List<string>();
        var voiced = voicings.Where(voicing => voicing.Take is not null);
        foreach (var group in voiced.GroupBy(voicing => Path.GetFileName(voicing.Line.Origin.File)))
        {
            var rows = group.Select(voicing =>
            {
                var seconds = voicing.Take!.Seconds.Select(time => time.ToString("0.###", CultureInfo.InvariantCulture));
                return $"{voicing.Line.Id}: {{ seconds: [{string.Join(", ", seconds)}], from: {voicing.Take.From} }}\n";
            });
            written.Add($"voices/{code}/{group.Key}");
            File.WriteAllText(folder.PathOf(written[^1]), $"# Written by the tools' \"voices\" command.\n{string.Concat(rows)}");
        }

        return written;
    }

    /// <summary>Removes what was made for lines that are gone.</summary>
    private static void Tidy(ContentFolder folder, string code, string[] wanted)
    {
        foreach (var file in folder.FilesIn($"voices/{code}/", ".ogg", ".yaml").Except(wanted, StringComparer.OrdinalIgnoreCase))
        {
            if (Path.GetExtension(file) == ".yaml" || !OggWriter.IsRecording(folder.PathOf(file)))
                File.Delete(folder.PathOf(file));
        }
    }
}
