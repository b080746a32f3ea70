using Selvane.Engine.Audio;
using Selvane.Toolbox.Values;

namespace Selvane.Toolbox.Binders;

/// <summary>Keeps a sound playing while a variable is below a threshold.</summary>
public sealed class VariableAudioTrigger : Component
{
    public required AudioSource AudioSource;
    public required FloatVariable Variable;
    public FloatReference LowThreshold = new();

    protected override void Update()
    {
        if (Variable.Value >= LowThreshold)
            AudioSource.Stop();
        else if (!AudioSource.IsPlaying)
            AudioSource.Play();
    }
}
