/*
 * Models small devices from simple solids, with faces drawn as flat sketches and laid on the
 * casing. Leads are paths in the device's own space, so they reach their target only when the
 * device is placed to suit.
 */
using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Prevention.Places.Props;

/// <summary>Small devices that do or do not belong in a plant.</summary>
internal static class Gadgets
{
    /// <summary>It is taped to the top of a controller's box, and its lead runs down to the processor's port.</summary>
    public static Model Modem()
    {
        var face = new Sketch(22, 9, glow: 1).Text(0xFFFFFF, "4G", 6, 4.5f, 4.6f);
        // In a sketch y grows downwards. Each bar starts 1.2 higher and is 1.2 taller than the
        // last, so the bottoms stay level: 5.8 + 1.2 = 7 for bar 0 and 2.2 + 4.8 = 7 for bar 3.
        for (var bar = 0; bar < 4; bar++)
            face.Rect(0x4BE37A, 13 + bar * 2, 5.8f - bar * 1.2f, 1.3f, 1.2f + bar * 1.2f);
        // The last leg of the lead keeps its x and y and goes 0.05 m inwards, straight into a port
        // 0.315 m below the modem's base. That drop ties the modem to the controller under it.
        return new Model()
            .Box(Black, (0.22f, 0.09f, 0.11f), (0, 0, -0.03f))
            .Add(face.Sized(0.21f), (0, 0.045f, -0.085f))
            .Pair(new Model().Capsule(Black, 0.008f, (0.085f, 0.09f, 0), (0.12f, 0.32f, 0)))
            .Cable(
                Yellow,
                0.006f,
                (-0.11f, 0.03f, -0.04f),
                (-0.22f, 0.04f, -0.12f),
                (-0.28f, -0.2f, -0.15f),
                (-0.2f, -0.42f, -0.17f),
                (-0.15f, -0.315f, -0.17f), (-0.15f, -0.315f, -0.12f));
    }

    public static Model HomeRouter()
    {
        const uint blue = 0x2A8FE0;
        var waves = new Sketch(24, 13, glow: 0.6f).Dot(blue, 12, 10, 0.9f)
            .Arc(blue, 0.9f, 12, 10, 3, -45, 45).Arc(blue, 0.9f, 12, 10, 5.2f, -45, 45).Arc(blue, 0.9f, 12, 10, 7.4f, -45, 45);
        // The lights run from x = -0.045 in steps of 0.03 to 0.045, and so sit centred, 1 mm
        // before the casing's front at -0.03.
        return new Model()
            .Rounded(White, (0.27f, 0.17f, 0.06f), 0.025f)
            .Add(waves.Sized(0.24f), (0, 0.1f, -0.03f))
            .Repeat(new Model().Plate(GreenLed, 0.012f, 0.006f), 4, from: (-0.045f, 0.036f, -0.031f), step: (0.03f, 0, 0))
            .Pair(new Model().Capsule(White, 0.009f, (0.09f, 0.1f, 0.035f), (0.14f, 0.36f, 0.035f)))
            .Cable(Yellow, 0.005f, (-0.13f, 0.03f, 0), (-0.22f, 0.005f, 0), (-0.2f, 0.005f, 0.2f), (-0.2f, 0.1f, 0.26f));
    }

    public static Model KitchenRadio()
    {
        // At 0.26 m for 26 units a unit is 1 cm, so the face is 0.14 m high and fits the casing's
        // 0.17.
        var face = new Sketch(26, 14).Dot(0x2F353C, 7, 7, 5.6f).Dot(0x535E69, 7, 7, 2).Rect(0xF3E2B0, 14, 2, 11, 5)
            .Text(0x181B1F, "FM", 19.5f, 4.5f, 3).Dot(0xD5DADE, 16.5f, 10.5f, 1.6f).Dot(0xD5DADE, 22.5f, 10.5f, 1.6f);
        return new Model()
            .Rounded(Finish.Satin(0xA6432F), (0.29f, 0.17f, 0.09f), 0.015f)
            .Add(face.Sized(0.26f), (0, 0.085f, -0.045f))
            .Tube(Black, 0.006f, (-0.1f, 0.17f, 0), (-0.1f, 0.21f, 0), (0.1f, 0.21f, 0), (0.1f, 0.17f, 0))
            .Rod(Chrome, 0.003f, (0.12f, 0.17f, 0.03f), (0.24f, 0.45f, 0.03f));
    }

    /// <summary>It sticks out of a port on the origin, and a label hangs from it.</summary>
    public static Model UsbStick() => new Model()
        .Box(Chrome, (0.024f, 0.01f, 0.02f), (0, -0.005f, -0.01f))
        .Box(Red, (0.036f, 0.018f, 0.085f), (0, -0.009f, -0.062f), chamfer: 0.004f)
        .Add(new Sketch(18, 8).Text(0xFFFFFF, "USB", 9, 4, 5.4f).Sized(0.07f), (0, 0.009f, -0.062f), yaw: 90, pitch: 90)
        .Rod(Paper, 0.0015f, (0, -0.005f, -0.1f), (0, -0.06f, -0.1f), sides: 3)
        .Box(Finish.Matt(0xEBD9AE) with { Glow = 0.25f }, (0.16f, 0.09f, 0.002f), (0, -0.15f, -0.1f))
        .Add(Signs.Words("Plant_Label_Found", 0x181B1F, 0.15f, 0.085f, 0.024f), (0, -0.105f, -0.098f));

    /// <summary>
    /// The parts touch end to end along X: the body ends at -0.055, the black holder at -0.077 and
    /// the tip at -0.091. The cap is a separate box, lying beside the pen at an angle.
    /// </summary>
    public static Model Highlighter() => new Model()
        .Box(Finish.Satin(0xF25C9B), (0.11f, 0.018f, 0.03f), chamfer: 0.006f)
        .Box(Black, (0.022f, 0.013f, 0.02f), (-0.066f, 0.002f, 0))
        .Box(Finish.Matt(0xFF8CC0), (0.014f, 0.006f, 0.008f), (-0.084f, 0.005f, 0))
        .Box(Black, (0.042f, 0.019f, 0.031f), (0.03f, 0, 0.055f), yaw: 35, chamfer: 0.006f);
}
