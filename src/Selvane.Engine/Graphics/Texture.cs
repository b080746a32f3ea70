using SkiaSharp;

namespace Selvane.Engine.Graphics;

/// <summary>Pixels that are painted only when a display asks for them, so that a windowless run paints nothing.</summary>
public abstract class Texture
{
    /// <summary>Tiles across a surface instead of stopping at its edges.</summary>
    public bool Repeats { get; init; }

    /// <summary>Whether smaller copies are kept, against shimmer from afar.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>Goes up whenever <see cref="Paint"/> has changed the pixels.</summary>
    public int Version { get; protected set; }

    /// <summary>Brings the pixels up to date, cheaply when they are: sRGB RGBA bytes, premultiplied, top row first.</summary>
    /// <param name="widthOnScreen">
    /// About how many screen pixels the texture's width covers, for those that can paint to measure.
    /// </param>
    public abstract SKBitmap Paint(float widthOnScreen);
}
