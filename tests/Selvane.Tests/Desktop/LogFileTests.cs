using Selvane.Desktop.Hosting;

namespace Selvane.Tests.Desktop;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("selvane-log-").FullName;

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
                var before = new FileInfo(path).Length;
                Log.Warning($"Line {i}, café");
                var after = new FileInfo(path).Length;
                Assert.InRange(after, 1, Largest);
                cuts += after < before ? 1 : 0;
            }
        }

        // About 45 bytes a line: 135 kB in all, of which each cut drops some 10 kB.
        Assert.InRange(cuts, 12, 14);
        var lines = File.ReadAllLines(path);
        Assert.StartsWith("Selvane ", lines[0]);
        int[] numbers = [.. lines.Skip(2).Select(line => int.Parse(line.Split("Line ")[1].Split(',')[0]))];
        Assert.Equal(Enumerable.Range(Written - numbers.Length, numbers.Length), numbers);
        Assert.All(lines.Skip(2), line => Assert.EndsWith(", café", line));
        Assert.InRange(new FileInfo(path).Length, Largest / 2, Largest);
    }
}
