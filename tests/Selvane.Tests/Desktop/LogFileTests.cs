/*
 * Checks that a log stays under a size limit by dropping its oldest lines, and that a new run puts
 * the last run's log aside. The tests open a LogFile on a folder of their own, write through the
 * static Log while it is open, and then read the files back from disk. A LogFile has to be
 * disposed before the next one opens on the same folder. Sizes are counted in UTF-8 bytes, and
 * letters of two bytes are used to show a cut that falls inside a letter.
 */
using System.Text;
using Selvane.Desktop.Hosting;

namespace Selvane.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no test finds the files of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("selvane-log-").FullName;

    /// <summary>
    /// Recursive, because the folder still holds logs by then, and in one test a subfolder.
    /// </summary>
    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheLogKeepsItsNewestWholeLinesWithinItsSizeAndIsCutSeldom()
    {
        const int Largest = 20_000;
        const int Written = 3_000;
        var path = Path.Combine(folder, LogFile.Name);
        var cuts = 0;
        using (new LogFile(folder, Largest))
        {
            for (var i = 0; i < Written; i++)
            {
                // A new FileInfo each time, since one instance remembers the length it read first.
                // Length throws for a missing file, so the log has to exist once its constructor
                // returns.
                var before = new FileInfo(path).Length;
                Log.Warning($"Line {i}, café");
                var after = new FileInfo(path).Length;
                Assert.InRange(after, 1, Largest);
                // A write that leaves the file shorter than before can only have cut it.
                cuts += after < before ? 1 : 0;
            }
        }

        // About 45 bytes a line: 135 kB in all, of which each cut drops some 10 kB.
        Assert.InRange(cuts, 12, 14);
        var lines = File.ReadAllLines(path);
        Assert.StartsWith("Selvane ", lines[0]);
        int[] numbers = [.. lines.Skip(2).Select(line => int.Parse(line.Split("Line ")[1].Split(',')[0]))];
        // With 400 lines kept, the numbers must be 2600 to 2999, so a gap, a repeat or a lost
        // newest line fails here.
        Assert.Equal(Enumerable.Range(Written - numbers.Length, numbers.Length), numbers);
        Assert.All(lines.Skip(2), line => Assert.EndsWith(", café", line));
        Assert.InRange(new FileInfo(path).Length, Largest / 2, Largest);
        Assert.Equal([LogFile.Name], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void EachStartKeepsTheLogOfTheRunBefore()
    {
        // Three runs, to show that the previous log is replaced and not added to.
        foreach (var run in new[] { "first", "second", "third" })
        {
            using (new LogFile(folder))
                Log.Warning($"The {run} run");
        }

        var previous = File.ReadAllText(Path.Combine(folder, LogFile.PreviousName));
        Assert.Contains("The second run", previous);
        Assert.DoesNotContain("The first run", previous);
        Assert.Contains("The third run", File.ReadAllText(Path.Combine(folder, LogFile.Name)));
    }

    // The bytes of the newest line as written, its time and kind included; half the log's size is the most kept whole.
    [Theory]
    [InlineData(600, false)]
    [InlineData(1000, false)]
    [InlineData(1001, false)]
    [InlineData(1200, false)]
    [InlineData(5000, false)]
    [InlineData(1000, true)]
    [InlineData(1200, true)]
    public void ALineTooLongToKeepWholeIsKeptCutShortAtTheCut(int bytes, bool withStack)
    {
        const int Largest = 2_000;
        var path = Path.Combine(folder, LogFile.Name);

        // Two bytes a letter, so that a cut between bytes would show.
        var head = withStack ? "2026-01-01 00:00:00.000 [Exception] Broken\n" : "2026-01-01 00:00:00.000 [Warning] ";
        // What is left for the padding, of which an odd byte becomes an x. For 1000 bytes without
        // a stack, 40 are taken, so 960 give 480 é; for 1001 there is one x as well.
        var room = bytes - Encoding.UTF8.GetByteCount($"{head}Last \n");
        var line = "Last " + new string('x', room % 2) + new string('é', room / 2);
        var written = Encoding.UTF8.GetByteCount($"{head}{line}\n");
        Assert.Equal(bytes, written);
        using (new LogFile(folder, Largest))
        {
            // Short lines up to where the long one does not fit any more.
            for (var i = 0; new FileInfo(path).Length + written <= Largest; i++)
                Log.Warning($"Line {i}");
            if (withStack)
                Log.Write(new LogEntry(LogType.Exception, "Broken", line));
            else
                Log.Warning(line);
        }

        // Throws on half a letter, where the default decoder would quietly put in a replacement
        // character.
        var kept = File.ReadAllText(path, new UTF8Encoding(false, throwOnInvalidBytes: true));
        Assert.InRange(Encoding.UTF8.GetByteCount(kept), 1, Largest);
        Assert.StartsWith("Selvane ", kept);
        Assert.Contains("(Older lines were dropped, to keep this log small.)\n", kept);
        var entry = withStack ? $"[Exception] Broken\n{line}" : $"[Warning] {line}";
        // Twenty characters reach past "[Warning] Last ", so the short "Line" entries cannot
        // match.
        var newest = kept[kept.LastIndexOf(entry[..20], StringComparison.Ordinal)..];
        // The limit is inclusive: 1000 of 2000 bytes stay whole, 1001 are cut short.
        if (bytes <= Largest / 2)
        {
            Assert.Equal(entry + "\n", newest);
        }
        else
        {
            // At least the first 250 characters must survive, nearly 500 bytes as most of them are
            // é.
            Assert.StartsWith(entry[..(Largest / 8)], newest);
            Assert.EndsWith(" (The rest of this line was dropped, to keep this log small.)\n", newest);
        }
    }

    [Fact]
    public void TheLogStaysWholeUntilItsKeptHalfHasBeenWrittenBesideIt()
    {
        const int Largest = 2_000;
        var path = Path.Combine(folder, LogFile.Name);

        // Where the kept half goes cannot be written, as when the disk is full, or the game is killed before it is done.
        Directory.CreateDirectory(path + ".new");
        // The directory above takes the name that the kept half would be written to, so every cut
        // fails.
        using (new LogFile(folder, Largest))
        {
            for (var i = 0; i < 100; i++)
                Log.Warning($"Line {i}");
        }

        var lines = File.ReadAllLines(path);
        Assert.EndsWith("Line 0", lines[1]);
        // The 100 lines come to about 4 kB, so this length shows that writing stopped once the
        // limit was reached, with the oldest lines untouched.
        Assert.InRange(new FileInfo(path).Length, Largest, Largest + 50);
    }
}
