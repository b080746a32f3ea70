/*
 * Describes the control room as a shell with windows, a door and lamps, plus the console and a
 * group of furniture for each of three walls. X runs from west to east and z from south to north.
 * The east and south groups are laid out along a wall at z = 0, with negative z reaching into the
 * room, and are then turned and moved as a whole; the west group is placed directly in room
 * coordinates.
 */
using Selvane.Content.Kit.Architecture;
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;
using Selvane.Content.Kit.Outdoors;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Detection.Places;

/// <summary>
/// The control room at dawn: a glazed corner above the works. Its windows reach almost from floor to ceiling, because from
/// the chair the view shows only above and below the monitors.
/// </summary>
public static class TreatmentControlRoom
{
    private const float West = -3.9f;
    private const float East = 3.9f;
    private const float South = -3.4f;
    private const float North = 3.2f;
    private const float Height = 3.2f;
    /// <summary>
    /// Both windows share these heights, which leave 0.3 of wall below the glass and 0.12 above it.
    /// </summary>
    private const float Sill = 0.3f;
    private const float Lintel = 3.08f;

    /// <summary>
    /// The models are made once, when the type is initialised, and Build works from this one
    /// setting. An error in any of them therefore surfaces as a type initialisation failure. The
    /// view's z of 7 lies beyond the north wall at 3.2, and its height is below the floor.
    /// </summary>
    private static readonly Setting Setting = new(
        "TreatmentControlRoom",
        Daylight.Dawn,
        Room(),
        ShiftConsole.Build(),
        WindowSide(),
        PanelSide(),
        DoorSide())
    {
        View = ((1.5f, -1.2f, 7), -20),
        IsSeated = true,
    };

    public static SceneObject Build() => Setting.Build();

    private static Model Room()
    {
        var room = new Chamber(West, East, South, North, Height)
        {
            Floor = Carpet,
            Accents = { [Side.East] = Finish.Matt(0x9DB7BE) },
        };
        // Gives a function that turns a column and row of the ceiling grid into a position, so the
        // lamps below line up with the panels.
        var panel = room.PanelCeiling();
        var model = room
            .Window(Side.North, 0, width: 7.3f, Sill, Lintel, panes: 3)
            .Window(Side.West, 1.25f, width: 3.4f, Sill, Lintel, panes: 2)
            .Door(Side.South, 2.4f, Navy)
            .ToModel();
        // Three lamps in row 2 and two in row 6, the latter at columns midway between the former.
        foreach (var (column, row) in new[] { (2, 2), (6, 2), (10, 2), (4, 6), (8, 6) })
            model.Add(Luminaires.Panel(2.3f, Luminaires.Cool), panel(column, row));
        return model;
    }

    /// <summary>
    /// The west window covers z from -0.45 to 2.95, so the desk and notice board at -1.7 have solid
    /// wall behind them.
    /// </summary>
    private static Model WindowSide() => new Model()
        .Add(Plants.Fig(White), (West + 0.45f, 0, -0.3f), scale: 0.85f)
        .Add(Corners.SpareDesk(Screens.Trends(), null), (West, 0, -1.7f), yaw: -90)
        .Add(WallPieces.NoticeBoard(), (West, 1.85f, -1.7f), yaw: -90)
        .Add(Clutter.WasteBin(), (West + 0.3f, 0, -2.85f));

    private static Model PanelSide()
    {
        var things = new Model()
            .Add(Clutter.RadiosOnCharge(), (-1.1f, 0, 0))
            .Add(Clutter.HardHat(White), (-0.55f, 0, -0.02f), yaw: 30)
            .Add(Clutter.Clipboard(), (0, 0, -0.02f), yaw: 70)
            .Add(Computers.Printer(), (1.1f, 0, 0));
        // The diagram and the sideboard are both 3 wide and share x = -0.9, which keeps them
        // flush.
        var wall = new Model()
            .Add(MimicPanel.Build(), (-0.9f, 1.85f, 0))
            .Add(Corners.Sideboard(3, White, things), (-0.9f, 0, 0))
            .Add(Plants.Tuft(Navy), (-2.8f, 0, -0.4f), scale: 1.2f)
            .Add(WallPieces.Clock(6, 30), (1.5f, 2.6f, 0))
            .Add(Storage.Lockers(3), (2.7f, 0, -0.26f))
            .Add(Corners.Archive(), (1.5f, 0, 0));
        // The quarter turn makes local x run from north to south: the lockers at (2.7, 0, -0.26)
        // end up at x = 3.64, z = -2.7.
        return new Model().Add(wall, (East, 0, 0), yaw: 90);
    }

    private static Model DoorSide()
    {
        var wall = new Model()
            .Add(WallPieces.ExitSign(), (-2.4f, 2.45f, 0))
            .Add(Services.LightSwitch(), (-1.65f, 1.1f, 0))
            .Add(WallPieces.Extinguisher(), (-1.35f, 0.85f, 0))
            .Add(Corners.Cloakroom(), (-0.45f, 0, 0))
            .Add(Seats.Bench(1.2f), (-0.45f, 0, -0.25f))
            .Add(Corners.Kitchenette(), (1.45f, 0, 0))
            .Add(WallPieces.Rota(), (1.45f, 2.2f, 0))
            .Add(WallPieces.FirstAidBox(), (3.3f, 1.6f, 0))
            .Add(Services.Grille(0.8f, 0.25f), (-0.45f, 2.7f, 0));
        // The half turn reverses x, so the exit sign at -2.4 lands at 2.4, the offset given for
        // the door. Anything meant to line up with the door needs the opposite sign here.
        return new Model().Add(wall, (0, 0, South), yaw: 180);
    }
}
