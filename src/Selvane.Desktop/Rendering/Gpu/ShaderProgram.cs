/*
 * Builds a program from shader sources embedded in the assembly and sets its uniforms by name.
 * Attach puts the version, the feature macros and frame.glsl before each source, and Read expands
 * includes. A shader that fails to compile or link throws from the constructor with the driver's
 * log. Call Use before any Set, since uniforms go to the program in use.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Selvane.Desktop.Rendering.Gpu;

/// <summary>A vertex and a fragment shader from the Shaders folder, linked.</summary>
internal sealed partial class ShaderProgram : IDisposable
{
    public const int PictureUnit = 0;
    public const int LightMapUnit = 1;

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Also remembers -1 for names the program lacks; OpenGL silently ignores values set there, so
    /// shaders may leave uniforms out.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexName, string fragmentName, Features features = default)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, $"{vertexName}.vert", features);
        Attach(ShaderType.FragmentShader, $"{fragmentName}.frag", features);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader {vertexName} does not link: {gl.GetProgramInfoLog(handle)}");

        // Samplers keep their unit for the life of the program, so setting them once here is
        // enough.
        Use();
        gl.Uniform1(Locate("picture"), PictureUnit);
        gl.Uniform1(Locate("lightMap"), LightMapUnit);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.ToVector());

    /// <summary>
    /// Matrix4x4 stores rows for row vectors. OpenGL reads the same floats as columns, so a shader
    /// writes matrix times vector without transposing.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, transpose: false, &value.M11);

    public unsafe void Set(string name, ReadOnlySpan<Vector3> values)
    {
        // The count is in vectors, not floats.
        fixed (Vector3* first = values)
            gl.Uniform3(Locate(name), (uint)values.Length, &first->X);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included text is itself expanded, so files must not include each other in a circle, or
        // this recursion would not end.
        return Include().Replace(reader.ReadToEnd(), include => Read(include.Groups[1].Value));
    }

    [GeneratedRegex(@"#include (\S+)")]
    private static partial Regex Include();

    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, Features features)
    {
        var shader = gl.CreateShader(type);
        // The version directive has to come first, and the macros precede both files so that their
        // conditions can test them.
        gl.ShaderSource(shader, $"#version 330 core\n{features.Macros}{Read("frame.glsl")}{Read(file)}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Deletion only marks an attached shader; it is freed along with the program.
        gl.DeleteShader(shader);
    }
}
