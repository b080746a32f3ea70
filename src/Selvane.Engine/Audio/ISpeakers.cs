namespace Selvane.Engine.Audio;

/// <summary>Makes clips heard. What is playing, and until when, is the engine's knowledge and never theirs.</summary>
public interface ISpeakers
{
    ISound Play(AudioClip clip, float volume, bool loops);
}

/// <summary>One clip on its way through the speakers.</summary>
public interface ISound
{
    float Volume { set; }

    void Stop();
}
