/*
 * Draws the sky as a single triangle whose corners come from no buffer, and does nothing when the
 * view has no sky. It runs after the solid meshes, because the depth test against what they wrote
 * is what confines it to the gaps. The depth mask and winding set here stay set afterwards.
 */
using Selvane.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Selvane.Desktop.Rendering;

/// <summary>
/// Fills whatever the solid meshes have left open with the sky, or with the backdrop that stands for passthrough.
/// </summary>
internal sealed class BackgroundPass(GL gl, Tally tally) : IDisposable
{
    private readonly ShaderProgram program = new(gl, "background", "background");
    private readonly VertexBuffers noVertices = new(gl);

    public void Draw(in View view)
    {
        if (view.Sky is not { } sky)
            return;

        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.FrontFace(FrontFaceDirection.CW);
        program.Use();
        // Scaling by the lens comes before the turn: with half extents (1, 0.5), the corner (1, 1)
        // becomes (1, 0.5) and is then rotated. The camera's position is left out, so walking
        // never brings the sky nearer.
        var spread = Matrix4x4.CreateScale(new Vector3(view.Camera.Lens.HalfExtent, 1));
        program.Set("toWorld", spread * Matrix4x4.CreateFromQuaternion(view.Camera.Transform.Rotation));
        program.Set("zenith", sky.Zenith.ToVector().AsVector3());
        program.Set("horizon", sky.Horizon.ToVector().AsVector3());
        program.Set("ground", sky.Ground.ToVector().AsVector3());
        // A core profile needs some vertex array bound to draw, even one without buffers.
        noVertices.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        tally.Add(triangles: 1);
    }

    public void Dispose()
    {
        program.Dispose();
        noVertices.Dispose();
    }
}
