/*
 * Turns an OpenGL capability on or off from a bool, sparing callers the branch.
 */
using Silk.NET.OpenGL;

namespace Selvane.Desktop.Rendering.Gpu;

/// <summary>Sets OpenGL's switches by value.</summary>
internal static class Switches
{
    public static void Switch(this GL gl, EnableCap which, bool isOn)
    {
        if (isOn)
            gl.Enable(which);
        else
            gl.Disable(which);
    }
}
