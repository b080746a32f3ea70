/*
 * Plays one route in a real window and saves a numbered PNG picture whenever the trainee pauses.
 * Run chooses the back-end and the data folder, and removes the scratch folder afterwards. Play
 * sets up the log, window, renderer and game, and hooks TakePicture to the trainee before the
 * route starts. A stranded trainee ends the route early with a last picture; the exit code depends
 * on the errors that the game has gathered.
 */
using Selvane.Desktop.Hosting;
using Selvane.Desktop.Rendering;
using Selvane.Desktop.Windowing;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;
using Selvane.Training.Backend;

namespace Selvane.Tools.Touring;

/// <summary>Plays a route in the real renderer, drawing only the moments worth seeing.</summary>
internal static class TourCommand
{
    private static readonly Argument<string> RouteName =
        Options.Subject("ROUTE", "The way through the game to play.", among: Route.All.Select(route => route.Name));

    private static readonly Option<string> Out =
        new("--out") { HelpName = "DIR", Description = "Where to save the pictures.", Required = true };

    private static readonly Option<string> Size = new("--size")
    {
        HelpName = "WIDTHxHEIGHT",
        Description = "The size of the window.",
        DefaultValueFactory = _ => "1280x720",
        Validators =
        {
            result =>
            {
                // The same parser serves here and in Play, which can therefore take the size as
                // present.
                if (SizeOf(result.GetValueOrDefault<string>()) is null)
                    result.AddError("--size needs a width and a height, such as 1920x1080.");
            },
        },
    };

    private static readonly Option<bool> SignedIn =
        new("--signed-in") { Description = "Signs the trainee in to the test back-end, where the route would not." };

    private static readonly Option<string> DataFolder = new("--data-folder")
    {
        HelpName = "DIR",
        Description = "Plays in this data folder, which keeps the log, the demo launches and the results files."
            + " By default, in a scratch folder that goes with the tour.",
    };

    private static readonly Option<FileInfo> Backend = new Option<FileInfo>("--backend")
    {
        HelpName = "FILE",
        Description = "Plays against the back-end that this settings file names, as selvane.json would for the game; its"
            + " data folder does not count. By default, against none, or the test back-end where the trainee signs in.",
    }.AcceptExistingOnly();

    public static Command Command { get; } = new Command(
        "tour", "Plays a route with the scripted trainee and saves a numbered picture of every step worth seeing.")
    {
        RouteName, Out, Options.Language, Size, SignedIn, DataFolder, Backend,
    }.Runs(Run);

    private static int Run(ParseResult parsed)
    {
        var route = Route.All.Single(route => route.Name == parsed.GetRequiredValue(RouteName));
        var hasTestBackend = route.NeedsBackend || parsed.GetValue(SignedIn);
        // Without a file the settings are the defaults. A file is refused if the route needs the
        // test back-end or --signed-in asks for it, since a tour plays against one or the other.
        // This is settled before any folder or window is opened.
        var backend = parsed.GetValue(Backend) is not { } file ? new BackendSettings()
            : hasTestBackend ? throw new UsageException("This tour signs in to the test back-end: leave out --backend.")
            : Settings.ReadFile(file.FullName, variables: new Dictionary<string, string>()).Backend;

        using var pictures = new OutFolder(parsed.GetRequiredValue(Out));

        // The player's own data folder holds the last game's log, today's demo launches and results on their way to the
        // study, none of which a tour is to touch.
        var scratch = parsed.GetValue(DataFolder) is null ? Directory.CreateTempSubdirectory("selvane-tour-") : null;
        try
        {
            var setup = new GameSetup { HasTestBackend = hasTestBackend, Backend = backend };
            // Scratch is null only when a data folder was named, so one of the two is there. The
            // path is made absolute before the log and the game share it.
            return Play(route, setup, Path.GetFullPath(parsed.GetValue(DataFolder) ?? scratch!.FullName), pictures.Path, parsed);
        }
        finally
        {
            // Play has disposed of its game and log by now, so they no longer hold files in the
            // folder. A data folder that the user named is kept, as scratch is then null.
            scratch?.Delete(recursive: true);
        }
    }

    private static int Play(Route route, GameSetup setup, string dataFolder, string folder, ParseResult parsed)
    {
        var (width, height) = SizeOf(parsed.GetRequiredValue(Size))!.Value;
        // Disposal runs in reverse order: the game goes first, then the renderer and its window,
        // and the log last, so it is still open while the others shut down.
        using var log = new LogFile(dataFolder);
        using var window = new Window(width: width, height: height);
        using var renderer = new Renderer(window) { SkipsDrawing = true };
        // Keeps the back-end choice made in Run, and adds the display and the same data folder
        // that the log uses.
        using var game = new Game(setup with
        {
            Equip = machine => machine with { Display = renderer, DataFolder = dataFolder },
        });
        game.ExpectsErrors = true;
        game.Trainee.Language = parsed.GetRequiredValue(Options.Language);

        var pictures = 0;
        // Hooked up before the route starts, or its first pauses would pass without a picture.
        game.Trainee.Paused += TakePicture;
        try
        {
            route.Play(game.Trainee);
        }
        catch (StrandedException stranded)
        {
            Log.Error(stranded.Message);
            // Shows where the trainee got stuck: after six pictures it is saved as
            // 007-stranded.png.
            TakePicture("stranded");
        }

        return game.TakeErrors().Count == 0 ? 0 : 1;

        void TakePicture(string name)
        {
            // The count rises first, so numbering starts at 001; a third pause named "main menu"
            // gives 003-main-menu.png. The leading zeros keep up to 999 pictures in order when
            // sorted by name.
            var path = Path.Combine(folder, $"{++pictures:000}-{name.Replace(' ', '-')}.png");
            renderer.SavePicture(path);
            Console.WriteLine(path);
        }
    }

    /// <summary>
    /// "1280x720" gives (1280, 720). Null, "1280", "0x720", "1280X720" and "1x2x3" all give null,
    /// as it takes exactly two positive whole numbers around a small x.
    /// </summary>
    private static (int Width, int Height)? SizeOf(string? size) =>
        size?.Split('x') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            && width > 0 && height > 0
            ? (width, height)
            : null;
}
