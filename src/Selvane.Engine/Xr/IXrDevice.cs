namespace Selvane.Engine.Xr;

/// <summary>A head and two hands: a headset, or whatever stands in for one.</summary>
public interface IXrDevice
{
    string Name { get; }

    /// <summary>Those that exist now; they may be others after the application has been out of focus.</summary>
    IReadOnlyList<XrInputSubsystem> InputSubsystems { get; }

    /// <summary>Called once, at the start of each frame.</summary>
    XrState Read();

    /// <param name="hand">Whose controller.</param>
    /// <param name="amplitude">From 0 to 1.</param>
    /// <param name="frequency">In hertz; 0 leaves it to the device.</param>
    /// <param name="seconds">How long.</param>
    void Vibrate(Hand hand, float amplitude, float frequency, float seconds);
}

/// <summary>The part of a device that tracks, and that may move the origin it measures from.</summary>
public sealed class XrInputSubsystem
{
    public event Action<XrInputSubsystem>? TrackingOriginUpdated;

    public void ReportOriginUpdate() => TrackingOriginUpdated.Raise(this);
}
