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
        return script.Texts.Count + script.Lines.Count == 0
            ? [new Fault(ContentFolder.OriginOf($"texts/{script.Code}"), $"{name} falls back to English.", IsWarning: true)]
            : Compare(english.Texts, script.Texts, text => text.Origin, name)
                .Concat(Compare(english.Lines, script.Lines, line => line.Origin, name));
    });

    public static IEnumerable<Fault> ParametersAgree(Survey survey) =>
        from script in survey.Translations
        from text in script.Texts
        let english = survey.Folder.English.Texts.GetValueOrDefault(text.Key)
        where english is not null && ParametersOf(english) != ParametersOf(text.Value)
        select new Fault(
            text.Value.Origin, $"This has the parameters [{ParametersOf(text.Value)}], English [{ParametersOf(english)}].");

    public static IEnumerable<Fault> ResultsStayInTheirColumns(Survey survey) =>
        from text in survey.Folder.Scripts.SelectMany(script => script.Texts)
        where survey.Library.Used.ResultTerms.Contains(text.Key) && text.Value.Value.AsSpan().ContainsAny("\t\r\n")
        select new Fault(text.Value.Origin, $"\"{text.Key}\" reaches a results file, so it may hold no tab and no line break.");

    public static IEnumerable<Fault> FontHasEveryLetter(Survey survey) =>
        from script in survey.Folder.Scripts
        from text in script.Texts.Values.Concat(
            script.Lines.Values.Select(line => new Located<string>(string.Concat(line.Subtitles), line.Origin)))
        let lacking = new Label { Text = text }.MissingGlyphs
        where lacking.Length > 0
        select new Fault(text.Origin, $"The font cannot show \"{lacking}\".");

    private static bool HasTermStartingWith(Survey survey, string start) =>
        survey.Folder.English.Texts.Keys.Any(term => term.StartsWith(start, StringComparison.Ordinal));

    private static IEnumerable<Fault> Compare<T>(
        IReadOnlyDictionary<string, T> english, IReadOnlyDictionary<string, T> other, Func<T, Origin> originOf, string language)
    {
        foreach (var key in english.Keys.Except(other.Keys))
            yield return new Fault(originOf(english[key]), $"\"{key}\" is missing in {language}.");
        foreach (var key in other.Keys.Except(english.Keys))
            yield return new Fault(originOf(other[key]), $"There is no \"{key}\" in English.");
    }

    private static string ParametersOf(string text) =>
        string.Join(' ', Parameter().Matches(text).Select(match => match.Value).Distinct().Order(StringComparer.Ordinal));

    [GeneratedRegex(@"\{\w+\}")]
    private static partial Regex Parameter();
}
