using System.Runtime.InteropServices;
using System.Text;
using Selvane.Content.Loading.Speech;

namespace Selvane.Tools.Sound.Voices;

/// <summary>Speaks the subtitles of a line one by one, and joins them with a speaker's pauses at an even loudness.</summary>
internal static class Synthesiser
{
    public const int Rate = 16_000;

    /// <summary>A subtitle takes a moment to fade in, so it is due this long before its first word.</summary>
    private const float Lead = 0.15f;
    private const float Tail = 0.3f;
    private const float Loudness = 0.12f;
    private const float Silence = 0.002f;

    /// <summary>The samples of the whole line, and the seconds of each subtitle.</summary>
    public static (float[] Samples, float[] Seconds) Speak(IReadOnlyList<string> phrases, Speaker speaker, string languageCode)
    {
        var (samples, seconds) = (new List<float>(), new List<float>());
        foreach (var (index, phrase) in phrases.Index())
        {
            var start = samples.Count;
            var pause = phrase switch
            {
                _ when index == phrases.Count - 1 => Tail,
                [.., '.' or '!' or '?'] => 0.35f,
                [.., ':' or ';'] => 0.15f,
                _ => 0,
            };
            samples.AddRange(new float[(int)(Lead * Rate)]);
            samples.AddRange(Level(Trim(Voice(phrase, speaker, languageCode))));
            samples.AddRange(new float[(int)(pause * Rate)]);
            seconds.Add((float)(samples.Count - start) / Rate);
        }

        return ([.. samples], [.. seconds]);
    }

    /// <summary>
    /// Played faster, a voice sounds like a smaller person and not merely higher; it is spoken slower to make up.
    /// </summary>
    private static float[] Voice(string phrase, Speaker speaker, string languageCode)
    {
        var speed = MathF.Pow(2, speaker.Pitch / 12);
        var pace = speaker.Pace / speed;
        var wave = languageCode == "en"
            ? Flite(phrase, speaker.English, pace)
            : Espeak(phrase, $"{languageCode}+{speaker.Abroad}", pace);
        object[] conversion =
            ["-R", "-t", "wav", "-", "-t", "f32", "-", "gain", -9, "speed", speed, "rate", Rate, .. Filters(speaker.Through)];
        return MemoryMarshal.Cast<byte, float>(External.Run("sox", conversion, wave)).ToArray();
    }

    private static byte[] Flite(string phrase, string voice, float pace)
    {
        var file = Path.GetTempFileName();
        try
        {
            var stretch = FormattableString.Invariant($"duration_stretch={1.1f / pace}");
            External.Run("flite", ["-voice", voice, "--setf", stretch, "-t", phrase, "-o", file]);
            return File.ReadAllBytes(file);
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static byte[] Espeak(string phrase, string voice, float pace) =>
        External.Run(
            "espeak-ng", ["-v", voice, "-s", (int)(158 * pace), "-b", 1, "--stdin", "--stdout"], Encoding.UTF8.GetBytes(phrase));

    private static object[] Filters(Medium medium) => medium switch
    {
        Medium.Telephone => ["highpass", 300, "highpass", 300, "sinc", -3600, "equalizer", 1800, "1q", 4],
        Medium.Hologram => ["highpass", 110, "treble", 4, 3500, "echo", 0.9, 0.9, 14, 0.16],
        _ => ["highpass", 70, "treble", 3, 3500],
    };

    /// <summary>Drops the synthesiser's own silence, and fades both ends so that the cuts do not click.</summary>
    private static float[] Trim(float[] samples)
    {
        const int Margin = Rate / 50;
        var first = Array.FindIndex(samples, sample => MathF.Abs(sample) > Silence);
        var last = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Silence);
        var kept = samples[Math.Max(0, first - Margin)..Math.Min(samples.Length, last + Margin)];
        return [.. kept.Select((sample, i) => sample * Math.Min(1, (float)Math.Min(i, kept.Length - 1 - i) / Margin))];
    }

    /// <summary>Only the stretches that hold speech count towards loudness. The rare peak is rounded off.</summary>
    private static IEnumerable<float> Level(float[] samples)
    {
        var powers = samples.Chunk(Rate / 20).Select(stretch => stretch.Average(sample => sample * sample)).ToArray();
        var gate = powers.DefaultIfEmpty().Max() / 100;
        var gain = Loudness / MathF.Sqrt(powers.Where(power => power > gate).DefaultIfEmpty(1).Average());
        return samples.Select(sample => 0.9f * MathF.Tanh(sample * gain / 0.9f));
    }
}
