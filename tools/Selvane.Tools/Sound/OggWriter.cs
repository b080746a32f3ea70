using System.Runtime.InteropServices;

namespace Selvane.Tools.Sound;

/// <summary>Writes mono Ogg Vorbis. The same samples give the same bytes, so a remade clip is no change to commit.</summary>
internal static class OggWriter
{
    private const string Tag = "SOURCE=synthesised for Selvane";

    /// <param name="quality">From -1 to 10.</param>
    public static void Write(string path, IEnumerable<float> samples, int rate, float quality)
    {
        var pcm = samples.Select(sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)).ToArray();
        object[] arguments =
            ["--quiet", "--raw", "--raw-chan", 1, "--raw-rate", rate, "--quality", quality, "--serial", 1, "-c", Tag, "-"];
        var encoded = External.Run("oggenc", arguments, MemoryMarshal.AsBytes(pcm.AsSpan()).ToArray());
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, encoded);
    }

    /// <summary>A file that is there but was not written here is somebody's recording.</summary>
    public static bool IsRecording(string path) =>
        File.Exists(path) && File.ReadAllText(path) is { Length: > 0 } text && !text.Contains(Tag, StringComparison.Ordinal);
}
