/*
 * Runs another program to its end, with bytes in and bytes out. Run starts it through Start,
 * drains both output streams while it feeds the input, then judges the result by the exit code. A
 * program that cannot be started and one that exits with anything but zero both surface as
 * IOException.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Selvane.Tools.Sound;

/// <summary>Runs the programs that make sound: the synthesisers, sox and oggenc.</summary>
internal static class External
{
    /// <summary>Feeds the program its input and returns what it wrote.</summary>
    public static byte[] Run(string program, IEnumerable<object> arguments, byte[]? input = null)
    {
        using var process = Start(program, arguments);
        // Both reads begin before the input is written. A program whose output pipe is full stops
        // taking input, and the two sides would wait for each other for ever.
        var complaints = process.StandardError.ReadToEndAsync();
        var output = new MemoryStream();
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        // Closing the stream tells the program that its input has ended. A null input writes
        // nothing, so the end comes at once.
        using (var feed = process.StandardInput.BaseStream)
            feed.Write(input);
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} failed: {complaints.Result.Trim()}");
    }

    private static Process Start(string program, IEnumerable<object> arguments)
    {
        try
        {
            var words = arguments.Select(word => Convert.ToString(word, CultureInfo.InvariantCulture)!);
            return Process.Start(new ProcessStartInfo(program, words)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new IOException($"{program} is not installed. On Debian: apt install flite espeak-ng sox vorbis-tools");
        }
    }
}
