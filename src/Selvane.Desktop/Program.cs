using SDL;
using Selvane.Content;
using Selvane.Content.Loading;
using Selvane.Desktop.Controls;
using Selvane.Desktop.Hosting;
using Selvane.Desktop.Rendering;
using Selvane.Desktop.Sound;
using Selvane.Desktop.Windowing;

namespace Selvane.Desktop;

internal static class Program
{
    private static int Main()
    {
        Settings settings;
        try
        {
            settings = Settings.Read(AppContext.BaseDirectory, Environment.GetEnvironmentVariables());
        }
        catch (SettingsException unreadable)
        {
            using var log = new LogFile(unreadable.DataFolder);
            return GiveUp(unreadable.Message);
        }

        // Played without a data folder, a module would end on "Module complete" and its results would be lost.
        if (DataFolderProbe.FindFault(settings.DataFolder) is { } unusable)
            return GiveUp(unusable, hasLog: false);

        using (new LogFile(settings.DataFolder))
        {
            foreach (var warning in settings.Warnings)
                Log.Warning(warning);
            try
            {
                Play(settings);
                return 0;
            }
            catch (Exception obstacle) when (obstacle is DisplayException or ContentException)
            {
                return GiveUp(obstacle.Message);
            }
        }
    }

    private static void Play(Settings settings)
    {
        using var window = new Window(fitsTheDisplay: true);
        using var renderer = new Renderer(window);
        using var speakers = Speakers.TryOpen();
        var headset = new DesktopHeadset();
        var keyboard = new DesktopKeyboard(window);

        Runtime.Start(new Machine
        {
            Clock = new SystemClock(),
            DataFolder = settings.DataFolder,
            Display = renderer,
            Speakers = speakers,
            Xr = headset,
            Keyboard = keyboard,
            OpenUrl = address => SDL3.SDL_OpenURL(address),
        });
        Launcher.Launch(ContentLibrary.Open(), settings.Backend);
        new MainLoop(window, renderer, new MouseAndKeys(window, headset, keyboard)).Run();
        Runtime.Stop();
    }

    /// <summary>
    /// Says why the game cannot start: in the log, which also puts it on standard error, and in a message box, since
    /// a game started from the desktop has no terminal. Where there is no display, the box cannot show and does not wait.
    /// </summary>
    /// <param name="hasLog">Whether a log is open; without one, standard error is told directly.</param>
    private static int GiveUp(string reason, bool hasLog = true)
    {
        if (hasLog)
            Log.Error(reason);
        else
            Terminal.Say($"[{LogType.Error}] {reason}");
        MessageBox.Show(reason);
        return 1;
    }
}
