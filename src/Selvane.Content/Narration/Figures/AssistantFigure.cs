/*
 * Models the projector and the floating hologram of the assistant. The body is put together once
 * from coloured solids, and its mesh then gets texture coordinates that lay a face picture on the
 * visor. The holograms share that mesh, while each gets a material of its own, with its face, and
 * a looping clip that plays on activation.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Modelling;
using Selvane.Engine.Animation;
using Selvane.Engine.Graphics;
using static Selvane.Content.Kit.Modelling.Finishes;

namespace Selvane.Content.Narration.Figures;

/// <summary>
/// The assistant, a little helper made of light with a drop of water for a crest, and its projector. It is 1 m tall.
/// </summary>
public static class AssistantFigure
{
    /// <summary>The top of the projector.</summary>
    public const float ProjectorHeight = 0.07f;

    private static readonly Finish Body = Finish.Matt(0x3CC4F0);
    private static readonly Finish Trim = Finish.Matt(0xC4F6FF);
    /// <summary>
    /// Its colour also marks the visor's vertices for WithFaceOnVisor, so no other part of the
    /// figure may have the same one, or the face would be drawn there too.
    /// </summary>
    private static readonly Finish Visor = Finish.Matt(0x2A9BD0);
    private static readonly Vector3 VisorAt = new(0, 0.705f, -0.085f);
    private static readonly Vector3 VisorSize = new(0.37f, 0.27f, 0.24f);

    private static readonly (float, float)[] Trunk =
        [(0, 0.1f), (0.04f, 0.12f), (0.09f, 0.19f), (0.135f, 0.29f), (0.155f, 0.38f), (0.148f, 0.45f), (0.1f, 0.5f), (0, 0.52f)];

    /// <summary>
    /// Static fields are initialised from top to bottom, so this has to stay below the finishes,
    /// the visor's measures and Trunk, which it reads through Figure.
    /// </summary>
    private static readonly Mesh Shape = WithFaceOnVisor(Figure().Mesh);

    public static Model Projector { get; } = new Model()
        .Lathe(Charcoal, [(0, 0), (0.27f, 0), (0.28f, 0.012f), (0.28f, 0.03f)], sides: 28)
        .Lathe(White, [(0.28f, 0.03f), (0.265f, 0.055f), (0.23f, ProjectorHeight), (0.2f, ProjectorHeight)], sides: 28)
        .Lathe(Finish.Glowing(0x5FE3FF), [(0.2f, ProjectorHeight), (0.175f, 0.064f)], sides: 28)
        .Lathe(DarkScreen, [(0.175f, 0.064f), (0.07f, 0.06f)], sides: 28)
        .Lathe(Finish.Glowing(0xC4F6FF), [(0.07f, 0.06f), (0.05f, 0.076f), (0, 0.082f)], sides: 28);

    /// <summary>The figure, which bobs and sways under whatever it is placed on.</summary>
    public static MeshRenderer Hologram(Texture face)
    {
        var material = new Material(Shading.Hologram) { Texture = face };
        material.SetFloat(Material.AlphaId, 1);
        var figure = new SceneObject("Hologram");
        // Bob and roll take 4 s and the yaw 8 s, so all are back at their start when the loop of 8
        // s closes. At 1 s the figure is at its highest, 1.6 cm up.
        var floating = new AnimationClip(8, loops: true)
            .Move(figure.Transform, time => Vector3.Up * 0.016f * float.SinPi(time / 2))
            .Turn(figure.Transform, time => Quaternion.Euler(yaw: 5 * float.SinPi(time / 4), roll: 2 * float.CosPi(time / 2)));
        figure.Add(new TimelinePlayer { Clip = floating, PlaysWhenActivated = true });
        return figure.Add(new MeshRenderer { Mesh = Shape, Material = material });
    }

    /// <summary>
    /// The arms are two separate eggs and not a Pair, since one hangs and the other is raised. The
    /// visor must be made from VisorAt and VisorSize, on which the projection of the face rests:
    /// its edge, 0.185 from the middle, gets 0.185 / 0.37 + 0.5 = 1 as its horizontal coordinate.
    /// </summary>
    private static Model Figure() => new Model()
        .Egg(Body, (0.46f, 0.37f, 0.37f), (0, 0.71f, 0), sides: 28)
        .Egg(Visor, VisorSize, VisorAt, sides: 24)
        .Pair(new Model().Egg(Trim, (0.06f, 0.14f, 0.14f), (0.228f, 0.7f, 0), sides: 14))
        .Add(Drop(Trim), (0, 0.9f, 0), scale: 0.11f)
        .Lathe(Body, Trunk, sides: 24)
        .Ring(Trim, 0.085f, 0.03f, (0, 0.515f, 0))
        .Add(Drop(Trim).Stretched(1, 1, 0.3f), (0, 0.33f, -0.148f), scale: 0.11f)
        .Egg(Body, (0.085f, 0.25f, 0.1f), (-0.215f, 0.355f, -0.01f), roll: -17, sides: 14)
        .Egg(Body, (0.085f, 0.25f, 0.1f), (0.265f, 0.49f, -0.05f), pitch: -15, roll: -58, sides: 14)
        .Ring(Trim, 0.1f, 0.012f, (0, 0.13f, 0))
        .Ring(Trim, 0.055f, 0.01f, (0, 0.07f, 0));

    /// <summary>
    /// One unit high, so the scale at the call is its height: the crest, set on at 0.9 with a scale
    /// of 0.11, ends at 1.01.
    /// </summary>
    private static Model Drop(Finish finish) => new Model().Lathe(
        finish, [(0, 0), (0.2f, 0.05f), (0.33f, 0.18f), (0.36f, 0.35f), (0.28f, 0.56f), (0.12f, 0.8f), (0, 1)], sides: 14);

    /// <summary>The face picture is projected on the visor; everything else takes its clear corner.</summary>
    private static Mesh WithFaceOnVisor(Mesh mesh) => new(
        Array.ConvertAll(mesh.Vertices.ToArray(), vertex => vertex with
        {
            Uv = vertex.Color == Visor.Color
                ? ((vertex.Position - VisorAt) / VisorSize).AsVector2() + new Vector2(0.5f)
                : Vector2.Zero,
        }),
        mesh.Indices.ToArray());
}
