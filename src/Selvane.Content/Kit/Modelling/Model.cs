using Selvane.Content.Kit.Modelling.Geometry;
using Selvane.Engine.Graphics;
using Selvane.Engine.Physics;

namespace Selvane.Content.Kit.Modelling;

/// <summary>
/// A thing modelled in code, from <see cref="Solids"/>, <see cref="Plumbing"/> and other models. However many parts it has,
/// it becomes one mesh for each surface. It remembers its meshes, so a model that is kept costs next to nothing to build again.
/// By custom it stands on its origin and shows its front to someone who looks along Z.
/// </summary>
public sealed class Model
{
    private readonly List<Part> parts = [];
    private readonly List<(Func<SceneObject> Build, Matrix4x4 Placement)> carried = [];
    private (Mesh Mesh, Material Material)[]? merged;

    /// <summary>One mesh for each surface, in the order in which they were first used.</summary>
    public IReadOnlyList<(Mesh Mesh, Material Material)> Meshes => merged ??=
        [.. parts.GroupBy(part => part.Finish.Surface).Select(group => (Part.Merge([.. group]), group.Key.Material))];

    /// <summary>The mesh of a model that has only one surface.</summary>
    public Mesh Mesh => Meshes.Single().Mesh;

    public Bounds Bounds => Meshes.Aggregate(Bounds.Empty, (bounds, each) => bounds.Including(each.Mesh.Bounds));

    /// <summary>Takes in a copy of another model, which is scaled, then rolled, pitched and yawed about its origin.</summary>
    public Model Add(Model other, Spot at = default, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Add(other, Matrix4x4.CreateScale(scale) * Placement(at, Quaternion.Euler(pitch, yaw, roll)));

    /// <summary>Takes in a row of copies.</summary>
    public Model Repeat(Model other, int count, Spot from, Spot step, float yaw = 0, float pitch = 0)
    {
        for (var i = 0; i < count; i++)
            Add(other, (Vector3)from + (Vector3)step * i, yaw, pitch);
        return this;
    }

    /// <summary>Takes in a model and its mirror image: the right and the left one of a pair.</summary>
    public Model Pair(Model right) => Add(right).Add(right.Stretched(-1, 1, 1));

    /// <summary>A copy that is scaled along each axis; a negative factor mirrors it.</summary>
    public Model Stretched(float x, float y, float z) => new Model().Add(this, Matrix4x4.CreateScale(x, y, z));

    /// <summary>Brings along something that is no mesh, such as a sign, made anew for each object built from the model.</summary>
    public Model Carry(Func<SceneObject> build, Spot at = default, float yaw = 0, float pitch = 0, float roll = 0)
    {
        carried.Add((build, Placement(at, Quaternion.Euler(pitch, yaw, roll))));
        return this;
    }

    /// <summary>Brings along a light, which shines straight down unless it is turned.</summary>
    public Model Light(Func<Light> light, Spot at, float yaw = 0, float pitch = 90) =>
        Carry(() => new SceneObject("Light").Add(light()).Owner, at, yaw, pitch);

    /// <summary>Builds it as part of a place: it never moves, its light and shadow are baked, and it stops rays.</summary>
    public SceneObject Fixed(string name) => Build(name, isFixed: true);

    /// <summary>Builds it as something that may move or vanish. It casts no shadow and has no collider.</summary>
    public SceneObject Movable(string name) => Build(name, isFixed: false);

    internal Model Add(Shape shape, Finish finish, Spot at = default, float yaw = 0, float pitch = 0, float roll = 0) =>
        Add(shape, finish, at, Quaternion.Euler(pitch, yaw, roll));

    internal Model Add(Shape shape, Finish finish, Spot at, Quaternion turn)
    {
        parts.Add(new Part(shape, finish, Placement(at, turn)));
        merged = null;
        return this;
    }

    private static Matrix4x4 Placement(Spot at, Quaternion turn) =>
        Matrix4x4.CreateFromQuaternion(turn) with { Translation = at };

    private Model Add(Model other, Matrix4x4 placement)
    {
        parts.AddRange(other.parts.ConvertAll(part => part with { Placement = part.Placement * placement }));
        carried.AddRange(other.carried.ConvertAll(each => each with { Placement = each.Placement * placement }));
        merged = null;
        return this;
    }

    private SceneObject Build(string name, bool isFixed)
    {
        var top = new SceneObject(name);
        foreach (var (mesh, material) in Meshes)
        {
            var owner = top.Components.Count == 0 ? top : top.AddChild("Surface");
            owner.Add(new MeshRenderer { Mesh = mesh, Material = material, IsStatic = isFixed });
            if (isFixed)
                owner.Add(new MeshCollider { Mesh = mesh });
        }

        foreach (var (build, placement) in carried)
        {
            var transform = top.AddChild(build()).Transform;
            transform.LocalPose =
                new Pose(placement.Translation, Quaternion.Looking(placement.Z.AsVector3(), placement.Y.AsVector3()));
            transform.LocalScale *= placement.Y.Length();
        }

        return top;
    }
}
