using Selvane.Desktop.Rendering;
using Selvane.Desktop.Windowing;
using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Testing;

namespace Selvane.Tools.Looking;

/// <summary>Takes pictures of pieces of content, each on its own.</summary>
internal static class LookCommand
{
    public static Command Command { get; } = new(
        "look",
        "CLASS.METHOD... --out DIR [--views \"x,y,z,yaw,pitch;...\"] [--lang CODE] [--after SECONDS]",
        "Saves pictures of what static methods of the content build.",
        Run);

    private static int Run(Arguments arguments)
    {
        var folder = arguments.Required("out");
        if (arguments.Subjects.Count == 0)
            throw new UsageException("Name what to look at, such as Lobby.Build.");

        using var window = new Window();
        using var renderer = new Renderer(window) { SkipsDrawing = true };
        Log.Written += entry => Console.Error.WriteLine(entry);
        return arguments.Subjects.Count(name => !Photograph(name, arguments, renderer, folder));
    }

    private static bool Photograph(string name, Arguments arguments, Renderer renderer, string folder)
    {
        using var host = new Host(machine => machine with { Display = renderer }) { ExpectsErrors = true };
        Localizer.CurrentCode = arguments.Text("lang") ?? "en";
        var camera = host.Add(new Camera());
        var subject = World.Scene.AddChild(Subjects.Build(name, Content.ContentLibrary.Open()));
        if (!subject.GetAllBelow<Scenery>().Any())
            (camera.ClearMode, camera.Background) = (ClearMode.SolidColor, Color.Hex(0x8794A1));
        host.Run(arguments.Number("after") ?? 1);

        var views = arguments.Text("views") is { } text ? Viewpoints.Parse(text) : Viewpoints.For(subject);
        foreach (var (index, view) in views.Index())
        {
            camera.Transform.Pose = view;
            host.Step();
            var path = Path.Combine(folder, $"{name}-{index + 1}.png");
            renderer.SavePicture(path);
            Console.WriteLine($"{path}\t{renderer.Draws} draws\t{renderer.Triangles} triangles");
        }

        return host.TakeErrors().Count == 0;
    }
}
