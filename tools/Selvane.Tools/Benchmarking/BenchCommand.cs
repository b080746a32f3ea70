/*
 * Opens one window and renderer, measures the chosen scenes in turn with a SceneBench each, and
 * prints a tab-separated row as soon as a scene is done.
 */
using Selvane.Content;
using Selvane.Desktop.Rendering;
using Selvane.Desktop.Windowing;

namespace Selvane.Tools.Benchmarking;

internal static class BenchCommand
{
    private static readonly Argument<string[]> Scenes = Options.Subjects(
        "SCENE", "The scenes to measure. By default, all of them.", ArgumentArity.ZeroOrMore,
        among: SceneCatalogue.Scenes.Keys.Select(scene => $"{scene}"));

    private static readonly Option<int> Frames =
        Options.Number("--frames", "N", "How many frames to time in each scene.", least: 1, byDefault: 180);

    public static Command Command { get; } =
        new Command("bench", "Measures each scene at its busiest view, uncapped, at 1280×720.") { Scenes, Frames }.Runs(Run);

    private static int Run(ParseResult parsed)
    {
        var named = parsed.GetRequiredValue(Scenes);
        // Filtering the catalogue keeps its order, whatever order the names were typed in, and
        // measures a scene named twice only once.
        var scenes = SceneCatalogue.Scenes.Keys.Where(scene => named is [] || named.Contains($"{scene}")).ToList();

        // Waiting for the screen's refresh would stretch the frames and hide their true cost.
        using var window = new Window { WaitsForRefresh = false };
        using var renderer = new Renderer(window);
        Console.WriteLine(Figures.Header);
        foreach (var scene in scenes)
            Console.WriteLine(new SceneBench(renderer).Measure(scene, parsed.GetValue(Frames)).Row);
        return 0;
    }
}
