namespace Selvane.Engine.Audio;

/// <summary>Named levels in decibels, which are 0 until they are set.</summary>
public sealed class AudioMixer : DataAsset
{
    private readonly Dictionary<string, float> parameters = [];

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float decibels) => parameters[name] = decibels;
}

/// <summary>The level of a mixer that a source plays through.</summary>
public sealed record MixerChannel(AudioMixer Mixer, string Parameter)
{
    internal float Gain => MathF.Pow(10, Mixer.GetFloat(Parameter) / 20);
}
