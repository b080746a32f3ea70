namespace Selvane.Testing.Soaking;

/// <summary>All the luck of one run.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public bool Rolls(float odds) => random.NextSingle() < odds;

    public float Between(float lowest, float highest) => float.Lerp(lowest, highest, random.NextSingle());

    /// <summary>Every order of magnitude in the range is as likely as the next.</summary>
    public float Spread(float lowest, float highest) => MathF.Exp(Between(MathF.Log(lowest), MathF.Log(highest)));

    public T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public T[] Shuffled<T>(IEnumerable<T> things)
    {
        T[] order = [.. things];
        random.Shuffle(order);
        return order;
    }
}
