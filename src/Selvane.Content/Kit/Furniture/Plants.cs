/*
 * Builds potted plants from one curled leaf: Blade makes it, and Rosette and Fig fan copies around
 * a vertical axis. Each copy turns a further GoldenAngle degrees, and its pitch and length follow
 * from its index. Pot or Trough supplies the soil, and the stem or rosette starts slightly below
 * the soil so that no gap shows.
 */
using Selvane.Content.Kit.Modelling;
using Selvane.Content.Kit.Modelling.Geometry;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Furniture;

/// <summary>Pot plants, whose leaves spiral up the stem as real ones do.</summary>
public static class Plants
{
    private const float GoldenAngle = 137.5f;

    /// <summary>A fig with broad leaves, as tall as a person.</summary>
    public static Model Fig(Finish? pot = null)
    {
        const int leaves = 38;
        var plant = Pot(pot ?? White, 0.22f, 0.46f).Rod(Soil.Shaded(1.2f), 0.016f, (0, 0.4f, 0), (0, 1.6f, 0), sides: 5);
        for (var i = 0; i < leaves; i++)
        {
            var rise = (float)i / leaves;
            var sprig = new Model()
                .Add(Blade(i, 0.36f - rise * 0.08f, 0.2f), (0, 0.1f, 0))
                .Rod(Leaf, 0.004f, (0, 0, 0), (0, 0.12f, 0), 3);
            // The term i * 7 % 3 * 8 is worked out from left to right and cycles through 0, 8 and
            // 16 degrees, which roughens the steady fall in pitch up the stem.
            plant.Add(sprig, (0, 0.72f + rise * 0.9f, 0), yaw: i * GoldenAngle, pitch: 72 - rise * 55 + i * 7 % 3 * 8);
        }

        return plant;
    }

    /// <summary>A rosette of long leaves, knee high; scaled down it suits a desk.</summary>
    public static Model Tuft(Finish? pot = null) => Pot(pot ?? Slate, 0.17f, 0.3f).Add(Rosette(), (0, 0.26f, 0));

    /// <summary>A long trough of rosettes.</summary>
    public static Model Trough(float length)
    {
        var trough = new Model()
            .Box(White, (length, 0.42f, 0.38f), chamfer: 0.015f)
            .Plate(Soil, length - 0.06f, 0.32f, (0, 0.422f, 0), pitch: 90);
        // A 1.2 m trough takes x = 0.22, 0.58 and 0.94, which length / 2 shifts to -0.38, -0.02
        // and 0.34. Below 0.32 m there is no rosette.
        for (var x = 0.22f; x < length - 0.1f; x += 0.36f)
            trough.Add(Rosette(), (x - length / 2, 0.41f, 0), yaw: x * 200, scale: 0.95f + 0.15f * MathF.Sin(x * 6));
        return trough;
    }

    private static Model Rosette()
    {
        var rosette = new Model();
        for (var i = 0; i < 13; i++)
            rosette.Add(Blade(i, 0.58f - i * 0.014f, 0.075f), yaw: i * GoldenAngle, pitch: i * 2.6f - 4);
        return rosette;
    }

    private static Model Pot(Finish finish, float radius, float height) => new Model()
        .Lathe(finish, [(radius * 0.72f, 0), (radius, height), (radius * 0.9f, height), (radius * 0.88f, height * 0.9f)])
        .Disc(Soil, radius * 0.9f, (0, height * 0.91f, 0), pitch: 90);

    /// <summary>
    /// The shade takes seven values from 0.8 to 1.1 in mixed order: numbers 0, 1, 2 and 3 give 0.8,
    /// 0.95, 1.1 and 0.9.
    /// </summary>
    private static Model Blade(int number, float length, float width) =>
        new Model().Add(Leaves.Curled(length, width), Leaf.Shaded(0.8f + number * 3 % 7 * 0.05f));
}
