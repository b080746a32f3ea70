/*
 * Makes plates and boxes as corners with normals, and leaves the winding of triangles to Shape.
 * Sharp gives each face four corners of its own, so edges stay hard. Rounded skins rings of
 * corners around a smaller core and closes both ends with a lid.
 */
namespace Selvane.Content.Kit.Modelling.Geometry;

/// <summary>Boxes that stand on the origin, and plates around it.</summary>
internal static class Boxes
{
    /// <summary>
    /// Goes round in order, so a face fanned from it does not cross itself. Ring also relies on
    /// this order: entry 0 belongs to the quarter turn from 0 to 90 degrees.
    /// </summary>
    private static readonly Vector2[] Quadrants = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    public static Shape Plate(float width, float height) =>
        new Shape().Face(-Vector3.Forward, Quadrants.Select(side => new Vector3(side.X * width / 2, side.Y * height / 2, 0)));

    public static Shape Sharp(Vector3 size)
    {
        var shape = new Shape();
        for (var face = 0; face < 6; face++)
        {
            var normal = Axis(face) * (face < 3 ? 1 : -1);
            var (along, across) = (Axis(face + 1), Axis(face + 2));
            // The sum is a corner of a cube from -1 to 1; adding Up lifts its height to 0 to 2, so
            // after halving the box stands on the origin.
            shape.Face(normal, Quadrants.Select(side => (normal + along * side.X + across * side.Y + Vector3.Up) * size / 2));
        }

        return shape;
    }

    /// <summary>With one step to a quarter turn, the edges are chamfers that shade as if they were round.</summary>
    public static Shape Rounded(Vector3 size, float radius, int steps)
    {
        // The radius must not exceed half the shortest side, or the core turns negative and the
        // corners cross over.
        var core = size / 2 - new Vector3(radius);
        Corner[][] rings = [.. Half(-1), .. Half(1)];
        return new Shape().Skin(rings).Face(Lid(rings[0])).Face(Lid(rings[^1]));

        // The lower half runs from -90 to 0 degrees and the upper from 0 to 90. One step gives
        // rings at -90, 0, 0 and 90, and the wall spans the middle two.
        IEnumerable<Corner[]> Half(int side) =>
            Enumerable.Range(0, steps + 1).Select(step => Ring(side, (step + Math.Min(side, 0) * steps) * MathF.PI / 2 / steps));

        // At a pole each quadrant's corners fall together, so one of each is enough for the flat
        // end.
        IEnumerable<Corner> Lid(Corner[] ring) => ring.Where((_, index) => index % (steps + 1) == 0);

        Corner[] Ring(int side, float latitude)
        {
            var ring = new Corner[4 * (steps + 1)];
            var (rise, spread) = MathF.SinCos(latitude);
            for (var i = 0; i < ring.Length; i++)
            {
                var (quadrant, step) = Math.DivRem(i, steps + 1);
                var (sin, cos) = MathF.SinCos((quadrant + (float)step / steps) * MathF.PI / 2);
                var normal = new Vector3(cos * spread, rise, sin * spread);
                var center = core * new Vector3(Quadrants[quadrant].X, side, Quadrants[quadrant].Y) + Vector3.Up * size / 2;
                ring[i] = new Corner(center + normal * radius, normal);
            }

            return ring;
        }
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);
}
