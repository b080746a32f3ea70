/*
 * Turns a subtitle into text for a synthesiser in a fixed order: typography is made plain, the
 * language's words are replaced, then its patterns, and codes still left are spelt out. The
 * constructor compiles the rules once, and Say runs them in list order, each on the result of the
 * one before.
 */
using System.Text.RegularExpressions;
using Selvane.Content;

namespace Selvane.Tools.Sound.Voices;

/// <summary>Rewrites a subtitle so that a synthesiser of one language says it as a person would.</summary>
internal sealed partial class Pronunciation
{
    private readonly List<(Regex Written, string Said)> rules = [];

    public Pronunciation(ContentLibrary library, string languageCode)
    {
        var list = library.Read<ListFile>($"pronunciation/{languageCode}.yaml");
        // Longest first, so that an entry of several words is matched before a shorter one inside
        // it can break it up.
        foreach (var (word, said) in (list.Words ?? []).OrderByDescending(entry => entry.Key.Length))
        {
            // An entry with a capital matches only as written; one without matches in any casing.
            var casing = word.Any(char.IsUpper) ? RegexOptions.None : RegexOptions.IgnoreCase;
            // A digit may stand before the word but not after it: "km" is found in "5km", not in
            // "km2". Dollars are doubled to stay literal, whereas in a pattern's replacement below
            // $1 still means a group.
            rules.Add((new Regex($@"(?<![\p{{L}}_]){Regex.Escape(word)}(?!\w)", casing), said.Replace("$", "$$")));
        }

        foreach (var (pattern, said) in list.Patterns ?? [])
        {
            try
            {
                rules.Add((new Regex(pattern), said));
            }
            catch (ArgumentException mistake)
            {
                // A malformed pattern is reported at its place in the list and skipped; the others
                // still load.
                library.Report(said.Origin, mistake.Message);
            }
        }
    }

    public string Say(string subtitle)
    {
        var text = subtitle.Replace('\n', ' ').Replace('’', '\'').Replace("…", "...");
        text = Quotes().Replace(Dash().Replace(text, ", "), "");
        text = rules.Aggregate(text, (said, rule) => rule.Written.Replace(said, rule.Said));
        // Q_NOT_I becomes "Q, N.O.T, I", while a part with a digit stays whole.
        text = Code().Replace(text, code => string.Join(", ", code.Value.Split('_').Select(Spell))).Trim();

        // Without a mark the voice would fall as at the end of a sentence.
        return text is [.., var last] && char.IsLetterOrDigit(last) ? $"{text}," : text;
    }

    private static string Spell(string letters) => letters.Any(char.IsDigit) ? letters : string.Join('.', letters.ToCharArray());

    /// <summary>A sensor's code, such as Q_NOT_I.</summary>
    [GeneratedRegex(@"\b[A-Z][A-Z\d]*(_[A-Z\d]+)+\b")]
    private static partial Regex Code();

    /// <summary>
    /// An en dash without spaces, as in 1–2, is left as it is.
    /// </summary>
    [GeneratedRegex(@"\s+[–—](\s+|$)|—")]
    private static partial Regex Dash();

    [GeneratedRegex("[\"“”„«»]")]
    private static partial Regex Quotes();

    private sealed record ListFile(
        Dictionary<string, string>? Words = null, Dictionary<string, Content.Loading.Located<string>>? Patterns = null);
}
