using System.Diagnostics;

namespace Selvane.Testing;

/// <summary>
/// A file that cannot be removed, as one that another program holds open on Windows, or a folder in which nothing can be
/// made, as one that the user may not write; until disposed. Root may write anywhere, so for root the file system's
/// immutable flag stands in, which protects a file from root as well.
/// </summary>
public sealed class Locked : IDisposable
{
    private readonly string path;
    private readonly string? parent;

    private Locked(string path, bool isFile)
    {
        this.path = path;
        if (Environment.UserName == "root")
        {
            Run("chattr", "+i", path);
        }
        else
        {
            // A file goes with its folder, which is to be made read-only in its place.
            parent = isFile ? Path.GetDirectoryName(path) : null;
            SetMode(parent ?? path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    public static Locked File(string path) => new(path, isFile: true);

    public static Locked Folder(string path) => new(path, isFile: false);

    public void Dispose()
    {
        if (Environment.UserName == "root")
            Run("chattr", "-i", path);
        else
            SetMode(parent ?? path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    private static void SetMode(string path, UnixFileMode mode)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("A file is locked on Unix only.");
        System.IO.File.SetUnixFileMode(path, mode);
    }

    private static void Run(string program, params string[] words)
    {
        using var tool = Process.Start(new ProcessStartInfo(program, words) { RedirectStandardError = true })!;
        var complaint = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        if (tool.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', words)} failed: {complaint}");
    }
}
