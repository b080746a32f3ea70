/*
 * Stateless arithmetic helpers on floats; in the percentage methods the receiver is the maximum,
 * not the value being converted.
 */
namespace Selvane.Toolbox.Common;

/// <summary>Percentages, scaling and rounding. Halves round to the even neighbour.</summary>
public static class FloatExtension
{
    /// <summary>
    /// Shows at least one decimal and at most eight, so 2 gives "2.0" where the culture's separator
    /// is a point.
    /// </summary>
    private const string k_sPrecisely = "0.0#######";

    /// <summary>
    /// The receiver is the old lower bound: 0f.Scale(10, 0, 100, 2.5f) gives 100 * 2.5 / 10 + 0 =
    /// 25. Nothing is clamped, so 12 gives 120.
    /// </summary>
    public static float Scale(this float oldMin, float oldMax, float newMin, float newMax, float oldValue) =>
        (newMax - newMin) * (oldValue - oldMin) / (oldMax - oldMin) + newMin;

    public static float GetValueFromPercent(this float maxValue, float xPercents) => maxValue * xPercents / 100;

    public static float GetValueFromPercent01(this float maxValue, float xPercents) => Scalar.Clamp01(maxValue * xPercents);

    public static float GetPercentFromValue(this float maxValue, float value) => maxValue == 0 ? 0 : value / maxValue * 100;

    public static float GetPercentFromValue01(this float maxValue, float value) => Scalar.InverseLerp(0, maxValue, value);

    /// <summary>
    /// With a step of 5, 7.5 and 12.5 both give 10, since 1.5 and 2.5 round to 2. A zero step gives
    /// 0, not the value.
    /// </summary>
    public static float RoundToNearest(this float value, float nearest) =>
        nearest == 0 ? 0 : MathF.Round(value / nearest) * nearest;

    public static float Round(this float a) => MathF.Round(a);

    public static float Abs(this float a) => MathF.Abs(a);

    public static float Ceil(this float a) => MathF.Ceiling(a);

    public static float Floor(this float a) => MathF.Floor(a);

    public static float Pow(this float x, float power) => (float)Math.Pow(x, power);

    public static bool IsSane(this float f) => float.IsFinite(f);

    public static string ToStringPrecisely(this float value) => value.ToString(k_sPrecisely);

    public static string ToStringPrecisely(this double value) => value.ToString(k_sPrecisely);
}
