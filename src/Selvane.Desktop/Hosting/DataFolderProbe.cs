namespace Selvane.Desktop.Hosting;

/// <summary>
/// Makes sure, before anything is played, that the game can keep its files in the data folder. Results, the demo launches
/// and the log that it could not keep would be lost, with nobody told but a terminal that a game started from the
/// desktop does not have.
/// </summary>
public static class DataFolderProbe
{
    /// <summary>Where the probe is written; it is gone again when the probe is over, however it ended.</summary>
    public const string ProbeName = "selvane.probe";

    /// <summary>
    /// Makes the folder, and writes a file there, renames it and removes it again, as the game writes its own files.
    /// </summary>
    /// <returns>Why the folder cannot be used, in a sentence that names it; none when it can.</returns>
    public static string? FindFault(string folder)
    {
        var probe = Path.Combine(folder, ProbeName);
        var draft = probe + ".draft";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = File.Create(draft))
            {
                file.WriteByte((byte)'\n');
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, probe, overwrite: true);
            File.Delete(probe);
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException
                                        or NotSupportedException)
        {
            foreach (var left in new[] { draft, probe })
                TryDelete(left);
            return Unusable(folder, Reason(folder, failure));
        }
    }

    /// <summary>The sentence that stops the start for a data folder, given the reason, a sentence of its own.</summary>
    public static string Unusable(string folder, string reason) =>
        $"Selvane cannot keep its files in the data folder {folder}: {reason} Choose another with the setting DataFolder.";

    private static string Reason(string folder, Exception failure)
    {
        if (FileAbove(folder) is { } file)
            return $"{file} is a file, not a folder.";
        if (Path.GetPathRoot(folder) is { Length: > 0 } root && !Directory.Exists(root))
            return $"{root} is not there.";
        return failure switch
        {
            UnauthorizedAccessException => "the system does not let it write there.",
            PathTooLongException => "the name is longer than the system allows.",
            ArgumentException or NotSupportedException => "the system refuses its name.",

            // The system's own words for a name with characters that it does not allow.
            IOException { HResult: InvalidName } => "the system refuses its name.",
            _ => failure.Message.TrimEnd('.') + ".",
        };
    }

    private const int InvalidName = unchecked((int)0x8007007B);

    /// <summary>The folder itself, or one above it, where it is a file.</summary>
    private static string? FileAbove(string folder)
    {
        for (var path = Path.TrimEndingDirectorySeparator(folder); !string.IsNullOrEmpty(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path;
        }

        return null;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException
                                        or NotSupportedException)
        {
            // What cannot be written there mostly cannot be left there either.
        }
    }
}
