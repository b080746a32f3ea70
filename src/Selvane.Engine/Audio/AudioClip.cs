namespace Selvane.Engine.Audio;

/// <summary>A sound of a known length, which is decoded only while it is heard.</summary>
public sealed class AudioClip : DataAsset
{
    /// <summary>In seconds.</summary>
    public required float Length { get; init; }

    /// <summary>Its Ogg Vorbis file. A clip without one is silence of its length.</summary>
    public string? Path { get; init; }
}
