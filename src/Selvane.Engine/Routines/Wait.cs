namespace Selvane.Engine.Routines;

/// <summary>What a routine yields: the moment at which it wants to go on.</summary>
public readonly struct Wait
{
    private readonly double untilGameTime;
    private readonly double untilRealTime;
    private readonly Func<bool>? isHeld;

    private Wait(FramePhase phase, double untilGameTime = 0, double untilRealTime = 0, Func<bool>? isHeld = null)
    {
        Phase = phase;
        this.untilGameTime = untilGameTime;
        this.untilRealTime = untilRealTime;
        this.isHeld = isHeld;
    }

    public static Wait NextFrame => new(FramePhase.Update);

    /// <summary>After this frame has been drawn, or after the next one when this one already is.</summary>
    public static Wait EndOfFrame => new(FramePhase.EndOfFrame);

    public static Wait FixedStep => new(FramePhase.FixedStep);

    internal FramePhase Phase { get; }

    internal IEnumerator<Wait>? Steps { get; private init; }

    /// <summary>A condition that does not hold costs no frame.</summary>
    internal bool IsNeedless => isHeld is not null && !isHeld();

    internal bool IsOver =>
        Time.Now >= untilGameTime && (untilRealTime == 0 || Time.Real >= untilRealTime) && isHeld?.Invoke() != true;

    /// <summary>Game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(FramePhase.Update, untilGameTime: Time.Now + seconds);

    public static Wait RealSeconds(float seconds) => new(FramePhase.Update, untilRealTime: Time.Real + seconds);

    /// <summary>Looks at once, then once a frame.</summary>
    public static Wait While(Func<bool> condition) => new(FramePhase.Update, isHeld: condition);

    /// <inheritdoc cref="While"/>
    public static Wait Until(Func<bool> condition) => While(() => !condition());

    /// <summary>Runs other steps as part of this routine: they start at once, and stop when it is stopped.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Steps = steps };

    /// <summary>Waits for a routine that lives a life of its own.</summary>
    public static Wait For(Routine routine) => While(() => routine.IsRunning);
}

internal enum FramePhase
{
    Update,
    FixedStep,
    EndOfFrame,
}
