/*
 * Builds storage furniture and its contents, standing on y = 0 with the front towards negative Z.
 * Rows are centred on x = 0 by starting half of (count - 1) steps to the left, so a caller places
 * a row by its middle. Shelving takes finished models, such as a row of Binders or a Carton, and
 * sets each on its own board. Labels and tape stand a millimetre or so proud of the surface behind
 * them, because faces in the same plane would flicker.
 */
using Selvane.Content.Kit.Modelling;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Kit.Furniture;

/// <summary>Shelves, cupboards and what is kept in them.</summary>
public static class Storage
{
    /// <summary>
    /// Navy appears several times so that it turns up more often; Binders walks through this list
    /// in order and wraps round.
    /// </summary>
    private static readonly Finish[] Spines = [Navy, Navy, Teal, Slate, Blue, LightGrey, Navy, Yellow];

    /// <summary>Open steel shelving, with a model on each shelf from the lowest up.</summary>
    public static Model Shelving(float width, float depth, params Model[] shelves)
    {
        const float spacing = 0.44f;
        // The posts end 0.03 above the top board: three shelves give 1.06, with the top of the
        // highest board at 1.03. At least one shelf is needed for a positive height.
        var post = new Model().Box(Slate, (0.035f, shelves.Length * spacing - 0.26f, 0.035f), chamfer: 0);
        var unit = new Model().Pair(new Model().Repeat(post, 2, from: (width / 2, 0, -depth / 2), step: (0, 0, depth)));
        // Goods rest on the board's upper face, 0.03 above its base, and have 0.41 of headroom
        // before the next board.
        foreach (var (level, goods) in shelves.Index())
            unit.Box(LightGrey, (width, 0.03f, depth), (0, 0.12f + level * spacing, 0))
                .Add(goods, (0, 0.15f + level * spacing, 0));
        return unit;
    }

    public static Model Binders(int count, int firstColor = 0)
    {
        var spine = new Sketch(7, 32).Rect(0xF7F6F0, 1.3f, 3, 4.4f, 14).Rect(0x181B1F, 2.4f, 24, 2.2f, 2.2f).Sized(0.07f);
        var row = new Model();
        for (var i = 0; i < count; i++)
        {
            // Dividing by 2f keeps the half step for even counts: four binders stand at -0.114,
            // -0.038, 0.038 and 0.114.
            var x = (i - (count - 1) / 2f) * 0.076f;
            // The integer division i / 2 gives neighbours the same colour in twos. With firstColor
            // 6 the first six are Navy, Navy, Yellow, Yellow, Navy, Navy. firstColor must not be
            // negative, as the remainder would then index outside the array.
            row.Box(Spines[(firstColor + i / 2) % Spines.Length], (0.07f, 0.32f, 0.27f), (x, 0, 0), chamfer: 0)
                .Add(spine, (x, 0.16f, -0.135f));
        }

        return row;
    }

    public static Model Carton(float width, float height, float depth) => new Model()
        .Box(Cardboard, (width, height, depth), chamfer: 0.005f)
        .Box(Cardboard.Shaded(1.25f), (0.05f, 0.08f, depth + 0.003f), (0, height - 0.0785f, 0), chamfer: 0)
        .Plate(Paper, width * 0.26f, height * 0.26f, (width * 0.27f, height * 0.3f, -depth / 2 - 0.001f));

    /// <summary>A row of open-fronted bins for small parts.</summary>
    public static Model Bins(int count, Finish finish)
    {
        var bin = new Model()
            .Extrude(finish, [(-0.14f, 0), (0.14f, 0), (0.14f, 0.14f), (-0.07f, 0.14f), (-0.14f, 0.07f)], 0.17f, yaw: -90)
            .Plate(finish.Shaded(0.35f), 0.15f, 0.08f, (0, 0.106f, -0.106f), pitch: 45)
            .Plate(Paper, 0.08f, 0.03f, (0, 0.035f, -0.141f));
        return new Model().Repeat(bin, count, from: ((1 - count) * 0.095f, 0, 0), step: (0.19f, 0, 0));
    }

    /// <summary>A cupboard with two doors.</summary>
    public static Model Cupboard(Finish finish, float width, float height, float depth = 0.45f) => new Model()
        .Box(Charcoal, (width - 0.04f, 0.06f, depth - 0.06f), chamfer: 0)
        .Box(finish.Shaded(0.92f), (width, height - 0.06f, depth - 0.02f), (0, 0.06f, 0.01f))
        .Pair(new Model()
            .Box(
                finish,
                (width / 2 - 0.014f, height - 0.09f, 0.02f),
                (width / 4 - 0.003f, 0.075f, 0.01f - depth / 2),
                chamfer: 0.004f)
            .Box(Charcoal, (0.014f, 0.14f, 0.02f), (0.04f, MathF.Min(height - 0.26f, 1), -0.01f - depth / 2)));

    public static Model Drawers(Finish finish, int count, float width = 0.42f, float height = 0.62f, float depth = 0.55f)
    {
        // Here pitch is the distance from one drawer to the next, not an angle as in the pitch
        // arguments elsewhere. Three drawers in the default height get 0.183 each, of which 0.01
        // is the gap; count must be at least one.
        var pitch = (height - 0.07f) / count;
        var drawer = new Model()
            .Box(finish, (width - 0.03f, pitch - 0.01f, 0.02f))
            .Box(Steel, (width * 0.5f, 0.014f, 0.02f), (0, pitch * 0.65f, -0.02f));
        return new Model()
            .Box(Charcoal, (width - 0.05f, 0.05f, depth - 0.06f), chamfer: 0)
            .Box(finish.Shaded(0.8f), (width, height - 0.05f, depth), (0, 0.05f, 0))
            .Repeat(drawer, count, from: (0, 0.062f, -depth / 2), step: (0, pitch, 0));
    }

    public static Model Lockers(int count)
    {
        var locker = new Model()
            .Box(Teal.Shaded(0.8f), (0.36f, 1.68f, 0.02f), (0, 0.12f, -0.25f), chamfer: 0.004f)
            .Add(
                new Sketch(20, 30).Print(0x181B1F, 0, 0, 20, 1, 3).Rect(0x181B1F, 0, 3, 20, 1.2f).Rect(0xF7F6F0, 4, 14, 12, 5)
                    .Sized(0.2f),
                (0, 1.55f, -0.26f))
            .Box(Chrome, (0.025f, 0.1f, 0.02f), (0.13f, 0.95f, -0.27f));
        // Doors of 0.36 on a step of 0.38 leave gaps of 0.02. Four lockers stand at x = -0.57,
        // -0.19, 0.19 and 0.57 in a case 1.55 wide.
        return new Model()
            .Box(LightGrey, (count * 0.38f + 0.03f, 1.84f, 0.49f))
            .Repeat(locker, count, from: ((1 - count) * 0.19f, 0, 0), step: (0.38f, 0, 0));
    }

    /// <summary>
    /// The planks lie on bearers 0.1 high and are 0.022 thick, so a load belongs at y = 0.122.
    /// </summary>
    public static Model Pallet() => new Model()
        .Repeat(new Model().Box(Cardboard.Shaded(0.85f), (0.09f, 0.1f, 0.8f), chamfer: 0), 3, (-0.55f, 0, 0), (0.55f, 0, 0))
        .Repeat(new Model().Box(Beech, (1.2f, 0.022f, 0.12f)), 5, (0, 0.1f, -0.34f), (0, 0, 0.17f));
}
