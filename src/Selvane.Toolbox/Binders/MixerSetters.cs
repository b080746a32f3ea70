using Selvane.Engine.Animation;
using Selvane.Engine.Audio;
using Selvane.Toolbox.Common;
using Selvane.Toolbox.Values;

namespace Selvane.Toolbox.Binders;

/// <summary>Sets a mixer's parameter from where a variable lies between two bounds, through a curve.</summary>
public sealed class AudioParameterSetter : Component
{
    public required AudioMixer Mixer;
    public string ParameterName = "";
    public required FloatVariable Variable;
    public FloatReference Min = new();
    public FloatReference Max = new();
    public required Curve<float> Curve;

    protected override void Update() =>
        Mixer.SetFloat(ParameterName, Curve.Evaluate(Scalar.InverseLerp(Min, Max, Variable.Value)));
}

/// <summary>Sets a mixer's parameter, in decibels, from a volume between 0 and 1.</summary>
public sealed class AudioVolumeSetter : Component
{
    public required AudioMixer Mixer;
    public string ParameterName = "";
    public required FloatVariable Variable;

    protected override void Update() => Mixer.SetFloat(ParameterName, Utilities.GetVolumeFrom01(Math.Max(0, Variable.Value)));
}
