namespace Selvane.Content.Loading.Speech;

/// <summary>Cuts a text into subtitles of at most two rows, where a speaker would draw breath.</summary>
public static class SubtitleSplitter
{
    public const int RowLength = 42;

    private const int SubtitleCost = 10;

    // A subtitle is spoken by itself, so a cut inside a clause is heard. Before these words it is heard least.
    private static readonly HashSet<string> ClauseOpeners =
    [
        .. "and or but because so that which who when where while if until before after unless whether".Split(' '),
        .. "et ou mais car que qui quand lorsque si pour avant après en of maar omdat dat die wanneer als om zodat".Split(' '),
        .. "und oder aber e o ma che perché quando se mas porque para y pero cuando".Split(' '),
    ];

    private static readonly HashSet<string> PhraseOpeners =
    [
        .. "to in on at with for from by as into without à dans sur avec sans par op met voor van naar bij aan".Split(' '),
        .. "auf mit für von zu bei nach im am zum zur con per su nel nella com em no na sem por sin sobre".Split(' '),
    ];

    private static readonly HashSet<string> Articles =
    [
        .. "the a an your our le la les un une de du des het een der das den dem ein eine".Split(' '),
        .. "il lo gli una di os um uma do da el los las".Split(' '),
    ];

    public static IReadOnlyList<string> Split(string text)
    {
        var words = WordsOf(text);

        // From the end backwards: the cheapest way to set the words from each one on, and where its first subtitle ends.
        var best = new (float Cost, int End)[words.Count + 1];
        for (var start = words.Count - 1; start >= 0; start--)
        {
            best[start] = (float.MaxValue, start + 1);
            for (var end = start + 1; end <= words.Count && (end == start + 1 || Fits(words, start, end)); end++)
            {
                var room = 1 - LengthOf(words, start, end) / (2f * RowLength);
                var cost = SubtitleCost + 8 * room * room + CostOfCut(words, end) + best[end].Cost;
                if (cost < best[start].Cost)
                    best[start] = (cost, end);
            }
        }

        var subtitles = new List<string>();
        for (var start = 0; start < words.Count; start = best[start].End)
            subtitles.Add(InRows(words, start, best[start].End));
        return subtitles;
    }

    /// <summary>Punctuation that French sets off with a space stays with its word.</summary>
    private static List<string> WordsOf(string text)
    {
        var words = new List<string>();
        foreach (var word in text.Split([' ', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (words.Count > 0 && (words[^1] == "«" || word[0] is '?' or '!' or ':' or ';' or '»' or '%' or '–' or '—'))
                words[^1] += $" {word}";
            else
                words.Add(word);
        }

        return words;
    }

    private static float CostOfCut(List<string> words, int before) => before == words.Count
        ? 0
        : words[before - 1].AsSpan().TrimEnd("\"'”’“» )") switch
        {
            [.., '.' or '!' or '?' or '…'] when !char.IsLower(words[before][0]) => 0,
            [.., ':' or ';' or '–' or '—'] => 5,
            [.., ','] => ClauseOpeners.Contains(words[before]) ? 10 : 16,
            _ when PhraseOpeners.Contains(words[before]) => 60,
            _ when LeadsOn(words[before - 1]) => 160,
            _ => ClauseOpeners.Contains(words[before]) ? 40 : 100,
        };

    /// <summary>A number belongs with its unit, and a small word with what follows it.</summary>
    private static bool LeadsOn(string word) =>
        char.IsDigit(word[^1]) || Articles.Contains(word) || PhraseOpeners.Contains(word) || ClauseOpeners.Contains(word);

    private static bool Fits(List<string> words, int start, int end)
    {
        var secondRow = start + 1;
        for (var length = words[start].Length; secondRow < end && (length += 1 + words[secondRow].Length) <= RowLength;)
            secondRow++;
        return LengthOf(words, secondRow, end) <= RowLength;
    }

    /// <summary>Two rows are kept about equally long, unless a clause ends near the middle.</summary>
    private static string InRows(List<string> words, int start, int end)
    {
        if (end == start + 1 || LengthOf(words, start, end) <= RowLength)
            return string.Join(' ', words[start..end]);
        var cut = Enumerable.Range(start + 1, end - start - 1).MinBy(at =>
        {
            var (upper, lower) = (LengthOf(words, start, at), LengthOf(words, at, end));
            var longer = Math.Max(upper, lower);
            return longer > RowLength ? 1000 + longer : Math.Abs(upper - lower) + CostOfCut(words, at) / 4;
        });
        return $"{string.Join(' ', words[start..cut])}\n{string.Join(' ', words[cut..end])}";
    }

    private static int LengthOf(List<string> words, int start, int end)
    {
        var length = -1;
        for (var i = start; i < end; i++)
            length += words[i].Length + 1;
        return length;
    }
}
