using System.Diagnostics;
using System.Text.RegularExpressions;
using Selvane.Desktop.Hosting;

namespace Selvane.Testing.Playing;

/// <summary>The real executable in a process of its own, worked through the X server with xdotool.</summary>
public sealed partial class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("selvane-");
    private readonly string? display;
    private readonly Process process;
    private readonly Task<string> complaints;

    /// <param name="environment">Variables to set, or with no value to remove.</param>
    public RealGame(params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Executable]) { RedirectStandardError = true };

        // What this computer's user has set, such as a back-end or a Wayland desktop, stays out of the tests.
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("SELVANE_")).ToList())
            start.Environment.Remove(name);
        start.Environment["SELVANE_DataFolder"] = scratch.FullName;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        DataFolder = start.Environment["SELVANE_DataFolder"]!;
        start.Environment.TryGetValue("DISPLAY", out display);
        process = Process.Start(start)!;
        complaints = process.StandardError.ReadToEndAsync();
    }

    public string DataFolder { get; }

    public bool HasExited => process.HasExited;

    public string Log => Path.Combine(DataFolder, LogFile.Name) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    // The game's own build, since the copy beside the tests leans on libraries that only the test back-end brings.
    private static string Executable
    {
        get
        {
            var project = Path.GetFullPath("../../..", AppContext.BaseDirectory);
            var output = Path.GetRelativePath(project, AppContext.BaseDirectory);
            return Path.GetFullPath($"../../src/Selvane.Desktop/{output}/Selvane.Desktop.dll", project);
        }
    }

    private string Window => field ??= Run("xdotool", "search", "--sync", "--onlyvisible", "--pid", $"{process.Id}").Trim();

    public void WaitForLog(string text) =>
        WaitUntil(() => Log.Contains(text, StringComparison.Ordinal), $"\"{text}\" in the log");

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (clock.Elapsed > Patience || (HasExited && !condition()))
                throw new TimeoutException($"Waited in vain for {what}. The log says:\n{Log}");
        }
    }

    /// <summary>By its X name, such as "Escape". Without a window manager, the focus has to be given by hand.</summary>
    public void Press(string key) => Run("xdotool", "windowfocus", "--sync", Window, "key", key);

    /// <param name="pointer">In the view: (-1, -1) is lower left, (1, 1) upper right.</param>
    public void Click(Vector2 pointer) => Run("xdotool", [.. MoveTo(pointer), "sleep", "0.1", "click", "1"]);

    public void DragWithRightButton(Vector2 from, Vector2 to) =>
        Run("xdotool", [.. MoveTo(from), "sleep", "0.1", "mousedown", "3", .. MoveTo(to), "sleep", "0.1", "mouseup", "3"]);

    /// <summary>Where the window is on the screen, and how large, in pixels.</summary>
    public (int X, int Y, int Width, int Height) WindowArea()
    {
        var shell = Run("xdotool", "getwindowgeometry", "--shell", Window).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return (shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
    }

    /// <summary>Asks it to close, as the system does when the user logs out.</summary>
    public void Close() => Run("sh", "-c", $"kill -TERM {process.Id}");

    /// <summary>
    /// Presses Return in the message box that the game shows when it cannot start, until the game exits. The box is
    /// the only window on a screen of its own, centred across the line a third of the way down.
    /// </summary>
    public void CloseMessageBox()
    {
        var size = Run("xdotool", "getdisplaygeometry").Split(' ').Select(int.Parse).ToArray();
        string[] pointAtBox = ["mousemove", $"{size[0] / 2}", $"{size[1] / 3}", "sleep", "0.1", "getmouselocation", "--shell"];
        WaitUntil(() =>
        {
            var box = Run("xdotool", pointAtBox).Split('\n').Single(line => line.StartsWith("WINDOW="))["WINDOW=".Length..];
            if (Run("xdotool", "getwindowname", box).Trim() == Desktop.Windowing.Window.Title)
                Run("xdotool", "windowfocus", "--sync", box, "key", "Return");
            return HasExited;
        }, "the message box to close");
    }

    /// <returns>
    /// The exit code; what the game itself wrote on standard error, without what the libraries wrote there but with
    /// an exception that it let through; and the entries of its log at warning or worse.
    /// </returns>
    public (int ExitCode, string Complaints, string Troubles) WaitForExit()
    {
        WaitUntil(() => HasExited, "the game to exit");
        var own = complaints.Result.Split('\n').Select(line => line.TrimEnd('\r')).Select(line =>
            line.StartsWith(Terminal.Mark) ? line[Terminal.Mark.Length..] : line.StartsWith("Unhandled exception") ? line : null);
        var troubles = LogEntry().Matches(Log).Where(entry => entry.Groups["type"].Value != nameof(LogType.Log));
        return (process.ExitCode, string.Join('\n', own.OfType<string>()), string.Join('\n', troubles.Select(entry => entry.Value)));
    }

    /// <summary>Kills it, if it still runs.</summary>
    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        scratch.Delete(recursive: true);
    }

    private string Run(string program, params string[] words)
    {
        var start =
            new ProcessStartInfo(program, words) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = display } };
        using var tool = Process.Start(start)!;
        if (tool.WaitForExit(Patience))
            return tool.StandardOutput.ReadToEnd();
        tool.Kill();
        throw new TimeoutException($"{program} {string.Join(' ', words)} did not finish.");
    }

    [GeneratedRegex(@"(?<=^[-\d]{10} [:.\d]{12} )\[(?<type>\w+)\] .*$", RegexOptions.Multiline)]
    private static partial Regex LogEntry();

    private string[] MoveTo(Vector2 pointer) =>
        ["mousemove", "--window", Window, $"{(int)((pointer.X + 1) * 640)}", $"{(int)((1 - pointer.Y) * 360)}"];
}
