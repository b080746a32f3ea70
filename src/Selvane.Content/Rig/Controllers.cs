using Selvane.Content.Kit;
using Selvane.Content.Kit.Modelling;
using Selvane.Engine.Graphics;
using Selvane.Training.Prevention.Inspection;
using static Selvane.Content.Kit.Modelling.Finishes;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Rig;

/// <summary>
/// The hand controller in its three liveries, life-size, with the lens that the beam leaves from at the origin.
/// </summary>
public static class Controllers
{
    /// <summary>It is held at a fifth of an arm's length, so it is shown at a fifth of its size.</summary>
    public const float Scale = 0.2f;

    private static readonly Finish Aqua = Finish.Glowing(0x5FE3D8);

    public static SceneObject ForMenus() => Body(White, Aqua).Movable("Menu controller");

    /// <summary>Carries the flag counter.</summary>
    public static SceneObject ForInspecting()
    {
        var controller = Body(Yellow, AmberLed).Movable("Inspection controller");
        var count = Heading();
        var tag = Box(Theme.Navy, Theme.Round, Row(Icon("flag", 26).Tinted(Theme.Warning), count).Spaced(Theme.TightGap))
            .Padded((Theme.CardPadding, 4)).Outlined(Theme.Warning).Set(box => box.CatchesPointer = false);
        controller.Mount(new Upright(), at: (0, 0, -0.04f)).Owner
            .Place(BarePanel("Flag counter", distance: 0.48f, tag), at: (0, 0.058f, 0));
        controller.Add(new ControllerHelp { m_flaggableCounter = count });
        return controller;
    }

    public static SceneObject ForControlRooms() => Body(Slate, BlueLed).Movable("Control-room controller");

    /// <summary>A halo round the controller, while the controls are being explained.</summary>
    public static SceneObject Hint() => new Model()
        .Lathe(Aqua, [(0.041f, -0.001f), (0.043f, 0), (0.041f, 0.001f), (0.04f, 0), (0.041f, -0.001f)],
            at: (0, 0, -0.04f), sides: 48)
        .Movable("Hint");

    private static Model Body(Finish shell, Finish glow)
    {
        var face = new Model()
            .Lathe(shell, [(0.012f, -0.022f), (0.024f, -0.016f), (0.031f, -0.005f), (0.032f, 0.003f), (0.03f, 0.007f),
                (0.0285f, 0.008f)], sides: 32)
            .Lathe(glow, [(0.0285f, 0.008f), (0.027f, 0.0085f)], sides: 32)
            .Lathe(Charcoal, [(0.027f, 0.0085f), (0.02f, 0.0098f), (0, 0.0104f)], sides: 32)
            .Lathe(Black, [(0.009f, 0), (0.004f, 0.003f), (0.004f, 0.007f), (0.008f, 0.008f), (0.008f, 0.0105f), (0, 0.0095f)],
                at: (0, 0.01f, 0.009f), sides: 20)
            .Pair(new Model().Lathe(LightGrey, [(0.005f, 0), (0.005f, 0.002f), (0.004f, 0.003f), (0, 0.0032f)],
                at: (0.01f, 0.01f, -0.012f), sides: 16));

        return new Model()
            .Add(face, at: (0, 0, -0.04f), pitch: -18)
            .Capsule(shell, 0.021f, from: (0, -0.018f, -0.048f), to: (0, -0.07f, -0.125f), endRadius: 0.017f)
            .Cone(Charcoal, radius: 0.009f, topRadius: 0.005f, height: 0.016f, at: (0, 0, -0.016f), pitch: 90, sides: 16)
            .Ball(glow, 0.004f, sides: 12)
            .Egg(Charcoal, (0.014f, 0.026f, 0.016f), at: (0, -0.026f, -0.022f), pitch: 25);
    }

    /// <summary>Lies flat on the screen, however the hand is turned.</summary>
    private sealed class Upright : Component
    {
        protected override void LateUpdate() => Transform.Rotation = Camera.Main!.Transform.Rotation;
    }
}
