namespace Selvane.Engine.Maths;

/// <summary>The game's one source of randomness, so that a seed repeats a run.</summary>
public static class Chance
{
    private static Random random = new();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>The upper bound is excluded.</summary>
    public static int Range(int lowest, int bound) => random.Next(lowest, bound);

    /// <summary>Both ends are included.</summary>
    public static float Range(float lowest, float highest) => float.Lerp(lowest, highest, (float)random.NextDouble());
}
