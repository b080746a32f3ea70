using Selvane.Content.Kit;
using Selvane.Content.Kit.Modelling;
using Selvane.Engine.Graphics;

namespace Selvane.Content.Mitigation.Places;

/// <summary>A caged red lamp, with its back 0.1 m behind its origin. Its glass throbs for as long as its light is on.</summary>
internal sealed class AlarmBar(MeshRenderer glass, Light light) : Component
{
    private const float Reach = 0.17f;
    private const float ThrobSeconds = 2.4f;
    private const float IntensityOfFullGlow = 5;

    private static readonly Color Dim = Color.Hex(0xC01408);
    private static readonly Color Bright = Color.Hex(0xFF4A30);

    public Light Light => light;

    public static AlarmBar Build()
    {
        var hoop = new Model().Ring(Finishes.Charcoal, 0.062f, 0.008f, roll: 90);
        var lamp = new Model()
            .Box(Finishes.Steel, (0.56f, 0.15f, 0.05f), (0, -0.075f, 0.075f), chamfer: 0.015f)
            .Repeat(hoop, 3, from: (-0.12f, 0, 0.03f), step: (0.12f, 0, 0))
            .Movable("Alarm lamp");
        var tube = new Model().Capsule(Finish.Glowing(0x7A1A18, glow: 0.6f), 0.056f, (-Reach, 0, 0.03f), (Reach, 0, 0.03f));
        var glass = lamp.Place(tube.Movable("Glass")).Require<MeshRenderer>();

        // Some way into the room, or it would only graze the wall that it hangs on.
        var light = lamp.Mount(new Light { IsBaked = false, Color = Color.Hex(0x801008), Intensity = 0 }, (0, 0, -0.45f));
        return lamp.Add(new AlarmBar(glass, light));
    }

    protected override void Update()
    {
        var throb = Color.Lerp(Dim, Bright, 0.5f + 0.5f * float.SinPi(2 * (float)Time.Now / ThrobSeconds));
        glass.OwnMaterial.Emission = Color.Lerp(Color.Black, throb, MathF.Min(1, light.Intensity / IntensityOfFullGlow));
    }
}
