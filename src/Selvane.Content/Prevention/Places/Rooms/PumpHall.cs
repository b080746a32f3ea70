/*
 * Builds the pump hall, whose constants are the base of the floor plan: the control room starts
 * from its east wall, and the pump train takes its west wall and ceiling height. Parts joins the
 * shell, the pump train, the cabinets and the entrance, while Suspects lists the things to be
 * judged, which SuspectPlan.BuildIn adds to the scene. Several suspects complete a row or rest on
 * something from Parts, with nothing but equal coordinates holding them together. The doorway and
 * hatch numbers are read by the control room as well, so that both sides of the wall open in the
 * same place.
 */
using Selvane.Content.Kit.Architecture;
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Machinery;
using Selvane.Content.Kit.Modelling;
using Selvane.Content.Prevention.Places.Props;
using static Selvane.Content.Kit.Modelling.Finishes;
using static Selvane.Content.Prevention.Places.SuspectId;
using static Selvane.Content.Prevention.Places.SuspectPlan;

namespace Selvane.Content.Prevention.Places.Rooms;

/// <summary>The tall hall: pumps ahead, cabinets to the left, the entrance and a workbench behind.</summary>
internal static class PumpHall
{
    public const float West = -5;
    public const float East = 4;
    public const float North = 9;
    public const float Height = 5;
    /// <summary>
    /// The centre of the doorway along the east wall; with a width of 1.5 it spans z 3.75 to 5.25.
    /// </summary>
    public const float DoorwayZ = 4.5f;
    public const float DoorwayWidth = 1.5f;

    private const float South = -3;
    private const float EntranceX = 0.7f;
    /// <summary>
    /// The middle of the workbench's depth, measured from the east wall; the bench, its contents
    /// and two suspects use it.
    /// </summary>
    private const float BenchX = East - 0.38f;

    /// <summary>Within the walls.</summary>
    public static Bounds Inside => new(new Vector3(West, 0, South), new Vector3(East, Height, North));

    /// <summary>The window between the hall and the control room.</summary>
    public static (float Z, float Width, float Sill, float Top) Hatch => (2.05f, 2.5f, 1.2f, 2.3f);

    /// <summary>Where the control room can be seen from the hall, across the wall: the doorway and the hatch.</summary>
    public static Bounds[] ControlRoomOpenings =>
    [
        Across(DoorwayZ, DoorwayWidth, 0, Doors.Height + 0.2f),
        Across(Hatch.Z, Hatch.Width, Hatch.Sill, Hatch.Top),
    ];

    /// <summary>
    /// Spans the full thickness of the wall and goes 0.1 past it on both faces and past the opening
    /// on its four edges. For the hatch, centred at 2.05 and 2.5 wide, this gives z 0.7 to 3.4 and
    /// y 1.1 to 2.4.
    /// </summary>
    private static Bounds Across(float z, float width, float bottom, float top) => new(
        new Vector3(East - 0.1f, bottom - 0.1f, z - width / 2 - 0.1f),
        new Vector3(East + Chamber.WallThickness + 0.1f, top + 0.1f, z + width / 2 + 0.1f));

    public static Model[] Parts() => [Walls(), PumpTrain.Model(), Cabinets(), Entrance()];

    /// <summary>
    /// Plans without a with clause keep the defaults of SuspectPlan: the focus is the centre of the
    /// model's bounds and the viewer stands 1 in front. The two cabinets close the row of starters
    /// in Cabinets, the key stations sit on the posts of PumpTrain, the modem is at the wall
    /// controller, and the contractor's laptop stands over the cable drum. The radios and the plant
    /// laptop lie on the workbench of Entrance.
    /// </summary>
    public static SuspectPlan[] Suspects() =>
    [
        Risk(OpenCabinet, Controls.OpenCabinet(), (West, 0, 3.9f), -90) with { Focus = (0, 1.33f, -0.34f), Stand = (-0.3f, 2) },
        Harmless(LockedCabinet, Controls.LockedCabinet(), (West, 0, 1.44f), -90)
            with { Focus = (-0.2f, 1.2f, -0.53f), Stand = (0, 2) },
        Risk(KeyOnProgram, Controls.KeyStation("PLC-1", isOnProgram: true), (-2, 1.32f, PumpTrain.StationZ)),
        Harmless(KeyOnRun, Controls.KeyStation("PLC-2", isOnProgram: false), (2, 1.32f, PumpTrain.StationZ)),
        Risk(CellularModem, Gadgets.Modem(), (East - 0.12f, 1.55f, 6.15f), 90) with { Focus = (0, 0.06f, -0.04f) },
        Harmless(TwoWayRadios, Clutter.RadiosOnCharge(), (BenchX + 0.1f, Desks.BenchTop, -0.75f), 90),
        Risk(ContractorLaptop, Workstations.ContractorLaptop(), (West + 0.62f, Desks.Top, 0.1f), -90)
            with { Focus = (0, 0.13f, 0.14f), Stand = (0, 0.85f) },
        Harmless(PlantLaptop, Workstations.PlantLaptop(), (BenchX - 0.05f, Desks.BenchTop, -1.45f), 90)
            with { Focus = (0, 0.13f, 0.14f), Stand = (0, 0.85f) },
        Risk(NetworkPlan, Paperwork.NetworkPlan(), (2.45f, 1.75f, South), 180) with { Stand = (0, 1.3f) },
        Harmless(LockedDoor, SecureDoors.Locked(), (EntranceX, 0, South), 180)
            with { Focus = (0.2f, 1.3f, 0.04f), Stand = (0, 1.8f) },
    ];

    private static Model Walls()
    {
        var hall = new Chamber(West, East, South, North, Height)
        {
            Floor = Concrete with { Color = Color.Hex(0x93A3A3), Gloss = 0.4f },
            Walls = Blockwork,
            Ceiling = LightGrey,
            Dado = (Blockwork with { Color = Color.Hex(0x5F87A8) }, 1.2f),
        };
        // The hatch is glazed from this side, with an extra pane of the same size hung in it; the
        // control room only cuts a hole there. Ducts and trays that run the whole hall are North -
        // South long, which is 12, and are centred at z 3.
        hall.Window(Side.North, -3, width: 2.4f, sill: 1.8f, top: 4.2f, panes: 2)
            .Window(Side.North, 0.2f, width: 2.4f, sill: 1.8f, top: 4.2f, panes: 2)
            .Window(Side.West, 2.6f, width: 4.4f, sill: 3, top: 4.1f, panes: 4)
            .Window(Side.East, Hatch.Z, Hatch.Width, Hatch.Sill, Hatch.Top, panes: 2)
            .Hang(Windows.Pane(Hatch.Width, Hatch.Top - Hatch.Sill), Side.East, Hatch.Z, Hatch.Sill)
            .Doorway(Side.East, DoorwayZ, DoorwayWidth)
            .Doorway(Side.South, EntranceX)
            .Hang(Signs.Board("Plant_Sign_ControlRoom", 1.5f, 0.28f, 0.15f), Side.East, DoorwayZ, 2.45f)
            .Hang(Controls.WallController(), Side.East, 6.15f, 1.55f)
            .Hang(Services.Duct(North - South, drop: 0.95f), Side.East, (North + South) / 2, 4.05f, off: 0.5f)
            .Hang(Services.WallTray(North - South), Side.West, (North + South) / 2, 2.6f)
            .Hang(Tools.Hose(), Side.West, -1.05f, 1.55f)
            .Hang(SafetyGear.Rules(), Side.East, 0.15f, 2.05f)
            .Hang(SafetyGear.Eyewash(), Side.West, 5.05f, 1.05f)
            .Hang(Tools.Ladder(), Side.South, -4.45f)
            .Hang(Services.Grille(1.1f, 0.8f), Side.South, 2.2f, 3.7f)
            .Hang(WallPieces.Extinguisher(), Side.East, 0.15f, 0.95f)
            .Hang(WallPieces.Clock(14, 35), Side.East, Hatch.Z, 2.85f);

        // Rows at z -1.4, 1.5, 4.4 and 7.3. The step of 2.9 is that of the girders at 0.05, 2.95
        // and 5.85, so the lights hang midway between them; change both steps together.
        var lights = new Model().Repeat(Luminaires.Batten(7, drop: 0.55f), 4, from: (0, Height, -1.4f), step: (0, 0, 2.9f));
        // A floor marking from z -3, at the south wall, to 3.7. It lies 0.002 above the floor,
        // since two faces at the same height would flicker.
        var line = new Model().Plate(Yellow, 0.09f, 6.7f, (0, 0.002f, 0.35f), pitch: 90);
        // The two long markings end up at x -3.4 and 2.8. The cross line is 6.29 wide around -0.3,
        // so it reaches their outer edges at -3.445 and 2.845, and its near edge at z 3.7 meets
        // their ends. The hoist shares z 5.85 with the last girder and hangs below it.
        return hall.ToModel()
            .Repeat(lights, 2, from: (-2.7f, 0, 0), step: (4.4f, 0, 0))
            .Repeat(Portal(), 3, from: (0, 0, 0.05f), step: (0, 0, 2.9f))
            .Add(Hoist(), (-2.05f, Height - 0.54f, 5.85f))
            .Repeat(line, 2, from: (-3.4f, 0, 0), step: (6.2f, 0, 0))
            .Plate(Yellow, 6.29f, 0.09f, (-0.3f, 0.002f, 3.745f), pitch: 90);
    }

    /// <summary>A roof girder on its two corbels.</summary>
    private static Model Portal() => new Model()
        .Add(Services.Girder(Grey, East - West), ((West + East) / 2, Height - 0.3f, 0))
        .Repeat(new Model().Box(LightGrey, (0.36f, 0.4f, 0.3f)), 2, from: (West, Height - 0.7f, 0), step: (East - West, 0, 0));

    /// <summary>
    /// Measured from the runway beam, with the trolley at x 0 and the hook's lowest point 2.27
    /// below. Walls puts the beam at 4.46, so the hook ends at about 2.19.
    /// </summary>
    private static Model Hoist() => new Model()
        .Add(Services.Girder(Yellow, 7.4f, 0.24f), (1.5f, 0, 0))
        .Box(Yellow, (0.4f, 0.2f, 0.3f), (0, -0.12f, 0))
        .Cylinder(Charcoal, 0.13f, 0.5f, (0.25f, -0.25f, 0), roll: 90)
        .Rod(Charcoal, 0.012f, (0, -0.3f, 0), (0, -1.9f, 0), sides: 4)
        .Box(Yellow, (0.12f, 0.16f, 0.08f), (0, -2.05f, 0))
        .Cable(Charcoal, 0.016f, (0, -2.05f, 0), (0, -2.11f, 0), (-0.08f, -2.18f, 0), (0, -2.27f, 0), (0.07f, -2.17f, 0));

    private static Model Cabinets()
    {
        // Three cables from y 2 up to 2.6, the height at which Walls hangs the west wall tray.
        var drops = new Model()
            .Repeat(new Model().Rod(Black, 0.02f, (0, 2, 0), (0, 2.6f, 0), sides: 5), 3, (0, 0, -0.07f), (0, 0, 0.07f));
        // The row has four places, 0.82 apart, at z 1.44, 2.26, 3.08 and 3.9. Only the middle two
        // are filled here; the locked and the open cabinet from Suspects take the ends. The cable
        // drops serve all four, and the mat is centred at 2.67, the middle of the row. The drums
        // stand at 0.122, on the pallet, 0.3 to either side of its centre.
        return new Model()
            .Repeat(Switchgear.Starters(), 2, from: (West, 0, 2.26f), step: (0, 0, 0.82f), yaw: -90)
            .Repeat(drops, 4, from: (West + 0.2f, 0, 1.44f), step: (0, 0, 0.82f))
            .Box(Rubber, (0.8f, 0.008f, 3.3f), (West + 0.95f, 0, 2.67f))
            .Add(Controls.NetworkOutlet(), (West, 1.45f, 0.1f), yaw: -90)
            .Add(Tools.CableDrum(), (West + 0.55f, 0, 0.1f))
            .Add(Clutter.Toolbox(), (West + 0.4f, 0, -0.7f), yaw: -70)
            .Add(SafetyGear.Cone(), (West + 1.25f, 0, -0.55f), yaw: 20)
            .Add(Storage.Pallet(), (West + 0.5f, 0, -1.75f), yaw: 90)
            .Repeat(Tools.Drum(Blue), 2, from: (West + 0.5f, 0.122f, -2.05f), step: (0, 0, 0.6f));
    }

    /// <summary>
    /// The south door itself is missing here because the LockedDoor suspect hangs in that opening.
    /// Things at y 0.21 go under the workbench top, and the seat is centred below the hatch.
    /// </summary>
    private static Model Entrance() => new Model()
        .Add(Doors.Shutter(2.6f, 3), (-2.5f, 0, South), yaw: 180)
        .Add(WallPieces.ExitSign(), (EntranceX, 2.45f, South), yaw: 180)
        .Add(Tools.Workwear(), (-0.6f, 1.75f, South), yaw: 180, scale: 0.9f)
        .Box(Rubber, (1.2f, 0.008f, 0.8f), (EntranceX, 0, South + 0.5f))
        .Add(Desks.Workbench(2.2f), (BenchX, 0, -1.45f), yaw: 90)
        .Add(Tools.Board(), (East, 1.8f, -1.45f), yaw: 90)
        .Add(Tools.Vice(), (BenchX - 0.22f, Desks.BenchTop, -2.3f), yaw: 90)
        .Add(Clutter.Clipboard(), (BenchX, Desks.BenchTop, -1.95f), yaw: 100)
        .Add(Storage.Bins(6, Blue), (BenchX - 0.1f, 0.21f, -1.2f), yaw: 90)
        .Add(Storage.Carton(0.45f, 0.3f, 0.4f), (BenchX, 0.21f, -2.1f), yaw: 90)
        .Add(Seats.Bench(1.6f), (East - 0.3f, 0, Hatch.Z), yaw: 90)
        .Add(Clutter.HardHat(Yellow), (East - 0.3f, 0.45f, Hatch.Z + 0.45f), yaw: 60);
}
