namespace Selvane.Engine;

/// <summary>The running program as a whole.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static bool IsDevelopmentBuild =>
#if DEBUG
        true;
#else
        false;
#endif

    public static string DataFolder => Runtime.Machine.DataFolder;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to stop after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    public static void OpenUrl(string address) => Runtime.Machine.OpenUrl?.Invoke(address);

    internal static void Reset() => IsQuitRequested = false;
}
