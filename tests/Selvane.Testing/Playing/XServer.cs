using System.Diagnostics;

namespace Selvane.Testing.Playing;

/// <summary>A virtual screen of a test's own, where nothing of other tests can get in its way.</summary>
public sealed class XServer : IDisposable
{
    private readonly Process process;

    /// <param name="pictureFolder">Where the screen is kept as a file, <c>Xvfb_screen0</c>, if anywhere.</param>
    public XServer(int width = 1280, int height = 720, string? pictureFolder = null)
    {
        string[] kept = pictureFolder is null ? [] : ["-fbdir", pictureFolder];
        string[] words = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", .. kept];
        process = Process.Start(new ProcessStartInfo("Xvfb", words) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Display = $":{process.StandardOutput.ReadLine()}";
    }

    /// <summary>For the variable DISPLAY.</summary>
    public string Display { get; }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
