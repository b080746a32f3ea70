namespace Selvane.Toolbox.Values;

/// <summary>The ranges within which a sound may vary: X is the least, Y the most.</summary>
public sealed class AudioVolumePitchMinMax : DataAsset
{
    public Vector2 m_volumeRange;
    public Vector2 m_picthRange;

    public Vector2 GetVolumeRange() => m_volumeRange;

    public Vector2 GetPitchRange() => m_picthRange;
}
