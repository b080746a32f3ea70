namespace Selvane.Engine.Maths;

/// <summary>The game's one source of randomness, so that a seed repeats a run.</summary>
public static class Chance
{
    private const long FractionSteps = 1 << 24;

    private static Random random = new();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>The upper bound is excluded.</summary>
    public static int Range(int lowest, int bound) => random.Next(lowest, bound);

    /// <summary>Both ends are included: the fraction is one of 2²⁴ + 1 evenly spaced steps from 0 to 1.</summary>
    public static float Range(float lowest, float highest) =>
        float.Lerp(lowest, highest, random.NextInt64(FractionSteps + 1) / (float)FractionSteps);
}
