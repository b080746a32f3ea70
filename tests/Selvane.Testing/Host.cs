using System.Diagnostics;
using System.Runtime.CompilerServices;
using Selvane.Engine.Net;
using Selvane.Testing.Backend;
using Selvane.Training.Shell;

namespace Selvane.Testing;

/// <summary>
/// Runs the engine on a stepped clock, without a window, in a data folder of its own. An error that is logged and not
/// claimed through <see cref="TakeErrors"/> fails the test at the next frame, or when the host is disposed.
/// </summary>
public class Host : IDisposable
{
    private readonly List<LogEntry> errors = [];
    private readonly string scratchFolder = Directory.CreateTempSubdirectory("selvane-").FullName;
    private TestBackend? backend;
    private bool followsTheWall;
    private long lastWallFrame;

    /// <param name="equip">Changes the machine, which has nothing but a clock and a folder to begin with.</param>
    public Host(Func<Machine, Machine>? equip = null)
    {
        var machine = new Machine { Clock = Clock, DataFolder = scratchFolder };
        Log.IsEnabled = true;
        Log.Written += Record;
        Runtime.Start(equip?.Invoke(machine) ?? machine);
        StaticState.Reset();
    }

    /// <summary>A frame has been run.</summary>
    public event Action? Stepped;

    public SteppedClock Clock { get; } = new();

    /// <summary>A back-end on this host's clock. It starts when first asked for, and stops with the host.</summary>
    public TestBackend Backend => backend ??= new TestBackend(Clock);

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>
    /// While set, the clock follows the wall's: a frame takes at least <see cref="FrameSeconds"/> of real time and the clock
    /// moves by the time that really passed, without waiting for any answer. For a server that really takes its time,
    /// racing the game's own timers.
    /// </summary>
    public bool FollowsTheWall
    {
        get => followsTheWall;
        set => (followsTheWall, lastWallFrame) = (value, Stopwatch.GetTimestamp());
    }

    public List<LogEntry> Logged { get; } = [];

    /// <summary>While set, errors are collected for <see cref="TakeErrors"/> instead of failing the next frame.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>Puts a component on a new object of the current scene.</summary>
    public T Add<T>(T component) where T : Component => World.Scene.AddChild(typeof(T).Name).Add(component);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (FollowsTheWall)
            {
                Clock.Advance(AwaitTheWall());
            }
            else
            {
                SettleRequests();
                Clock.Advance(FrameSeconds);
            }

            Runtime.RunFrame();

            // What the frame sent has reached its server before the test looks at what the server received.
            if (!FollowsTheWall)
                SettleRequests();
            if (!ExpectsErrors)
                FailOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds)
    {
        for (var end = Clock.Seconds + seconds - 1e-4; Clock.Seconds < end;)
            Step();
    }

    /// <summary>Runs until the condition holds and returns the seconds that took; fails when it never does.</summary>
    public float RunUntil(Func<bool> condition, float atMost = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Clock.Seconds;
        while (!condition())
        {
            if (Clock.Seconds - start > atMost)
                throw new TimeoutException($"Waited {atMost} s in vain for: {what}");
            Step();
        }

        return (float)(Clock.Seconds - start);
    }

    /// <summary>The messages of the errors logged so far, which then no longer fail the test.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        string[] messages = [.. errors.Select(error => error.Message)];
        errors.Clear();
        return messages;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Runtime.Stop();
        backend?.Dispose();
        Log.Written -= Record;
        Directory.Delete(scratchFolder, recursive: true);
        FailOnErrors();
    }

    // Game time stands still while a request travels, so every answer comes in the very next frame however slow the
    // machine is. Only a request that the back-end holds on purpose lets time run on, towards the engine's giving up.
    internal void SettleRequests()
    {
        for (var i = 0; i < Web.InFlight.Count; i++)
            Settle(Web.InFlight[i]);
    }

    // A request that waits for its server's turn has not set off, and sets off only as time runs on.
    private void Settle(WebRequest request)
    {
        if (!SpinWait.SpinUntil(
                () => request.HasArrived || request.IsWaitingForTurn || backend?.IsHolding(request) == true,
                TimeSpan.FromMinutes(1)))
            throw new TimeoutException($"{request.Method} {request.Url} was neither answered nor held.");
    }

    /// <summary>Real seconds since the last frame, once a frame's worth has passed.</summary>
    private double AwaitTheWall()
    {
        var wanted = TimeSpan.FromSeconds(FrameSeconds) - Stopwatch.GetElapsedTime(lastWallFrame);
        if (wanted > TimeSpan.Zero)
            Thread.Sleep(wanted);
        var now = Stopwatch.GetTimestamp();
        var passed = Stopwatch.GetElapsedTime(lastWallFrame, now).TotalSeconds;
        lastWallFrame = now;
        return passed;
    }

    private void Record(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.IsError)
            errors.Add(entry);
    }

    private void FailOnErrors()
    {
        if (errors.Count == 0)
            return;
        var report = string.Join("\n", errors);
        errors.Clear();
        throw new InvalidOperationException($"Errors were logged:\n{report}");
    }
}
