using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Architecture;

/// <summary>
/// What carries power, data and air through a building. Runs lie along X; wall pieces have their backs on the origin.
/// </summary>
public static class Services
{
    /// <summary>A ladder tray with cables in it, on rods that reach up that far.</summary>
    public static Model CableTray(float length, float drop)
    {
        var rod = new Model().Rod(Steel, 0.006f, (0, 0, 0), (0, drop, 0), sides: 4);
        return Tray(length, new Model().Repeat(rod, 2, from: (0, 0, -0.16f), step: (0, 0, 0.32f)));
    }

    /// <summary>The same on brackets, to hang on a wall.</summary>
    public static Model WallTray(float length)
    {
        var bracket = new Model().Extrude(Grey, [(-0.16f, 0), (0.18f, 0), (0.18f, -0.14f)], 0.03f, yaw: -90);
        return new Model().Add(Tray(length, bracket), (0, 0, -0.18f));
    }

    /// <summary>A spiral air duct with its outlets, on straps that reach up that far.</summary>
    public static Model Duct(float length, float drop)
    {
        const float radius = 0.24f;
        var joint = new Model()
            .Rod(Grey, radius + 0.012f, (-0.02f, 0, 0), (0.02f, 0, 0))
            .Rod(Grey, 0.01f, (0, 0, 0), (0, drop, 0), sides: 4)
            .Add(
                new Model().Box(Steel, (0.5f, 0.2f, 0.1f), (0, -0.1f, -0.2f)).Add(Grille(0.48f, 0.2f), (0, 0, -0.25f)),
                (1, 0, 0),
                pitch: -25);
        return new Model()
            .Rod(Steel, radius, (-length / 2, 0, 0), (length / 2, 0, 0))
            .Repeat(joint, (int)(length / 2.9f), from: (0.9f - length / 2, 0, 0), step: (2.9f, 0, 0));
    }

    public static Model Trunking(float length) => new Model().Box(White, (length, 0.11f, 0.05f), (0, -0.055f, -0.025f));

    public static Model Sockets() => new Model()
        .Box(White, (0.16f, 0.085f, 0.012f), (0, -0.0425f, -0.006f))
        .Add(new Sketch(16, 8).Dot(0xC9CED1, 4, 4, 2.4f).Dot(0xC9CED1, 12, 4, 2.4f).Sized(0.16f), (0, 0, -0.012f));

    public static Model LightSwitch() => new Model()
        .Box(White, (0.085f, 0.085f, 0.01f), (0, 0, -0.005f))
        .Box(LightGrey, (0.045f, 0.055f, 0.008f), (0, 0.015f, -0.012f));

    /// <summary>A louvred vent, centred on its origin.</summary>
    public static Model Grille(float width, float height)
    {
        var blades = (int)(height / 0.05f) - 1;
        return new Model()
            .Box(LightGrey, (width, height, 0.02f), (0, -height / 2, -0.01f))
            .Repeat(new Model().Plate(Slate, width - 0.06f, 0.022f), blades, (0, (1 - blades) * 0.025f, -0.022f), (0, 0.05f, 0));
    }

    /// <summary>An I-section whose underside lies on the origin.</summary>
    public static Model Girder(Finish finish, float length, float depth = 0.3f) => new Model()
        .Repeat(new Model().Box(finish, (length, 0.02f, depth * 0.6f)), 2, from: (0, 0, 0), step: (0, depth - 0.02f, 0))
        .Box(finish, (length, depth - 0.04f, 0.02f), (0, 0.02f, 0));

    private static Model Tray(float length, Model support)
    {
        var rail = new Model().Box(Steel, (length, 0.07f, 0.012f));
        var rung = new Model().Box(Steel, (0.04f, 0.012f, 0.3f));
        var tray = new Model()
            .Repeat(rail, 2, from: (0, 0, -0.15f), step: (0, 0, 0.3f))
            .Repeat(rung, (int)(length / 0.45f), from: (0.25f - length / 2, 0, 0), step: (0.45f, 0, 0))
            .Repeat(support, (int)((length - 0.3f) / 1.8f) + 1, from: (0.25f - length / 2, 0, 0), step: (1.8f, 0, 0));
        foreach (var (i, sheath) in new[] { Black, Grey, Blue, Black }.Index())
            tray.Cylinder(sheath, 0.016f, length, (length / 2, 0.03f, i * 0.06f - 0.09f), roll: 90, sides: 5);
        return tray;
    }
}
