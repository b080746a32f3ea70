/*
 * Plays a route to each chosen moment and saves one JPEG picture of its end. Run settles the
 * moments and the folder, then opens one window and renderer for them all; Take gives each moment
 * a new game, plays it, and checks, compresses and saves the picture. A moment that fails is
 * reported on standard error and the next one still runs, but the exit code becomes 1.
 */
using Selvane.Desktop.Rendering;
using Selvane.Desktop.Windowing;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;
using SkiaSharp;

namespace Selvane.Tools.Touring;

/// <summary>Plays to each of the finest moments in the real renderer, and saves what the trainee sees there.</summary>
internal static class PicturesCommand
{
    private const string Folder = "docs/pictures";
    private const int Width = 1920;
    private const int Height = 1080;
    private const int MostKilobytes = 600;

    private static readonly Argument<string[]> Moments = Options.Subjects(
        "MOMENT", "The moments to take. By default, all of them.", ArgumentArity.ZeroOrMore,
        among: FinestMoments.All.Select(moment => moment.Name));

    private static readonly Option<string> Out =
        new("--out") { HelpName = "DIR", Description = $"Where to save the pictures, if not in {Folder}." };

    public static Command Command { get; } = new Command(
        "pictures",
        $"Plays to the moment that shows each module best, and saves it at {Width}x{Height} as a JPEG file of at most"
            + $" {MostKilobytes} KB.")
    {
        Moments, Out,
    }.Runs(Run);

    private static int Run(ParseResult parsed)
    {
        var named = parsed.GetRequiredValue(Moments);
        // Named moments are played in the order given.
        var moments = named is []
            ? FinestMoments.All
            : [.. named.Select(name => FinestMoments.All.First(moment => moment.Name == name))];
        // Without --out, "docs" must exist in the working directory; elsewhere the command stops
        // before it opens a window.
        using var folder = new OutFolder(parsed.GetValue(Out)
            ?? (Directory.Exists(Path.GetDirectoryName(Folder)) ? Folder : throw new UsageException(
                "Run this at the top of the repository, or name the folder with --out.")));

        using var window = new Window(width: Width, height: Height);
        using var renderer = new Renderer(window) { SkipsDrawing = true };
        // Count visits every moment, where Any would stop at the first failure.
        return moments.Count(moment => !Take(moment, renderer, folder.Path)) == 0 ? 0 : 1;
    }

    private static bool Take(Route moment, Renderer renderer, string folder)
    {
        // A data folder of its own, and no back-end but the test one, so that every computer takes the same pictures.
        using var game = new Game(new GameSetup
        {
            HasTestBackend = moment.NeedsBackend,
            Equip = machine => machine with { Display = renderer },
        });
        game.ExpectsErrors = true;

        try
        {
            // The picture shows the state in which this call leaves the game, so a stranded
            // trainee yields none.
            moment.Play(game.Trainee);
        }
        catch (StrandedException stranded)
        {
            Console.Error.WriteLine($"{moment.Name}: {stranded.Message}");
            return false;
        }

        using var picture = renderer.TakePicture();
        var path = Path.Combine(folder, $"{moment.Name}.jpg");
        // The screen may not allow the window its full size, so the picture is measured before it
        // is saved.
        if (picture is not { Width: Width, Height: Height })
        {
            Console.Error.WriteLine($"{path}: the window has {picture.Width}x{picture.Height} pixels. Is the screen big enough?");
            return false;
        }

        using var jpeg = Compress(picture);
        if (jpeg is null)
        {
            Console.Error.WriteLine($"{path}: even the lowest quality makes more than {MostKilobytes} KB.");
            return false;
        }

        File.WriteAllBytes(path, jpeg.ToArray());
        Console.WriteLine($"{path}\t{jpeg.Size / 1024} KB");

        // The picture is already saved by now: errors in the game fail the moment, but the file
        // stays to be looked at.
        var errors = game.TakeErrors();
        foreach (var error in errors)
            Console.Error.WriteLine($"{moment.Name}: {error}");
        return errors.Count == 0;
    }

    /// <summary>At the best quality that keeps within the size.</summary>
    private static SKData? Compress(SKBitmap picture)
    {
        // Tries 92, 88 and so on down to 60, and the first result of at most 614,400 bytes wins.
        // The caller has to dispose of the one returned; those too large are disposed of here.
        for (var quality = 92; quality >= 60; quality -= 4)
        {
            var jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, quality);
            if (jpeg.Size <= MostKilobytes * 1024)
                return jpeg;
            jpeg.Dispose();
        }

        return null;
    }
}
