using Selvane.Content;
using Selvane.Desktop.Rendering;
using Selvane.Desktop.Windowing;

namespace Selvane.Tools.Benchmarking;

internal static class BenchCommand
{
    public static Command Command { get; } = new(
        "bench",
        "[SCENE...] [--frames N]",
        "Measures each scene at its busiest view, uncapped, at 1280×720.",
        Run);

    private static int Run(Arguments arguments)
    {
        var scenes = SceneCatalogue.Scenes.Keys
            .Where(scene => arguments.Subjects is [] || arguments.Subjects.Contains($"{scene}")).ToList();
        if (scenes.Count < arguments.Subjects.Count)
            throw new UsageException($"The scenes are {string.Join(", ", SceneCatalogue.Scenes.Keys)}.");

        using var window = new Window { WaitsForRefresh = false };
        using var renderer = new Renderer(window);
        Console.WriteLine(Figures.Header);
        foreach (var scene in scenes)
            Console.WriteLine(new SceneBench(renderer).Measure(scene, arguments.Number("frames") ?? 180).Row);
        return 0;
    }
}
