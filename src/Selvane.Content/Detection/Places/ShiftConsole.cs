/*
 * Puts together the desk, chair, computer and empty monitor housings in the room's coordinates,
 * with the trainee near the origin. Sizes and screen places come from ControlRoomLayout, which
 * also places the live pictures, so housings and pictures stay aligned.
 */
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Detection.ControlRoomLayout;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Detection.Places;

/// <summary>The trainee's chair and desk, the monitors without their pictures, and what the night shift left behind.</summary>
internal static class ShiftConsole
{
    public static Model Build()
    {
        // Stretching by DeskHeight / Desks.Top brings the desktop to exactly DeskHeight, the level
        // on which the clutter and the monitor feet are set.
        var desk = Desks.Console(DeskWidth, DeskBack - DeskFront).Stretched(1, DeskHeight / Desks.Top, 1);
        var console = new Model()
            .Add(desk, (0, 0, (DeskFront + DeskBack) / 2))
            .Add(Things(), (0, DeskHeight, 0))
            .Add(Seats.OfficeChair(), (0, 0, -0.05f), yaw: 180)
            .Add(Computers.Tower(), (1.2f, 0, 1.05f));
        foreach (var screen in new[] { Alerts.Resting, Scada.Resting, Firewall.Resting })
            console.Add(Monitor(screen), screen.Centre, screen.Yaw);
        return console;
    }

    /// <summary>Its origin is the middle of the picture.</summary>
    private static Model Monitor(ScreenPlace screen)
    {
        // The desktop's height seen from the picture's middle, so it is negative: a centre 0.35
        // above the desk gives -0.35, and the post is 0.35 tall. The centre must lie above
        // DeskHeight, or the post has no positive height.
        var foot = DeskHeight - screen.Centre.Y;
        // The dark plate sits 0.004 behind the origin, which leaves the plane of the picture free.
        return new Model()
            .Add(Computers.Bezel(screen.Width, screen.Height), (0, 0, 0.004f))
            .Plate(DarkScreen, screen.Width, screen.Height, (0, 0, 0.004f))
            .Box(Slate, (0.07f, -foot, 0.03f), (0, foot, 0.06f))
            .Box(Slate, (0.3f, 0.014f, 0.18f), (0, foot, 0.05f), chamfer: 0.006f);
    }

    /// <summary>
    /// Heights count from the desktop. The first box is a mat 0.003 thick, so what lies on it
    /// starts at 0.003 and the rest at 0.
    /// </summary>
    private static Model Things() => new Model()
        .Box(Finish.Matt(0x46586B), (1.24f, 0.003f, 0.58f), (-0.12f, 0, 0.99f))
        .Add(Computers.KeyboardAndMouse(), (-0.02f, 0.003f, 1.14f))
        .Add(Clutter.Mug(Teal), (-0.4f, 0, 1.42f), yaw: 200)
        .Add(Clutter.Logbook(), (-0.46f, 0.003f, 1.06f), yaw: -10)
        .Add(Clutter.PenPot(), (0.3f, 0, 1.58f))
        .Add(Clutter.Radio(), (1.3f, 0, 1.05f), yaw: 50)
        .Add(Clutter.Clipboard(), (1.2f, 0, 0.78f), yaw: 35)
        .Add(Clutter.Papers(), (-1.3f, 0, 0.82f), yaw: -30)
        .Add(Plants.Tuft(White), (-1.44f, 0, 1.15f), scale: 0.35f);
}
