namespace Selvane.Content.Loading.Speech;

/// <summary>Somebody who speaks lines, and how the synthesisers are to sound like them.</summary>
/// <param name="English">The flite voice.</param>
/// <param name="Abroad">The espeak-ng variant, for all other languages.</param>
/// <param name="Name">The term that names the speaker over a subtitle.</param>
/// <param name="Pitch">In semitones above the voice's own.</param>
/// <param name="Pace">Above 1 is faster.</param>
public sealed record Speaker(
    Origin Origin,
    string English,
    string Abroad,
    string? Name = null,
    float Pitch = 0,
    float Pace = 1,
    Medium Through = Medium.Air);

/// <summary>What a voice passes through on its way to the trainee.</summary>
public enum Medium
{
    Air,
    Telephone,
    Hologram,
}
