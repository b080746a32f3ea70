/*
 * Plays the game repeatedly in one process and prints a row of counts after each round, so that
 * growth shows as a column that keeps rising. Marathon plays the round and counts what the game
 * holds, while the renderer and the operating system supply the rest. The rows are only for
 * reading: the exit code is 0 however much they grow.
 */
using System.Diagnostics;
using Selvane.Desktop.Rendering;
using Selvane.Desktop.Sound;
using Selvane.Desktop.Windowing;
using Selvane.Testing.Playing;
using Selvane.Testing.Soaking;

namespace Selvane.Tools.Soaking;

/// <summary>Shows whether a long day's use makes the game grow.</summary>
internal static class MarathonCommand
{
    /// <summary>Often enough that the renderer keeps what is in use, as it does when it draws every frame.</summary>
    private const int FramesPerDrawing = 100;

    private static readonly Option<int> Rounds =
        Options.Number("--rounds", "N", "How many rounds to play.", least: 1, byDefault: 10);

    public static Command Command { get; } = new Command(
        "marathon",
        "Plays all three modules N times over in the real renderer, and prints what the game holds after each round.")
    {
        Rounds,
    }.Runs(Run);

    private static int Run(ParseResult parsed)
    {
        using var window = new Window();
        using var renderer = new Renderer(window);
        using var speakers = Speakers.TryOpen();
        // Declared last, so it is disposed first, while the speakers, renderer and window it uses
        // still exist.
        using var game = new Game(new GameSetup
        {
            HasTestBackend = true,
            Equip = machine => machine with { Display = renderer, Speakers = speakers },
        });
        // Only frames whose number divides by 100 are drawn, such as 100 and 200.
        game.Stepped += () => renderer.SkipsDrawing = Time.Frame % FramesPerDrawing != 0;

        var marathon = new Marathon(game);
        Console.WriteLine("modules  objects  sounds  listeners  textures  meshes  handles  heap MB  process MB");
        for (var round = 1; round <= parsed.GetValue(Rounds); round++)
        {
            var (objects, sounds, listeners, heap) = marathon.PlayARound();
            // A Process object keeps the figures it has read, so each round takes a new one.
            using var process = Process.GetCurrentProcess();
            Console.WriteLine(
                $"{3 * round,7}{objects,9}{sounds,8}{listeners,11}{renderer.Textures,10}{renderer.Meshes,8}"
                + $"{process.HandleCount,9}{heap,9:0.0}{process.WorkingSet64 / 1e6,12:0}");
        }

        return 0;
    }
}
