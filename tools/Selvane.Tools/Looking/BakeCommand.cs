/*
 * Builds the wanted places and bakes the light of those whose saved light is out of date. Scenery
 * is grouped by the name of its place, since all scenery of one name shares one light file. The
 * first of a group is baked, and the others are then checked against the result. The exit code is
 * 1 if any of them differs, and 0 otherwise.
 */
using System.Diagnostics;
using Selvane.Content;
using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Baking;
using Selvane.Testing;

namespace Selvane.Tools.Looking;

/// <summary>Writes the light files of places.</summary>
internal static class BakeCommand
{
    private static readonly Argument<string[]> Builders = Options.Subjects(
        "CLASS.METHOD", "Static methods of the content that build places, such as Lobby.Build. By default, every scene.",
        ArgumentArity.ZeroOrMore);

    private static readonly Option<bool> Force = new("--force") { Description = "Bakes the places that have not changed too." };

    public static Command Command { get; } = new Command(
        "bake", "Bakes the light of the places that have changed: those of every scene, or those that the methods build.")
    {
        Builders, Force, Options.Content,
    }.Runs(Run);

    private static int Run(ParseResult parsed)
    {
        using var host = new Host();
        var library = ContentLibrary.Open();
        var store = new LightStore(parsed.ContentFolder());
        var names = parsed.GetRequiredValue(Builders);
        var trees = names.Length > 0
            ? names.Select(name => Subjects.Build(name, library))
            : SceneCatalogue.Scenes.Values.Select(build => build(library));

        var exitCode = 0;
        // GroupBy reads its whole source before it gives the first group, so everything is built
        // before any baking starts, and a wrong method name costs no baking time.
        foreach (var place in trees.SelectMany(tree => tree.GetAllBelow<Scenery>()).GroupBy(scenery => scenery.Place))
        {
            if (parsed.GetValue(Force) || !store.IsFresh(place.First()))
                Bake(store, place.First());
            // This must follow the baking: the file now fits the first scenery, so another that is
            // not fresh has the same name but other content.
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
        // The size is in whole kilobytes, rounded down: 1535 bytes print as 1 KB.
        Console.WriteLine($"{file.Name}\t{file.Length / 1024} KB\t{watch.Elapsed.TotalSeconds:0} s");
    }
}
