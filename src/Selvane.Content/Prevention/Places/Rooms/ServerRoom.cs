/*
 * Builds the server room behind the control room's south wall, taking its east side, north side
 * and door position from ControlRoom. Model returns the shell with its fixed equipment as one
 * piece, while Suspects supplies the backup units along the east wall and the two computers on the
 * desk. These are left out of Model, so both have to be used for a complete room. Racks, risers
 * and cable tray are lined up by repeated numbers and have to be moved together.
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

/// <summary>
/// The nook off the control room: racks opposite the door, backup supplies on one side and a desk on the other.
/// </summary>
internal static class ServerRoom
{
    private const float West = 6.4f;
    private const float East = ControlRoom.East;
    /// <summary>
    /// One wall thickness south of the control room's z 0, so the room lies wholly at negative z.
    /// </summary>
    private const float North = ControlRoom.South - Chamber.WallThickness;
    private const float South = North - 3;
    private const float Height = 2.6f;
    private const float DeskX = West + 0.36f;

    /// <summary>Within the walls.</summary>
    public static Bounds Inside => new(new Vector3(West, 0, South), new Vector3(East, Height, North));

    /// <summary>
    /// The computers stand 0.4 to either side of the desk's centre at z -1.15, and the one at -1.55
    /// is behind the keyboard that Model puts there. Yaw 90 turns the backup units on the east wall
    /// to face the room, and -90 does the same for the desk on the west.
    /// </summary>
    public static SuspectPlan[] Suspects() =>
    [
        Risk(FailedBackupSupply, Controls.BackupSupply(hasFailed: true), (East, 0, -0.85f), 90)
            with { Focus = (0, 1.1f, -0.6f), Stand = (0, 1.7f) },
        Harmless(HealthyBackupSupply, Controls.BackupSupply(hasFailed: false), (East, 0, -1.55f), 90)
            with { Focus = (0, 1.1f, -0.6f), Stand = (0, 1.7f) },
        Risk(ObsoleteSystem, Workstations.Obsolete(), (DeskX + 0.1f, Desks.Top, -0.75f), -90)
            with { Focus = (0, 0.36f, 0), Stand = (0, 0.9f) },
        Harmless(UpdatedSystem, Workstations.Updated(), (DeskX, Desks.Top, -1.55f), -90)
            with { Focus = (0, 0.3f, 0), Stand = (0, 1) },
    ];

    public static Model Model()
    {
        var room = new Chamber(West, East, South, North, Height) { Walls = Finish.Matt(0xD3DADF) };
        // Cut at the same x as the control room's doorway, which stands on the other side of this
        // wall. The middle rack, at 8.4, is straight opposite.
        room.Hole(Side.North, ControlRoom.ServerDoorX, Doors.Width)
            .Hang(Servers.Rack("NN-SSS-SS-SS"), Side.South, 7.75f)
            .Hang(Servers.Rack("N-NSS-SSS-S-"), Side.South, 8.4f)
            .Hang(Servers.Rack("NS-SS-N-SS-S"), Side.South, 9.05f)
            .Hang(AirConditioner(), Side.East, -1.3f, 2.05f)
            .Hang(Services.Trunking(2.9f), Side.East, -1.7f, 1.6f)
            .Hang(WallPieces.Extinguisher(), Side.North, 7.45f, 0.95f)
            .Hang(Shelf(), Side.West, -1.15f, 1.6f)
            .Hang(Services.LightSwitch(), Side.North, 9.2f, 1.15f);
        // Three cables from y 2 to 2.32, ending just above the 2.3 at which the tray is placed.
        var riser = new Model()
            .Repeat(new Model().Rod(Blue, 0.018f, (0, 2, 0), (0, 2.32f, 0), sides: 5), 3, (-0.05f, 0, 0), (0.05f, 0, 0));
        // The risers start at 7.75 and step by 0.65, which puts one over each rack at 7.75, 8.4
        // and 9.05; they share South + 0.55 with the tray. The upper carton sits at 0.45, the
        // height of the lower one.
        return room.ToModel()
            .Repeat(Luminaires.Panel(3.2f, Luminaires.Cool), 2, from: (7.6f, Height, -1.3f), step: (1.5f, 0, 0))
            .Add(Services.CableTray(East - West, drop: 0.3f), ((West + East) / 2, 2.3f, South + 0.55f))
            .Repeat(riser, 3, from: (7.75f, 0, South + 0.55f), step: (0.65f, 0, 0))
            .Add(Desks.Office(1.7f, 0.68f, LightGrey), (DeskX, 0, -1.15f), yaw: -90)
            .Add(Computers.Keyboard(), (DeskX + 0.22f, Desks.Top, -1.55f), yaw: -90)
            .Add(Storage.Carton(0.6f, 0.45f, 0.5f), (West + 0.45f, 0, South + 0.4f), yaw: 185)
            .Add(Storage.Carton(0.5f, 0.3f, 0.4f), (West + 0.45f, 0.45f, South + 0.4f), yaw: 170);
    }

    /// <summary>
    /// The origin is on the wall at the board's upper face: the board fills y -0.03 to 0 and z 0 to
    /// -0.3. Contents therefore stand at y 0, and the height given to Hang is that of the surface.
    /// </summary>
    private static Model Shelf() => new Model()
        .Box(LightGrey, (1.5f, 0.03f, 0.3f), (0, -0.03f, -0.15f))
        .Add(Storage.Binders(7, firstColor: 2), (-0.42f, 0, -0.15f))
        .Add(Storage.Bins(3, Blue), (0.35f, 0, -0.15f));

    /// <summary>
    /// The back is at z 0, against the wall, and the casing is 0.22 deep. The dark slot lies 0.001
    /// in front of it, or the two faces would coincide.
    /// </summary>
    private static Model AirConditioner() => new Model()
        .Rounded(White, (0.9f, 0.3f, 0.22f), 0.04f, (0, 0, -0.11f))
        .Plate(Charcoal, 0.76f, 0.03f, (0, 0.06f, -0.221f))
        .Add(new Sketch(14, 8, glow: 1).Text(0x55B8FF, "19", 7, 4, 6).Sized(0.08f), (0.33f, 0.18f, -0.22f));
}
