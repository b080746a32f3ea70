using Selvane.Engine.Tweens;

namespace Selvane.Engine.Animation;

/// <summary>A value that passes through keys, given in order of time, and holds the first and the last beyond them.</summary>
public sealed class Curve<T>(Func<T, T, float, T> blend, Ease ease, params (float Time, T Value)[] keys)
{
    public T Evaluate(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0)
            return keys[0].Value;
        if (next == keys.Length)
            return keys[^1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        return blend(from.Value, to.Value, ease.Apply(Scalar.InverseLerp(from.Time, to.Time, time)));
    }
}
