/*
 * Plays clips on SDL's default playback device. Play wraps a clip in a StreamedSound and queues
 * it; the feeder thread takes it from there, feeds it every few milliseconds and disposes of it
 * once it has no more to give. The queue is the only way in, and the list of sounding clips
 * belongs to the feeder alone.
 */
using System.Collections.Concurrent;
using SDL;
using Selvane.Engine.Audio;
using static SDL.SDL3;

namespace Selvane.Desktop.Sound;

/// <summary>
/// The computer's sound device. Clips are opened, decoded and released on a thread of their own, so no frame waits.
/// </summary>
public sealed unsafe class Speakers : ISpeakers, IDisposable
{
    private const int FeedMilliseconds = 10;

    private readonly BlockingCollection<StreamedSound> arrivals = [];
    private readonly SDL_AudioDeviceID device;
    private readonly Thread feeder;

    private Speakers(SDL_AudioDeviceID device)
    {
        // Set before the thread starts, since Feed reads it.
        this.device = device;
        feeder = new Thread(Feed) { Name = "Sound", IsBackground = true };
        feeder.Start();
    }

    /// <summary>None on a computer without sound.</summary>
    public static Speakers? TryOpen()
    {
        var hasDriver = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (hasDriver && SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null) is not 0 and var device)
            return new Speakers(device);
        Log.Warning($"There will be no sound: {SDL_GetError()}");
        return null;
    }

    public ISound Play(AudioClip clip, float volume, bool loops)
    {
        var sound = new StreamedSound(clip, loops) { Volume = volume };
        // A clip without a path still yields a sound, but a silent one that is never fed.
        if (clip.Path is not null)
            arrivals.Add(sound);
        return sound;
    }

    public void Dispose()
    {
        // Wakes a feeder that waits without limit. The join lets it destroy its streams before the
        // device closes.
        arrivals.CompleteAdding();
        feeder.Join();
        SDL_CloseAudioDevice(device);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Feed()
    {
        var sounding = new List<StreamedSound>();
        while (!arrivals.IsAddingCompleted)
        {
            // Sleeps until something arrives while nothing sounds.
            if (arrivals.TryTake(out var arrival, sounding.Count == 0 ? Timeout.Infinite : FeedMilliseconds))
                sounding.Add(arrival);
            // Backwards, so that removing one skips none.
            for (var i = sounding.Count - 1; i >= 0; i--)
            {
                if (sounding[i].TryFeed(device))
                    continue;
                sounding[i].Dispose();
                sounding.RemoveAt(i);
            }
        }

        sounding.ForEach(sound => sound.Dispose());
    }
}
