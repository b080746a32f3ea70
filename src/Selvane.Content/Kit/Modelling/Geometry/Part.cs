using Selvane.Engine.Graphics;

namespace Selvane.Content.Kit.Modelling.Geometry;

/// <summary>A shape, what it is made of, and where it is in its model.</summary>
internal readonly record struct Part(Shape Shape, Finish Finish, Matrix4x4 Placement)
{
    public static Mesh Merge(Part[] parts)
    {
        var vertices = new List<Vertex>(parts.Sum(part => part.Shape.Corners.Count));
        var indices = new List<int>(parts.Sum(part => part.Shape.Indices.Count));
        foreach (var part in parts)
            part.AppendTo(vertices, indices);
        return new Mesh([.. vertices], [.. indices]);
    }

    private void AppendTo(List<Vertex> vertices, List<int> indices)
    {
        // Normals follow the inverse transpose, which keeps them upright on a stretched shape.
        Matrix4x4.Invert(Placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var firstIndex = indices.Count;

        // A corner that no triangle uses, such as a spare one at a pole, is left out.
        var numbers = new int?[Shape.Corners.Count];
        foreach (var index in Shape.Indices)
        {
            if (numbers[index] is null)
            {
                numbers[index] = vertices.Count;
                vertices.Add(Painted(Shape.Corners[index], forNormals));
            }

            indices.Add(numbers[index]!.Value);
        }

        if (Placement.GetDeterminant() < 0)
            indices.Reverse(firstIndex, Shape.Indices.Count);
    }

    private Vertex Painted(Corner corner, in Matrix4x4 forNormals)
    {
        var position = Vector3.Transform(corner.Position, Placement);
        var normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, forNormals));
        var uv = Finish.Surface.TileSize > 0 ? Finish.Surface.UvAt(position, normal) : default;
        return new Vertex(position, normal, uv, Finish.Color, Finish.Glow, Finish.Gloss);
    }
}
