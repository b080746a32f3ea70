using System.Text;

namespace Selvane.Tools.Soaking;

/// <summary>What a soak's worker tells of its runs: each run's report, then a line that ends it with its outcome.</summary>
internal sealed class RunReports
{
    /// <summary>Begins the line that ends each run's report, and is followed by the outcome.</summary>
    private const char EndOfRun = '\u001e';

    private const string Pass = "passed";
    private const string Fail = "failed";

    private static readonly Lock Printing = new();

    private int finished;
    private int passed;

    /// <summary>The runs that have been told to end.</summary>
    public int Finished => Volatile.Read(ref finished);

    /// <summary>The runs that have been told to end and to have passed.</summary>
    public int Passed => Volatile.Read(ref passed);

    /// <summary>What a worker writes after a run's report.</summary>
    public static string EndRun(string report, bool hasPassed) => $"{report}{EndOfRun}{(hasPassed ? Pass : Fail)}\n";

    /// <summary>
    /// Prints each run's report whole as its end is read, and counts its outcome as told; a run that is told to end in
    /// any other way than passing has not passed. Returns once the worker has no more to tell.
    /// </summary>
    public async Task Relay(TextReader worker, TextWriter print)
    {
        var report = new StringBuilder();
        while (await worker.ReadLineAsync() is { } line)
        {
            if (line.StartsWith(EndOfRun))
            {
                if (line[1..] == Pass)
                    Interlocked.Increment(ref passed);
                Interlocked.Increment(ref finished);
                Print(report, print);
            }
            else
            {
                report.Append(line).Append('\n');
            }
        }

        // What follows the last run: the worker's own summary, or what it had to say when it broke off.
        Print(report, print);
    }

    private static void Print(StringBuilder report, TextWriter print)
    {
        lock (Printing)
            print.Write(report);
        report.Clear();
    }
}
