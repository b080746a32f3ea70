using System.Diagnostics;
using System.Text;

namespace Selvane.Tools.Soaking;

/// <summary>
/// A process that plays a share of a soak's seeds. It reports each run to the soak, which prints the report whole, so
/// that the reports of runs side by side never mix; and it stops when the soak stops, or goes.
/// </summary>
internal sealed class SoakWorker
{
    /// <summary>Tells a soak that it is a worker.</summary>
    public const string Option = "--worker";

    /// <summary>Begins the line that ends each run's report, and is followed by the outcome.</summary>
    private const char EndOfRun = '\u001e';

    private const string Pass = "passed";

    /// <summary>How long a worker that has been told to stop may take to end its run and leave the game.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

    private static readonly Lock Printing = new();

    private readonly Process process;

    public SoakWorker(string[] words)
    {
        string[] program = [typeof(SoakWorker).Assembly.Location, .. words];
        var start = new ProcessStartInfo("dotnet", program) { RedirectStandardInput = true, RedirectStandardOutput = true };
        process = Process.Start(start)!;
        Done = Relay();
    }

    /// <summary>Has the exit code, once the worker has ended and all that it wrote has been printed.</summary>
    public Task<int> Done { get; }

    /// <summary>The runs that have finished.</summary>
    public int Finished { get; private set; }

    public int Passed { get; private set; }

    /// <summary>What a worker writes after a run's report.</summary>
    public static string EndRun(string report, bool hasPassed) => $"{report}{EndOfRun}{(hasPassed ? Pass : "failed")}\n";

    /// <summary>A worker watches its input, which the soak never writes to: it ends when the soak closes it, or goes.</summary>
    public static CancellationToken StopsWithItsSoak(CancellationToken stop)
    {
        var stopping = CancellationTokenSource.CreateLinkedTokenSource(stop);
        Console.OpenStandardInput().CopyToAsync(Stream.Null, stop).ContinueWith(_ => stopping.Cancel(), TaskScheduler.Default);
        return stopping.Token;
    }

    /// <summary>Tells the worker to stop, and waits until it has; one that takes too long is killed.</summary>
    public async Task Stop()
    {
        try
        {
            process.StandardInput.Close();
            await Done.WaitAsync(Grace);
        }
        catch (Exception late) when (late is TimeoutException or IOException)
        {
            process.Kill(entireProcessTree: true);
            await Done;
        }
    }

    private async Task<int> Relay()
    {
        var report = new StringBuilder();
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.StartsWith(EndOfRun))
            {
                (Finished, Passed) = (Finished + 1, Passed + (line[1..] == Pass ? 1 : 0));
                Print(report);
            }
            else
            {
                report.Append(line).Append('\n');
            }
        }

        // What follows the last run: the worker's own summary, or what it had to say when it broke off.
        Print(report);
        await process.WaitForExitAsync();
        return process.ExitCode;
    }

    private static void Print(StringBuilder report)
    {
        lock (Printing)
            Console.Write(report);
        report.Clear();
    }
}
