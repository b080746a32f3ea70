using System.Diagnostics;
using Selvane.Content;
using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Baking;
using Selvane.Testing;

namespace Selvane.Tools.Looking;

/// <summary>Writes the light files of places.</summary>
internal static class BakeCommand
{
    public static Command Command { get; } = new(
        "bake",
        "[CLASS.METHOD...] [--force] [--content DIR]",
        "Bakes the light of the places that have changed: those of every scene, or those that the methods build.",
        Run);

    private static int Run(Arguments arguments)
    {
        using var host = new Host();
        var library = ContentLibrary.Open();
        var store = new LightStore(arguments.ContentFolder);
        var trees = arguments.Subjects.Count > 0
            ? arguments.Subjects.Select(name => Subjects.Build(name, library))
            : SceneCatalogue.Scenes.Values.Select(build => build(library));

        var exitCode = 0;
        foreach (var place in trees.SelectMany(tree => tree.GetAllBelow<Scenery>()).GroupBy(scenery => scenery.Place))
        {
            if (arguments.Has("force") || !store.IsFresh(place.First()))
                Bake(store, place.First());
            foreach (var odd in place.Where(scenery => !store.IsFresh(scenery)))
            {
                Console.Error.WriteLine($"{odd.Owner.Path} differs from {place.First().Owner.Path}: rename its place.");
                exitCode = 1;
            }
        }

        return exitCode;
    }

    private static void Bake(LightStore store, Scenery scenery)
    {
        var watch = Stopwatch.StartNew();
        var file = new FileInfo(store.Save(scenery, BakeQuality.Final));
        Console.WriteLine($"{file.Name}\t{file.Length / 1024} KB\t{watch.Elapsed.TotalSeconds:0} s");
    }
}
