namespace Selvane.Content.Kit.Modelling.Geometry;

/// <summary>Leaves that grow up from the origin and curl over along Z.</summary>
internal static class Leaves
{
    private static readonly (float Along, float Breadth)[] Outline = [(0, 0.1f), (0.3f, 0.9f), (0.7f, 1), (1, 0.1f)];

    /// <summary>It has two sides, a hair apart so that neither lies in the other's shadow.</summary>
    public static Shape Curled(float length, float width)
    {
        var leaf = new Shape();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var first = leaf.Corners.Count;
            foreach (var (along, breadth) in Outline)
            {
                var normal = new Vector3(0, -0.7f * along, 1).Normalized * side;
                var spine = new Vector3(0, along, 0.35f * along * along) * length + normal * 0.001f;
                leaf.Corners.Add(new Corner(spine - Vector3.Right * breadth * width / 2, normal));
                leaf.Corners.Add(new Corner(spine + Vector3.Right * breadth * width / 2, normal));
            }

            for (var corner = first; corner < leaf.Corners.Count - 2; corner++)
                leaf.Triangle(corner, corner + 1, corner + 2);
        }

        return leaf;
    }
}
