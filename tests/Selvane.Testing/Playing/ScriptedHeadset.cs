using Selvane.Engine.Xr;

namespace Selvane.Testing.Playing;

/// <summary>A headset that can do what a mouse cannot: be taken off, lose focus, move its origin and vibrate.</summary>
public sealed class ScriptedHeadset : IXrDevice
{
    private readonly XrInputSubsystem tracking = new();

    public string Name => "Scripted headset";

    public IReadOnlyList<XrInputSubsystem> InputSubsystems => [tracking];

    public XrState State { get; set; } = new()
    {
        IsSessionRunning = true,
        IsUserPresent = true,
        Head = new Pose(new Vector3(0, 1.7f, 0), Quaternion.Identity),
    };

    /// <summary>The head trembles as a living one does, unless tracking is frozen.</summary>
    public bool IsFrozen { get; set; }

    public List<(Hand Hand, float Amplitude, float Seconds)> Vibrations { get; } = [];

    public XrState Read()
    {
        var tremble = Vector3.Right * (IsFrozen ? 0 : Time.Frame % 2 * 0.0002f);
        var head = State.Head with { Position = State.Head.Position + tremble };
        return State with { Head = head, Stance = State.Head.Position.Flat };
    }

    public void MoveHead(Vector3 by) => State = State with { Head = State.Head with { Position = State.Head.Position + by } };

    public void ReportOriginUpdate() => tracking.ReportOriginUpdate();

    public void Vibrate(Hand hand, float amplitude, float frequency, float seconds) => Vibrations.Add((hand, amplitude, seconds));
}
