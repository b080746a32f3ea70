using System.Runtime.InteropServices;
using NVorbis;

namespace Selvane.Tests.Words;

/// <summary>Sound to be measured.</summary>
/// <param name="SamplesPerSecond">Of all channels together.</param>
internal sealed record Waveform(float[] Samples, int SamplesPerSecond)
{
    /// <summary>SDL's disk driver writes 16 bits in stereo at 44.1 kHz.</summary>
    private const int RecordingRate = 2 * 44_100;

    private const double Tick = 0.01;

    public static Waveform OfClip(string path)
    {
        using var reader = new VorbisReader(path);
        var samples = new float[reader.TotalSamples * reader.Channels];
        reader.ReadSamples(samples);
        return new Waveform(samples, reader.SampleRate * reader.Channels);
    }

    public static Waveform OfRecording(byte[] bytes) =>
        new([.. MemoryMarshal.Cast<byte, short>(bytes).ToArray().Select(sample => sample / 32768f)], RecordingRate);

    public static double SecondsRecordedIn(string file) =>
        File.Exists(file) ? new FileInfo(file).Length / (2.0 * RecordingRate) : 0;

    private double Seconds => (double)Samples.Length / SamplesPerSecond;

    /// <summary>The loudness of each tick.</summary>
    private double[] Envelope =>
        field ??= [.. Enumerable.Range(0, (int)(Seconds / Tick) - 1).Select(i => Loudness(i * Tick, (i + 1) * Tick))];

    public double Loudness(double from, double to) =>
        Math.Sqrt(Samples[(int)(from * SamplesPerSecond)..(int)(to * SamplesPerSecond)].Average(sample => sample * sample));

    /// <summary>
    /// Where a shorter sound fits best, in seconds, and how far its loudness is off there, as a share of its own.
    /// </summary>
    public (double Start, double Mismatch) Find(Waveform part) => Enumerable.Range(0, Envelope.Length - part.Envelope.Length)
        .Select(start => (Start: start * Tick, Mismatch: MismatchAt(start, part.Envelope)))
        .MinBy(fit => fit.Mismatch);

    private double MismatchAt(int start, double[] part) =>
        part.Select((level, i) => Math.Abs(level - Envelope[start + i])).Sum() / part.Sum();
}
