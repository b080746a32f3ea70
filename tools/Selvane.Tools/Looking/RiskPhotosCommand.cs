using Selvane.Content;
using Selvane.Content.Prevention.Places;
using Selvane.Desktop.Rendering;
using Selvane.Desktop.Windowing;
using Selvane.Engine.Graphics;
using Selvane.Testing;
using SkiaSharp;

namespace Selvane.Tools.Looking;

/// <summary>Takes the debrief's pictures in the plant itself, so that they show what the trainee saw.</summary>
internal static class RiskPhotosCommand
{
    private const string Folder = "content/pictures/prevention/risks";

    // The middle of the view, for the long lens that a camera does not have.
    private static readonly SKRectI Crop = SKRectI.Create(340, 177, 600, 366);
    private static readonly SKSizeI PhotoSize = new(360, 220);

    public static Command Command { get; } = new("photos", "", $"Photographs the plant's risks into {Folder}.", Run);

    private static int Run(Arguments arguments)
    {
        using var window = new Window();
        using var renderer = new Renderer(window) { SkipsDrawing = true };
        using var host = new Host(machine => machine with { Display = renderer }) { ExpectsErrors = true };
        ContentLibrary.Open();
        var camera = host.Add(new Camera()).Transform;
        Directory.CreateDirectory(Folder);

        foreach (var risk in World.Scene.AddChild(Plant.Build()).GetAllBelow<Suspect>().Where(suspect => suspect.IsRisk).ToList())
        {
            var size = risk.Owner.Require<MeshRenderer>().Mesh.Bounds.Size.Length();
            var toEyes = (Vector3)(risk.Viewpoint with { Y = 1.65f }) - risk.Focus;
            camera.Position = risk.Focus + toEyes.Normalized * Math.Clamp(size * 1.2f, 0.36f, 1.4f * toEyes.Length());
            camera.LookAt(risk.Focus);
            host.Step();

            using var view = renderer.TakePicture();
            using var middle = new SKBitmap();
            view.ExtractSubset(middle, Crop);
            using var photo = middle.Resize(PhotoSize, new SKSamplingOptions(SKCubicResampler.Mitchell));
            using var file = File.Create($"{Folder}/{risk.Id}.jpg");
            photo.Encode(file, SKEncodedImageFormat.Jpeg, 90);
        }

        return host.TakeErrors().Count == 0 ? 0 : 1;
    }
}
