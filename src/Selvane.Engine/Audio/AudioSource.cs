namespace Selvane.Engine.Audio;

/// <summary>Plays one clip at a time, and any number of one-shots over it. It falls silent when it goes inactive.</summary>
public sealed class AudioSource : Component
{
    private readonly List<Playback> playbacks = [];

    public AudioClip? Clip { get; set; }

    /// <summary>Applies to <see cref="Clip"/> from its next start, and never to one-shots.</summary>
    public bool Loop { get; set; }

    public bool PlaysWhenActivated { get; init; }

    public float Volume { get; init; } = 1;

    public MixerChannel? Output { get; init; }

    public bool IsPlaying => playbacks.Count > 0;

    /// <summary>The clips that sound now.</summary>
    public IEnumerable<AudioClip> Playing => playbacks.Select(playback => playback.Clip);

    private float MixedVolume => Volume * (Output?.Gain ?? 1);

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the one started before.</summary>
    public void Play()
    {
        End(static playback => !playback.IsOneShot);
        Begin(Clip, Loop, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip) => Begin(clip, loops: false, isOneShot: true);

    public void Stop() => End(static _ => true);

    /// <summary>A clip whose time is up is not stopped: the speakers run a little behind, and would lose its tail.</summary>
    internal static void AdvanceAll()
    {
        foreach (var source in World.Active<AudioSource>())
        {
            source.playbacks.RemoveAll(static playback => Time.Now >= playback.EndTime);
            foreach (var playback in source.playbacks)
                playback.Sound?.Volume = source.MixedVolume;
        }
    }

    protected override void OnActivated()
    {
        if (PlaysWhenActivated)
            Play();
    }

    protected override void OnDeactivated() => Stop();

    private void Begin(AudioClip? clip, bool loops, bool isOneShot)
    {
        if (clip is null || !IsActive)
            return;
        var endTime = loops ? double.PositiveInfinity : Time.Now + clip.Length;
        playbacks.Add(new Playback(clip, endTime, isOneShot, Runtime.Machine.Speakers?.Play(clip, MixedVolume, loops)));
    }

    private void End(Func<Playback, bool> isOver)
    {
        for (var i = playbacks.Count - 1; i >= 0; i--)
        {
            if (!isOver(playbacks[i]))
                continue;
            playbacks[i].Sound?.Stop();
            playbacks.RemoveAt(i);
        }
    }

    private sealed record Playback(AudioClip Clip, double EndTime, bool IsOneShot, ISound? Sound);
}
