using Silk.NET.OpenGL;
using SkiaSharp;

namespace Selvane.Desktop.Rendering.Gpu;

/// <summary>Reads back the frame that has been drawn and not yet shown.</summary>
internal static class Snapshot
{
    public static unsafe SKBitmap Take(GL gl, int width, int height)
    {
        // Read straight from a multisampled window, some drivers give one sample of each pixel in place of their mean.
        var (resolved, storage) = (gl.GenFramebuffer(), gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Rgb8, (uint)width, (uint)height);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, resolved);
        gl.FramebufferRenderbuffer(GLEnum.DrawFramebuffer, GLEnum.ColorAttachment0, GLEnum.Renderbuffer, storage);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);

        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        for (var row = 0; row < height; row++)
        {
            var into = (void*)picture.GetAddress(0, row);
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, GLEnum.Rgba, GLEnum.UnsignedByte, into);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.DeleteFramebuffer(resolved);
        gl.DeleteRenderbuffer(storage);
        return picture;
    }
}
