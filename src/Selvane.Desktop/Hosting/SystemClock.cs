/*
 * Elapsed seconds come from a stopwatch started at construction, so changing the system time moves
 * only Now.
 */
using System.Diagnostics;

namespace Selvane.Desktop.Hosting;

public sealed class SystemClock : IRealClock
{
    private readonly Stopwatch stopwatch = Stopwatch.StartNew();

    public double Seconds => stopwatch.Elapsed.TotalSeconds;

    public DateTimeOffset Now => DateTimeOffset.Now;
}
