using Selvane.Desktop.Hosting;
using Selvane.Desktop.Rendering;
using Selvane.Desktop.Windowing;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;

namespace Selvane.Tools.Touring;

/// <summary>Plays a route in the real renderer, drawing only the moments worth seeing.</summary>
internal static class TourCommand
{
    public static Command Command { get; } = new(
        "tour",
        $"{string.Join("|", Route.All.Select(route => route.Name))} --out DIR [--lang CODE] [--size WIDTHxHEIGHT]"
            + " [--signed-in]",
        "Plays a route with the scripted trainee and saves a numbered picture of every step worth seeing.",
        Run);

    private static int Run(Arguments arguments)
    {
        var route = Route.All.FirstOrDefault(route => arguments.Subjects.SequenceEqual([route.Name]))
            ?? throw new UsageException("Name one of the routes.");
        var folder = arguments.Required("out");
        var settings = Settings.Read(AppContext.BaseDirectory, Environment.GetEnvironmentVariables());

        using var log = new LogFile(settings.DataFolder);
        using var window = OpenWindow(arguments.Text("size") ?? "1280x720");
        using var renderer = new Renderer(window) { SkipsDrawing = true };
        using var game = new Game(new GameSetup
        {
            HasTestBackend = route.NeedsBackend || arguments.Has("signed-in"),
            Backend = settings.Backend,
            Equip = machine => machine with { Display = renderer, DataFolder = settings.DataFolder },
        });
        game.ExpectsErrors = true;
        game.Trainee.Language = arguments.Text("lang") ?? "en";

        var pictures = 0;
        game.Trainee.Paused += TakePicture;
        try
        {
            route.Play(game.Trainee);
        }
        catch (StrandedException stranded)
        {
            Log.Error(stranded.Message);
            TakePicture("stranded");
        }

        return game.TakeErrors().Count == 0 ? 0 : 1;

        void TakePicture(string name)
        {
            var path = Path.Combine(folder, $"{++pictures:000}-{name.Replace(' ', '-')}.png");
            renderer.SavePicture(path);
            Console.WriteLine(path);
        }
    }

    private static Window OpenWindow(string size) =>
        size.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            ? new Window(width: width, height: height)
            : throw new UsageException("--size needs a width and a height, such as 1920x1080.");
}
