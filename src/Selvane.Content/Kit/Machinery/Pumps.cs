using Selvane.Content.Kit.Furniture;
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Machinery;

/// <summary>Pumps, with their motors towards the viewer.</summary>
public static class Pumps
{
    public const float Bore = 0.11f;

    /// <summary>Where the suction pipe joins, running along Z.</summary>
    public static readonly Spot Inlet = (0, 0.55f, 0.9f);

    /// <summary>Where the delivery pipe joins, running upwards.</summary>
    public static readonly Spot Outlet = (0, 1.05f, 0.55f);

    /// <summary>An end-suction pump, its coupling guard and its motor on one bed, 1.9 m long.</summary>
    public static Model Centrifugal(Finish paint) => new Model()
        .Box(Charcoal, (0.62f, 0.12f, 1.8f), (0, 0, -0.05f))
        .Add(Motor(paint), (0, Inlet.Y, -0.85f))
        .Box(paint.Shaded(0.8f), (0.42f, 0.24f, 0.46f), (0, 0.12f, -0.42f))
        .Box(Yellow, (0.26f, 0.56f, 0.26f), (0, 0.12f, 0.05f), chamfer: 0.06f)
        .Cone(paint, 0.08f, 0.15f, 0.26f, Inlet with { Z = 0.18f }, pitch: 90)
        .Box(paint.Shaded(0.8f), (0.36f, 0.2f, 0.2f), (0, 0.12f, 0.55f))
        .Lathe(
            paint,
            [(0, 0), (0.24f, 0), (0.31f, 0.05f), (0.33f, 0.12f), (0.31f, 0.19f), (0.22f, 0.25f), (Bore, 0.29f), (Bore, 0.47f)],
            Inlet with { Z = 0.43f }, pitch: 90, sides: 20)
        .Cone(paint, 0.12f, Bore, 0.3f, Outlet with { Y = 0.75f });

    /// <summary>The same with no pipes on it, so that its bare flanges show.</summary>
    public static Model Spare(Finish paint)
    {
        var mouth = new Model().Flange(paint, Bore, (0, 0, 0), (0, 1, 0)).Disc(Black, Bore * 0.9f, (0, 0.025f, 0), pitch: 90);
        return Centrifugal(paint).Add(mouth, Inlet, pitch: 90).Add(mouth, Outlet);
    }

    /// <summary>A ribbed motor, whose axis runs from its fan cowl on the origin along Z.</summary>
    private static Model Motor(Finish paint)
    {
        var ribs = Enumerable.Range(0, 40).Select(i => (Angle: i / 20f, Radius: i % 2 == 0 ? 0.235f : 0.2f));
        return new Model()
            .Lathe(paint.Shaded(0.85f), [(0, 0), (0.19f, 0), (0.24f, 0.05f), (0.24f, 0.19f), (0, 0.19f)], pitch: 90)
            .Disc(Black, 0.16f, (0, 0, -0.002f))
            .Add(
                new Sketch(30, 30).Arc(0x535E69, 1, 15, 15, 11, 0, 360).Arc(0x535E69, 1, 15, 15, 6, 0, 360).Sized(0.32f),
                (0, 0, -0.002f))
            .Extrude(
                paint,
                [.. ribs.Select(rib => (rib.Radius * float.CosPi(rib.Angle), rib.Radius * float.SinPi(rib.Angle)))],
                0.48f,
                (0, 0, 0.43f))
            .Cone(paint, 0.22f, 0.12f, 0.1f, (0, 0, 0.67f), pitch: 90)
            .Box(paint, (0.2f, 0.12f, 0.2f), (0, 0.2f, 0.42f))
            .Add(WallPieces.VoltageWarning(0.07f), (0, 0.27f, 0.32f));
    }
}
