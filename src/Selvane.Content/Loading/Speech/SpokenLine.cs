using System.Text.RegularExpressions;

namespace Selvane.Content.Loading.Speech;

/// <summary>One line in one language. In its text, a bar forces a new subtitle and <c>&lt;name&gt;</c> marks a cue.</summary>
public sealed partial class SpokenLine
{
    internal SpokenLine(string id, string languageCode, string speaker, string text, Origin origin)
    {
        (Id, LanguageCode, Speaker, Origin) = (id, languageCode, speaker, origin);
        var cues = new Dictionary<string, int>();
        foreach (Match cue in Cue().Matches(text))
            cues[cue.Groups[1].Value] = CountLetters(Cue().Replace(text[..cue.Index], ""));
        Cues = cues;
        Subtitles = [.. Cue().Replace(text, "").Split('|').SelectMany(SubtitleSplitter.Split)];
    }

    public string Id { get; }

    public string LanguageCode { get; }

    public string Speaker { get; }

    public Origin Origin { get; }

    /// <summary>Each of one row, or of two with a line break between them.</summary>
    public IReadOnlyList<string> Subtitles { get; }

    /// <summary>For each cue, how many letters come before it.</summary>
    public IReadOnlyDictionary<string, int> Cues { get; }

    public string ClipFile => $"voices/{LanguageCode}/{Id}.ogg";

    /// <summary>The term under which a subtitle is translated.</summary>
    public static string TermOf(string id, int subtitle) => $"{id}#{subtitle + 1}";

    public static int CountLetters(string text) => text.Count(char.IsLetterOrDigit);

    [GeneratedRegex(@"<([\w-]+)>")]
    private static partial Regex Cue();
}
