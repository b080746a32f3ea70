/*
 * Looks for texts that overflow their labels while a route is being played. TryAllOnShow visits
 * the visible labels and has Try put each candidate text into the label, ask Proofreader about it
 * and restore the label's own text. Candidates are the text on show, its alternatives from the
 * same family and, once, all subtitles. What was already tried is remembered, so calling it again
 * costs little.
 */
using System.Text.RegularExpressions;
using Selvane.Content.Loading;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Testing.Playing;
using Selvane.Training.Detection.Monitors;
using Selvane.Training.Narration.Subtitles;

namespace Selvane.Tools.Checking.Fitting;

/// <summary>Tries in each label on show the words that it holds, and those that other play would put there.</summary>
internal sealed class Fitter(Script script)
{
    /// <summary>Texts that take turns in one label, by their terms. No route shows them all.</summary>
    private static readonly string[] Alternatives =
    [
        "^Detection_Say_",
        "^Detection_Clue_.+_Info$",
        "^Scada_Sensor_._",
        "^Alerts_.+_Source$",
        "^Alerts_.+_Message$",
        "^Firewall_.+_From$",
        "^Firewall_Request_",
        "^Firewall_Login_[^_]+$",
        "^S3_Answer_",
        "^Prevention_Rating_",
        "^SignIn_Error_",
        "^SignIn_Phone_(Expired|Denied|Unavailable)$",
    ];

    /// <summary>
    /// One array of this language's texts for each pattern above, matched by term.
    /// </summary>
    private readonly string[][] families =
    [
        .. Alternatives.Select(terms =>
            script.Texts.Where(text => Regex.IsMatch(text.Key, terms)).Select(text => text.Value.Value).ToArray()),
    ];

    private readonly HashSet<(Label, string)> read = [];
    /// <summary>
    /// Keyed by text, so one that fails in several labels is reported only for the first.
    /// </summary>
    private readonly Dictionary<string, Fault> faults = [];
    private bool hasTriedSubtitles;

    public IEnumerable<Fault> Faults => faults.Values;

    public void TryAllOnShow()
    {
        if (Localizer.CurrentCode != script.Code)
            return;
        foreach (var label in World.Active<Label>().ToArray().Where(label => !read.Contains((label, label.Text))))
        {
            // Skipped without being remembered, so that the label is tried once it shows
            // something.
            if (label.Text.Length == 0 || !label.IsVisible)
                continue;
            read.Add((label, label.Text));
            // The alternatives are worked out in full here, before Try changes the text from which
            // they are derived.
            Try(label, [label.Text, .. AlternativesIn(label)]);
            if (!hasTriedSubtitles && label == SubtitlesManager.GetInstance()?.m_text)
                TrySubtitles(label);
        }
    }

    private IEnumerable<string> AlternativesIn(Label label)
    {
        // The details of a monitor's entry put a caption before each text.
        var caption = label.Owner.GetAbove<EntryPopup>() is null ? "" : Regex.Match(label.Text, "^.*?: ").Value;
        // For "Source: Pump 2: high" the caption is "Source: ", up to the first colon and space,
        // and "Pump 2: high" is looked up. Only an exact match finds a family.
        return families.Where(family => family.Contains(label.Text[caption.Length..]))
            .SelectMany(family => family, (_, text) => caption + text);
    }

    private void TrySubtitles(Label label)
    {
        hasTriedSubtitles = true;
        // Without wrapping, each subtitle has to fit on its row as it stands.
        label.Wraps = false;
        Try(label, [.. script.Lines.Values.SelectMany(line => line.Subtitles)]);
        label.Wraps = true;
    }

    private void Try(Label label, string[] texts)
    {
        var own = label.Text;
        foreach (var text in texts)
        {
            label.Text = text;
            if (Proofreader.FaultOf(label) is not { } fault)
                continue;
            var words = label.PlainText.ReplaceLineEndings(" ");
            // The origin must be found while the label still holds the tried text, since OriginOf
            // compares it with the label's own.
            faults.TryAdd(text, new Fault(OriginOf(label, own), $"\"{words}\" {fault} ({label.Owner.Path})."));
        }

        label.Text = own;
    }

    /// <summary>The label's term or else the longest text that it holds, since code may have put several together.</summary>
    private Origin OriginOf(Label label, string own)
    {
        // The term speaks only for the label's own text, not for an alternative put in its place.
        if (label.Text == own && label is LocalizedLabel { Term: var term } && script.Texts.TryGetValue(term, out var named))
            return named.Origin;
        var subtitles = script.Lines.Values
            .SelectMany(line => line.Subtitles, (line, row) => new Located<string>(row, line.Origin));
        // A label with "Pump 2: high" contains both "Pump 2" and "high", and the longer one gives
        // the origin. If none is contained, the language's folder of texts is named.
        return script.Texts.Values.Concat(subtitles).Where(text => label.Text.Contains(text.Value, StringComparison.Ordinal))
            .MaxBy(text => text.Value.Length)?.Origin ?? ContentFolder.OriginOf($"texts/{script.Code}");
    }
}
