namespace Selvane.Engine;

/// <summary>
/// Work on the files of the data folder. A disk that is full, locked or read-only is logged, and the game goes on.
/// </summary>
public static class DataFiles
{
    /// <summary>Writes UTF-8 text so that the file is there whole or not at all, and tells whether that worked.</summary>
    public static bool TryWrite(string path, string text) => Try("write", path, () =>
    {
        // The draft lies outside the target's folder, where whoever lists that folder could take it for a finished file.
        var draft = Path.Combine(Application.DataFolder, $"{Path.GetFileName(path)}.draft");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            WriteThrough(draft, text);
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    });

    /// <summary>Does some file work, and tells whether it succeeded.</summary>
    /// <param name="verb">For the log, such as "read".</param>
    public static bool Try(string verb, string path, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not {verb} {path}: {failure.Message}");
            return false;
        }
    }

    private static void WriteThrough(string path, string text)
    {
        using var file = File.Create(path);
        file.Write(System.Text.Encoding.UTF8.GetBytes(text));
        file.Flush(flushToDisk: true);
    }
}
