namespace Selvane.Engine;

/// <summary>The machine's clock. Tests step it by hand.</summary>
public interface IRealClock
{
    /// <summary>Seconds since some fixed moment; never runs backwards.</summary>
    double Seconds { get; }

    /// <summary>The date and time on the wall, with the local offset.</summary>
    DateTimeOffset Now { get; }
}
