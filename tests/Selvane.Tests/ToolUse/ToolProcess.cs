using System.Diagnostics;
using System.Text;
using Selvane.Desktop.Hosting;

namespace Selvane.Tests.ToolUse;

/// <summary>The tools in a process of their own, started as their user starts them, without the game's variables.</summary>
internal sealed class ToolProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly Process process;
    private readonly StringBuilder output = new();
    private readonly Task reading;
    private readonly Task<string> complaints;

    /// <param name="environment">Variables to set, or with no value to remove.</param>
    public ToolProcess(string[] words, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Selvane.Tools.dll"), .. words])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in start.Environment.Keys.Where(name => name.StartsWith("SELVANE_")).ToList())
            start.Environment.Remove(name);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        process = Process.Start(start)!;
        complaints = process.StandardError.ReadToEndAsync();
        reading = Task.Run(async () =>
        {
            while (await process.StandardOutput.ReadLineAsync() is { } line)
            {
                lock (output)
                    output.Append(line).Append('\n');
            }
        });
    }

    public string Output
    {
        get
        {
            lock (output)
                return output.ToString();
        }
    }

    /// <summary>The processes that it started and that are still there.</summary>
    public IEnumerable<int> Children => Directory.GetDirectories($"/proc/{process.Id}/task")
        .SelectMany(ChildrenOf).Select(int.Parse);

    public static (int ExitCode, string Output, string Errors) Run(string[] words, params (string, string?)[] environment)
    {
        using var tools = new ToolProcess(words, environment);
        return tools.WaitForExit();
    }

    /// <summary>
    /// What the tools wrote on standard error of their own, without what the system's libraries wrote there: the game's
    /// lines, which have its mark, and a fault that they let through.
    /// </summary>
    public static string OwnLines(string errors) => string.Concat(errors.Split('\n')
        .Where(line => line.StartsWith(Terminal.Mark) || line.StartsWith("Unhandled exception"))
        .Select(line => line + "\n"));

    /// <summary>Whether a process is there, and not merely waiting to be reaped.</summary>
    public static bool IsRunning(int id) =>
        File.Exists($"/proc/{id}/stat") && !File.ReadAllText($"/proc/{id}/stat").Contains(") Z ", StringComparison.Ordinal);

    public void WaitUntil(Func<string, bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(Output); Thread.Sleep(100))
        {
            if (clock.Elapsed > Patience || process.HasExited)
                throw new TimeoutException($"Waited in vain for {what}. The tools said:\n{Output}\n{complaints.Result}");
        }
    }

    /// <summary>Asks it to stop, as a script or a time limit does.</summary>
    public void Terminate() => Process.Start("kill", ["-TERM", $"{process.Id}"])!.WaitForExit();

    /// <summary>Ends it at once, as the system does to a process that has run out of memory or time: what it started stays.</summary>
    public void Kill() => process.Kill(entireProcessTree: false);

    public (int ExitCode, string Output, string Errors) WaitForExit(TimeSpan? patience = null)
    {
        if (!process.WaitForExit(patience ?? Patience))
            throw new TimeoutException($"The tools did not exit. They said:\n{Output}");
        reading.Wait();
        return (process.ExitCode, Output, complaints.Result);
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }

    // Threads come and go.
    private static string[] ChildrenOf(string thread)
    {
        try
        {
            return File.ReadAllText($"{thread}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (IOException)
        {
            return [];
        }
    }
}
