using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Furniture;

/// <summary>What keeps people from harm around machines and chemicals.</summary>
public static class SafetyGear
{
    private const uint Light = 0xFFFFFF;

    public static Model Cone() => new Model()
        .Box(Rubber, (0.32f, 0.03f, 0.32f))
        .Lathe(Amber, [(0.12f, 0.03f), (0.08f, 0.25f)])
        .Lathe(White, [(0.08f, 0.25f), (0.058f, 0.37f)])
        .Lathe(Amber, [(0.058f, 0.37f), (0.028f, 0.53f), (0, 0.53f)]);

    /// <summary>The blue signs for a hard hat and for ear defenders, to hang by their middle.</summary>
    public static Model Rules() => WallPieces.Framed(
        new Sketch(60, 30).Fill(0xF7F6F0).Dot(0x2A69AE, 15, 15, 13).Dot(0x2A69AE, 45, 15, 13)
            .Patch(Light, (8, 17), (9, 12), (12, 9), (15, 8), (18, 9), (21, 12), (22, 17)).Rect(Light, 5.5f, 18, 19, 2)
            .Arc(Light, 1.5f, 45, 14, 7, -90, 90).Rect(Light, 36.5f, 14, 4.5f, 8).Rect(Light, 49, 14, 4.5f, 8),
        0.6f,
        White);

    /// <summary>A bowl on a wall, whose rim is level with the origin, under its green sign.</summary>
    public static Model Eyewash() => new Model()
        .Lathe(Green, [(0.03f, -0.11f), (0.13f, -0.07f), (0.16f, 0), (0.145f, 0), (0.1f, -0.06f), (0, -0.08f)], (0, 0, -0.2f))
        .Pair(new Model().Cylinder(Yellow, 0.02f, 0.07f, (0.045f, -0.07f, -0.2f)))
        .Tube(Steel, 0.018f, (0, -0.1f, -0.2f), (0, -0.3f, -0.2f), (0, -0.3f, -0.03f), (0, -1.05f, -0.03f))
        .Add(
            new Sketch(24, 24).Fill(0x1E9653).Arc(Light, 1.2f, 12, 15, 10, -52, 52).Arc(Light, 1.2f, 12, 3, 10, 128, 232)
                .Dot(Light, 12, 9, 2.4f).Line(Light, 1, (7, 16), (12, 21)).Line(Light, 1, (17, 16), (12, 21)).Sized(0.24f),
            (0, 0.55f, -0.002f));
}
