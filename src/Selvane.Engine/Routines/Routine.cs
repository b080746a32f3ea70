/*
 * Steps an iterator from one yielded Wait to the next, with nested iterators on a stack whose top
 * is the one being run. Scheduler makes the first step through Advance, then offers each phase
 * through ResumeIfDue. Stopping only clears IsRunning; what is left on the stack is disposed when
 * Scheduler calls Unwind.
 */
namespace Selvane.Engine.Routines;

/// <summary>A running iterator, as started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> callStack = [];
    private Wait wait;
    private long waitingSinceFrame;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        callStack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Host { get; }

    internal bool SurvivesDeactivation { get; init; }

    /// <summary>A routine may stop itself; it then runs on to its next wait.</summary>
    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(FramePhase phase)
    {
        if (Host.IsDestroyed)
            Stop();
        // A wait begun in frame 10 is first tested in the Update phase of frame 11. FixedStep is
        // exempt, since one frame may hold several fixed steps.
        var isTooEarly = phase == FramePhase.Update && waitingSinceFrame == Time.Frame;
        if (IsRunning && wait.Phase == phase && !isTooEarly)
            Advance(isWaiting: true);
    }

    internal void Advance(bool isWaiting)
    {
        try
        {
            // A wait's condition runs inside the try as well, so one that throws ends the routine.
            if (!isWaiting || wait.IsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>Lets the steps that were cut short release what they hold, as a <c>using</c> promises.</summary>
    internal void Unwind()
    {
        // Innermost first, so a nested iterator's finally blocks run before those of its caller.
        while (callStack.TryPop(out var steps))
            Listeners.Guard(static cutShort => cutShort.Dispose(), steps);
    }

    private void RunToNextWait()
    {
        while (IsRunning && callStack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                callStack.Pop();
            }
            else if (steps.Current.Steps is { } nested)
            {
                callStack.Push(nested);
            }
            else if (!steps.Current.IsNeedless)
            {
                wait = steps.Current;
                waitingSinceFrame = Time.Frame;
                return;
            }
        }

        Stop();
    }
}
