/*
 * Models the lobby as one Setting made of five parts: the shell of the room, the plants and
 * benches by the window, the reception, the exhibits and the sofa corner. Groups such as the
 * counter are put together around their own origin, then turned and moved into the room by the
 * method that returns them. In room coordinates x runs across, y up from the floor and z from Back
 * to Front. Build turns the setting into a scene object and adds the room tone.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Architecture;
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Machinery;
using Selvane.Content.Kit.Modelling;
using Selvane.Content.Kit.Outdoors;
using Selvane.Content.Shell.Exhibits;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Shell;

/// <summary>
/// The visitor centre in which menus, slides, questions and debriefs are shown. The middle is kept clear for them.
/// </summary>
public static class Lobby
{
    private const float HalfWidth = 5.6f;
    /// <summary>
    /// The room is 10 deep, but its middle lies at z 0.4 and not at 0, as (5.4 - 4.6) / 2 shows.
    /// What must be centred in depth needs that mean, as the rafters do.
    /// </summary>
    private const float Front = 5.4f;
    private const float Back = -4.6f;
    private const float Height = 3.6f;

    /// <summary>
    /// Evaluated once, when the type is initialised, so the five models are made a single time
    /// however often Build is called. The measures above are constants, so their place relative to
    /// this field does not matter.
    /// </summary>
    private static readonly Setting Setting =
        new("Lobby", Daylight.Day, Hall(), WindowSide(), Reception(), Exhibition(), Lounge());

    public static SceneObject Build()
    {
        var lobby = Setting.Build();
        lobby.MountAmbience(ContentLibrary.Current.Sound("room-tone"), volume: 0.6f);
        return lobby;
    }

    private static Model Hall()
    {
        var hall = new Chamber(-HalfWidth, HalfWidth, Back, Front, Height)
        {
            Floor = Parquet,
            Skirting = White,
            Accents = { [Side.West] = Finish.Matt(0x24405F) },
        };
        // The exit sign shares the door's -2.6, and the switch and extinguisher hang to either
        // side of it, so a door that moves must take all three along. The windows' top of 3.3
        // stays just below the underside of the rafters at 3.38.
        hall.Window(Side.North, 0, width: 10.6f, sill: 0.14f, top: 3.3f, panes: 5)
            .Window(Side.West, 4.1f, width: 1.9f, sill: 0.14f, top: 3.3f, panes: 1)
            .Window(Side.South, 2.4f, width: 4, sill: 1, top: 2.8f, panes: 3)
            .Door(Side.South, -2.6f, Beech)
            .Hang(WallPieces.ExitSign(), Side.South, -2.6f, 2.45f)
            .Hang(Services.LightSwitch(), Side.South, -1.85f, 1.1f)
            .Hang(WallPieces.Extinguisher(), Side.South, -3.75f, 0.95f)
            .Hang(WallPieces.Clock(10, 8), Side.South, -0.75f, 2.4f);

        // A box is placed by the middle of its base, so a rafter 0.22 high starts 0.22 below the
        // ceiling and ends flush with it.
        var rafter = new Model().Box(Beech, (0.08f, 0.22f, Front - Back), (0, Height - 0.22f, (Front + Back) / 2));
        // The lamps hang midway between rafters: those at x -3.71 and -2.65 leave -3.18 between
        // them, and those at -0.53 and 0.53 leave 0. A change to the spacing of one row needs a
        // matching change to the other.
        var downlights = new Model().Repeat(Luminaires.Downlight(3.4f), 3, from: (-3.18f, Height, 0), step: (3.18f, 0, 0));
        return hall.ToModel()
            .Repeat(rafter, 10, from: (-4.77f, 0, 0), step: (1.06f, 0, 0))
            .Repeat(downlights, 3, from: (0, 0, -3.1f), step: (0, 0, 2.8f));
    }

    private static Model WindowSide() => new Model()
        .Add(Plants.Fig(), (-4.3f, 0, 4.75f), scale: 1.25f)
        .Add(Plants.Tuft(Navy), (-3.75f, 0, 4.9f))
        .Add(Plants.Tuft(White), (4.1f, 0, 4.85f), scale: 1.2f)
        .Add(Seats.Bench(1.8f), (-2.1f, 0, 4.75f))
        .Add(Seats.Bench(1.8f), (2.1f, 0, 4.75f));

    private static Model Reception()
    {
        // Heights add up from the floor: 0.1 of plinth and 0.92 of body carry the top at 1.02, and
        // its 0.05 gives the 1.07 on which the small things stand. The slats touch the body's
        // front at z -0.09, and the desk lies on the other side.
        var counter = new Model()
            .Box(Charcoal, (2.9f, 0.1f, 0.2f), (0, 0, 0.02f))
            .Box(Slate, (3, 0.92f, 0.22f), (0, 0.1f, 0.02f))
            .Repeat(
                new Model().Box(Beech, (0.07f, 0.92f, 0.03f), chamfer: 0), 30, from: (-1.45f, 0.1f, -0.105f), step: (0.1f, 0, 0))
            .Box(White, (3.12f, 0.05f, 0.42f), (0, 1.02f, 0))
            .Add(Desks.Office(2.9f, 0.7f, White), (0, 0, 0.48f), yaw: 180)
            .Add(Computers.Monitor(picture: Screens.Events()), (0.6f, Desks.Top, 0.36f), yaw: 180)
            .Add(Computers.KeyboardAndMouse(), (0.6f, Desks.Top, 0.65f), yaw: 180)
            .Add(Seats.OfficeChair(), (0.5f, 0, 1.15f), yaw: 15)
            .Add(Plants.Tuft(Teal), (-1.25f, 1.07f, 0), scale: 0.42f)
            .Add(Clutter.Clipboard(), (-0.3f, 1.07f, -0.02f), yaw: 12)
            .Add(Clutter.PenPot(), (-0.02f, 1.07f, 0.06f))
            .Repeat(Luminaires.Pendant(Brass, 1.2f, drop: 0.95f), 2, from: (-1.25f, Height, 0), step: (2.5f, 0, 0));
        return new Model()
            .Add(counter, (-3.9f, 0, 0), yaw: -90)
            .Add(Posters.Name().Sized(2.7f), (-HalfWidth + 0.02f, 2.15f, 0), yaw: -90)
            .Add(Plants.Trough(1.6f), (-HalfWidth + 0.3f, 0, -3.1f), yaw: -90);
    }

    private static Model Exhibition()
    {
        var wall = new Model();
        // Taking 1 from the index centres three posters at -1.7, 0 and 1.7. A fourth would need
        // another offset. The lamps sit at negative z, which the turn by 90 degrees below points
        // into the room.
        foreach (var (i, poster) in new[] { Posters.Source(), Posters.Treatment(), Posters.Supply() }.Index())
        {
            wall.Add(WallPieces.Framed(poster, 1.2f, White), ((i - 1) * 1.7f, 1.95f, 0))
                .Add(Luminaires.Downlight(2.2f), ((i - 1) * 1.7f, Height, -1.1f));
        }

        // The valve takes the pump's bore so that the two fit. It keeps the outlet's X and Z but
        // has a height of its own, so it would not follow an outlet that moves up or down.
        var exhibit = Pumps.Spare(Teal).Add(Valves.Gate(Navy, Pumps.Bore), Pumps.Outlet with { Y = 1.23f }, yaw: 90);
        var pump = new Model().Box(White, (1, 0.3f, 2.1f)).Add(exhibit, (0, 0.3f, 0));
        return new Model()
            .Add(wall, (HalfWidth, 0, -0.3f), yaw: 90)
            .Add(pump, (4.85f, 0, 3))
            .Add(ScaleModel(), (4.1f, 0, -0.3f), yaw: 90)
            .Add(Plants.Fig(Navy), (5, 0, -3.95f), yaw: 40, scale: 1.15f);
    }

    /// <summary>
    /// Each layer starts where the one below ends: 0.68, then 0.76 after the white top, then 0.77
    /// after the green ground, on which the shrunken site stands.
    /// </summary>
    private static Model ScaleModel() => new Model()
        .Box(Navy, (1.7f, 0.68f, 1.1f))
        .Box(White, (2, 0.08f, 1.4f), (0, 0.68f, 0))
        .Box(Finish.Matt(0x8DB070), (1.9f, 0.01f, 1.3f), (0, 0.76f, 0))
        .Add(Waterworks.Site(), (-0.06f, 0.77f, -0.94f), scale: 0.018f);

    private static Model Lounge()
    {
        var cloth = Finish.Matt(0x2C8088);
        // The table stands on the rug, so its height of 0.44 and the rug's 0.012 make the 0.452 at
        // which the mug and papers lie.
        var corner = new Model()
            .Box(Finish.Matt(0xC9CCC8), (3.6f, 0.012f, 2), (0, 0, -0.75f))
            .Add(Seats.Sofa(3, cloth))
            .Add(Seats.Sofa(1, Fabric), (1.55f, 0, -1.15f), yaw: 75)
            .Add(Desks.RoundTable(0.42f, 0.44f), (0, 0.012f, -1.1f))
            .Add(Clutter.Mug(Navy), (0.2f, 0.452f, -1.05f))
            .Add(Clutter.Papers(), (-0.12f, 0.452f, -1.15f), yaw: 20);
        return new Model()
            .Add(corner, (2.4f, 0, Back + 0.55f), yaw: 180)
            .Add(Clutter.WaterCooler(), (-0.75f, 0, Back + 0.22f), yaw: 180)
            .Add(Clutter.WasteBin(), (-1.15f, 0, Back + 0.22f));
    }
}
