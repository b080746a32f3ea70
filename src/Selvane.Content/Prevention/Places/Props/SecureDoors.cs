using Selvane.Content.Kit.Architecture;
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Prevention.Places.Props;

/// <summary>Doors that open to a badge, and are meant to stay shut otherwise.</summary>
internal static class SecureDoors
{
    /// <summary>Shut in a doorway whose middle is on the origin, with its reader beside it.</summary>
    public static Model Locked() => new Model()
        .Add(Doors.Leaf(Navy), (-Doors.Width / 2, 0, 0.06f))
        .Add(Notice(), (0, 1.55f, 0.038f))
        .Add(BadgeReader(RedLed), (Doors.Width / 2 + 0.18f, 1.3f, 0));

    /// <summary>A leaf, hinged on the origin, with a carton and a wedge holding it back.</summary>
    public static Model Propped() => Doors.Leaf(Navy)
        .Add(Notice(), (Doors.Width / 2, 1.55f, 0.022f), yaw: 180)
        .Add(Storage.Carton(0.34f, 0.36f, 0.24f), (0.88f, 0, 0.15f), yaw: 180)
        .Extrude(Yellow, [(0, 0), (0.22f, 0), (0.22f, 0.09f)], 0.08f, (0.55f, 0, -0.02f), yaw: -90);

    public static Model BadgeReader(Finish lamp) => new Model()
        .Box(Black, (0.085f, 0.14f, 0.025f), (0, -0.07f, -0.0125f), chamfer: 0.006f)
        .Plate(lamp, 0.05f, 0.01f, (0, 0.05f, -0.026f))
        .Plate(LightGrey, 0.045f, 0.03f, (0, -0.01f, -0.026f));

    private static Model Notice() => Signs.Board("Plant_Sign_KeepLocked", 0.72f, 0.26f, 0.062f, Blue);
}
