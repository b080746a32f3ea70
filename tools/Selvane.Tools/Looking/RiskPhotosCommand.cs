/*
 * Builds the plant once and photographs each of its risks from the direction in which the trainee
 * sees it. For each risk the camera is placed, then the language is set, a frame is stepped, and
 * Shoot cuts the middle out of the picture and saves it as a JPEG. Risks with words on them are
 * taken once for every language, and others once in all. Any error during the run makes the exit
 * code 1.
 */
using Selvane.Content;
using Selvane.Content.Prevention.Places;
using Selvane.Desktop.Rendering;
using Selvane.Desktop.Windowing;
using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Testing;
using SkiaSharp;

namespace Selvane.Tools.Looking;

/// <summary>Takes the debrief's pictures in the plant itself, so that they show what the trainee saw.</summary>
internal static class RiskPhotosCommand
{
    private const string Folder = "content/pictures/prevention/risks";

    // The middle of the view, for the long lens that a camera does not have.
    private static readonly SKRectI Crop = SKRectI.Create(340, 177, 600, 366);
    /// <summary>
    /// The crop of 600 by 366 shrinks by 0.6, which gives 360 by 219.6, rounded to 220. Changing
    /// one size without the other would distort the photos.
    /// </summary>
    private static readonly SKSizeI PhotoSize = new(360, 220);

    public static Command Command { get; } =
        new Command("photos", $"Photographs the plant's risks into {Folder}; those with words on them in every language.")
            .Runs(Run);

    private static int Run(ParseResult parsed)
    {
        using var window = new Window();
        using var renderer = new Renderer(window) { SkipsDrawing = true };
        using var host = new Host(machine => machine with { Display = renderer }) { ExpectsErrors = true };
        ContentLibrary.Open();
        var camera = host.Add(new Camera()).Transform;
        Directory.CreateDirectory(Folder);

        // ToList fixes the risks before the loop steps the world.
        foreach (var risk in World.Scene.AddChild(Plant.Build()).GetAllBelow<Suspect>().Where(suspect => suspect.IsRisk).ToList())
        {
            var size = risk.Owner.Require<MeshRenderer>().Mesh.Bounds.Size.Length();
            var toEyes = (Vector3)(risk.Viewpoint with { Y = 1.65f }) - risk.Focus;
            // The distance is 1.2 times the diagonal of the mesh's bounds, within limits. With the
            // eyes 2 m away, a diagonal of 0.1 gives 0.12, raised to 0.36 m, and one of 3 gives
            // 3.6, cut to 2.8 m. The eyes must be at least about 0.26 m from the focus, as
            // Math.Clamp throws when its upper limit is below its lower one.
            camera.Position = risk.Focus + toEyes.Normalized * Math.Clamp(size * 1.2f, 0.36f, 1.4f * toEyes.Length());
            camera.LookAt(risk.Focus);

            var hasWords = risk.Owner.GetAllBelow<LocalizedLabel>().Any();
            foreach (var (index, language) in Localizer.Languages.Take(hasWords ? int.MaxValue : 1).Index())
            {
                // The step must follow the change of language, so that the labels are drawn anew
                // before the shot.
                Localizer.CurrentCode = language.Code;
                host.Step();
                // The first language has no suffix, and the others end in their code, which is the
                // form that PictureRules looks for.
                Shoot(renderer, index == 0 ? $"{risk.Id}" : $"{risk.Id}.{language.Code}");
            }
        }

        return host.TakeErrors().Count == 0 ? 0 : 1;
    }

    private static void Shoot(Renderer renderer, string name)
    {
        using var view = renderer.TakePicture();
        using var middle = new SKBitmap();
        // The subset shares its pixels with the full view, so the view must stay alive until the
        // photo has been resized.
        view.ExtractSubset(middle, Crop);
        using var photo = middle.Resize(PhotoSize, new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var file = File.Create($"{Folder}/{name}.jpg");
        photo.Encode(file, SKEncodedImageFormat.Jpeg, 90);
    }
}
