using Selvane.Engine.Audio;

namespace Selvane.Toolbox.Values;

/// <summary>
/// A handle on one clip. Players ask <see cref="GetValue"/> at every play, so a subclass may choose anew each time.
/// </summary>
public class AudioClipVariable : BaseSO
{
    protected AudioClip? Value;

    public AudioClipVariable(AudioClip? _clip = null) => Value = _clip;

    public virtual AudioClip? GetValue() => Value;

    public void SetValue(AudioClip? _clip) => Value = _clip;

    public void SetValue(AudioClipVariable _other) => Value = _other.Value;
}
