/*
 * Drives the game: each pass drains the window's events, runs one frame and sleeps for what is
 * left of that frame's time. Closing the window, SIGTERM and SIGINT all lead to Application.Quit,
 * which the loop notices before its next pass.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Selvane.Desktop.Controls;
using Selvane.Desktop.Rendering;
using Selvane.Desktop.Windowing;

namespace Selvane.Desktop.Hosting;

/// <summary>Runs frames at the display's pace until the window is closed or the game quits.</summary>
internal sealed class MainLoop(Window window, Renderer renderer, MouseAndKeys controls)
{
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan UnsyncedFrame = TimeSpan.FromSeconds(1.0 / 60);

    // Some drivers promise to wait for the display and do not, for instance while another window covers this one.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 250);

    public void Run()
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        while (!Application.IsQuitRequested)
        {
            var start = Stopwatch.GetTimestamp();
            TakeEvents();
            renderer.SkipsDrawing = window.IsMinimised;
            Runtime.RunFrame();

            // This is a least duration: without display sync, a frame that took 10 ms sleeps about
            // 6.7 ms more, and one that took 20 ms does not sleep.
            var frame = window.IsMinimised ? MinimisedFrame : window.WaitsForRefresh ? ShortestFrame : UnsyncedFrame;
            if (frame - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, received =>
    {
        // Cancelling keeps the system from ending the process at once. The handler runs on another
        // thread, so quitting is posted to the main one.
        received.Cancel = true;
        MainThread.Current.Post(Application.Quit);
    });

    private void TakeEvents()
    {
        while (window.TryTakeEvent(out var next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                Application.Quit();
            else
                controls.Take(next);
        }
    }
}
