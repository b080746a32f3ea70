using System.Diagnostics;

namespace Selvane.Tools.Soaking;

/// <summary>
/// A process that plays a share of a soak's seeds. It reports each run to the soak, which prints the report whole, so
/// that the reports of runs side by side never mix; and it stops when the soak stops, or goes.
/// </summary>
internal sealed class SoakWorker
{
    /// <summary>Tells a soak that it is a worker.</summary>
    public const string Option = "--worker";

    /// <summary>How long a worker that has been told to stop may take to end its run and leave the game.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(10);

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

    /// <summary>The runs that it has told of so far.</summary>
    public RunReports Reports { get; } = new();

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
        await Reports.Relay(process.StandardOutput, Console.Out);
        await process.WaitForExitAsync();
        return process.ExitCode;
    }
}
