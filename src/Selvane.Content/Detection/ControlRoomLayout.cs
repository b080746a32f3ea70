using Selvane.Content.Kit;

namespace Selvane.Content.Detection;

/// <summary>A screen's centre, heading and width in metres. Every screen has the shape 16:10.</summary>
public sealed record ScreenPlace(Spot Centre, float Yaw, float Width)
{
    public float Height => Width / 1.6f;

    public Pose Pose => new(Centre, Quaternion.Euler(yaw: Yaw));
}

/// <summary>Where a monitor's picture is at rest, and where it floats when it is zoomed.</summary>
public sealed record MonitorPlace(ScreenPlace Resting, ScreenPlace Zoomed);

/// <summary>
/// Where things are in the water-treatment control room. The trainee sits at the origin and looks along Z; everything that
/// can be pressed is in view from there, and the bottom middle of the view is left to the subtitles.
/// </summary>
public static class ControlRoomLayout
{
    public const float DeskHeight = 0.76f;
    public const float DeskWidth = 3.2f;
    public const float DeskFront = 0.55f;
    public const float DeskBack = 1.75f;
    public const float AssistantHeight = 0.32f;

    public static readonly Spot Eye = (0, 1.25f, 0);

    // The zoomed pictures lie at different depths, so that two of them never flicker through each other.
    public static readonly MonitorPlace Alerts = new(
        Resting: new ScreenPlace((-0.92f, 1.32f, 1.4f), Yaw: -15, Width: 0.76f),
        Zoomed: new ScreenPlace((0, 1.3f, 0.77f), Yaw: 0, Width: 0.973f));

    public static readonly MonitorPlace Scada = new(
        Resting: new ScreenPlace((0, 1.37f, 1.5f), Yaw: 0, Width: 1),
        Zoomed: new ScreenPlace((0, 1.3f, 0.78f), Yaw: 0, Width: 0.985f));

    public static readonly MonitorPlace Firewall = new(
        Resting: new ScreenPlace((0.92f, 1.32f, 1.4f), Yaw: 15, Width: 0.76f),
        Zoomed: new ScreenPlace((0, 1.3f, 0.76f), Yaw: 0, Width: 0.96f));

    public static readonly Spot Phone = (0.78f, DeskHeight, 1.2f);

    /// <summary>The middle of the lower edge of the contacts and the answers, in front of a zoomed monitor.</summary>
    public static readonly Spot PhonePanels = (0.545f, 1.108f, 0.74f);

    public static readonly Spot Ending = (0, 1.305f, 0.72f);
    public static readonly Spot AssistantBase = (-0.9f, DeskHeight, 1.15f);

    /// <summary>The feet of the assistant beside each thing that it talks about.</summary>
    public static readonly IReadOnlyDictionary<string, Spot> AssistantPlaces = new Dictionary<string, Spot>
    {
        ["Alerts"] = (-1.15f, 1.6f, 1.35f),
        ["Scada"] = (0, 1.79f, 1.6f),
        ["Firewall"] = (1.15f, 1.6f, 1.35f),
        ["Phone"] = (0.46f, DeskHeight, 1.3f),
    };
}
