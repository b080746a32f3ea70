using NVorbis;
using SDL;
using Selvane.Engine.Audio;
using static SDL.SDL3;

namespace Selvane.Desktop.Sound;

/// <summary>
/// A clip that is decoded a little ahead of the device. The game sets its volume and stops it; the feeder does the rest.
/// </summary>
internal sealed unsafe class StreamedSound(AudioClip clip, bool loops) : ISound, IDisposable
{
    /// <summary>Enough to outlast a stall of the feeder on a busy machine.</summary>
    private const float SecondsAhead = 3;
    private const int SamplesPerRead = 4096;

    /// <summary>A sound that is stopped dead clicks, so it dies away over a few feeds.</summary>
    private const float FadePerFeed = 0.2f;

    private readonly MainThread game = MainThread.Current;
    private volatile bool isStopped;
    private VorbisReader? decoder;
    private SDL_AudioStream* stream;
    private bool isDecoded;
    private float fade = 1;

    public float Volume { private get; set; }

    public void Stop() => isStopped = true;

    /// <summary>False once there is nothing more to hear.</summary>
    public bool TryFeed(SDL_AudioDeviceID device)
    {
        if (isStopped && (stream is null || (fade -= FadePerFeed) <= 0))
            return false;
        try
        {
            decoder ??= Open(device);
            SDL_SetAudioStreamGain(stream, Volume * fade);
            Decode(decoder);
            return !isDecoded || SDL_GetAudioStreamAvailable(stream) > 0;
        }
        catch (Exception failure)
        {
            // A damaged file can fail in the decoder in any way at all, and none of them may end the feeder.
            game.Post(() => Log.Error($"{clip.Path} cannot be played: {failure.Message}"));
            return false;
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        decoder?.Dispose();
        decoder = null;
    }

    private VorbisReader Open(SDL_AudioDeviceID device)
    {
        var reader = new VorbisReader(clip.Path);
        var format =
            new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = reader.Channels, freq = reader.SampleRate };
        stream = SDL_CreateAudioStream(&format, &format);
        SDL_BindAudioStream(device, stream);
        return reader;
    }

    private void Decode(VorbisReader reader)
    {
        var samples = stackalloc float[SamplesPerRead];
        var enough = SecondsAhead * reader.SampleRate * reader.Channels * sizeof(float);
        while (!isDecoded && SDL_GetAudioStreamQueued(stream) is >= 0 and var queued && queued < enough)
        {
            var count = reader.ReadSamples(new Span<float>(samples, SamplesPerRead));
            if (count > 0)
            {
                SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
            }
            else if (loops && reader.SamplePosition > 0)
            {
                reader.SamplePosition = 0;
            }
            else
            {
                SDL_FlushAudioStream(stream);
                isDecoded = true;
            }
        }
    }
}
