/*
 * Takes each active outline in turn: Mask draws the objects below its owner flat, writing a mark
 * into the stencil buffer, and collects their silhouette edges in the shared segment list. Stroke
 * then draws those segments as instanced bands wherever the mark is absent. This needs the depth
 * of the opaque items and a cleared stencil buffer, so Renderer calls it after both.
 */
using System.Runtime.InteropServices;
using Selvane.Desktop.Rendering.Gpu;
using Selvane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Selvane.Desktop.Rendering;

/// <summary>
/// Strokes the silhouettes of outlined objects, with the objects themselves masked out. Unlike a swollen copy of the
/// mesh, that gives a line of even width around anything, even a sheet of paper.
/// </summary>
internal sealed class OutlinePass : IDisposable
{
    private const int CornersOfBand = 8;

    private readonly GL gl;
    private readonly MeshPass meshPass;
    private readonly Tally tally;
    private readonly ShaderProgram program;
    private readonly VertexBuffers bands;
    private readonly GpuCache<Mesh, Silhouette> silhouettes = new(mesh => new Silhouette(mesh));
    private readonly List<Segment> segments = [];

    public OutlinePass(GL gl, MeshPass meshPass, Tally tally)
    {
        (this.gl, this.meshPass, this.tally) = (gl, meshPass, tally);
        program = new ShaderProgram(gl, "outline", "flat");
        bands = new VertexBuffers(gl);
        // Two attributes of three components each per instance; this has to match the memory
        // layout of Segment, which is streamed as it is.
        bands.AddBuffer<Segment>([], [3, 3], isPerInstance: true);
    }

    public void Draw(ReadOnlySpan<DrawItem> items, in View view)
    {
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.StencilTest);
        gl.DepthMask(false);
        var mark = 0;
        foreach (var outline in World.Active<Outline>())
        {
            if (!outline.IsOn)
                continue;
            // Runs from 1 to 255 and then starts at 1 again, so it never equals the 0 of a cleared
            // stencil.
            mark = mark % byte.MaxValue + 1;
            Mask(outline, mark, items, view);
            if (segments.Count > 0)
                Stroke(outline.Profile, mark, view);
        }

        // Left on, the test would cut into the transparent items that follow.
        gl.Disable(EnableCap.StencilTest);
        silhouettes.FreeUnused();
    }

    public void Dispose()
    {
        program.Dispose();
        bands.Dispose();
    }

    /// <summary>
    /// Climbs the parents; the top counts as below itself, and running out of parents means no.
    /// </summary>
    private static bool IsBelow(SceneObject? node, SceneObject top) =>
        node is not null && (node == top || IsBelow(node.Parent, top));

    private void Mask(Outline outline, int mark, ReadOnlySpan<DrawItem> items, in View view)
    {
        segments.Clear();
        gl.StencilFunc(StencilFunction.Always, mark, byte.MaxValue);
        // The mark is written even where the depth test fails, so no line is drawn across parts of
        // the object that stand behind something else.
        gl.StencilOp(StencilOp.Keep, StencilOp.Replace, StencilOp.Replace);
        foreach (ref readonly var item in items)
        {
            if (!IsBelow(item.Renderer.Owner, outline.Owner))
                continue;
            meshPass.DrawFlat(item, outline.Profile.Color.WithAlpha(outline.Profile.Tint), view);
            silhouettes[item.Renderer.Mesh].Trace(item.Renderer.Transform, view.Eye, segments);
        }
    }

    private void Stroke(OutlineProfile profile, int mark, in View view)
    {
        gl.StencilFunc(StencilFunction.Notequal, mark, byte.MaxValue);
        // A stroked pixel takes the mark too, so bands that overlap at a joint blend there only
        // once.
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        // Submit sets the winding for each item, so the last one's choice must be replaced.
        gl.FrontFace(FrontFaceDirection.Ccw);
        program.Use();
        program.Set("color", profile.Color);
        // Widths are meant for a view 720 pixels high: a width of 3 becomes 6 at 1440.
        program.Set("width", profile.Width * view.Size.Y / 720);
        bands.Bind();
        bands.Stream<Segment>(CollectionsMarshal.AsSpan(segments));
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, CornersOfBand, (uint)segments.Count);
        // A strip of 8 corners makes 6 triangles, so 10 segments count as one draw of 60.
        tally.Add(segments.Count * (CornersOfBand - 2));
    }
}
