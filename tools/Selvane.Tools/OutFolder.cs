namespace Selvane.Tools;

/// <summary>
/// The folder that a command saves into, made before any work so that a folder which cannot be made stops the command
/// first. What it made and that stays empty goes again with it.
/// </summary>
internal sealed class OutFolder : IDisposable
{
    /// <summary>The outermost of the folders that it made, if it made any.</summary>
    private readonly string? made;

    /// <exception cref="Obstacle">The folder is not there and cannot be made.</exception>
    public OutFolder(string path)
    {
        Path = path;
        var full = System.IO.Path.GetFullPath(path);
        made = Outwards(full).TakeWhile(folder => !Directory.Exists(folder)).LastOrDefault();
        try
        {
            Directory.CreateDirectory(full);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            var file = Outwards(full).FirstOrDefault(File.Exists);
            var why = file is null ? failure.Message.TrimEnd('.') : $"{file} is a file";
            throw new Obstacle($"The folder {path} cannot be made: {why}.");
        }
    }

    public string Path { get; }

    public void Dispose()
    {
        if (made is null || !Directory.Exists(made) || Directory.EnumerateFiles(made, "*", SearchOption.AllDirectories).Any())
            return;
        try
        {
            Directory.Delete(made, recursive: true);
        }
        catch (IOException)
        {
            // Someone else has put something there meanwhile, and it stays.
        }
    }

    /// <summary>The folder and those that hold it, from the innermost out.</summary>
    private static IEnumerable<string> Outwards(string folder)
    {
        for (var each = folder; !string.IsNullOrEmpty(each); each = System.IO.Path.GetDirectoryName(each))
            yield return each;
    }
}
