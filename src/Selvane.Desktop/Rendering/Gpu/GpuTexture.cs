/*
 * Keeps one OpenGL texture in step with a source that can paint itself at different sizes. The
 * constructor fixes wrapping and filtering, Refresh uploads pixels when the source's version has
 * changed, and Bind makes the texture available to shaders. A failed paint leaves the last
 * uploaded pixels in place. Both the constructor and Refresh leave this texture bound to the
 * picture unit.
 */
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Selvane.Engine.Graphics.Texture;

namespace Selvane.Desktop.Rendering.Gpu;

/// <summary>A texture's pixels on the graphics card.</summary>
internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;
    private readonly Texture source;
    private readonly uint handle;
    /// <summary>
    /// Null until the first upload, so that any version counts as new.
    /// </summary>
    private int? uploadedVersion;
    private bool isBroken;

    public GpuTexture(GL gl, Texture source)
    {
        (this.gl, this.source, handle) = (gl, source, gl.GenTexture());
        // Texture parameters apply to whatever is bound to the active unit, so binding comes
        // first.
        Bind(ShaderProgram.PictureUnit);
        var wrap = source.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);

        // Blending two levels blurs lettering. The bias picks the level with one to two texels for each pixel.
        var shrink = !source.HasMipmaps ? GLEnum.Linear : source.Repeats ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)shrink);
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.5f);
    }

    public unsafe void Refresh(float widthOnScreen)
    {
        // Painting comes before the version check, so a version that changes while painting is
        // noticed in the same call.
        if (TryPaint(widthOnScreen) is not { } pixels || uploadedVersion == source.Version)
            return;
        uploadedVersion = source.Version;

        Bind(ShaderProgram.PictureUnit);
        // OpenGL counts the row length in pixels, not bytes: rows of 1040 bytes at 4 bytes a pixel
        // give 260, even if the picture is only 257 wide.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, pixels.RowBytes / pixels.BytesPerPixel);
        gl.TexImage2D(
            Target, 0, InternalFormat.Rgba8, (uint)pixels.Width, (uint)pixels.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)pixels.GetPixels());
        // An upload replaces level 0 only; the smaller levels would still show the old picture.
        if (source.HasMipmaps)
            gl.GenerateMipmap(Target);
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, handle);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    // A damaged picture spoils its own surface, and is reported once; the game goes on.
    private SKBitmap? TryPaint(float widthOnScreen)
    {
        try
        {
            var pixels = source.Paint(widthOnScreen);
            // A success clears the flag, so a later failure is logged again, while a run of
            // failures is logged once.
            isBroken = false;
            return pixels;
        }
        catch (Exception exception)
        {
            if (!isBroken)
                Log.Exception(exception);
            isBroken = true;
            return null;
        }
    }
}
