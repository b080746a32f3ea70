/*
 * Checks that module launches are counted per calendar day and kept in a JSON backup file. Each
 * test drives the library through its public calls, then compares the saved text, stripped of
 * whitespace, with a line built by Day. The constructor sets the host's clock to 23:00 on 15 July
 * 2024, so "today" is known and midnight is an hour away.
 */
using System.Globalization;
using Selvane.Training.Shell.Modules;

namespace Selvane.Tests.Training.Shell;

public sealed class LaunchCounterTests : IDisposable
{
    private readonly Host host = new();
    private readonly ModuleLibrarySO modules = new()
    {
        m_experiences = [new() { m_eID = EModuleName.Prevention }, new() { m_eID = EModuleName.Detection }],
    };

    public LaunchCounterTests() => host.Clock.Start = new DateTime(2024, 7, 15, 23, 0, 0, DateTimeKind.Local);

    private string Saved =>
        string.Concat(File.ReadAllText(modules.GetBackupFilePath()).Where(letter => !char.IsWhiteSpace(letter)));

    public void Dispose() => host.Dispose();

    [Fact]
    public void LaunchesAreCountedForOneDay()
    {
        modules.LoadOrCreateDataFile();
        // The library holds modules 1 and 2 but not 3. The expected counts 0, 2, 1 show that an
        // unlaunched module is saved as zero and that an unlisted id gets an entry of its own.
        foreach (var id in new[] { 2, 2, 3 })
            modules.IncrementTodayModuleCount(id);
        modules.LoadOrCreateDataFile();
        Assert.Equal($"[{Day(15, 0, 2, 1)}]", Saved);

        // The menu is still open when midnight passes.
        host.Clock.Advance(7200);
        // 7200 s after 23:00 is 01:00 on the 16th, so this call must open a new day by itself,
        // without a load. The old day goes, and module 3 with it.
        modules.IncrementTodayModuleCount(2);
        Assert.Equal(1, modules.GetTodayModuleCount(2));
        Assert.Equal($"[{Day(16, 0, 1)}]", Saved);
        modules.LoadOrCreateDataFile();
        Assert.Equal($"[{Day(16, 0, 1)}]", Saved);
    }

    [Fact]
    public void OnlyTheFirstEntryOfTodayIsKept()
    {
        // Of the two entries for the 15th the first wins, giving 4 and not 5, and the file is
        // rewritten without the others.
        Load($"[{Day(14, 9)},{Day(15, 4)},{Day(15, 5)}]");
        Assert.Equal(4, modules.GetTodayModuleCount(1));
        Assert.Equal($"[{Day(15, 4)}]", Saved);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[null]")]
    [InlineData("""[{"Date":"soon"}]""")]
    [InlineData("""[{"Date":"2024-07-15","ModuleData":null}]""")]
    [InlineData("""[{"Date":"2024-07-15","ModuleData":[null]}]""")]
    public void AnUnreadableFileIsLoggedAndStartedAfresh(string text)
    {
        Load(text);
        Assert.Single(host.TakeErrors());
        Assert.Equal($"[{Day(15, 0, 0)}]", Saved);
    }

    private static string Day(int day, params int[] counts)
    {
        // Local kind makes "zzz" print this machine's own offset, so the expected text holds in
        // whatever time zone the tests run.
        var date = new DateTime(2024, 7, day, 0, 0, 0, DateTimeKind.Local)
            .ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture);
        var entries = counts.Select((count, i) => $$"""{"ModuleId":{{i + 1}},"Count":{{count}}}""");
        return $$"""{"Date":"{{date}}","ModuleData":[{{string.Join(',', entries)}}]}""";
    }

    private void Load(string text)
    {
        DataFiles.TryWrite(modules.GetBackupFilePath(), text);
        modules.LoadOrCreateDataFile();
    }
}
