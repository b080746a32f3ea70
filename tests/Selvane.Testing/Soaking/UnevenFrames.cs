namespace Selvane.Testing.Soaking;

/// <summary>A machine that runs fast for a while and then slowly, never twice at the same pace, and now and then hangs.</summary>
internal sealed class UnevenFrames(Host host, Dice dice)
{
    private float usualSeconds = host.FrameSeconds;

    public void Advance()
    {
        if (dice.Rolls(0.01f))
            usualSeconds = 1 / dice.Spread(6, 200);
        host.FrameSeconds = dice.Rolls(0.001f) ? dice.Between(0.3f, 3) : usualSeconds * dice.Between(0.6f, 1.4f);
    }
}
