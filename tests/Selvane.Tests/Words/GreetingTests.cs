using System.Buffers.Binary;
using Selvane.Content;
using Selvane.Content.Loading;
using Selvane.Testing.Playing;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Words;

/// <summary>Runs the real executable, with a file for a screen and another for speakers.</summary>
public sealed class GreetingTests : IDisposable
{
    private const int Width = 1280;
    private const int Height = 720;

    private readonly string folder = Directory.CreateTempSubdirectory("selvane-greeting-").FullName;
    private XServer? screen;

    private string Recording => Path.Combine(folder, "speakers.raw");

    private double SecondsRecorded => Waveform.SecondsRecordedIn(Recording);

    [FactNeeding("Xvfb")]
    public void TheGreetingIsHeardWhileItsSubtitleShows()
    {
        var greeting = new ContentLibrary(ContentFolder.Shipped, _ => { }).Line("Lobby_Greeting").GetValue()!;
        screen = new XServer(Width, Height, pictureFolder: folder);
        using var game = new RealGame(
            ("DISPLAY", screen.Display),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", Recording));

        // A click leads from the controls to the lobby, but not while the view still fades.
        game.WaitForLog(GetSceneName(EScene.TutoSeeThrough));
        game.WaitUntil(() => ClickUnlessIn(game, EScene.Login), "the lobby");
        game.WaitUntil(ShowsSubtitle, "a subtitle");
        var subtitleShown = SecondsRecorded;
        game.WaitUntil(() => SecondsRecorded > subtitleShown + greeting.Length + 1, "the greeting to end");

        var (start, mismatch) = Waveform.OfRecording(File.ReadAllBytes(Recording)).Find(Waveform.OfClip(greeting.Path!));
        Assert.InRange(mismatch, 0, 0.25);
        Assert.InRange(subtitleShown, start, start + greeting.Length);
    }

    public void Dispose()
    {
        screen?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static bool ClickUnlessIn(RealGame game, EScene scene)
    {
        var hasArrived = game.Log.Contains(GetSceneName(scene));
        if (!hasArrived)
            game.Click(new Vector2(0.9f));
        return hasArrived;
    }

    /// <summary>Whether there is white on black at the foot of the screen, in the middle.</summary>
    private bool ShowsSubtitle()
    {
        // The file ends with the pixels, row by row.
        var screen = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"))[^(Width * Height * 4)..];
        uint[] pixels =
        [
            .. from y in Enumerable.Range(Height - 80, 60)
               from x in Enumerable.Range(Width / 2 - 100, 200)
               select BinaryPrimitives.ReadUInt32LittleEndian(screen.AsSpan((y * Width + x) * 4)) & 0xFFFFFF,
        ];
        var (black, white) = (pixels.Count(pixel => pixel == 0), pixels.Count(pixel => pixel > 0xD00000));
        return black > pixels.Length / 4 && white > pixels.Length / 50;
    }
}
