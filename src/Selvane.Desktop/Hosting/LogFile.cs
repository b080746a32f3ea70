using System.Text;

namespace Selvane.Desktop.Hosting;

/// <summary>
/// Writes the engine log of this run into the data folder, keeping the newest lines within a few megabytes however long
/// the run. The game goes on without it when it cannot.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "selvane.log";

    /// <summary>The log never grows past this; when it would, its older half goes.</summary>
    public const long LargestBytes = 4 << 20;

    private readonly string path;
    private readonly long largestBytes;
    private readonly string header = $"Selvane {Application.Version}\n";
    private long bytes;
    private LogEntry last;
    private bool isBroken;

    /// <param name="largestBytes">In place of <see cref="LargestBytes"/>, for tests.</param>
    public LogFile(string folder, long largestBytes = LargestBytes)
    {
        path = Path.Combine(folder, Name);
        this.largestBytes = largestBytes;
        Try(() =>
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, header);
            bytes = Encoding.UTF8.GetByteCount(header);
        });
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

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
                KeepNewestHalf();
        });
    }

    // Half the file goes at once, so that it is written anew only after another half of the cap has been logged: the
    // cost per line stays that of appending it.
    private void KeepNewestHalf()
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        var newest = new byte[Math.Min(file.Length, largestBytes / 2)];
        file.Seek(-newest.Length, SeekOrigin.End);
        file.ReadExactly(newest);
        var firstWholeLine = Array.IndexOf(newest, (byte)'\n') + 1;
        var kept = newest.AsSpan(firstWholeLine);

        var top = Encoding.UTF8.GetBytes($"{header}(Older lines were dropped, to keep this log small.)\n");
        file.SetLength(0);
        file.Position = 0;
        file.Write(top);
        file.Write(kept);
        bytes = top.Length + kept.Length;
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
