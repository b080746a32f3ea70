/*
 * Owns a vertex array and the buffers attached to it. AddBuffer and SetIndices upload once, Stream
 * refills the first buffer, and Bind selects the whole set for drawing. Input locations run on
 * across buffers, so the order of AddBuffer calls must match the shader's inputs.
 */
using Silk.NET.OpenGL;

namespace Selvane.Desktop.Rendering.Gpu;

/// <summary>Buffers whose floats feed a vertex shader's inputs, numbered in the order in which they are added.</summary>
internal sealed class VertexBuffers(GL gl) : IDisposable
{
    private readonly uint handle = gl.GenVertexArray();
    private readonly List<uint> buffers = [];
    private uint nextLocation;

    /// <param name="widths">How many floats each input takes.</param>
    public unsafe void AddBuffer<T>(ReadOnlySpan<T> data, ReadOnlySpan<int> widths, bool isPerInstance = false)
        where T : unmanaged
    {
        Upload(BufferTargetARB.ArrayBuffer, data);
        var offset = 0;
        foreach (var width in widths)
        {
            gl.EnableVertexAttribArray(nextLocation);
            // A divisor of 1 moves the input on once per instance, 0 once per vertex.
            gl.VertexAttribDivisor(nextLocation, isPerInstance ? 1u : 0);
            // The stride is all of T, and the pointer is a byte offset into the buffer that Upload
            // left bound. Widths 3, 3, 2, 4, 2 start at bytes 0, 12, 24, 32 and 48.
            gl.VertexAttribPointer(nextLocation++, width, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)offset);
            offset += width * sizeof(float);
        }
    }

    public void SetIndices(ReadOnlySpan<int> indices) => Upload(BufferTargetARB.ElementArrayBuffer, indices);

    /// <summary>Replaces what the first buffer holds.</summary>
    public void Stream<T>(ReadOnlySpan<T> data) where T : unmanaged
    {
        // Data to be streamed must therefore be added before any other buffer, indices included.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[0]);
        gl.BufferData(BufferTargetARB.ArrayBuffer, data, BufferUsageARB.StreamDraw);
    }

    public void Bind() => gl.BindVertexArray(handle);

    public void Dispose()
    {
        gl.DeleteVertexArray(handle);
        buffers.ForEach(gl.DeleteBuffer);
    }

    private void Upload<T>(BufferTargetARB target, ReadOnlySpan<T> data) where T : unmanaged
    {
        // The vertex array records the index buffer bound while it is current, so it must be bound
        // first, or the indices would attach to another one.
        Bind();
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, data, BufferUsageARB.StaticDraw);
    }
}
