/*
 * Checks how content files become objects, and what happens when they are faulty. A file that
 * cannot be parsed stops the opening with an exception, while faults inside a readable file go to
 * a callback and reading continues. The later tests cover the splitting of text into subtitles and
 * the timing of lines, cues and languages. Most expected values carry a line number or a duration
 * that depends on the exact text planted.
 */
using Selvane.Content;
using Selvane.Content.Loading;
using Selvane.Content.Loading.Speech;
using Selvane.Engine.Localization;

namespace Selvane.Tests.Words;

public sealed class LoadingTests : IDisposable
{
    private readonly Host host = new();
    private readonly SpokenContent content = new();

    /// <summary>Of what the parser says, only what it found tells a trainer something; the rest names its workings.</summary>
    [Theory]
    [InlineData("first: fine\nsecond: not: fine\n", "2: This is not valid YAML. The parser found invalid mapping.")]
    [InlineData("first: fine\nsecond: 'open\n", "2: This is not valid YAML. The parser found unexpected end of stream.")]
    [InlineData("- first\nsecond: fine\n", "2: This is not valid YAML. The parser did not find expected '-' indicator.")]
    [InlineData("first: [a, b\nsecond: fine\n", "1: This is not valid YAML.")]
    [InlineData("first: fine\n---\nsecond: fine\n", "2: This is not valid YAML.")]
    [InlineData("first: &one fine\nsecond: *two\n", "2: This is not valid YAML. The parser found *two, with no &two before it.")]
    public void AFileThatCannotBeParsedStopsStartUpNamingFileAndLine(string text, string fault)
    {
        // The expected fault begins with the line number, which completes the "file:line:" start
        // of the message.
        content["monitors/alerts.yaml"] = text;

        Assert.Equal($"content/monitors/alerts.yaml:{fault}", Assert.Throws<ContentException>(content.Open).Message);
    }

    [Fact]
    public void EveryFaultOfAFileIsReportedWithItsLineAndTheRestIsRead()
    {
        // The first entry is sound: a lower-case day is accepted, a single follow-up becomes a
        // list of one, and the missing hours become 8. The second has an unknown text, a bad day,
        // a bad number and an unknown key. The third repeats its day and has no title.
        content["shifts.yaml"] = """
            - { title: Caller, day: friday, follow-ups: alone }
            - title: Nobody
              day: Caturday
              hours: many
              colour: red
            - day: Monday
              day: Sunday
            """;
        var faults = new List<Fault>();

        var shifts = new ContentLibrary(new ContentFolder(content.Root), faults.Add).Read<List<Shift>>("shifts.yaml");

        Assert.Equal((DayOfWeek.Friday, 8, "alone"), (shifts[0].Day, shifts[0].Hours, shifts[0].FollowUps!.Single().Value));
        Assert.Equal([1, 2, 6], shifts.Select(shift => shift.Origin.Line));
        Assert.Equal(
            [(2, "Nobody"), (3, "Caturday"), (4, "many"), (5, "colour"), (7, "day"), (6, "title")],
            faults.Select(fault => (fault.Origin.Line, fault.Message.Split('"')[1])));
    }

    /// <summary>
    /// In the expected text "|" parts subtitles and a line break parts the rows of one. Two short
    /// sentences may share a subtitle, the point in 0.28 ends nothing, and a long sentence is
    /// divided at its comma.
    /// </summary>
    [Theory]
    [InlineData("Call the manager. Now.", "Call the manager. Now.")]
    [InlineData(
        "The chlorine dosing at the north tank has stopped. Somebody signed in from an unknown address.",
        "The chlorine dosing\nat the north tank has stopped.|Somebody signed in\nfrom an unknown address.")]
    [InlineData(
        "If the reading of 0.28 does not come back within the hour, stop the plant and tell the manager at once.",
        "If the reading of 0.28 does\nnot come back within the hour,|stop the plant\nand tell the manager at once.")]
    public void SubtitlesEndWhereSentencesAndClausesDo(string text, string subtitles) =>
        Assert.Equal(subtitles.Split('|'), SubtitleSplitter.Split(text));

    [Fact]
    public void ALineWithADamagedClipIsLoggedAndStillTakesItsSubtitlesTime()
    {
        // The "|" in the text makes two subtitles, and the voices file gives one duration for
        // each: 1.5 s and 2.8 s.
        content["lines/en/a.yaml"] = "Hello: { speaker: Narrator, text: Good morning. | Look at <board>the board. }";
        content["lines/de/a.yaml"] = "Hello: Die <board>Tafel.";
        content["voices/en/a.yaml"] = "Hello: { seconds: [1.5, 2.8], from: x }";
        content["voices/de/a.yaml"] = "Hello: { seconds: [2], from: x }";
        content["voices/en/Hello.ogg"] = "OggS, and then nothing of use";
        var library = content.Open();

        var line = library.Line("Hello");

        // The clip is unreadable, so the length is the sum of the noted durations, 1.5 + 2.8 = 4.3
        // s.
        Assert.Equal(4.3f, line.GetValue()!.Length, 0.001f);
        Assert.Contains(host.Logged, entry => entry.Message.Contains("voices/en/Hello.ogg"));
        // A cue's time follows the share of letters before it. "Look at" has 6 of 14 letters, so
        // 1.5 + 2.8 × 6/14 = 2.7 s. "Die" has 3 of 8, so 2 × 3/8 = 0.75 s. French has no such line
        // and takes the English time.
        Assert.Equal(
            (2.7f, 0.75f), (MathF.Round(library.CueTime("Hello", "board", "fr"), 2), library.CueTime("Hello", "board", "de")));

        // German has one subtitle fewer, and English must not fill the gap.
        Localizer.CurrentCode = "de";
        var nodes = line.GetSubtitles()!.m_subtitleNodeList;
        Assert.Equal(["Die Tafel.", ""], nodes.Select(node => node.GetLocalizedSubtitle()));
        // The empty second subtitle must add no time, neither its own nor the English 2.8 s.
        Assert.Equal(2, nodes.Sum(node => node.GetCurrentLanguageDuration()), 0.01f);
    }

    public void Dispose()
    {
        content.Dispose();
        host.Dispose();
    }

    /// <summary>
    /// Parameters with a default may be left out of the file. Title has none, so its absence is a
    /// fault. Origin is filled with the place where the entry begins.
    /// </summary>
    private sealed record Shift(
        Origin Origin, LocalizedString Title, DayOfWeek Day, int Hours = 8, Located<string>[]? FollowUps = null);
}
