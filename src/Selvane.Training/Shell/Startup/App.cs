namespace Selvane.Training.Shell.Startup;

/// <summary>The one-time signal that the persistent managers exist and scenes may be loaded.</summary>
public static class App
{
    private static Action? s_onAppStarted;
    private static bool s_bIsAppStarted;

    /// <summary>A listener that comes after the signal is called at once.</summary>
    public static void AddListenerOnAppStarted(Action? _action, out bool _bIsStarted)
    {
        _bIsStarted = s_bIsAppStarted;
        if (s_bIsAppStarted)
            _action.Raise();
        s_onAppStarted += _action;
    }

    public static void RemoveListenerOnAppStarted(Action _action) => s_onAppStarted -= _action;

    public static bool IsStarted() => s_bIsAppStarted;

    public static void OnFeaturesLoaded()
    {
        s_bIsAppStarted = true;
        s_onAppStarted.Raise();
    }

    internal static void Reset() => (s_onAppStarted, s_bIsAppStarted) = (null, false);
}
