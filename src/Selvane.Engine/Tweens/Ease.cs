/*
 * Turns a tween's even progress into a curved one by a plain formula that keeps 0 at 0 and 1 at 1,
 * so the tween still ends on its goal.
 */
namespace Selvane.Engine.Tweens;

public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InCubic,
    InOutSine,
}

public static class Easing
{
    /// <summary>Bends a progress from 0 to 1.</summary>
    public static float Apply(this Ease ease, float progress) => ease switch
    {
        Ease.InQuad => progress * progress,
        Ease.OutQuad => progress * (2 - progress),
        Ease.InCubic => progress * progress * progress,
        Ease.InOutSine => (1 - float.CosPi(progress)) / 2,
        _ => progress,
    };
}
