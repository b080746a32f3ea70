/*
 * Compares what SDL writes to a file with the clips that were played. Record opens the speakers on
 * SDL's disk driver, lets a test play something under a host, waits in real time until the file
 * has grown enough and returns it as a waveform. The tests then search it for a clip or measure
 * its loudness.
 */
using SDL;
using Selvane.Content;
using Selvane.Content.Kit;
using Selvane.Desktop.Sound;
using Selvane.Engine.Audio;

namespace Selvane.Tests.Words;

/// <summary>The real speakers, recorded through SDL's disk driver while the game's clock runs far ahead of them.</summary>
public sealed class SpeakersTests : IDisposable
{
    /// <summary>
    /// GetTempFileName also creates the file, so it exists before the speakers write to it.
    /// </summary>
    private readonly string recording = Path.GetTempFileName();

    [Fact]
    public void AClipIsHeardToItsEndAndADamagedOneIsLogged()
    {
        AudioClip alarm = null!;
        var heard = Record(seconds: 3, host =>
        {
            host.ExpectsErrors = true;
            alarm = ContentLibrary.Open().Sound("alarm").GetValue()!;
            var source = host.Add(new AudioSource());
            source.PlayOneShot(alarm);
            // The assembly is a file that exists but holds no sound, so playing it must log an
            // error and leave the alarm unharmed.
            source.PlayOneShot(new AudioClip { Length = 1, Path = typeof(Host).Assembly.Location });
            host.RunUntil(() => !source.IsPlaying);
        }, out var errors);

        Assert.InRange(heard.Find(Waveform.OfClip(alarm.Path!)).Mismatch, 0, 0.1);
        Assert.Contains("cannot be played", Assert.Single(errors));
    }

    [Fact]
    public void ALoopHasNoGap()
    {
        var heard = Record(seconds: 4.5, _ => World.Scene.MountAmbience(ContentLibrary.Open().Sound("siren")), out var errors);

        // Skips the silence recorded before the siren begins, so that later times count from its
        // first sound.
        var start = Array.FindIndex(heard.Samples, sample => sample != 0) / (double)heard.SamplesPerSecond;
        // Twenty windows of 5 ms, one every 10 ms from 2.9 s to about 3.1 s after the start. A
        // silent gap in one of them would pull its loudness below 0.02.
        Assert.All(
            Enumerable.Range(290, 20),
            tick => Assert.InRange(heard.Loudness(start + tick / 100.0, start + (tick + 0.5) / 100), 0.02, 0.1));
        Assert.Empty(errors);
    }

    public void Dispose() => File.Delete(recording);

    private Waveform Record(double seconds, Action<Host> play, out IReadOnlyList<string> errors)
    {
        // Both hints must be set before the speakers open. Override priority keeps environment
        // variables from choosing another driver or file.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recording, SDL_HintPriority.SDL_HINT_OVERRIDE);
        using (var speakers = Speakers.TryOpen())
        {
            using var host = new Host(machine => machine with { Speakers = speakers });
            play(host);
            // The wait counts from what is already recorded when play returns, and gives up after
            // a minute of real time.
            var enough = Waveform.SecondsRecordedIn(recording) + seconds;
            Assert.True(SpinWait.SpinUntil(() => Waveform.SecondsRecordedIn(recording) > enough, TimeSpan.FromMinutes(1)));
            host.Step();
            errors = host.TakeErrors();
        }

        // The file is read only after the block has closed the host and then the speakers, so
        // nothing is still writing to it.
        return Waveform.OfRecording(File.ReadAllBytes(recording));
    }
}
