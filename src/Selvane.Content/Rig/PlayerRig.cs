/*
 * Assembles the trainee's rig and hands its parts to one PlayerHandler. The origin carries the
 * teleporter, the head and both hands; the laser, subtitles and overlay panels hang from the rig's
 * root. Build makes the teleporter and head first, because the hands need the one and the
 * subtitles and veil need the other. The handler also receives two sets of layer masks, for
 * ordinary play and for when an overlay panel has taken over.
 */
using Selvane.Content.Kit;
using Selvane.Engine.Graphics;
using Selvane.Engine.Input;
using Selvane.Engine.Physics;
using Selvane.Engine.Xr;
using Selvane.Training.Prevention.Tutorial;
using Selvane.Training.Rig;
using Selvane.Training.Rig.Pointing;
using Selvane.Training.Rig.View;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Rig;

/// <summary>The template of the trainee: head, hands, laser, and the panels that travel with them.</summary>
public static class PlayerRig
{
    private const float FadeSeconds = 0.7f;

    // The rig's own panels are inactive unless shown, so their layer can stay in every mask.
    private static readonly LayerMask Room = LayerMask.Of(Layers.Default, Layers.Floor, Layers.Overlay);
    /// <summary>
    /// Leaves out the room's layers, so a pointer limited to this mask cannot hit the floor or the
    /// room's own panels behind an overlay.
    /// </summary>
    private static readonly LayerMask Overlay = LayerMask.Of(Layers.Overlay);

    public static PlayerHandler Build(ContentLibrary library)
    {
        var rig = new SceneObject("Player") { Layer = Layers.Rig };
        var origin = rig.AddChild("Origin");
        origin.Add(new XrOrigin());

        // A dwell zone sees the head come and the origin go, so both have a body.
        origin.Add(Body(height: 1));
        // One provider is shared by both hands and the handler, so a teleport from either hand
        // goes through the same component.
        var teleporter = origin.Add(new TeleportationProviderCustom());
        var camera = Head(origin);
        var left = RigHand.Build(Hand.Left, origin, teleporter);
        var right = RigHand.Build(Hand.Right, origin, teleporter);

        return rig.Add(new PlayerHandler
        {
            m_playerPositionTransform = origin.Transform,
            m_cameraPositionTransform = camera.Transform,
            m_mainCamera = camera,
            m_cameraSeeThrough = camera.Owner.Require<XRCameraSeeThrough>(),
            m_fadePlaneMesh = Veil(camera.Owner),
            m_fFadeDuration = FadeSeconds,
            m_subtitlesManager = rig.Place(SubtitlePanel.Build(camera.Transform)),
            m_locomotionProvider = teleporter,
            m_teleportAudio = rig.MountSound(library.Sound("teleport")),

            m_handSwitcher = rig.Add(new HandSwitcherCustom
            {
                m_leftSwitchActionReference = InputAction.For(Hand.Left, HandButtons.Primary),
                m_rightSwitchActionReference = InputAction.For(Hand.Right, HandButtons.Primary),
            }),
            m_laserVisual = rig.Place(Laser.Build(left.Grip, right.Grip)),
            m_leftControllerInteractorsParent = left.Ray.Owner,
            m_rightControllerInteractorsParent = right.Ray.Owner,
            m_leftRayInteractor = left.Ray,
            m_rightRayInteractor = right.Ray,
            m_leftControllerHelper = left.Hint,
            m_rightControllerHelper = right.Hint,
            m_hubControllersModel = Models(EScenario.None),
            m_scenario1ControllersModel = Models(EScenario.Scenario1),
            m_scenario2ControllersModel = Models(EScenario.Scenario2),

            m_uiOptions = rig.Place(OverlayPanels.Options(library)),
            m_uiPopup = rig.PlaceCovered(OverlayPanels.Popup()),
            m_uiSignInAgain = rig.PlaceCovered(OverlayPanels.SignInAgain(library)),
            m_optionsInputs = [InputAction.For(Hand.Left, HandButtons.Menu), InputAction.For(Hand.Right, HandButtons.Menu)],
            m_uiDefaultMask = Room,
            m_teleportMask = Room,
            m_uiOverlayMask = Overlay,
            m_defaultCameraMask = LayerMask.Everything,
            m_overlayCameraMask = LayerMask.Of(Layers.Overlay, Layers.Rig),
            m_defaultCameraClearFlags = ClearMode.Sky,
            m_overlayCameraClearFlags = ClearMode.SolidColor,
        });

        // Gives the left model, then the right one, for a scenario. RigHand must have an entry in
        // Models for each value asked for here, or the lookup fails.
        List<SceneObject> Models(EScenario set) => [left.Models[set], right.Models[set]];
    }

    private static Camera Head(SceneObject origin)
    {
        // The tag is OnWaitActionZone's own constant, so the zone's test for a head and this
        // object cannot drift apart.
        var head = origin.AddChild(new SceneObject("Head") { Tag = OnWaitActionZone.k_sHeadTag });
        head.Add(new TrackedHead());
        // At height 0 the body is centred on the tracked head itself, whereas the origin's is
        // raised 1 m above the origin.
        head.Add(Body(height: 0));
        var camera = head.Add(new Camera { Background = Color.Hex(0x070F1A) });
        // Starts disabled, so the camera shows the virtual scene until passthrough is switched on.
        var passthrough = head.Add(new PassthroughCamera { Enabled = false });
        // Build fetches this component from the camera's object with Require, so it has to stay on
        // the same object as the camera.
        head.Add(new XRCameraSeeThrough { m_camera = camera, m_arCameraManager = passthrough });
        return camera;
    }

    /// <summary>
    /// A cube 10 cm wide, marked as moving because both the head and the origin change place during
    /// play.
    /// </summary>
    private static BoxCollider Body(float height) =>
        new() { Center = Vector3.Up * height, Size = new Vector3(0.1f), IsMoving = true };

    /// <summary>Black to begin with, and in front of everything but the subtitles.</summary>
    private static MeshRenderer Veil(SceneObject head)
    {
        // One step before the subtitles' queue, so the veil is drawn over the scene and the
        // subtitles over the veil. They stay readable while the view is black.
        var material = new Material(Shading.Veil) { RenderQueue = SubtitlePanel.Queue - 1 };
        material.SetColor(Material.VeilColorId, Color.Black);
        // Mounted on the head 5 cm ahead, so it follows each turn. The camera's near plane must
        // stay closer than that, or the veil would be clipped away.
        return head.Mount(new MeshRenderer { Mesh = Mesh.Quad, Material = material }, at: (0, 0, 0.05f));
    }
}
