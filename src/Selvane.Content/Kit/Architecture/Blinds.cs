using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Architecture;

/// <summary>Venetian blinds, which hang from their origin: the middle of a window's upper edge on the wall's near face.</summary>
public static class Blinds
{
    private const float Clearance = 0.03f;

    public static Model Headrail(float width) => new Model().Box(Slate, (width + 0.02f, 0.06f, 0.07f), (0, -0.02f, -0.035f));

    /// <summary>Let down and shut, with the day showing between them. Squashed towards the origin, they are drawn up.</summary>
    public static Model Slats(float width, float drop)
    {
        var count = (int)(drop / 0.09f);
        var pitch = drop / count;
        var slat = new Model()
            .Plate(Finish.Matt(0x44546A), width, pitch * 0.3f, (0, -pitch * 0.15f, 0))
            .Plate(Finish.Matt(0x52647A), width, pitch * 0.56f, (0, -pitch * 0.58f, 0))
            .Plate(Finish.Glowing(0x8FA6BC, glow: 0.7f), width, pitch * 0.14f, (0, -pitch * 0.93f, 0));
        var tapes = (int)width + 1;
        var tape = new Model().Plate(Slate, 0.025f, drop);
        return new Model()
            .Repeat(slat, count, from: (0, 0, -Clearance), step: (0, -pitch, 0))
            .Repeat(tape, tapes, (0.25f - width / 2, -drop / 2, -Clearance - 0.004f), ((width - 0.5f) / (tapes - 1), 0, 0))
            .Box(Slate, (width, 0.03f, 0.03f), (0, -drop, -Clearance));
    }
}
