using System.Text;

namespace Selvane.Desktop.Hosting;

/// <summary>
/// Writes the engine log of this run into the data folder, keeping the newest lines within a few megabytes however long
/// the run. The game goes on without it when it cannot. The log of the run before stays beside it, for a run that ended
/// in a crash or was killed.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "selvane.log";

    /// <summary>The log of the run before this one.</summary>
    public const string PreviousName = "selvane.previous.log";

    /// <summary>The log never grows past this; when it would, its older half goes.</summary>
    public const long LargestBytes = 4 << 20;

    private const string CutShortEnd = " (The rest of this line was dropped, to keep this log small.)\n";

    private readonly string path;

    /// <summary>Where the lines that a cut keeps are written before they take the log's place.</summary>
    private readonly string keptPath;
    private readonly long largestBytes;
    private readonly string header = $"Selvane {Application.Version}\n";
    private long bytes;
    private LogEntry last;
    private bool isBroken;

    /// <param name="largestBytes">In place of <see cref="LargestBytes"/>, for tests.</param>
    public LogFile(string folder, long largestBytes = LargestBytes)
    {
        path = Path.Combine(folder, Name);
        keptPath = path + ".new";
        this.largestBytes = largestBytes;
        KeepPrevious(folder);
        Try(() =>
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, header);
            bytes = Encoding.UTF8.GetByteCount(header);
        });
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    /// <summary>The last run's log takes the place of the one before it; where it cannot, this run's log still goes on.</summary>
    private void KeepPrevious(string folder)
    {
        var previous = Path.Combine(folder, PreviousName);
        try
        {
            if (File.Exists(path))
                File.Move(path, previous, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Terminal.Say($"The log of the last run cannot be kept as {previous}: {failure.Message}");
        }
    }

    private void Write(LogEntry entry)
    {
        // A fault that comes back every frame would otherwise fill the disk.
        if (entry == last && entry.IsError)
            return;
        last = entry;
        if (entry.IsError)
            Terminal.Say(entry.ToString());
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n";
        Try(() =>
        {
            File.AppendAllText(path, line);
            bytes += Encoding.UTF8.GetByteCount(line);
            if (bytes > largestBytes)
                KeepNewestHalf(line);
        });
    }

    // Half the file goes at once, so that it is written anew only after another half of the cap has been logged: the
    // cost per line stays that of appending it. The kept half is written beside the log and then takes its place, so that
    // a game killed during the cut leaves the log as it stood.
    private void KeepNewestHalf(string newestLine)
    {
        var half = largestBytes / 2;
        var top = Encoding.UTF8.GetBytes($"{header}(Older lines were dropped, to keep this log small.)\n");
        var kept = Encoding.UTF8.GetByteCount(newestLine) > half ? CutShort(newestLine, half) : NewestWholeLines(half);
        using (var file = new FileStream(keptPath, FileMode.Create, FileAccess.Write))
        {
            file.Write(top);
            file.Write(kept);
            file.Flush(flushToDisk: true);
        }

        File.Move(keptPath, path, overwrite: true);
        bytes = top.Length + kept.Length;
    }

    /// <summary>The whole lines at the end of the log, within that many bytes.</summary>
    private byte[] NewestWholeLines(long most)
    {
        // One byte more, to tell whether the first of them begins a line.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        var newest = new byte[Math.Min(file.Length, most + 1)];
        file.Seek(-newest.Length, SeekOrigin.End);
        file.ReadExactly(newest);
        return newest[(Array.IndexOf(newest, (byte)'\n') + 1)..];
    }

    /// <summary>The start of a line too long for the log to keep whole, within that many bytes.</summary>
    private static byte[] CutShort(string line, long most)
    {
        var end = Encoding.UTF8.GetBytes(CutShortEnd);
        var start = new byte[Math.Max(most - end.Length, 0)];
        Encoding.UTF8.GetEncoder().Convert(line, start, flush: true, out _, out var used, out _);
        return [.. start.AsSpan(0, used), .. end];
    }

    private void Try(Action write)
    {
        try
        {
            if (!isBroken)
                write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            isBroken = true;
            Terminal.Say($"The log cannot be written to {path}: {failure.Message}");
        }
    }
}
