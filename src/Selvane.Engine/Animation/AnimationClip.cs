using Selvane.Engine.Tweens;

namespace Selvane.Engine.Animation;

/// <summary>
/// How some transforms and numbers change over a stretch of time, each by keys or by a function of the seconds.
/// </summary>
public sealed class AnimationClip(float length, bool loops = false, Ease ease = Ease.InOutSine) : DataAsset
{
    private readonly List<Action<float, float>> channels = [];

    /// <summary>In seconds.</summary>
    public float Length => length;

    public bool Loops => loops;

    public AnimationClip Move(Transform target, params (float Time, Vector3 Position)[] keys) =>
        Move(target, new Curve<Vector3>(Vector3.Lerp, ease, keys).Evaluate);

    public AnimationClip Move(Transform target, Func<float, Vector3> positionAt) =>
        Add(() => target.LocalPosition, value => target.LocalPosition = value, Vector3.Lerp, positionAt);

    public AnimationClip Turn(Transform target, params (float Time, Quaternion Rotation)[] keys) =>
        Turn(target, new Curve<Quaternion>(Quaternion.Slerp, ease, keys).Evaluate);

    public AnimationClip Turn(Transform target, Func<float, Quaternion> rotationAt) =>
        Add(() => target.LocalRotation, value => target.LocalRotation = value, Quaternion.Slerp, rotationAt);

    public AnimationClip Scale(Transform target, params (float Time, Vector3 Scale)[] keys) =>
        Scale(target, new Curve<Vector3>(Vector3.Lerp, ease, keys).Evaluate);

    public AnimationClip Scale(Transform target, Func<float, Vector3> scaleAt) =>
        Add(() => target.LocalScale, value => target.LocalScale = value, Vector3.Lerp, scaleAt);

    /// <summary>Animates any number, such as a light's intensity.</summary>
    public AnimationClip Drive(Func<float> read, Action<float> write, params (float Time, float Value)[] keys) =>
        Add(read, write, float.Lerp, new Curve<float>(float.Lerp, ease, keys).Evaluate);

    /// <summary>Poses everything as it is that long after the start. A weight below 1 goes only part of the way there.</summary>
    public void Apply(double seconds, float weight = 1)
    {
        var time = (float)(loops ? seconds % length : Math.Min(seconds, length));
        foreach (var channel in channels)
            channel(time, weight);
    }

    private AnimationClip Add<T>(Func<T> read, Action<T> write, Func<T, T, float, T> blend, Func<float, T> valueAt)
    {
        channels.Add((time, weight) => write(weight < 1 ? blend(read(), valueAt(time), weight) : valueAt(time)));
        return this;
    }
}
