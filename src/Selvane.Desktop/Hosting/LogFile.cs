namespace Selvane.Desktop.Hosting;

/// <summary>Writes the engine log of this run into the data folder. The game goes on without it when it cannot.</summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "selvane.log";

    private readonly string path;
    private LogEntry last;
    private bool isBroken;

    public LogFile(string folder)
    {
        path = Path.Combine(folder, Name);
        Try(() =>
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(path, $"Selvane {Application.Version}\n");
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
        Try(() => File.AppendAllText(path, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n"));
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
