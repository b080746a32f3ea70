/*
 * Builds the control room and one clip that lowers its blinds while the scene dims. The static
 * setting holds the shell from Room and the furniture; Build turns it into scene objects, hangs a
 * movable blind for each entry of Windows and mounts a player for the clip. Room cuts its openings
 * from the same entries, so glass, headrails and slats stay aligned. The caller gets the player
 * and the alarm light to drive.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Architecture;
using Selvane.Content.Kit.Modelling;
using Selvane.Content.Kit.Outdoors;
using Selvane.Engine.Animation;
using Selvane.Engine.Graphics;
using static Selvane.Content.Kit.Modelling.Finishes;
using static Selvane.Content.Mitigation.CrisisRoomLayout;

namespace Selvane.Content.Mitigation.Places;

/// <summary>The control room from which the crisis is managed.</summary>
public static class CrisisRoom
{
    private const float DrawnUp = 0.07f;
    private const float BrightnessBehindBlinds = 0.86f;

    // The sun stands behind the building: a baked patch of sunshine would outlast the closing of the blinds.
    private static readonly Setting Setting = new(
        "CrisisRoom",
        Daylight.Day with { Bearing = 125, Elevation = 30 },
        Room(),
        CrisisFurniture.BoardSide(),
        CrisisFurniture.Workplaces(),
        CrisisFurniture.WindowSide(),
        CrisisFurniture.OfficeSide(),
        CrisisFurniture.DoorSide())
    {
        View = ((-1, 0.4f, 13), -28),
        IsSeated = true,
    };

    /// <summary>
    /// A property, because the initialiser of Setting calls Room, which reads it: a field declared
    /// down here would still be null at that moment. Along is X for the north wall and Z for the
    /// west one, the axis in which each wall runs.
    /// </summary>
    private static (WallArea Area, Side Side, float Along, int Panes)[] Windows =>
        [(FrontWindow, Side.North, FrontWindow.Centre.X, 1), (SideWindow, Side.West, SideWindow.Centre.Z, 3)];

    public static CrisisRoomSet Build()
    {
        var room = Setting.Build();
        var scenery = room.Require<Scenery>();
        var closing = new AnimationClip(BlindsSeconds).Drive(
            () => scenery.Brightness, value => scenery.Brightness = value, (0, 1), (BlindsSeconds, BrightnessBehindBlinds));
        foreach (var (area, side, _, _) in Windows)
        {
            var slats = Blinds.Slats(area.Size.X + 0.06f, area.Size.Y - 0.015f).Movable("Blind");
            // Hung at the top edge, so that the Y scale in the clip draws it out from there. The
            // number behind Side serves as the yaw.
            var blind = room.Place(slats, area.Centre with { Y = area.Top }, (float)side).Transform;
            closing.Scale(blind, (0, new Vector3(1, DrawnUp, 1)), (BlindsSeconds, Vector3.One));
        }

        // Puts blinds and brightness in their state at time 0; without it the slats would stand at
        // full length until the clip first runs.
        closing.Apply(0);
        var alarm = room.Place(AlarmBar.Build(), AlarmLamp);
        return new CrisisRoomSet(room, room.Mount(new TimelinePlayer { Clip = closing }), alarm.Light);
    }

    private static Model Room()
    {
        var room = new Chamber(LeftWall, RightWall, BackWall, FrontWall, Ceiling)
        {
            Floor = Carpet,
            Accents =
            {
                [Side.North] = Finish.Matt(0x7F9AB0),
                [Side.East] = Finish.Matt(0xC3D3D8),
                [Side.South] = Finish.Matt(0x2F4D70),
            },
        };
        foreach (var (area, side, along, panes) in Windows)
        {
            room.Window(side, along, area.Size.X, area.Top - area.Size.Y, area.Top, panes)
                .Hang(Blinds.Headrail(area.Size.X + 0.08f), side, along, area.Top);
        }

        var panel = room.PanelCeiling();
        var model = room.Door(Side.South, CrisisFurniture.DoorX, Beech).ToModel();
        foreach (var (column, row) in new[] { (2, 1), (6, 1), (10, 1), (2, 5), (6, 5), (10, 5) })
            model.Add(Luminaires.Panel(3), panel(column, row));
        // The two stand at X -2.27 and -2.27 + 4.54 = 2.27, mirrored about the middle.
        return model.Repeat(Luminaires.Downlight(2.2f), 2, from: (-2.27f, Ceiling, FrontWall - 1), step: (4.54f, 0, 0));
    }
}
