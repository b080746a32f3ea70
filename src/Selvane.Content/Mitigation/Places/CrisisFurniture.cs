/*
 * Models the furnishing of the crisis room in five parts, one for each public method, and each
 * call returns a new model. Positions lean on the constants of CrisisRoomLayout, so most fittings
 * follow a board, desk or wall that is moved there. The walls on the office and door sides are
 * first built straight on, with the wall at z = 0 and the room towards negative z, and then turned
 * and moved into place as a whole.
 */
using Selvane.Content.Kit.Architecture;
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;
using Selvane.Content.Shell.Exhibits;
using Selvane.Engine.Graphics;
using static Selvane.Content.Kit.Modelling.Finishes;
using static Selvane.Content.Mitigation.CrisisRoomLayout;

namespace Selvane.Content.Mitigation.Places;

/// <summary>What stands and hangs in the crisis room, one side at a time, so that only the sides in view are drawn.</summary>
internal static class CrisisFurniture
{
    /// <summary>
    /// Measured in the room. DoorSide negates it, because that wall is turned by 180 degrees after
    /// it is built.
    /// </summary>
    public const float DoorX = -2.7f;

    public static Model BoardSide()
    {
        // What lies on a sideboard is gathered in a model of its own, with places relative to the
        // sideboard, and so moves along with it.
        var manuals = new Model()
            .Add(Storage.Binders(5, firstColor: 2), (-0.75f, 0, 0.03f))
            .Add(Clutter.RadiosOnCharge(), (-0.3f, 0, 0))
            .Add(Clutter.HardHat(Yellow), (0.82f, 0, 0), yaw: -30);
        var printing = new Model().Add(Computers.Printer(), (0.65f, 0, 0)).Add(Clutter.Papers(), (0.15f, 0, 0), yaw: 80);
        var wall = new Model()
            .Add(Corners.Sideboard(2, Fabric, manuals), (MatrixBoard.Centre.X, 0, FrontWall))
            .Add(Corners.Sideboard(2, Fabric, printing), (UpdateBoard.Centre.X, 0, FrontWall))
            .Add(WallWasher(MatrixBoard))
            .Add(WallWasher(UpdateBoard))
            .Add(Whiteboard(UpdateBoard.Size), UpdateBoard.Centre);
        foreach (var (centre, size) in new[] { MatrixBoard, LeftScreen, RightScreen, UpdateBoard })
        {
            // Half the size of the block behind a board. The block covers 80 % of the board's
            // width and height, so it stays hidden from the front: a board 2 m wide gets one of
            // 1.6 m. With 0.035 as half the depth, its back just touches the front wall.
            var corner = new Vector3(size * 0.4f, 0.035f);
            var bracket = centre with { Z = FrontWall - corner.Z };
            wall.Block(Charcoal, bracket - corner, bracket + corner);
            // The whiteboard already has its frame from Whiteboard, so only the three screens get
            // a bezel. It is moved 5 mm off the plane of the screen's centre.
            if (centre != UpdateBoard.Centre)
                wall.Add(Computers.Bezel(size.X, size.Y), centre + Vector3.Forward * 0.005f);
        }

        return wall;
    }

    public static Model Workplaces()
    {
        // Things on a desk are placed relative to that desk, at DeskHeight, before the desk itself
        // is placed. Moving Desk or OperatorDesk in the layout takes them along.
        var own = Desks.Office(DeskTop.X, DeskTop.Y, Finish.Satin(0xAE9270))
            .Box(Finish.Matt(0x33465C), (0.8f, 0.003f, 0.4f), (0, DeskHeight, -0.21f))
            .Add(Clutter.Logbook(), (-0.62f, DeskHeight, -0.17f), yaw: -16)
            .Add(Clutter.PenPot(), (-0.42f, DeskHeight, 0.36f))
            .Add(Clutter.Mug(White), (0.4f, DeskHeight, 0.24f), yaw: -20)
            .Add(Clutter.Papers(), (0.62f, DeskHeight, -0.06f), yaw: 18)
            .Add(Storage.Drawers(LightGrey, 3), (-0.68f, 0, -0.1f));
        var operators = Desks.Office(OperatorDeskTop.X, OperatorDeskTop.Y, White)
            .Add(Computers.KeyboardAndMouse(), (0, DeskHeight, -0.22f))
            .Add(Computers.Monitor(picture: Screens.Trends()), (-0.33f, DeskHeight, 0.14f), yaw: -22)
            .Add(Computers.Monitor(picture: Screens.Events()), (0.3f, DeskHeight, 0.2f), yaw: 4)
            .Add(Clutter.Mug(Yellow), (0.6f, DeskHeight, -0.1f));
        // The chair is placed in the room and not on the desk's model, so it stays where it is
        // when Desk changes.
        return new Model()
            .Add(own, Desk)
            .Add(Seats.OfficeChair(), (0, 0, -0.05f), yaw: 180)
            .Add(operators, OperatorDesk, OperatorYaw);
    }

    public static Model WindowSide() => new Model()
        .Add(Plants.Fig(), (LeftWall + 0.42f, 0, 2.75f), scale: 0.8f)
        .Add(Radiator(2.6f), (LeftWall, 0.18f, SideWindow.Centre.Z), yaw: -90)
        .Add(Corners.Cloakroom(), (LeftWall, 0, -1.5f), yaw: -90)
        .Add(MeetingTable(), (-2.5f, 0, 0.5f));

    public static Model OfficeSide()
    {
        // The x values run along the wall. After the quarter turn below they become places along
        // the depth of the room.
        var wall = new Model()
            .Add(WallPieces.Rota(), (-1.7f, 1.85f, 0))
            .Add(Corners.SpareDesk(null, null), (-0.1f, 0, 0))
            .Add(WallPieces.NoticeBoard(), (-0.1f, 1.85f, 0))
            .Add(Clutter.WasteBin(), (-1.2f, 0, -0.25f))
            .Add(Corners.Archive(), (1.55f, 0, 0))
            .Add(Services.Grille(0.8f, 0.25f), (-0.1f, 3, 0));
        return new Model().Add(wall, (RightWall, 0, 0), yaw: 90);
    }

    public static Model DoorSide()
    {
        // The half turn swaps the signs of x. The exit sign at 2.7 here ends up at -2.7 in the
        // room, over the door, and the switch at 2.7 - 0.75 = 1.95 ends up at -1.95.
        var wall = new Model()
            .Add(WallPieces.ExitSign(), (-DoorX, 2.45f, 0))
            .Add(Services.LightSwitch(), (-DoorX - 0.75f, 1.1f, 0))
            .Add(WallPieces.Extinguisher(), (-DoorX - 1.1f, 0.85f, 0))
            .Add(Seats.Sofa(2, Finish.Matt(0x2C8088)), (0.3f, 0, -0.48f))
            .Add(Posters.Name().Sized(1.7f), (0.2f, 1.85f, -0.01f))
            .Add(Corners.Kitchenette(), (-2.3f, 0, 0))
            .Add(WallPieces.FirstAidBox(), (-DoorX + 0.9f, 1.55f, 0));
        return new Model().Add(wall, (0, 0, BackWall), yaw: 180);
    }

    private static Model MeetingTable() => Desks.RoundTable(0.6f, DeskHeight)
        .Add(Computers.Laptop(Slate), (0, DeskHeight, 0.22f), yaw: -20)
        .Add(Clutter.Clipboard(), (0.25f, DeskHeight, -0.2f), yaw: 110)
        .Add(Clutter.Mug(Teal), (-0.25f, DeskHeight, -0.15f))
        .Add(Seats.OfficeChair(), (-0.2f, 0, 0.85f), yaw: -20)
        .Add(Seats.OfficeChair(), (-0.3f, 0, -0.85f), yaw: 205);

    /// <summary>A strip light hidden under a board, which lifts the wall behind the assistant and the operator.</summary>
    private static Model WallWasher(WallArea board) => new Model().Light(
        () => new Light { Kind = LightKind.Panel, Size = new(board.Size.X, 0.04f), Intensity = 0.45f, Color = Luminaires.Warm },
        board.Centre with { Y = board.Top - board.Size.Y - 0.05f });

    /// <summary>The frame and pen tray round a writing surface that is centred on the origin.</summary>
    private static Model Whiteboard(Vector2 size)
    {
        // The tray hangs 0.04 below the lower edge of the surface: at a height of 1.2 that is -0.6
        // - 0.04 = -0.64.
        var tray = -size.Y / 2 - 0.04f;
        // A box is placed by its underside. Starting 0.03 below the surface and being 0.06 higher
        // than it, the frame shows 0.03 at the top and at the bottom.
        var board = new Model()
            .Box(Steel, (size.X + 0.06f, size.Y + 0.06f, 0.03f), (0, -size.Y / 2 - 0.03f, 0.02f))
            .Box(Steel, (0.9f, 0.015f, 0.08f), (0.4f, tray, -0.03f));
        // The pens lie at x = 0.25, 0.44 and 0.63. Their height is the tray's thickness of 0.015
        // plus their radius of 0.011, so they rest on the tray without sinking in.
        foreach (var (i, ink) in new[] { Navy, Teal, Red }.Index())
            board.Cylinder(ink, 0.011f, 0.13f, (0.25f + i * 0.19f, tray + 0.026f, -0.04f), roll: 90, sides: 6);
        return board;
    }

    /// <summary>
    /// Ribs stand 0.1 apart: a length of 2.6 gives 26 of them, from -1.25 to 1.25, with gaps of
    /// 0.025. The pipes end 0.18 below the origin, which is the height at which WindowSide hangs
    /// the radiator, so they reach the floor. Change both together.
    /// </summary>
    private static Model Radiator(float length) => new Model()
        .Box(LightGrey, (length, 0.46f, 0.05f), (0, 0.02f, -0.025f), chamfer: 0)
        .Repeat(
            new Model().Box(White, (0.075f, 0.5f, 0.04f), chamfer: 0),
            (int)MathF.Round(length / 0.1f),
            from: (0.05f - length / 2, 0, -0.07f),
            step: (0.1f, 0, 0))
        .Pair(new Model().Rod(Steel, 0.011f, (length / 2 - 0.05f, 0.02f, -0.03f), (length / 2 - 0.05f, -0.18f, -0.03f)));
}
