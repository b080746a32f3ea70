/*
 * Update takes one state from the device, stores it, reports focus and session changes against the
 * previous one, and then moves tracked objects, input actions and rays. Without a device it
 * returns at once and State stays as it was.
 */
using Selvane.Engine.Input;

namespace Selvane.Engine.Xr;

/// <summary>Reads the XR device once a frame and passes on what it says: poses first, then buttons, then rays.</summary>
public static class XrSystem
{
    private static readonly List<XrFeature> Features = [];

    public static event Action<bool>? FocusChanged;

    public static XrState State { get; private set; } = new();

    /// <summary>None on a machine without a head-mounted device.</summary>
    public static IXrDevice? Device => Runtime.Machine.Xr;

    public static void Enable(XrFeature feature) => Features.Add(feature);

    internal static void Reset()
    {
        Features.Clear();
        FocusChanged = null;
        State = new XrState();
    }

    internal static void Update()
    {
        if (Device is null)
            return;
        Take(Device.Read());

        // A ray interactor is itself a tracked pose and casts from its transform, so poses must be
        // set before Interact runs, or rays would use the last frame's aim.
        foreach (var tracked in World.Active<TrackedPose>())
            tracked.Follow(State);
        InputAction.UpdateAll(State);
        foreach (var interactor in World.Active<RayInteractor>())
            Listeners.Guard(static ray => ray.Interact(), interactor);
    }

    /// <summary>
    /// If no session is running, Take finds no difference and the features hear nothing.
    /// </summary>
    internal static void EndSession() => Take(State with { IsSessionRunning = false });

    private static void Take(XrState state)
    {
        // The new state is stored before anyone is told, so listeners that read State see the new
        // one.
        var before = State;
        State = state;
        if (state.HasFocus != before.HasFocus)
            FocusChanged.Raise(state.HasFocus);
        if (state.IsSessionRunning == before.IsSessionRunning)
            return;
        Action<XrFeature> tell = state.IsSessionRunning ? hook => hook.OnSessionBegin() : hook => hook.OnSessionEnd();
        foreach (var feature in Features)
            Listeners.Guard(tell, feature);
    }
}
