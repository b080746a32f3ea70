namespace Selvane.Engine;

/// <summary>Game time, which advances frame by frame, beside real time, which never waits.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>A stall, such as a suspended laptop, costs the game no more than this.</summary>
    public const float LongestFrame = 0.1f;

    private static double realStart;
    private static double realAtLastFrame;
    private static double fixedBacklog;
    private static float frameDelta;

    /// <summary>Game seconds covered by the current frame or, during a fixed step, by that step.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game seconds since the start.</summary>
    public static double Now { get; private set; }

    /// <summary>Real seconds since the start.</summary>
    public static double Real => Runtime.Machine.Clock.Seconds - realStart;

    /// <summary>The date and time on the wall, with the local offset.</summary>
    public static DateTimeOffset Calendar => Runtime.Machine.Clock.Now;

    public static long Frame { get; private set; }

    internal static void Reset(IRealClock clock)
    {
        realStart = clock.Seconds;
        realAtLastFrame = fixedBacklog = Now = 0;
        Delta = frameDelta = 0;
        Frame = 0;
    }

    internal static void BeginFrame()
    {
        var real = Real;
        Delta = frameDelta = (float)Math.Min(real - realAtLastFrame, LongestFrame);
        realAtLastFrame = real;
        Now += frameDelta;
        fixedBacklog += frameDelta;
        Frame++;
    }

    internal static bool TryBeginFixedStep()
    {
        var isDue = fixedBacklog >= FixedStep;
        if (isDue)
            fixedBacklog -= FixedStep;
        Delta = isDue ? FixedStep : frameDelta;
        return isDue;
    }
}
