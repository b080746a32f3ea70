using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Architecture;

/// <summary>Venetian blinds, which hang from their origin: the middle of a window's upper edge on the wall's near face.</summary>
public static class Blinds
{
    private const float Clearance = 0.03f;

    public static Model Headrail(float width) => new Model().Box(White, (width + 0.02f, 0.06f, 0.07f), (0, -0.02f, -0.035f));

    /// <summary>Let down and shut, with the day showing between them. Squashed towards the origin, they are drawn up.</summary>
    public static Model Slats(float width, float drop)
    {
        var count = (int)(drop / 0.075f);
        var pitch = drop / count;
        var slat = new Model()
            .Plate(Finish.Glowing(0xA9B2BA, glow: 0.12f), width, pitch * 0.3f, (0, -pitch * 0.15f, 0))
            .Plate(Finish.Glowing(0xBCC4CA, glow: 0.18f), width, pitch * 0.55f, (0, -pitch * 0.575f, 0))
            .Plate(Finish.Glowing(0xDDE0DC, glow: 0.35f), width, pitch * 0.15f, (0, -pitch * 0.925f, 0));
        var tapes = (int)width + 1;
        var tape = new Model().Plate(Grey, 0.025f, drop);
        return new Model()
            .Repeat(slat, count, from: (0, 0, -Clearance), step: (0, -pitch, 0))
            .Repeat(tape, tapes, (0.25f - width / 2, -drop / 2, -Clearance - 0.004f), ((width - 0.5f) / (tapes - 1), 0, 0))
            .Box(White, (width, 0.03f, 0.03f), (0, -drop, -Clearance));
    }
}
