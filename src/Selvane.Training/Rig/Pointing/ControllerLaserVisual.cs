/*
 * Shows where the active hand points by stretching one beam object along a ray and placing a
 * marker at the hit. Init must come first, since Update does nothing until an origin and a
 * selection marker are chosen. Update casts the ray each frame, and the layer of what it hits
 * decides between the teleport look and the selection look. Switching hands hangs the same beam
 * under the other controller's origin.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Physics;
using Selvane.Toolbox.Values;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Training.Rig.Pointing;

/// <summary>The beam of the active hand and the marker where it lands. It shows; the ray interactors do the selecting.</summary>
public sealed class ControllerLaserVisual : Component
{
    /// <summary>A beam one metre long, along its forward axis.</summary>
    public required SceneObject m_laserModelParent;
    public required MeshRenderer m_laserRenderer;
    public required Transform m_leftControllerRaycastOrigin;
    public required Transform m_rightControllerRaycastOrigin;
    public float m_fMaxDistance = 30;
    public Vector3 m_positionOffset;

    /// <summary>The beam stops this short of anything but a floor, so that it never covers what is being read.</summary>
    public float m_fSelectionLaserVisualDistance = 0.5f;
    public List<RaycastPointObject_Scenario> m_raycastPointObjectList = [];
    public required ColorVariable m_selectionColor;
    public required ColorVariable m_selectionHoverColor;
    public required ColorVariable m_teleportationColor;
    public LayerMask m_teleportLayer;
    public required SceneObject m_teleportationRaycastPointObject;

    private LayerMask m_raycastLayerMask;
    private Transform? m_currentRaycastOrigin;
    private SceneObject? m_currentSelectionRaycastPointObject;

    public void Init()
    {
        m_raycastPointObjectList.ForEach(entry => entry.RaycastPointObject.SetActive(false));
        SelectRaycastPointObjectVisual(EScenario.None);
        m_teleportationRaycastPointObject.SetActive(false);
        OnSwitchToOtherController(_bIsLeft: true);
    }

    public void OnSwitchToOtherController(bool _bIsLeft) =>
        SwitchToOtherController(_bIsLeft ? m_leftControllerRaycastOrigin : m_rightControllerRaycastOrigin);

    public void SelectRaycastPointObjectVisual(EScenario _eScenario)
    {
        // The new marker takes over the visibility of the old one, so a change of scenario neither
        // flashes a marker up nor drops one.
        var bIsShown = m_currentSelectionRaycastPointObject?.IsActiveSelf == true;
        m_currentSelectionRaycastPointObject?.SetActive(false);
        // First throws when no entry matches, so the list needs one for each scenario asked for,
        // including EScenario.None, which Init selects.
        m_currentSelectionRaycastPointObject =
            m_raycastPointObjectList.First(entry => entry.Scenario == _eScenario).RaycastPointObject;
        m_currentSelectionRaycastPointObject.SetActive(bIsShown);
    }

    public void EnableLaser(bool _bValue) => m_laserModelParent.SetActive(_bValue);

    /// <summary>
    /// Limits what the ray can hit at all, floor or not; m_teleportLayer then tells which hits are
    /// floor.
    /// </summary>
    public void SetTeleporRaycastLayer(LayerMask _layer) => m_raycastLayerMask = _layer;

    protected override void Update()
    {
        if (m_currentRaycastOrigin is null || m_currentSelectionRaycastPointObject is null)
            return;
        // Without a hit both markers go, while the beam keeps its last length and colour.
        if (!m_laserModelParent.IsActive
            || Rays.Cast(m_currentRaycastOrigin.ForwardRay, m_fMaxDistance, m_raycastLayerMask) is not { } hit)
        {
            m_currentSelectionRaycastPointObject.SetActive(false);
            m_teleportationRaycastPointObject.SetActive(false);
            return;
        }

        var player = PlayerHandler.GetInstance();
        var bIsFloor = m_teleportLayer.Contains(hit.Collider.Owner.Layer);
        var bIsHovering = player.IsHovering();

        var beam = m_laserModelParent.Transform;
        // The model is one metre long, so the Z scale is the length in metres. With the default of
        // 0.5, a panel 3 metres away gets a beam of 0.5 and one 0.3 away a beam of 0.3, while a
        // floor is reached in full.
        beam.LocalScale =
            beam.LocalScale with { Z = bIsFloor ? hit.Distance : MathF.Min(hit.Distance, m_fSelectionLaserVisualDistance) };
        m_laserRenderer.OwnMaterial.Color =
            (bIsFloor ? m_teleportationColor : bIsHovering ? m_selectionHoverColor : m_selectionColor).m_baseColor;
        // Hovering hides this marker and leaves the beam's colour to show it, so at most one of
        // the two markers is visible.
        SetRaycastPointObject(m_currentSelectionRaycastPointObject, hit.Point, !bIsFloor && !bIsHovering);
        var gaze = player.GetCameraPositionTransform().Forward;
        SetRaycastPointObject(m_teleportationRaycastPointObject, hit.Point, bIsFloor, gaze);
    }

    private static void SetRaycastPointObject(SceneObject _marker, Vector3 _point, bool _bIsShown, Vector3? _facing = null)
    {
        _marker.SetActive(_bIsShown);
        if (!_bIsShown)
            return;
        _marker.Transform.Position = _point;
        // Only the level part of the gaze is used, so looking down does not tilt the marker.
        if (_facing is { } facing)
            _marker.Transform.Rotation = Quaternion.Looking(facing.Flat);
    }

    private void SwitchToOtherController(Transform _raycastOrigin)
    {
        m_currentRaycastOrigin = _raycastOrigin;
        _raycastOrigin.Owner.AddChild(m_laserModelParent);
        // A local pose counts from the parent, so it is set after the move to the new origin.
        m_laserModelParent.Transform.LocalPose = new Pose(m_positionOffset, Quaternion.Identity);
    }
}

/// <summary>The selection marker that goes with a set of controller models.</summary>
public sealed record RaycastPointObject_Scenario(EScenario Scenario, SceneObject RaycastPointObject);
