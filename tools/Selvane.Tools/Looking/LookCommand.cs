/*
 * Builds each named subject in a world of its own and saves a picture of it from every viewpoint.
 * Run checks the arguments, then opens one window and one renderer, which all subjects share.
 * Photograph makes a new host for each name, lets the subject play, and moves the camera from view
 * to view. Errors met on the way do not stop the remaining subjects; they decide the exit code.
 */
using Selvane.Desktop.Rendering;
using Selvane.Desktop.Windowing;
using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Testing;

namespace Selvane.Tools.Looking;

/// <summary>Takes pictures of pieces of content, each on its own.</summary>
internal static class LookCommand
{
    private static readonly Argument<string[]> Builders = Options.Subjects(
        "CLASS.METHOD", "Static methods of the content that build what to look at, such as Lobby.Build.",
        ArgumentArity.OneOrMore);

    private static readonly Option<string> Out =
        new("--out") { HelpName = "DIR", Description = "Where to save the pictures.", Required = true };

    private static readonly Option<string> Views = new("--views")
    {
        HelpName = "\"x,y,z,yaw,pitch;...\"",
        Description = "Where to look from, in metres and degrees. By default, from where it is seen best.",
    };

    private static readonly Option<int> After = Options.Number(
        "--after", "SECONDS", "How long to let it play before the pictures are taken.", least: 0, byDefault: 1);

    public static Command Command { get; } = new Command("look", "Saves pictures of what static methods of the content build.")
    {
        Builders, Out, Views, Options.Language, After,
    }.Runs(Run);

    private static int Run(ParseResult parsed)
    {
        // Every mistake in the words is found before the first picture.
        var names = parsed.GetRequiredValue(Builders);
        // Find is called just for its exception. It is given the same type that Photograph later
        // offers to Build, so both accept the same methods.
        foreach (var name in names)
            Subjects.Find(name, typeof(Content.ContentLibrary));
        var views = parsed.GetValue(Views) is { } text ? Viewpoints.Parse(text) : null;

        using var folder = new OutFolder(parsed.GetRequiredValue(Out));
        using var window = new Window();
        using var renderer = new Renderer(window) { SkipsDrawing = true };
        Log.Written += entry => Console.Error.WriteLine(entry);
        // The exit code is the number of subjects that had errors, so 0 means none. Counting is
        // also what drives the work, one name after another.
        return names.Count(name => !Photograph(name, views, parsed, renderer, folder.Path));
    }

    private static bool Photograph(string name, Pose[]? views, ParseResult parsed, Renderer renderer, string folder)
    {
        using var host = new Host(machine => machine with { Display = renderer }) { ExpectsErrors = true };
        // The language is set before the subject is built, so that its texts can come out in that
        // language from the start.
        Localizer.CurrentCode = parsed.GetRequiredValue(Options.Language);
        var camera = host.Add(new Camera());
        var subject = World.Scene.AddChild(Subjects.Build(name, Content.ContentLibrary.Open()));
        // A subject without scenery has no surroundings of its own, so it gets a plain backdrop.
        if (!subject.GetAllBelow<Scenery>().Any())
            (camera.ClearMode, camera.Background) = (ClearMode.SolidColor, Color.Hex(0x8794A1));
        host.Run(parsed.GetValue(After));

        // Fills in the local parameter only, so without --views the next subject gets viewpoints
        // of its own.
        views ??= Viewpoints.For(subject);
        foreach (var (index, view) in views.Index())
        {
            camera.Transform.Pose = view;
            // The new pose shows only in a frame drawn after it is set, so the step must come
            // between moving the camera and saving. The files are numbered from 1, as in
            // "Lobby.Build-1.png".
            host.Step();
            var path = Path.Combine(folder, $"{name}-{index + 1}.png");
            renderer.SavePicture(path);
            Console.WriteLine($"{path}\t{renderer.Draws} draws\t{renderer.Triangles} triangles");
        }

        return host.TakeErrors().Count == 0;
    }
}
