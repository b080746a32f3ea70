/*
 * Holds translations against English by key, and checks texts for what results files, the font and
 * a language's typography demand. Where a key is missing on one side, the rules on parameters and
 * lettering stay silent and leave the report to TranslationsAreComplete. ParametersOf and TagsOf
 * reduce a text to a sorted list, so that two texts can be compared as plain strings. Most of the
 * work is done on enumeration, and some rules read the survey's objects or used terms, so the
 * visits must come first.
 */
using System.Text.RegularExpressions;
using Selvane.Content.Loading;
using Selvane.Engine.UI;
using Selvane.Training.Narration.Sound;

namespace Selvane.Tools.Checking;

/// <summary>What must hold for the texts of every language.</summary>
internal static partial class TextRules
{
    /// <summary>Other names have underscores too: a term begins as some other does, and is no marker in a clip's name.</summary>
    public static IEnumerable<Fault> TermsInCodeExist(Survey survey) =>
        from name in CodeTerms.All
        where HasTermStartingWith(survey, name[..(name.IndexOf('_') + 1)]) && !HasTermStartingWith(survey, name)
        where !survey.All<AudioDialogClip>().Any(clip => clip.Name.Contains(name, StringComparison.Ordinal))
        select new Fault(Origin.Code, $"There is no text \"{name}\".");

    /// <summary>A language that nobody has begun is one warning; once begun, it must match English entry for entry.</summary>
    public static IEnumerable<Fault> TranslationsAreComplete(Survey survey) => survey.Translations.SelectMany(script =>
    {
        var (english, name) = (survey.Folder.English, script.Language.Name);
        // Without this case, a language with no entries would yield one fault for each English
        // text and line.
        return script.Texts.Count + script.Lines.Count == 0
            ? [new Fault(ContentFolder.OriginOf($"texts/{script.Code}"), $"{name} falls back to English.", IsWarning: true)]
            : Compare(english.Texts, script.Texts, text => text.Origin, name)
                .Concat(Compare(english.Lines, script.Lines, line => line.Origin, name));
    });

    /// <summary>
    /// Only the set of parameters counts: a translation may reorder or repeat them, but may not
    /// add, drop or rename one.
    /// </summary>
    public static IEnumerable<Fault> ParametersAgree(Survey survey) =>
        from script in survey.Translations
        from text in script.Texts
        let english = survey.Folder.English.Texts.GetValueOrDefault(text.Key)
        where english is not null && ParametersOf(english) != ParametersOf(text.Value)
        select new Fault(
            text.Value.Origin, $"This has the parameters [{ParametersOf(text.Value)}], English [{ParametersOf(english)}].");

    /// <summary>What equipment is lettered with, such as the PLC-1 of a controller, reads the same in every language.</summary>
    public static IEnumerable<Fault> EquipmentTagsAgree(Survey survey) =>
        from script in survey.Translations
        from text in script.Texts
        let english = survey.Folder.English.Texts.GetValueOrDefault(text.Key)
        where english is not null && TagsOf(english) != TagsOf(text.Value)
        select new Fault(text.Value.Origin, $"This has the lettering [{TagsOf(text.Value)}], English [{TagsOf(english)}].");

    /// <summary>
    /// A tab or line break inside a value would split its column or row. Only the terms recorded as
    /// ResultTerms are held to this, in English as well.
    /// </summary>
    public static IEnumerable<Fault> ResultsStayInTheirColumns(Survey survey) =>
        from text in survey.Folder.Scripts.SelectMany(script => script.Texts)
        where survey.Library.Used.ResultTerms.Contains(text.Key) && text.Value.Value.AsSpan().ContainsAny("\t\r\n")
        select new Fault(text.Value.Origin, $"\"{text.Key}\" reaches a results file, so it may hold no tab and no line break.");

    /// <summary>
    /// A line's subtitles are joined into one text, which gives one fault for the line with all its
    /// missing letters. A Label made just for this does the lookup.
    /// </summary>
    public static IEnumerable<Fault> FontHasEveryLetter(Survey survey) =>
        from script in survey.Folder.Scripts
        from text in script.Texts.Values.Concat(
            script.Lines.Values.Select(line => new Located<string>(string.Concat(line.Subtitles), line.Origin)))
        let lacking = new Label { Text = text }.MissingGlyphs
        where lacking.Length > 0
        select new Fault(text.Origin, $"The font cannot show \"{lacking}\".");

    /// <summary>
    /// A language that mostly writes ’ for an apostrophe, or a no-break space before a question mark, writes it
    /// everywhere: a keyboard's ' or plain space among them is a slip.
    /// </summary>
    public static IEnumerable<Fault> TypographyAgrees(Survey survey) =>
        from script in survey.Folder.Scripts
        let texts = WrittenIn(script).ToList()
        from rule in Typography
        where texts.Sum(text => rule.Usual.Count(text.Value)) > texts.Sum(text => rule.Slip.Count(text.Value))
        from text in texts
        where rule.Slip.IsMatch(text.Value)
        select new Fault(text.Origin, $"This has {rule.Found}, where {script.Language.Name} has {rule.Wanted}.");

    /// <summary>
    /// TermsInCodeExist asks this twice. For "menu_start" it first tries "menu_", to see whether
    /// the name looks like a term at all, and then the full name, which a longer term such as
    /// "menu_start_again" satisfies too.
    /// </summary>
    private static bool HasTermStartingWith(Survey survey, string start) =>
        survey.Folder.English.Texts.Keys.Any(term => term.StartsWith(start, StringComparison.Ordinal));

    /// <summary>
    /// With a and b in English, and b and c in the other language, this reports a as missing, at
    /// its English origin, and c as unknown, at its origin in the translation.
    /// </summary>
    private static IEnumerable<Fault> Compare<T>(
        IReadOnlyDictionary<string, T> english, IReadOnlyDictionary<string, T> other, Func<T, Origin> originOf, string language)
    {
        foreach (var key in english.Keys.Except(other.Keys))
            yield return new Fault(originOf(english[key]), $"\"{key}\" is missing in {language}.");
        foreach (var key in other.Keys.Except(english.Keys))
            yield return new Fault(originOf(other[key]), $"There is no \"{key}\" in English.");
    }

    /// <summary>The texts, and the spoken lines as their subtitles show them.</summary>
    private static IEnumerable<Located<string>> WrittenIn(Script script) => script.Texts.Values.Concat(
        script.Lines.Values.Select(line => new Located<string>(string.Join(' ', line.Subtitles), line.Origin)));

    /// <summary>
    /// TypographyAgrees counts both patterns of a rule over the whole script. With 5 usual forms
    /// and 2 slips, the texts that hold the slips are reported; with 3 of each, or none at all, the
    /// language has no clear habit and nothing is.
    /// </summary>
    private static readonly (Regex Usual, Regex Slip, string Wanted, string Found)[] Typography =
    [
        (TypographicApostrophe(), StraightApostrophe(), "’", "a straight apostrophe (')"),
        (NoBreakSpaceAtMark(), PlainSpaceAtMark(), "a no-break space there", "a plain space before ?, !, :, ; or », or after «"),
    ];

    /// <summary>
    /// Gives one normal form for the same set of parameters: "{name} has {count}, {name}" becomes
    /// "{count} {name}". A text without any gives an empty string.
    /// </summary>
    private static string ParametersOf(string text) =>
        string.Join(' ', Parameter().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// Matches word characters alone between the braces, so "{count}" and "{0}" are found, but "{}"
    /// and "{a b}" are not.
    /// </summary>
    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();

    private static string TagsOf(string text) =>
        string.Join(' ', EquipmentTag().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    /// <summary>
    /// Finds "PLC-1" and "E2-40", but not "Plc-1", nor "PLC-1a", where no word ends after the
    /// digit.
    /// </summary>
    [GeneratedRegex(@"\b[A-Z][A-Z0-9]*-\d+\b")]
    private static partial Regex EquipmentTag();

    [GeneratedRegex("’")]
    private static partial Regex TypographicApostrophe();

    [GeneratedRegex("'")]
    private static partial Regex StraightApostrophe();

    /// <summary>
    /// Accepts the wide and the narrow no-break space. A mark with no space before it, as in
    /// "12:30", counts neither here nor as a slip.
    /// </summary>
    [GeneratedRegex("[\u00A0\u202F][?!:;»]|«[\u00A0\u202F]")]
    private static partial Regex NoBreakSpaceAtMark();

    [GeneratedRegex(" [?!:;»]|« ")]
    private static partial Regex PlainSpaceAtMark();
}
