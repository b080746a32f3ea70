using Selvane.Engine.Animation;
using Selvane.Engine.Audio;
using Selvane.Engine.Input;
using Selvane.Engine.Localization;
using Selvane.Engine.Net;
using Selvane.Engine.Physics;
using Selvane.Engine.Tweens;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Pointing;
using Selvane.Engine.Xr;

namespace Selvane.Engine;

/// <summary>The engine's life: it is started on a machine, run frame by frame, and stopped.</summary>
public static class Runtime
{
    private static Machine? machine;

    public static Machine Machine => machine ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>Starts with an empty world, forgetting everything of an earlier run in this process.</summary>
    public static void Start(Machine on)
    {
        machine = on;
        Time.Reset(on.Clock);
        Application.Reset();
        MainThread.Reset();
        World.Reset();
        Scheduler.Reset();
        Tween.Reset();
        Contacts.Reset();
        Localizer.Reset();
        Focus.Reset();
        InputAction.Reset();
        Keys.Reset();
        XrSystem.Reset();
    }

    public static void RunFrame()
    {
        Time.BeginFrame();
        MainThread.Deliver();
        Web.Deliver();
        World.AdvanceLoad();
        XrSystem.Update();

        while (Time.TryBeginFixedStep())
        {
            Contacts.Detect();
            Scheduler.Resume(FramePhase.FixedStep);
        }

        World.RunHook(static component => component.RunFirstFrame());
        World.RunHook(static component => component.RunUpdate());
        Scheduler.Resume(FramePhase.Update);
        Tween.AdvanceAll(Time.Delta);
        AnimationDriver.AdvanceAll();
        World.RunHook(static component => component.RunLateUpdate());

        Canvas.PrepareAll();
        AudioSource.AdvanceAll();
        Machine.Display?.Draw();
        Scheduler.Resume(FramePhase.EndOfFrame);
        World.RemoveDoomed();
    }

    /// <summary>Destroys every object, and drops the requests that are on their way.</summary>
    public static void Stop()
    {
        XrSystem.EndSession();
        World.Clear();
        Web.AbortAll();
    }
}
