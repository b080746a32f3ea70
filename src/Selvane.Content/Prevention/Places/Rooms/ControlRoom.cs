/*
 * Furnishes the control room in the coordinates it shares with the hall and the server room. Its
 * west wall starts one wall thickness beyond the hall's east wall, and the server room derives its
 * own east and north walls from here, so a changed constant also moves the neighbour. Parts gives
 * the fixed furniture, and Suspects gives the plans that SuspectPlan.BuildIn turns into objects
 * with a collider and a marker. The two lists are tied only by coordinates: the furniture leaves
 * free spots or lends surfaces that the suspects fill, so they have to be changed together.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Architecture;
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;
using Selvane.Content.Prevention.Places.Props;
using static Selvane.Content.Kit.Modelling.Finishes;
using static Selvane.Content.Prevention.Places.SuspectId;
using static Selvane.Content.Prevention.Places.SuspectPlan;

namespace Selvane.Content.Prevention.Places.Rooms;

/// <summary>
/// The operators' room: a console under the window, an office desk, and a sideboard along the wall of the hall.
/// </summary>
internal static class ControlRoom
{
    public const float East = West + 6;
    public const float South = 0;
    public const float ServerDoorX = 8.4f;

    /// <summary>
    /// With the hall's East at 4, the room runs from 4 plus the wall thickness to 10 plus the wall
    /// thickness.
    /// </summary>
    private const float West = PumpHall.East + Chamber.WallThickness;
    private const float North = 6.6f;
    private const float Height = 2.8f;
    private const float Top = Desks.Top;
    private const float Counter = 0.95f;
    private const float CounterX = West + 0.27f;
    private const float DeskX = East - 0.42f;

    /// <summary>
    /// The middle of the console at desk height. Its x equals the centre of the north window, and
    /// four suspects as well as the whole operator console are measured from it.
    /// </summary>
    private static readonly Spot Console = (7.5f, Top, 5.85f);

    /// <summary>Within the walls.</summary>
    public static Bounds Inside => new(new Vector3(West, 0, South), new Vector3(East, Height, North));

    /// <summary>The way through to the server room, across the wall.</summary>
    public static Bounds ServerDoorway => new(
        new Vector3(ServerDoorX - Doors.Width / 2 - 0.1f, 0, South - Chamber.WallThickness - 0.1f),
        new Vector3(ServerDoorX + Doors.Width / 2 + 0.1f, Doors.Height + 0.2f, South + 0.1f));

    public static Model[] Parts() => [Walls(), OperatorConsole(), OfficeDesk(), Sideboards(), BreakTable()];

    /// <summary>
    /// Positions are room coordinates, but Focus and Stand are in the thing's own frame, whose
    /// front is -Z. Yaw 90 thus faces a thing on the east side into the room, -90 does so on the
    /// west side and 180 on the south wall. For LockedScreen, 0.35 to the right at yaw 90 means
    /// 0.35 less z, so the viewer stands at z 3.0 instead of in front of the chair at 3.5. The
    /// propped door is turned by -80, so its negative Out still lands in this room, about 2.4 north
    /// of the door's origin.
    /// </summary>
    public static SuspectPlan[] Suspects() =>
    [
        Risk(PasswordNote, Paperwork.PasswordNote(), (Console.X - 1.14f, 1.17f, Console.Z - 0.012f)) with { Stand = (0, 0.9f) },
        Harmless(LunchNote, Paperwork.LunchNote(), (Console.X + 1.14f, 1.17f, Console.Z - 0.012f)) with { Stand = (0, 0.9f) },
        Risk(UnlockedScreen, Workstations.Unlocked(), Console) with { Focus = (0, 0.35f, 0), Stand = (0, 0.95f) },
        Harmless(Highlighter, Gadgets.Highlighter(), (Console.X + 0.82f, Top + 0.005f, Console.Z - 0.26f), 15)
            with { Stand = (0, 0.75f) },
        Harmless(LockedScreen, Workstations.Locked(), (DeskX + 0.1f, Top, 3.35f), 90)
            with { Focus = (0, 0.3f, 0), Stand = (0.35f, 1.35f) },
        Risk(UsbStick, Gadgets.UsbStick(), (DeskX - 0.21f, Top + 0.31f, 2.5f), 90) with { Stand = (-0.3f, 0.75f) },
        Risk(HomeRouter, Gadgets.HomeRouter(), (CounterX, Counter, 2.45f), -90) with { Focus = (0, 0.08f, 0), Stand = (0, 0.9f) },
        Harmless(KitchenRadio, Gadgets.KitchenRadio(), (CounterX, Counter, 1.3f), -90)
            with { Focus = (0, 0.08f, 0), Stand = (0, 0.9f) },
        Harmless(EvacuationPlan, Paperwork.EvacuationPlan(), (6.95f, 1.6f, South), 180) with { Stand = (0, 1.3f) },
        Risk(ProppedDoor, SecureDoors.Propped(), (ServerDoorX + Doors.Width / 2, 0, South + 0.03f), -80)
            with { Focus = (0.45f, 1.05f, 0), Stand = (2.2f, -1.1f) },
    ];

    private static Model Walls()
    {
        var room =
            new Chamber(West, East, South, North, Height) { Floor = Carpet, Accents = { [Side.East] = Finish.Matt(0x9DB7BE) } };
        // PanelCeiling hands back a function from a column and row of the ceiling grid to a place,
        // kept for the lights below.
        var panel = room.PanelCeiling();
        // The doorway and the hatch reuse the hall's own numbers, because each room builds its own
        // side of the wall; with separate values the openings would no longer line up.
        room.Hole(Side.West, PumpHall.DoorwayZ, PumpHall.DoorwayWidth)
            .Hole(Side.West, PumpHall.Hatch.Z, PumpHall.Hatch.Width, PumpHall.Hatch.Sill, PumpHall.Hatch.Top)
            .Window(Side.North, 7.5f, width: 4.4f, sill: 1, top: 2.5f, panes: 3)
            .Doorway(Side.South, ServerDoorX)
            .Hang(Signs.Board("Plant_Sign_ServerRoom", 1.1f, 0.22f, 0.11f), Side.South, ServerDoorX, 2.42f)
            .Hang(SecureDoors.BadgeReader(AmberLed), Side.South, ServerDoorX - 0.75f, 1.2f)
            .Hang(Computers.Display(1.4f, Screens.Trends()), Side.East, 5.3f, 1.8f, off: 0.045f)
            .Hang(WallPieces.NoticeBoard(), Side.East, 2.9f, 1.85f)
            .Hang(Services.Trunking(North - South), Side.East, (North + South) / 2, 0.5f)
            .Hang(Clutter.WaterCooler(), Side.East, 1.2f, off: 0.24f)
            .Hang(WallPieces.Rota(), Side.East, 1.15f, 1.9f)
            .Hang(Services.Sockets(), Side.West, 2.25f, 1.05f)
            .Hang(Storage.Lockers(2), Side.West, 6.1f, off: 0.26f)
            .Hang(Services.LightSwitch(), Side.West, 3.55f, 1.15f)
            .Hang(WallPieces.FirstAidBox(), Side.West, 0.42f, 1.7f);
        var model = room.ToModel();
        // Three rows in each of two columns. The lights take their places from the ceiling grid
        // instead of written coordinates.
        foreach (var (column, row) in new[] { (2, 2), (7, 2), (2, 5), (7, 5), (2, 8), (7, 8) })
            model.Add(Luminaires.Panel(2.5f), panel(column, row));
        return model;
    }

    /// <summary>
    /// Built around the middle of the desk top and then moved to Console as one piece, so things
    /// that stand on the floor, such as the desk, the tower and the chair, are lowered by Top. The
    /// space between the monitors at -0.85 and 0.85 stays free for the unlocked screen, which
    /// Suspects puts at Console itself.
    /// </summary>
    private static Model OperatorConsole() => new Model().Add(
        new Model()
            .Add(Desks.Console(3.2f), (0, -Top, 0))
            .Add(Computers.Monitor(0.62f, Displays.SignIn()), (-0.85f, 0, 0))
            .Add(Computers.Monitor(0.62f), (0.85f, 0, 0))
            .Add(Computers.KeyboardAndMouse(), (-0.05f, 0, -0.28f))
            .Add(Computers.Keyboard(), (-0.85f, 0, -0.28f), yaw: -4)
            .Add(Clutter.Mug(White), (-0.45f, 0, -0.14f))
            .Add(Clutter.Papers(), (0.8f, 0, -0.27f), yaw: 8)
            .Add(Clutter.PenPot(), (1.3f, 0, 0.05f))
            .Add(Storage.Binders(3, firstColor: 1), (-1.42f, 0, 0.22f))
            .Add(Computers.Tower(), (1.25f, -Top, -0.05f))
            .Add(Seats.OfficeChair(), (0.5f, -Top, -1.75f), yaw: 120),
        Console);

    /// <summary>
    /// The desk has no screen of its own: LockedScreen is placed behind the keyboard at z 3.35. The
    /// tower at z 2.5 is the one that carries the USB stick, so moving either needs the matching
    /// suspect moved too.
    /// </summary>
    private static Model OfficeDesk() => new Model()
        .Add(Desks.Office(1.8f), (DeskX, 0, 3.05f), yaw: 90)
        .Add(Computers.Tower(), (DeskX, Top, 2.5f), yaw: 90)
        .Add(Computers.KeyboardAndMouse(), (DeskX - 0.22f, Top, 3.35f), yaw: 90)
        .Add(Plants.Tuft(White), (DeskX + 0.2f, Top, 3.82f), scale: 0.4f)
        .Add(Storage.Drawers(LightGrey, 3), (DeskX - 0.05f, 0, 2.5f), yaw: 90)
        .Add(Seats.OfficeChair(), (DeskX - 0.3f, 0, 3.5f), yaw: -85)
        .Add(Clutter.WasteBin(), (DeskX + 0.1f, 0, 1.9f))
        .Add(Storage.Cupboard(LightGrey, 1.2f, 0.8f), (East - 0.27f, 0, 4.75f), yaw: 90)
        .Add(Computers.Printer(), (East - 0.27f, 0.8f, 4.55f), yaw: 90)
        .Add(Plants.Fig(), (East - 0.5f, 0, North - 0.55f), scale: 0.85f);

    /// <summary>
    /// Modelled around the table's foot and moved as a whole; the table is as high as the
    /// sideboard, so what lies on it also uses Counter.
    /// </summary>
    private static Model BreakTable() => new Model().Add(
        new Model()
            .Add(Desks.RoundTable(0.45f, Counter))
            .Add(Clutter.Clipboard(), (-0.12f, Counter, 0.05f), yaw: 50)
            .Add(Clutter.HardHat(White), (0.18f, Counter, -0.14f), yaw: 110)
            .Add(Clutter.Mug(Teal), (0.12f, Counter, 0.25f))
            .Add(Seats.Stool(), (0.1f, 0, -0.6f)),
        (6.65f, 0, 2.5f));

    /// <summary>
    /// Three cupboards 1 wide, centred at z 0.85, 1.85 and 2.85, reach from 0.35 to 3.35, and the
    /// 3.04 worktop overhangs them by 0.02 at each end. The cupboards are 0.03 lower than Counter,
    /// so the worktop's upper face comes out at exactly Counter, where the router, the radio and
    /// the mugs stand.
    /// </summary>
    private static Model Sideboards() => new Model()
        .Repeat(Storage.Cupboard(White, 1, Counter - 0.03f), 3, from: (CounterX, 0, 0.85f), step: (0, 0, 1), yaw: -90)
        .Box(Beech, (0.5f, 0.03f, 3.04f), (CounterX, Counter - 0.03f, 1.85f))
        .Add(Clutter.CoffeeMaker(), (CounterX, Counter, 0.6f), yaw: -90)
        .Add(Clutter.Mug(Navy), (CounterX + 0.1f, Counter, 0.85f))
        .Add(Clutter.Mug(Yellow), (CounterX - 0.02f, Counter, 0.95f), yaw: 70)
        .Add(Plants.Tuft(Teal), (CounterX + 0.05f, Counter, 2.8f), scale: 0.55f)
        .Add(Storage.Binders(4, 2), (CounterX - 0.03f, Counter, 2.02f), yaw: -90)
        .Add(Corners.Archive(), (5.65f, 0, South), yaw: 180);
}
