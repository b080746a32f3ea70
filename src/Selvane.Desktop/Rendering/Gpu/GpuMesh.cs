using Selvane.Engine.Graphics;
using Selvane.Engine.Graphics.Baking;
using Silk.NET.OpenGL;

namespace Selvane.Desktop.Rendering.Gpu;

/// <summary>
/// A mesh on the graphics card. A whole room may be one mesh, so it is cut into runs of triangles, which lie together
/// because models are built piece by piece, and a draw takes only the runs that are in view.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int IndicesInRun = 3 * 96;

    private readonly GL gl;
    private readonly VertexBuffers vertices;
    private readonly int indexCount;
    private readonly Bounds[] runs;
    private readonly float[] distances;
    private readonly nint[] offsets;
    private readonly uint[] counts;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        vertices = new VertexBuffers(gl);
        vertices.AddBuffer(mesh.Vertices, [3, 3, 2, 4, 2]);
        vertices.SetIndices(mesh.Indices);

        indexCount = mesh.Indices.Length;
        runs = new Bounds[(indexCount + IndicesInRun - 1) / IndicesInRun];
        Array.Fill(runs, Bounds.Empty);
        for (var i = 0; i < indexCount; i++)
            runs[i / IndicesInRun] = runs[i / IndicesInRun].Including(mesh.Vertices[mesh.Indices[i]].Position);
        (distances, offsets, counts) = (new float[runs.Length], new nint[runs.Length], new uint[runs.Length]);
    }

    public GpuMesh(GL gl, LitMesh lit) : this(gl, lit.Mesh) => vertices.AddBuffer(lit.Light, [3, 2, 4]);

    /// <summary>Returns how many triangles were drawn.</summary>
    /// <param name="nearestTo">When given, runs near this point come first, so that less is shaded and then covered.</param>
    public int Draw(in Frustum view, Vector3? nearestTo)
    {
        var seen = 0;
        for (var run = 0; run < runs.Length; run++)
        {
            if (!view.MaySee(runs[run]))
                continue;
            distances[seen] = nearestTo is { } eye ? runs[run].FarthestFrom(eye) : run;
            offsets[seen++] = run * IndicesInRun * sizeof(int);
        }

        distances.AsSpan(0, seen).Sort(offsets.AsSpan(0, seen));
        var drawn = 0u;
        for (var i = 0; i < seen; i++)
            drawn += counts[i] = (uint)Math.Min(IndicesInRun, indexCount - offsets[i] / sizeof(int));

        vertices.Bind();
        fixed (uint* firstCount = counts)
        fixed (nint* firstOffset = offsets)
            gl.MultiDrawElements(GLEnum.Triangles, firstCount, GLEnum.UnsignedInt, (void**)firstOffset, (uint)seen);
        return (int)drawn / 3;
    }

    public void Dispose() => vertices.Dispose();
}
