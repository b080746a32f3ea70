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
        try
        {
            Play(Settings.Read(AppContext.BaseDirectory));
            return 0;
        }
        catch (Exception obstacle) when (obstacle is SettingsException or DisplayException or ContentException)
        {
            Terminal.Say(obstacle.Message);
            return 1;
        }
    }

    private static void Play(Settings settings)
    {
        using var log = new LogFile(settings.DataFolder);
        using var window = new Window();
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
}
