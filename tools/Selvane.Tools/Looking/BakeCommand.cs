using System.Diagnostics;
using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Baking;
using Selvane.Testing;

namespace Selvane.Tools.Looking;

/// <summary>Writes the light files of places.</summary>
internal static class BakeCommand
{
    public static Command Command { get; } = new(
        "bake",
        "CLASS.METHOD... [--all]",
        "Bakes the light of the places that have changed, or of all, into content/lighting.",
        Run);

    private static int Run(Arguments arguments)
    {
        using var host = new Host();
        var store = new LightStore(Path.Combine("content", LightStore.FolderName));
        foreach (var scenery in arguments.Subjects.SelectMany(name => Subjects.Build(name).GetAllBelow<Scenery>()))
        {
            if (!arguments.Has("all") && store.IsFresh(scenery))
                continue;
            var watch = Stopwatch.StartNew();
            var file = new FileInfo(store.Save(scenery, BakeQuality.Final));
            Console.WriteLine($"{file.Name}\t{file.Length / 1024} KB\t{watch.Elapsed.TotalSeconds:0} s");
        }

        return 0;
    }
}
