/*
 * Keeps the controllers, their models and the laser in step with the hand that the trainee points
 * with. The hand switcher drives it through two events: the start of a switch turns the
 * interactors of both hands off, and its end records the new hand, moves the laser there and turns
 * on that hand's interactors alone. Listeners added by InitHands are taken off again by
 * ReleaseHands.
 */
using Selvane.Engine.Xr;
using Selvane.Training.Prevention;
using Selvane.Training.Rig.Pointing;
using Selvane.Training.Shell.Flow;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Training.Rig;

public sealed partial class PlayerHandler
{
    public required HandSwitcherCustom m_handSwitcher;
    public required ControllerLaserVisual m_laserVisual;
    public required SceneObject m_leftControllerInteractorsParent;
    public required SceneObject m_rightControllerInteractorsParent;
    public required SceneObject m_leftControllerHelper;
    public required SceneObject m_rightControllerHelper;
    public List<SceneObject> m_hubControllersModel = [];
    public List<SceneObject> m_scenario1ControllersModel = [];
    public List<SceneObject> m_scenario2ControllersModel = [];
    public float m_amplitude = 0.2f;
    public float m_duration = 0.1f;

    /// <summary>
    /// None until the first switch has ended.
    /// </summary>
    private HandEnum m_currentHand;
    private bool m_bIsHovering;

    public HandEnum GetCurrentHand() => m_currentHand;

    /// <summary>Whether the laser is over something that can be flagged.</summary>
    public bool IsHovering()
    {
        // The objects of a completed room have stopped listening, and never report that the ray has left.
        if (GameManager.CurrentRoom?.IsRoomCompleted() == true)
            m_bIsHovering = false;
        return m_bIsHovering;
    }

    /// <summary>
    /// Only Right picks the right controller, so None vibrates the left one. Without a device
    /// nothing happens.
    /// </summary>
    public void SendHapticToCurrentController() =>
        XrSystem.Device?.Vibrate(m_currentHand == HandEnum.Right ? Hand.Right : Hand.Left, m_amplitude, 0, m_duration);

    public void SetControllerVisual(EScenario _eScenario)
    {
        // Invisible matches none of the three lists below, so every model in them is hidden, while
        // the laser's point keeps the look it had last.
        if (_eScenario != EScenario.Invisible)
            m_laserVisual.SelectRaycastPointObjectVisual(_eScenario);
        m_hubControllersModel.ForEach(model => model.SetActive(_eScenario == EScenario.None));
        m_scenario1ControllersModel.ForEach(model => model.SetActive(_eScenario == EScenario.Scenario1));
        m_scenario2ControllersModel.ForEach(model => model.SetActive(_eScenario == EScenario.Scenario2));
    }

    public void SetLaserState(bool _bValue) => m_laserVisual.EnableLaser(_bValue);

    public void SetControllerHelperState(bool _bState)
    {
        m_leftControllerHelper.SetActive(_bState);
        m_rightControllerHelper.SetActive(_bState);
    }

    private void InitHands()
    {
        m_handSwitcher.AddListenerToStartSwitchHand(OnStartSwitchHand);
        m_handSwitcher.AddListenerToEndSwitchHand(OnEndSwitchHand);
        m_laserVisual.Init();
        SetControllerHelperState(false);
        SetControllerVisual(EScenario.None);
    }

    private void ReleaseHands()
    {
        // The switcher may be gone by the time of release, and then there is nothing to
        // unsubscribe from.
        if (m_handSwitcher.OrNone() is not { } switcher)
            return;
        switcher.RemoveListenerToStartSwitchHand(OnStartSwitchHand);
        switcher.RemoveListenerToEndSwitchHand(OnEndSwitchHand);
    }

    private void OnHover(FlaggableData? _data, bool _bIsHovered) => m_bIsHovering = _bIsHovered;

    /// <summary>
    /// None matches neither side, so nothing can be pointed at from either hand until the switch
    /// ends, whichever hand is coming.
    /// </summary>
    private void OnStartSwitchHand(HandEnum _eHand) => EnableInteractors(HandEnum.None);

    private void OnEndSwitchHand(HandEnum _eNewHand)
    {
        // Stored before the laser and interactors change, so that anything they set off already
        // reads the new hand.
        m_currentHand = _eNewHand;
        m_laserVisual.OnSwitchToOtherController(_eNewHand == HandEnum.Left);
        EnableInteractors(_eNewHand);
    }

    private void EnableInteractors(HandEnum _eHand)
    {
        m_leftControllerInteractorsParent.SetActive(_eHand == HandEnum.Left);
        m_rightControllerInteractorsParent.SetActive(_eHand == HandEnum.Right);
    }
}
