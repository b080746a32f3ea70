/*
 * Builds two indoor tanks, each a single Model that stands on its origin with its front toward
 * negative Z. SurgeVessel turns a shell from a profile, then adds bolts and legs in loops; Dosing
 * stacks its parts on a tray in one expression. Labels are flat, so they are placed just beyond
 * the shell's radius.
 */
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Machinery;

/// <summary>Vessels that stand indoors.</summary>
public static class Tanks
{
    /// <summary>A pressure vessel on legs, 3.9 m high, with a manhole and a sight glass.</summary>
    public static Model SurgeVessel()
    {
        var shell = Finish.Glossy(0xC3CBD0);
        // Profile points are (radius, height), walked upwards so that the outside is on the right.
        // The extra points at heights 1 and 3.3 end the blend into the domes, so the long wall
        // between them shades as a straight cylinder.
        var vessel = new Model()
            .Lathe(shell, [(0, 0.4f), (0.4f, 0.46f), (0.66f, 0.64f), (0.75f, 0.9f), (0.75f, 1), (0.75f, 3.3f), (0.75f, 3.4f),
                (0.66f, 3.66f), (0.4f, 3.84f), (0, 3.9f)])
            .Repeat(new Model().Lathe(Blue, [(0.755f, 0), (0.755f, 0.14f)]), 2, from: (0, 0.95f, 0), step: (0, 1.7f, 0))
            .Cylinder(shell, 0.22f, 0.16f, (0, 1.5f, -0.68f), pitch: -90)
            .Cylinder(Steel, 0.29f, 0.05f, (0, 1.5f, -0.84f), pitch: -90)
            .Add(WallPieces.Tag("V-201", 0.16f), (0, 2.25f, -0.76f))
            .Tube(Chrome, 0.018f, (-0.45f, 1.2f, -0.55f), (-0.52f, 1.2f, -0.66f), (-0.52f, 2.5f, -0.66f), (-0.45f, 2.5f, -0.55f));
        // Each bolt is modelled 0.245 off its own origin, so the roll carries it round the
        // manhole's centre. They start at -0.89, the front of the flange.
        for (var i = 0; i < 8; i++)
            vessel.Add(
                new Model().Cylinder(Charcoal, 0.016f, 0.02f, (0.245f, 0, 0), pitch: -90, sides: 5),
                (0, 1.5f, -0.89f),
                roll: i * 45);
        // The yaw swings each leg out to a diagonal. Its top, at 0.9, ends hidden inside the
        // shell, which is 0.75 in radius there.
        for (var i = 0; i < 4; i++)
            vessel.Add(new Model().Box(Slate, (0.1f, 0.9f, 0.1f), (0, 0, 0.67f)), yaw: 45 + i * 90);
        return vessel;
    }

    /// <summary>A chemical tank in its spill tray, with a dosing pump on top.</summary>
    public static Model Dosing(string tag) => new Model()
        .Box(Yellow, (1.05f, 0.22f, 1.05f), chamfer: 0.03f)
        .Plate(Black, 0.95f, 0.95f, (0, 0.222f, 0), pitch: 90)
        .Lathe(Finish.Satin(0xD9DDBE), [(0.44f, 0.22f), (0.44f, 1.05f)])
        .Lathe(White, [(0.44f, 1.05f), (0.44f, 1.42f), (0.36f, 1.54f), (0.14f, 1.6f), (0, 1.6f)])
        .Box(Teal, (0.16f, 0.17f, 0.22f), (0, 1.59f, 0), chamfer: 0.02f)
        .Tube(Grey, 0.012f, (0, 1.68f, -0.1f), (0, 1.68f, -0.18f), (0, 2, -0.18f), (0, 2, 0.58f))
        .Add(WallPieces.Tag(tag, 0.1f), (0, 1.25f, -0.445f))
        .Plate(Red, 0.17f, 0.17f, (0, 0.8f, -0.443f), roll: 45)
        .Plate(Paper, 0.135f, 0.135f, (0, 0.8f, -0.445f), roll: 45)
        .Add(new Sketch(4, 8).Text(0x181B1F, "!", 2, 4, 7).Sized(0.05f), (0, 0.8f, -0.445f));
}
