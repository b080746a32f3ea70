using Selvane.Engine.Audio;

namespace Selvane.Toolbox.Values;

/// <summary>Variations of one sound, with the pitch and volume to play them at.</summary>
public sealed class AudioClipArray : BaseSO
{
    public float m_fOverridePitch = 1;
    public bool m_bUseRandomPitch;
    public Vector2 m_fOverridePitchRandom;
    public float m_fOverrideVolume = 1;
    public AudioClip[] m_clips = [];

    public void GetOverride(out float _fPitch, out float _fVolume)
    {
        _fPitch = m_bUseRandomPitch ? Chance.Range(m_fOverridePitchRandom.X, m_fOverridePitchRandom.Y) : m_fOverridePitch;
        _fVolume = m_fOverrideVolume;
    }

    public AudioClip? GetClip() => m_clips.Length == 0 ? null : m_clips[Chance.Range(0, m_clips.Length)];

    public AudioClip? GetClip(out float _fPitch, out float _fVolume)
    {
        GetOverride(out _fPitch, out _fVolume);
        return GetClip();
    }

    public AudioClip GetClip(int _iIndex) => m_clips[_iIndex];

    public bool TryGetClip(int _iIndex, out AudioClip? _clip)
    {
        _clip = m_clips.ElementAtOrDefault(_iIndex);
        return _clip is not null;
    }
}
