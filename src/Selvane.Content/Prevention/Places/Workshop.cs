/*
 * Sets up the workshop as a scene with a single thing to flag, a note at the monitor on the bench.
 * Walls, Benches and Stores are modelled once, when the static Setting is initialised, and Build
 * turns that setting into a scene object before adding the note to it. Screen ties the monitor,
 * the note and the note's viewpoint together, and Zone fixes the spot from which the note is to be
 * looked at. Furniture has to stay clear of the floor around Zone.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Architecture;
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Machinery;
using Selvane.Content.Kit.Modelling;
using Selvane.Content.Kit.Outdoors;
using Selvane.Content.Prevention.Places.Props;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Prevention.Places;

/// <summary>
/// The fitters' workshop in which the controls are learnt. The floor is clear from the origin to the bench ahead, where the one
/// <see cref="Suspect"/> is.
/// </summary>
public static class Workshop
{
    private const float HalfWidth = 3.6f;
    private const float Front = 5.4f;
    private const float Back = -2.2f;
    private const float Height = 3.2f;

    /// <summary>Where the marked zone belongs; there is free floor for 0.8 m around it.</summary>
    public static readonly Spot Zone = (0, 0, 3);

    /// <summary>
    /// The foot of the monitor, used by Note and Benches. Static fields are initialised in the
    /// order they are written, so this one and Zone have to stay above Note and Setting, which
    /// would otherwise read values not yet set.
    /// </summary>
    private static readonly Spot Screen = (0.3f, Desks.BenchTop, Front - 0.4f);

    /// <summary>
    /// The enlarged note is wrapped in a model of its own so that its bounds, and with them the
    /// default focus and the collider, include the scale. It hangs at x 0.54 and z 4.988. Stand
    /// comes to 0.54 to the left and 2 in front, which leads back to x 0 and z 2.988, practically
    /// the middle of Zone.
    /// </summary>
    private static readonly SuspectPlan Note =
        SuspectPlan.Risk(
            SuspectId.WorkshopNote,
            new Model().Add(Paperwork.PasswordNote(), scale: 1.9f),
            (Screen.X + 0.24f, 1.17f, Screen.Z - 0.012f))
        with
        { Stand = (-Screen.X - 0.24f, Screen.Z - Zone.Z) };

    private static readonly Setting Setting =
        new("Workshop", Daylight.Day, Walls(), Benches(), Stores()) { View = ((0, 2, 0), -80) };

    /// <summary>
    /// The setting has to be built first, because BuildIn places the note as a child of the object
    /// it returns.
    /// </summary>
    public static SceneObject Build()
    {
        var workshop = Setting.Build();
        Note.BuildIn(workshop);
        return workshop;
    }

    private static Model Walls()
    {
        // The origin is not the middle of the room: it lies 2.2 from the south wall and 5.4 from
        // the north wall with the benches.
        var room = new Chamber(-HalfWidth, HalfWidth, Back, Front, Height)
        {
            Floor = Concrete with { Color = Color.Hex(0xA3ABAE) },
            Walls = Blockwork,
            Dado = (Blockwork with { Color = Color.Hex(0x6E9DA3) }, 1.2f),
        };
        room.Window(Side.West, 2.6f, width: 3.6f, sill: 1.2f, top: 2.7f, panes: 3)
            .Door(Side.South, 2, Navy)
            .Hang(WallPieces.ExitSign(), Side.South, 2, 2.45f)
            .Hang(Services.LightSwitch(), Side.South, 1.25f, 1.3f)
            .Hang(Tools.Workwear(), Side.South, 0.3f, 1.75f)
            .Hang(Storage.Lockers(4), Side.South, -1.5f, off: 0.26f)
            .Hang(WallPieces.Extinguisher(), Side.South, 3.05f, 0.95f)
            .Hang(Tools.Board(), Side.North, -1.85f, 1.7f)
            .Hang(Services.Trunking(5), Side.North, -0.7f, 1.1f)
            .Hang(Services.Sockets(), Side.North, -0.6f, 1.1f, off: 0.05f)
            .Hang(WallPieces.Clock(8, 20), Side.North, 1.3f, 2.5f)
            .Hang(WallPieces.FirstAidBox(), Side.North, 1.55f, 1.7f)
            .Hang(WallPieces.NoticeBoard(), Side.East, -0.6f, 1.7f)
            .Hang(Tools.Hose(), Side.West, -0.4f, 1.4f);
        // Rows at z -0.6, 1.85 and 4.3, so that the girders at 0.6 and 3.05 fall about midway
        // between them.
        var lights = new Model().Repeat(Luminaires.Batten(3.8f), 3, from: (0, Height, -0.6f), step: (0, 0, 2.45f));
        // The girders are as long as the room is wide. The pipe runs along the north wall to x
        // 3.35 and drops to the floor there, with the valve on its upright part.
        return room.ToModel()
            .Repeat(lights, 2, from: (-1.6f, 0, 0), step: (3.2f, 0, 0))
            .Repeat(Services.Girder(LightGrey, 2 * HalfWidth, 0.2f), 2, from: (0, Height - 0.2f, 0.6f), step: (0, 0, 2.45f))
            .Pipe(Blue, 0.05f, (-HalfWidth, 2.9f, Front - 0.15f), (3.35f, 2.9f, Front - 0.15f), (3.35f, 0, Front - 0.15f))
            .Add(Valves.Gate(Blue, 0.05f), (3.35f, 1.6f, Front - 0.15f));
    }

    /// <summary>
    /// Two benches 2.1 long and centred at -1.85 and 0.3 leave a gap of 0.05; the right one is
    /// centred on Screen. Things at y 0.21 belong beneath the bench tops, and the helmet at 1.05
    /// lies on the drawers, which are that high.
    /// </summary>
    private static Model Benches()
    {
        const float top = Desks.BenchTop;
        const float z = Front - 0.42f;
        return new Model()
            .Repeat(Desks.Workbench(2.1f), 2, from: (-1.85f, 0, z), step: (2.15f, 0, 0))
            .Add(Computers.Monitor(0.62f, Displays.SignIn()), Screen)
            .Add(Computers.KeyboardAndMouse(), (0.25f, top, z - 0.2f))
            .Add(Computers.Tower(), (1, 0.21f, z))
            .Add(Clutter.Mug(Teal), (-0.35f, top, z - 0.1f))
            .Add(Storage.Binders(3), (1.15f, top, z + 0.15f))
            .Add(Tools.Vice(), (-2.6f, top, z - 0.22f))
            .Add(Valves.Gate(Blue, 0.08f), (-1.9f, top + 0.116f, z), yaw: 70, pitch: 90)
            .Add(Clutter.Toolbox(), (-1.2f, top, z), yaw: -10)
            .Add(Storage.Bins(5, Blue), (-2.1f, 0.21f, z - 0.1f))
            .Add(Storage.Carton(0.5f, 0.32f, 0.4f), (-0.2f, 0.21f, z))
            .Add(Seats.Stool(), (-1.6f, 0, z - 0.65f))
            .Add(Storage.Drawers(Red, 6, 0.8f, 1.05f, 0.5f), (2.05f, 0, z + 0.05f))
            .Add(Clutter.HardHat(Yellow), (2.15f, 1.05f, z), yaw: 30);
    }

    private static Model Stores()
    {
        // Both loads are modelled once and passed to the two shelves in a different order.
        var cartons = new Model().Repeat(Storage.Carton(0.42f, 0.3f, 0.36f), 2, from: (-0.3f, 0, 0), step: (0.52f, 0, 0));
        var canisters = new Model().Repeat(Tools.Canister(), 4, from: (-0.4f, 0, 0), step: (0.25f, 0, 0));
        // Shelves and cupboard line the east side with yaw 90, facing the room. The spare pump
        // rests at 0.122 on top of two pallets at z 2.4 and 3.25, roughly across the joint between
        // them.
        return new Model()
            .Add(
                Storage.Shelving(1.25f, 0.45f, canisters, Storage.Bins(6, Blue), Storage.Bins(6, Yellow), cartons, cartons),
                (3.3f, 0, 3.6f),
                yaw: 90)
            .Add(
                Storage.Shelving(1.25f, 0.45f, cartons, cartons, Storage.Binders(10), Storage.Bins(5, Blue), canisters),
                (3.3f, 0, 2.25f),
                yaw: 90)
            .Add(Storage.Cupboard(Blue, 1, 1.9f), (3.35f, 0, 0.9f), yaw: 90)
            .Repeat(Storage.Pallet(), 2, from: (-2.9f, 0, 2.4f), step: (0, 0, 0.85f))
            .Add(Pumps.Spare(Teal), (-2.9f, 0.122f, 2.85f), yaw: 180, scale: 0.9f)
            .Add(Tools.Drum(Blue), (-3.2f, 0, -1.75f))
            .Add(Tools.CableDrum(), (-3, 0, 0.7f));
    }
}
