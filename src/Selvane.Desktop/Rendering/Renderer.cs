/*
 * Turns the main camera into a View and renders it in a fixed order: gather the items, prepare
 * meshes and textures, upload the frame's uniforms, clear, then draw opaque queues, background,
 * outlines and transparent queues. Draw shows the result in the window, while TakePicture reads it
 * back without showing it. The passes share one OpenGL context and one tally, and rely on the
 * culling, depth and blending rules that the constructor sets once.
 */
using Selvane.Content.Loading;
using Selvane.Desktop.Rendering.Gpu;
using Selvane.Desktop.Windowing;
using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Baking;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Selvane.Desktop.Rendering;

/// <summary>Draws the world into a window, in one pass straight to its multisampled frame.</summary>
public sealed class Renderer : IDisplay, IDisposable
{
    private readonly Window window;
    private readonly GL gl;
    private readonly Tally tally = new();
    private readonly DrawList drawList = new();
    private readonly MeshPass meshPass;
    private readonly BackgroundPass backgroundPass;
    private readonly OutlinePass outlinePass;
    private readonly uint frameBuffer;

    public Renderer(Window window)
    {
        (this.window, gl) = (window, window.Gl);
        meshPass = new MeshPass(gl, new PlaceLighting(new LightStore(ContentFolder.Shipped.Root)), tally);
        backgroundPass = new BackgroundPass(gl, tally);
        outlinePass = new OutlinePass(gl, meshPass, tally);

        // A shader's only uniform block is bound to point 0 unless told otherwise.
        frameBuffer = gl.GenBuffer();
        // This also binds the buffer to the general uniform target, which the upload in Render
        // relies on.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, frameBuffer);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        // Expects colours already multiplied by their alpha: a source with alpha 0.25 is added
        // whole to 0.75 of what lies behind.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>While set, <see cref="Draw"/> only keeps the lens in step with the window.</summary>
    public bool SkipsDrawing { get; set; }

    /// <summary>Of the last frame that was drawn.</summary>
    public int Draws => tally.Draws;

    /// <inheritdoc cref="Draws"/>
    public int Triangles => tally.Triangles;

    /// <summary>That the graphics card holds now.</summary>
    public int Textures => meshPass.Textures;

    /// <inheritdoc cref="Textures"/>
    public int Meshes => meshPass.Meshes;

    public void Draw()
    {
        var view = LookThroughMainCamera();
        if (SkipsDrawing)
            return;
        Render(view);
        window.ShowFrame();
    }

    /// <summary>Takes a picture and saves it as a PNG file.</summary>
    public void SavePicture(string path)
    {
        // Taken before the file is created, so a failure to render leaves an existing file as it
        // was.
        using var picture = TakePicture();
        // The full path gives a bare file name a folder too, the current one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Draws the world as it is now, even while drawing is skipped.</summary>
    public SKBitmap TakePicture()
    {
        Render(LookThroughMainCamera());
        var (width, height) = window.Pixels;
        // The caller owns the bitmap and has to dispose of it.
        return Snapshot.Take(gl, width, height);
    }

    public void Dispose()
    {
        // Releasing these needs the window's context, so this must run before the window is
        // disposed of, which is left to its owner.
        outlinePass.Dispose();
        backgroundPass.Dispose();
        meshPass.Dispose();
        gl.DeleteBuffer(frameBuffer);
    }

    private View? LookThroughMainCamera()
    {
        if (Camera.Main is not { } camera)
            return null;
        // Pixels is at least 1 each way, so the ratio holds even for a window of no size.
        var (width, height) = window.Pixels;
        // Has to precede the View, which builds its projection from the lens.
        camera.Lens = Lens.For((float)width / height);
        return new View(camera, new Vector2(width, height));
    }

    private void Render(View? seen)
    {
        // Reset only here, so skipped frames keep the last counts.
        tally.Reset();
        if (seen is not { } view)
        {
            Clear(Color.Black);
            return;
        }

        drawList.Gather(view);
        meshPass.Prepare(drawList.Items, view);
        var frame = new FrameUniforms(view);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<FrameUniforms>(in frame), BufferUsageARB.StreamDraw);
        gl.Viewport(0, 0, (uint)view.Size.X, (uint)view.Size.Y);
        // Under a sky the old colours are not cleared, since the background pass follows.
        Clear(view.Sky is null ? view.Camera.Background : null);

        // The upper bound is exclusive, so an item in TransparentQueue itself waits for the second
        // call and blends over background and outlines.
        DrawQueues(int.MinValue, Material.TransparentQueue, view, frame);
        backgroundPass.Draw(view);
        outlinePass.Draw(drawList.Items, view);
        DrawQueues(Material.TransparentQueue, int.MaxValue, view, frame);
    }

    private void DrawQueues(int from, int below, in View view, in FrameUniforms frame)
    {
        foreach (ref readonly var item in drawList.Items)
        {
            if (item.Queue >= from && item.Queue < below)
                meshPass.Draw(item, view, frame);
        }
    }

    private void Clear(Color? color)
    {
        // Clearing obeys the depth mask, which blended items and outlines leave off.
        gl.DepthMask(true);
        var buffers = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        // No colour fails this match, and then only depth and stencil are cleared.
        if (color is var (red, green, blue, _))
        {
            gl.ClearColor(red, green, blue, 1);
            buffers |= ClearBufferMask.ColorBufferBit;
        }

        gl.Clear(buffers);
    }
}
