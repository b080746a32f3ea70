namespace Selvane.Testing;

/// <summary>A clock that moves only when told to.</summary>
public sealed class SteppedClock : IRealClock
{
    public DateTimeOffset Start { get; set; } = DateTimeOffset.Now;

    public double Seconds { get; private set; }

    public DateTimeOffset Now => Start.AddSeconds(Seconds);

    public void Advance(double seconds) => Seconds += seconds;
}
