/*
 * Holds the started tweens in one static list, which AdvanceAll steps by the seconds it is given.
 * To adds a tween, and the With methods then adjust it in place and return it for chaining.
 * Killing or finishing a tween only clears IsRunning; the list drops it at the end of a pass, so
 * callbacks can kill tweens while the list is being walked.
 */
namespace Selvane.Engine.Tweens;

/// <summary>Moves a number to a goal over game time. It starts by itself and ends with its target.</summary>
public sealed class Tween
{
    public const int Forever = int.MaxValue;

    private static readonly List<Tween> Running = [];

    private readonly object target;
    private readonly Func<float> read;
    private readonly Action<float> write;
    private readonly float goal;
    private readonly float duration;
    private float? start;
    private double elapsed;
    private Ease ease = Ease.OutQuad;
    private int loops = 1;
    private object? id;
    private Action? completed;

    private Tween(object target, Func<float> read, Action<float> write, float goal, float duration) =>
        (this.target, this.read, this.write, this.goal, this.duration) = (target, read, write, goal, duration);

    public bool IsRunning { get; private set; } = true;

    /// <summary>The value is read when the tween begins to move, which is after its delay.</summary>
    public static Tween To(object target, Func<float> read, Action<float> write, float goal, float seconds)
    {
        var tween = new Tween(target, read, write, goal, seconds);
        Running.Add(tween);
        return tween;
    }

    /// <summary>Ends the tweens with that target or id where they stand, without completing them.</summary>
    public static void Kill(object targetOrId)
    {
        foreach (var tween in Running)
        {
            if (targetOrId.Equals(tween.target) || targetOrId.Equals(tween.id))
                tween.Kill();
        }
    }

    public void Kill() => IsRunning = false;

    public Tween WithEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        // Time below zero is the delay: 0.5 sets the clock to -0.5, and nothing is read or written
        // until it reaches 0.
        elapsed = -seconds;
        return this;
    }

    public Tween WithLoops(int count)
    {
        loops = count;
        return this;
    }

    public Tween WithId(object tweenId)
    {
        id = tweenId;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    internal static void Reset() => Running.Clear();

    internal static void AdvanceAll(float seconds)
    {
        // Taken once, so a tween that a callback starts lies beyond it and waits for the next
        // pass.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
            Listeners.Guard(static step => step.Tween.Advance(step.Seconds), (Tween: Running[i], Seconds: seconds));
        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance(float seconds)
    {
        if (target is IDestroyable { IsDestroyed: true })
            Kill();
        elapsed += seconds;
        if (!IsRunning || elapsed < 0)
            return;

        // Read only once, so that later loops start again from the same value.
        start ??= read();
        // A zero duration is done here, before the division below could see it. With 0.5 seconds
        // and 4 loops, 1.3 elapsed gives 2.6, so progress 0.6 in the third loop.
        var isDone = elapsed >= (double)duration * loops;
        var progress = isDone ? 1 : (float)(elapsed / duration % 1);

        // Set before the callbacks, so that a Kill from within write is not undone.
        IsRunning = !isDone;
        write(float.Lerp(start.Value, goal, ease.Apply(progress)));
        if (isDone)
            completed.Raise();
    }
}
