namespace Selvane.Content.Loading.Speech;

/// <summary>The record of one line's voicing.</summary>
/// <param name="Seconds">How long each subtitle lasts.</param>
/// <param name="From">A fingerprint of all that the clip was made from.</param>
public sealed record Take(float[] Seconds, string From);
