using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Furniture;

/// <summary>Office machines. Screens are 16:9, and show a sketch if they are given one.</summary>
public static class Computers
{
    private const float StandHeight = 0.13f;

    /// <summary>The middle of a <see cref="Monitor"/>'s glass, where a canvas may go.</summary>
    public static Spot ScreenOf(float width) => (0, StandHeight + width * 9 / 32, -0.002f);

    /// <summary>A screen without a stand, whose glass is centred on the origin and whose back is 4 cm behind it.</summary>
    public static Model Display(float width, Sketch? picture = null)
    {
        var height = width * 9 / 16;
        return Bezel(width, height)
            .Add(picture?.Sized(width) ?? new Model().Plate(DarkScreen, width, height))
            .Plate(BlueLed, 0.008f, 0.004f, (width / 2 - 0.02f, -height / 2 - 0.012f, 0));
    }

    /// <summary>The casing round and behind a picture of any shape, which is centred on the origin.</summary>
    public static Model Bezel(float width, float height) =>
        new Model().Box(Black, (width + 0.03f, height + 0.04f, 0.039f), (0, -height / 2 - 0.025f, 0.0205f), chamfer: 0.006f);

    public static Model Monitor(float width = 0.56f, Sketch? picture = null) => new Model()
        .Box(Charcoal, (0.24f, 0.012f, 0.18f), (0, 0, 0.04f), chamfer: 0.005f)
        .Box(Charcoal, (0.06f, ScreenOf(width).Y, 0.025f), (0, 0.01f, 0.053f))
        .Add(Display(width, picture), ScreenOf(width) with { Z = 0 });

    public static Model Keyboard(Finish? casing = null) => new Model()
        .Box(casing ?? Black, (0.43f, 0.018f, 0.14f), chamfer: 0.005f)
        .Add(Keys(columns: 14, casing?.Shaded(1.4f) ?? Slate), (-0.05f, 0.019f, 0))
        .Add(Keys(columns: 4, casing?.Shaded(1.4f) ?? Slate), (0.16f, 0.019f, 0));

    public static Model Mouse() => new Model().Egg(Charcoal, (0.062f, 0.05f, 0.11f), (0, 0.008f, 0), sides: 8);

    /// <summary>A keyboard, and a mouse on its mat.</summary>
    public static Model KeyboardAndMouse(Finish? casing = null) => Keyboard(casing)
        .Box(Navy, (0.2f, 0.003f, 0.18f), (0.35f, 0, 0))
        .Add(Mouse(), (0.35f, 0.003f, 0), yaw: -12);

    public static Model Tower() => new Model()
        .Box(Charcoal, (0.18f, 0.4f, 0.42f))
        .Add(
            new Sketch(16, 36).Rect(0x181B1F, 1, 1, 14, 4).Rect(0x181B1F, 1, 18, 14, 17).Dot(0x8B949B, 8, 10, 1.3f).Sized(0.16f),
            (0, 0.2f, -0.21f))
        .Plate(BlueLed, 0.008f, 0.008f, (0.04f, 0.28f, -0.211f));

    public static Model Laptop(Finish casing, Sketch? picture = null)
    {
        var lid = new Model()
            .Box(casing, (0.36f, 0.235f, 0.008f), (0, 0, 0.005f), chamfer: 0.003f)
            .Plate(Black, 0.35f, 0.225f, (0, 0.118f, 0))
            .Add(picture?.Sized(0.335f) ?? new Model().Plate(DarkScreen, 0.335f, 0.19f, (0, 0, -0.001f)), (0, 0.124f, 0));
        return new Model()
            .Box(casing, (0.36f, 0.016f, 0.25f), chamfer: 0.004f)
            .Add(Keys(columns: 14, Black), (0, 0.017f, 0.045f))
            .Plate(casing.Shaded(0.75f), 0.1f, 0.06f, (0, 0.017f, -0.075f), pitch: 90)
            .Add(OnLid(lid));
    }

    /// <summary>Moves an upright model that stands on the origin into the plane of a laptop's screen.</summary>
    public static Model OnLid(Model upright) => new Model().Add(upright, (0, 0.014f, 0.12f), pitch: 16);

    public static Model Printer() => new Model()
        .Box(LightGrey, (0.46f, 0.24f, 0.4f), chamfer: 0.015f)
        .Box(Slate, (0.46f, 0.06f, 0.4f), (0, 0.24f, 0), chamfer: 0.015f)
        .Plate(Black, 0.3f, 0.05f, (-0.03f, 0.18f, -0.201f))
        .Box(Paper, (0.21f, 0.004f, 0.2f), (-0.03f, 0.16f, -0.19f))
        .Plate(Grey, 0.38f, 0.006f, (0, 0.08f, -0.201f))
        .Plate(GreenLed, 0.02f, 0.01f, (0.18f, 0.27f, -0.201f));

    private static Model Keys(int columns, Finish finish)
    {
        const float pitch = 0.022f;
        var key = new Model().Plate(finish, 0.018f, 0.018f, pitch: 90);
        var row = new Model().Repeat(key, columns, from: ((1 - columns) * pitch / 2, 0, 0), step: (pitch, 0, 0));
        return new Model()
            .Repeat(row, 4, from: (0, 0, -pitch), step: (0, 0, pitch))
            .Plate(finish, columns * pitch / 2, 0.018f, (0, 0, -2 * pitch), pitch: 90);
    }
}
