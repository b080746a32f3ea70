namespace Selvane.Tools.Sound.Effects;

/// <summary>
/// A stretch of sound that is built up layer by layer. What runs over its end comes round, so loops have no seam.
/// </summary>
internal sealed class Tape(double length)
{
    public const int Rate = 32_000;

    private readonly double[] samples = new double[(int)Math.Round(length * Rate)];
    private readonly Random chance = new(1);

    /// <summary>A sine wave at a time, in seconds.</summary>
    public static double Sine(double hertz, double time) => Math.Sin(Math.Tau * hertz * time);

    /// <summary>Rises smoothly from 0 to 1 at the start of a span, and falls back at its end.</summary>
    public static double Swell(double time, double span, double rise, double fall) =>
        Smooth(time / rise) * Smooth((span - time) / fall);

    /// <param name="wave">Of the time since its own start.</param>
    public Tape Add(double at, double seconds, Func<double, double> wave)
    {
        for (var i = 0; i < (int)Math.Round(seconds * Rate); i++)
            samples[((int)(at * Rate) + i) % samples.Length] += wave((double)i / Rate);
        return this;
    }

    /// <summary>A struck note, like a marimba's: its overtones die first.</summary>
    /// <param name="decay">Seconds in which it falls to about a third.</param>
    public Tape Strike(double at, double hertz, double decay, double level = 1) => Add(at, decay * 7, time =>
        level * Smooth(time / 0.003) * (Sine(hertz, time) * Math.Exp(-time / decay)
            + 0.25 * Sine(hertz * 2, time) * Math.Exp(-2 * time / decay)
            + 0.1 * Sine(hertz * 4, time) * Math.Exp(-5 * time / decay)));

    /// <summary>A held tone whose pitch may move.</summary>
    /// <param name="overtones">The levels of the fundamental and its harmonics.</param>
    public Tape Tone(double at, double seconds, Func<double, double> hertz, Func<double, double> level, params double[] overtones)
    {
        var turns = 0.0;
        return Add(at, seconds, time =>
        {
            turns += hertz(time) / Rate;
            return level(time) * overtones.Select((strength, index) => strength * Sine(index + 1, turns)).Sum();
        });
    }

    /// <summary>Noise in a band around a pitch, with the hiss above it softened.</summary>
    /// <param name="width">From 0.1, a whistle, to 1.5, a rush.</param>
    public Tape Noise(double at, double seconds, Func<double, double> hertz, double width, Func<double, double> level)
    {
        var (low, band, soft) = (0.0, 0.0, 0.0);
        return Add(at, seconds, time =>
        {
            var step = 2 * Math.Sin(Math.PI * hertz(time) / Rate);
            low += step * band;
            band += step * (chance.NextDouble() * 2 - 1 - low - width * band);
            soft += Math.Min(1, 1.5 * step) * (band - soft);
            return soft * level(time) * Math.Sqrt(width / step);
        });
    }

    /// <summary>Even noise from end to end: it overlaps its own beginning with equal power.</summary>
    public Tape Wash(double hertz, double width, double level) =>
        Noise(0, length + 1, _ => hertz, width, time => level * Math.Sqrt(Math.Min(1, Math.Min(time, length + 1 - time))));

    /// <summary>Something hard meeting something hollow.</summary>
    public Tape Knock(double at, double hertz, double level = 1) => Strike(at, hertz, 0.014, level)
        .Noise(at, 0.05, _ => 2400, 0.9, time => level * 0.7 * Math.Exp(-time / 0.005));

    public Tape Repeat(int times, Action<Tape, int> layer)
    {
        for (var i = 0; i < times; i++)
            layer(this, i);
        return this;
    }

    /// <summary>The samples, with their highest peak at so many decibels below full scale.</summary>
    public IEnumerable<float> PeakingAt(double decibels)
    {
        var gain = Math.Pow(10, decibels / 20) / samples.Max(Math.Abs);
        return samples.Select(sample => (float)(sample * gain));
    }

    private static double Smooth(double amount) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(amount, 0, 1));
}
