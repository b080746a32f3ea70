/*
 * Builds the pointing beam and the markers for where it lands, and wires them to a
 * ControllerLaserVisual that takes the two grips as ray origins. Beam and Landing shape the larger
 * meshes, Dot makes the selection markers, and Glowing turns a mesh into an unlit object in a
 * chosen render queue. The dots also carry a SteadySize, which rescales them to suit the viewer's
 * distance, while the teleport marker keeps its real size on the floor.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Modelling;
using Selvane.Engine.Graphics;
using Selvane.Toolbox.Values;
using Selvane.Training.Rig;
using Selvane.Training.Rig.Pointing;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Rig;

/// <summary>The beam, and the markers that show where it lands.</summary>
internal static class Laser
{
    /// <summary>
    /// Later than the ordinary transparent queue, so the beam and the dots are drawn after the
    /// panels they cross. The teleport marker asks for the ordinary queue instead.
    /// </summary>
    private const int OverPanels = Material.TransparentQueue + 500;

    private static readonly Color Aqua = Color.Hex(0x5FE3D8);
    private static readonly Color Amber = Color.Hex(0xFFB43C);

    public static ControllerLaserVisual Build(Transform leftGrip, Transform rightGrip)
    {
        var laser = new SceneObject("Laser");
        var beam = laser.Place(Glowing("Beam", Beam()));
        // The mesh itself is white, so its hue comes from the material and can change without a
        // new mesh.
        beam.Require<MeshRenderer>().Material.Color = Aqua;
        return laser.Add(new ControllerLaserVisual
        {
            m_laserModelParent = beam,
            m_laserRenderer = beam.Require<MeshRenderer>(),
            m_leftControllerRaycastOrigin = leftGrip,
            m_rightControllerRaycastOrigin = rightGrip,
            m_fSelectionLaserVisualDistance = 0.16f,
            m_selectionColor = new ColorVariable { m_baseColor = Aqua },
            m_selectionHoverColor = new ColorVariable { m_baseColor = Amber },
            m_teleportationColor = new ColorVariable { m_baseColor = Color.Hex(0x8FD4FF) },
            m_teleportLayer = LayerMask.Of(Layers.Floor),
            m_teleportationRaycastPointObject = laser.Place(Glowing("Teleport marker", Landing(), Material.TransparentQueue)),
            m_raycastPointObjectList =
                [Dot(EScenario.None, Aqua), Dot(EScenario.Scenario1, Amber), Dot(EScenario.Scenario2, Aqua)],
        });

        RaycastPointObject_Scenario Dot(EScenario set, Color color)
        {
            var dot = laser.Place(Glowing("Selection marker", new Model().Ball(new Finish(color), 0.005f, sides: 12).Mesh));
            dot.Add(new SteadySize());
            return new RaycastPointObject_Scenario(set, dot);
        }
    }

    /// <summary>A metre long, fading towards its end.</summary>
    private static Mesh Beam()
    {
        // The pitch of 90 lays the cone along z, from 0 at the hand to 1 at the far end, and the
        // fade below counts on that range.
        var rod =
            new Model().Cone(new Finish(Color.White), radius: 0.0003f, topRadius: 0.0009f, height: 1, pitch: 90, sides: 6).Mesh;
        // Alpha falls from 0.85 at z = 0, through 0.425 halfway, to nothing at z = 1. A longer rod
        // would need the formula divided by its length, or alpha would go below zero.
        var faded = rod.Vertices.ToArray()
            .Select(vertex => vertex with { Color = Color.White.WithAlpha(0.85f * (1 - vertex.Position.Z)) });
        return new Mesh([.. faded], rod.Indices.ToArray());
    }

    /// <summary>A ring on the floor, with an arrow for the way the trainee will face.</summary>
    private static Mesh Landing() => new Model()
        .Lathe(new Finish(Aqua.WithAlpha(0.25f)), [(0.26f, 0.012f), (0, 0.012f)], sides: 48)
        .Lathe(new Finish(Aqua), [(0.3f, 0.014f), (0.26f, 0.014f)], sides: 48)
        .Extrude(new Finish(Color.White), [(0, 0.15f), (-0.12f, -0.08f), (0, -0.02f), (0.12f, -0.08f)],
            0.002f, at: (0, 0.016f, 0), pitch: 90)
        .Mesh;

    private static SceneObject Glowing(string name, Mesh mesh, int queue = OverPanels) =>
        new SceneObject(name)
            .Add(new MeshRenderer { Mesh = mesh, Material = new Material(Shading.Unlit) { RenderQueue = queue } }).Owner;

    /// <summary>Looks as large from anywhere as it does from a metre away.</summary>
    private sealed class SteadySize : Component
    {
        /// <summary>
        /// The scale is the distance to the camera in metres: seen from 3 m, a dot of radius 0.005
        /// grows to 0.015. LateUpdate comes after the ordinary updates, so movements made in those
        /// are already counted. The local scale equals the real one only while the parents are
        /// unscaled.
        /// </summary>
        protected override void LateUpdate() =>
            Transform.LocalScale = new Vector3(Vector3.Distance(Camera.Main!.Transform.Position, Transform.Position));
    }
}
