namespace Selvane.Desktop.Rendering.Gpu;

/// <summary>What a shader is compiled for. A software rasteriser runs both sides of a branch, so macros choose instead.</summary>
internal readonly record struct Features(bool IsTextured = false, bool IsBlended = false, bool IsBaked = false, int Lamps = 0)
{
    public string Macros =>
        $"{Define("TEXTURED", IsTextured)}{Define("BLENDED", IsBlended)}{Define("BAKED", IsBaked)}#define LAMPS {Lamps}\n";

    private static string Define(string name, bool isDefined) => isDefined ? $"#define {name}\n" : "";
}
