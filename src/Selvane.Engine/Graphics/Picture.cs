/*
 * Wraps a recording of drawing commands made from an SVG, an encoded image or a callback. The
 * factories only store a delegate; the first use of Size, Draw or the painted texture runs it. All
 * the routes end in Record, so Draw scales each source in the same way.
 */
using SkiaSharp;
using Svg.Skia;

namespace Selvane.Engine.Graphics;

/// <summary>A drawing (SVG) or a photograph (PNG, JPEG, WebP), read when it is first needed.</summary>
public sealed class Picture : DataAsset
{
    private const int TextureSize = 512;

    /// <summary>
    /// A failed read is kept too: Lazy rethrows the same exception on later use instead of trying
    /// the file again.
    /// </summary>
    private readonly Lazy<SKPicture> recording;

    private Picture(Func<SKPicture> record) => recording = new Lazy<SKPicture>(record);

    public Vector2 Size => new(recording.Value.CullRect.Width, recording.Value.CullRect.Height);

    /// <summary>The picture as it goes onto a mesh.</summary>
    public Texture Texture =>
        field ??= new PaintedTexture(TextureSize, TextureSize, canvas => Draw(canvas, SKRect.Create(TextureSize, TextureSize)));

    public static Picture FromFile(string path) =>
        new(() => path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase) ? ReadDrawing(path) : ReadPhotograph(path))
        {
            Name = Path.GetFileNameWithoutExtension(path),
        };

    public static Picture Drawn(float width, float height, Action<SKCanvas> draw) => new(() => Record(width, height, draw));

    /// <summary>Stretches the picture over a rectangle.</summary>
    public void Draw(SKCanvas canvas, SKRect into, SKPaint? paint = null)
    {
        // Scales each axis by itself, so proportions may change: a 200 × 100 picture drawn into
        // 512 × 512 is scaled by 2.56 across and 5.12 up.
        var fit = SKMatrix.CreateScaleTranslation(into.Width / Size.X, into.Height / Size.Y, into.Left, into.Top);
        canvas.DrawPicture(recording.Value, in fit, paint);
    }

    private static SKPicture ReadDrawing(string path)
    {
        using var svg = new SKSvg();
        var drawing = svg.Load(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        // The loaded picture belongs to svg and is disposed with it on return, so its commands go
        // into a recording that outlives both.
        return Record(drawing.CullRect.Width, drawing.CullRect.Height, canvas => canvas.DrawPicture(drawing));
    }

    private static SKPicture ReadPhotograph(string path)
    {
        using var image = SKImage.FromEncodedData(path) ?? throw new InvalidDataException($"{path} is not a picture.");
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Record(image.Width, image.Height, canvas => canvas.DrawImage(image, 0, 0, smooth));
    }

    private static SKPicture Record(float width, float height, Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(SKRect.Create(width, height)));
        return recorder.EndRecording();
    }
}
