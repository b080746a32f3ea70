using static Selvane.Tools.Sound.Effects.Tape;

namespace Selvane.Tools.Sound.Effects;

/// <summary>Every sound effect. The levels are set so that each, at full volume, sits under a voice.</summary>
internal static class Recipes
{
    // The notes all come from one major pentatonic scale, so that sounds which overlap never clash.
    private const double C5 = 523.25, D5 = 587.33, E5 = 659.26, G5 = 783.99, A5 = 880, C6 = 1046.5;

    public static IEnumerable<(string Name, IEnumerable<float> Samples)> All() =>
    [
        ("click", new Tape(0.12).Strike(0, C6, 0.012).Knock(0, 420, 0.5).PeakingAt(-15)),
        ("flag", new Tape(0.6).Strike(0, E5, 0.05, 0.8).Strike(0.07, A5, 0.07).PeakingAt(-12)),
        ("chime", new Tape(1.9).Strike(0, G5, 0.2, 0.8).Strike(0.14, C6, 0.25).PeakingAt(-14)),
        ("success",
            new Tape(2.1).Strike(0, C5, 0.18).Strike(0.1, E5, 0.18).Strike(0.2, G5, 0.2).Strike(0.32, C6, 0.25).PeakingAt(-12)),
        ("error", new Tape(0.9).Strike(0, E5 / 2, 0.07).Strike(0.15, C5 / 2, 0.1).PeakingAt(-11)),
        ("teleport", Teleport().PeakingAt(-17)),
        ("ring", Ring().PeakingAt(-13)),
        ("ringback", new Tape(2.5).Tone(0.1, 1, _ => 425, time => Swell(time, 1, 0.02, 0.03), 1, 0.04, 0.06).PeakingAt(-22)),
        ("handset-up", new Tape(0.35).Knock(0, 330, 0.7).Knock(0.06, 520, 0.4).Knock(0.15, 760, 0.25).PeakingAt(-14)),
        ("handset-down",
            new Tape(0.4).Knock(0, 420, 0.5).Knock(0.07, 210).Strike(0.07, 120, 0.03).Knock(0.13, 300, 0.25).PeakingAt(-11)),
        ("alarm", Alarm(new Tape(2.1), pairs: 3).PeakingAt(-14)),
        ("siren", Siren().PeakingAt(-20)),
        ("scribble", Scribble().PeakingAt(-18)),
        ("crisis-alert", Alarm(Blinds(seconds: 7.5), pairs: 9).PeakingAt(-11)),
        ("room-tone",
            new Tape(10).Wash(110, 1.2, 1).Wash(420, 1.4, 0.3).Add(0, 10, time => 0.08 * Sine(100, time)).PeakingAt(-32)),
        ("pump-hum", PumpHum().PeakingAt(-24)),
    ];

    private static Tape Teleport() => new Tape(0.45)
        .Noise(0, 0.4, time => 400 + 3500 * time, 0.5, time => Swell(time, 0.4, 0.09, 0.3))
        .Tone(0, 0.3, time => 200 + 600 * time, time => 0.4 * Swell(time, 0.3, 0.04, 0.25), 1);

    /// <summary>Two trills and a rest, as a desk phone rings.</summary>
    private static Tape Ring() => new Tape(3).Repeat(2, (tape, trill) =>
        tape.Repeat(8, (_, note) => tape.Strike(trill * 0.7 + note * 0.06, note % 2 == 0 ? A5 : C6, 0.045)));

    /// <summary>Falling pairs of notes: urgent, but not shrill.</summary>
    private static Tape Alarm(Tape under, int pairs) => under.Repeat(2 * pairs, (tape, beep) => tape.Tone(
        at: beep / 2 * 0.7 + beep % 2 * 0.24,
        seconds: 0.22,
        hertz: _ => beep % 2 == 0 ? A5 : D5,
        level: time => Swell(time, 0.22, 0.012, 0.08),
        overtones: [1, 0.2, 0.18]));

    /// <summary>The mean pitch makes a whole number of turns, so the wave meets itself.</summary>
    private static Tape Siren() => new Tape(3).Tone(
        at: 0,
        seconds: 3,
        hertz: time => 560 - 140 * Math.Cos(Math.Tau * time / 3),
        level: time => 0.8 - 0.2 * Math.Cos(Math.Tau * time / 3),
        overtones: [1, 0.3, 0.2, 0.05]);

    private static Tape Scribble()
    {
        double[] strokes = [0, 0.13, 0.22, 0.38, 0.47, 0.62, 0.7, 0.92];
        return new Tape(1).Repeat(strokes.Length - 1, (tape, i) =>
        {
            var (span, hertz) = (strokes[i + 1] - strokes[i] - 0.01, i % 2 == 0 ? 2300 : 3100);
            tape.Noise(strokes[i], span, time => hertz + 3000 * time, 0.45, time => Swell(time, span, 0.02, span * 0.7));
        });
    }

    /// <summary>A small motor, slats that tick as they run, and a stop.</summary>
    private static Tape Blinds(double seconds) => new Tape(seconds + 0.2)
        .Tone(0, seconds, time => 150 - 30 * Math.Exp(-time * 6), time => 0.3 * Swell(time, seconds, 0.2, 0.15), 1, 0.6, 0.3, 0.2)
        .Noise(0, seconds, _ => 900, 0.8, time => 0.3 * Swell(time, seconds, 0.3, 0.2))
        .Repeat((int)(seconds * 7), (tape, slat) => tape.Knock(0.2 + slat * 0.135, 700 + slat * 37 % 5 * 60, 0.2))
        .Knock(seconds - 0.05, 180);

    /// <summary>Two motors a little out of step, and water in the pipes.</summary>
    private static Tape PumpHum() => new Tape(8)
        .Tone(0, 8, _ => 49, _ => 1, 0.4, 0.5, 0.25, 0.16, 0.05, 0.1)
        .Tone(0, 8, _ => 49.25, _ => 1, 0.1, 0.2, 0.08, 0.05)
        .Wash(320, 1, 0.5)
        .Wash(1300, 1.2, 0.12);
}
