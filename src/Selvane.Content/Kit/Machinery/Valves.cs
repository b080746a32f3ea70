using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Machinery;

/// <summary>
/// What sits in a pipe. The pipe runs upright through the origin, and whatever is worked or read faces the viewer.
/// </summary>
public static class Valves
{
    // For a bore of 1.
    private static readonly (float, float)[] Casting =
    [
        (0, -1.4f), (1.45f, -1.4f), (1.45f, -1.1f), (1.1f, -1.1f), (1.3f, 0),
        (1.1f, 1.1f), (1.45f, 1.1f), (1.45f, 1.4f), (0, 1.4f),
    ];

    public static Model Gate(Finish body, float bore) => new Model()
        .Add(new Model().Lathe(body, Casting, sides: 14), scale: bore)
        .Cone(body, bore * 0.9f, bore * 0.35f, bore * 2.6f, pitch: -90, sides: 8)
        .Rod(Chrome, 0.012f, (0, 0, -2.5f * bore), (0, 0, -3.5f * bore), sides: 5)
        .Add(Handwheel(bore * 1.45f), (0, 0, -3.3f * bore));

    private static Model Handwheel(float radius)
    {
        var wheel = new Model().Ring(Red, radius, 0.026f, pitch: 90);
        for (var spoke = 0; spoke < 3; spoke++)
            wheel.Add(new Model().Rod(Red, 0.009f, (-radius, 0, 0), (radius, 0, 0), sides: 4), roll: spoke * 60);
        return wheel;
    }

    /// <summary>A pressure gauge whose back is on the origin.</summary>
    public static Model Gauge()
    {
        var dial = new Sketch(12, 12).Arc(0x2F353C, 0.5f, 6, 6, 4.4f, -130, 70).Arc(0xC62D28, 0.8f, 6, 6, 4.4f, 80, 130)
            .Line(0x181B1F, 0.5f, (6, 6), (4.5f, 2.6f));
        return new Model()
            .Cylinder(Chrome, 0.07f, 0.04f, pitch: -90)
            .Disc(Paper, 0.061f, (0, 0, -0.041f))
            .Add(dial.Sized(0.125f), (0, 0, -0.041f));
    }
}
