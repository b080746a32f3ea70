/*
 * Checks that the modelling kit builds sound meshes and that nesting keeps them right. A table
 * pairs each solid with its exact or nearly exact volume, and one theory measures the mesh of
 * every entry against it. A second test puts one model inside another, turned and scaled, and
 * looks at the renderers and the light that come out.
 */
using Selvane.Content.Kit.Modelling;
using Selvane.Engine.Graphics;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Tests.Content.Kit;

public sealed class ModelTests
{
    /// <summary>
    /// The volumes are worked out by hand: the outline is 3 by 2 less a 1 by 1 notch, so 5, times a
    /// depth of 2 makes 10. The egg is 4/3 π × 1 × 0.5 × 1.5 = π.
    /// </summary>
    private static readonly Dictionary<string, (Model Model, float Volume)> Solids = new()
    {
        ["sharp box"] = (new Model().Block(Grey, (1, 2, 3), (0, 0, 0)), 6),
        ["chamfered box"] = (new Model().Box(Grey, (1, 2, 3), yaw: 30), 6),
        ["rounded box"] = (new Model().Rounded(Grey, (1, 2, 3), 0.1f), 5.95f),
        ["cone"] = (new Model().Cone(Grey, 1, 0, 3, roll: 90), MathF.PI),
        ["egg"] = (new Model().Egg(Grey, (2, 1, 3)), MathF.PI),
        ["hollow outline"] = (new Model().Extrude(Grey, [(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0)], 2), 10),
        ["bent tube"] = (new Model().Tube(Grey, 0.5f, (0, 0, 0), (0, 20, 0), (20, 20, 0), (20, 20, 20)), 59 * MathF.PI / 4),
        ["mirrored pair"] = (new Model().Pair(new Model().Box(Grey, (1, 1, 1), (2, 0, 0))), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A gap, or a triangle that faces inwards, throws the signed volume off.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards(string name)
    {
        var (model, expected) = Solids[name];
        // A closed mesh has the same signed volume wherever it stands. Moving it off the origin
        // makes a missing face count even if its plane went through the origin, where it would add
        // zero.
        var mesh = new Model().Add(model, (5, 6, 7)).Mesh;
        var volume = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.Equal(expected, volume, expected * 0.04f);
    }

    [Fact]
    public void Nested_models_merge_by_surface_and_bring_their_lights()
    {
        var lamp = new Model().Box(Red, (1, 1, 1)).Plate(Glass, 1, 1).Light(() => new Light(), (0, 1, 1), pitch: 0);
        var built = new Model().Box(Blue, (1, 1, 1)).Add(lamp, (10, 0, 0), yaw: 90, scale: 2).Fixed("Room");

        Assert.Equal(2, built.GetAllBelow<MeshRenderer>().Count());
        var light = Assert.Single(built.GetAllBelow<Light>()).Transform;
        // The light's (0, 1, 1) doubles to (0, 2, 2), turns by 90 degrees to (2, 2, 0) and moves
        // by 10 to (12, 2, 0).
        Assert.Equal(0, Vector3.Distance(new Vector3(12, 2, 0), light.Position), 0.001f);
        Assert.Equal(90, light.Rotation.Yaw, 0.01f);
    }
}
