using System.Collections.Concurrent;

namespace Selvane.Engine;

/// <summary>The way back from background work: results are handed over at the start of a frame.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> mail = new();

    /// <summary>Take this before leaving the main thread, so that late results never reach a later run.</summary>
    public static MainThread Current { get; private set; } = new();

    public void Post(Action handOver) => mail.Enqueue(handOver);

    internal static void Reset() => Current = new MainThread();

    internal static void Deliver()
    {
        while (Current.mail.TryDequeue(out var handOver))
            handOver.Raise();
    }
}
