using Selvane.Engine.Animation;
using Selvane.Engine.UI;
using Selvane.Training.Interface;

namespace Selvane.Training.Detection.Monitors;

/// <summary>What the three monitors share: following the room's state, a lock overlay, and zooming towards the trainee.</summary>
public abstract class WaterTreatmentScreen : Component
{
    // The piece that builds the monitor around a screen fills these in.
    public UIBase m_lockScreen = null!;
    public UIBaseButton? m_zoomScreenButton;
    public AnimationClip m_zoomAnim = null!;
    public AnimationClip m_dezoomAnim = null!;
    public TimelinePlayer m_ScreenAnimation = null!;

    private CanvasGroup m_canvasGroup = null!;
    private bool m_bIsZoomed;

    protected static WaterTreatmentRoom Room => WaterTreatmentRoom.Instance;

    protected static EWaterTreatmentScenarioState State => Room.GetCurrentScenarioState();

    /// <summary>Leaves the monitor locked.</summary>
    public virtual void Prepare()
    {
        m_zoomScreenButton?.Prepare(ToggleZoom);
        m_canvasGroup = Owner.Require<CanvasGroup>();
        m_lockScreen.Prepare();
        SetInteractable(false);
    }

    public virtual void Init()
    {
        Room.SetListenerScenarioStateUpdated(true, OnScenarioUpdated);
        ResetScreen();
    }

    /// <summary>Closes what is open and goes back to the first page.</summary>
    public abstract void ResetScreen();

    public void SetInteractable(bool _bInteractable)
    {
        if (m_canvasGroup.Interactable && !_bInteractable && m_bIsZoomed)
            ToggleZoom();
        m_canvasGroup.Interactable = _bInteractable;
        m_lockScreen.SetShown(!_bInteractable);
        m_zoomScreenButton?.SetShown(_bInteractable);
    }

    public void ToggleZoom()
    {
        m_ScreenAnimation.Play(m_bIsZoomed ? m_dezoomAnim : m_zoomAnim);
        m_bIsZoomed = !m_bIsZoomed;
    }

    protected abstract void OnScenarioUpdated(EWaterTreatmentScenarioState _eState);

    protected override void OnDeactivated() =>
        WaterTreatmentRoom.TryGetInstanceRoom()?.SetListenerScenarioStateUpdated(false, OnScenarioUpdated);
}
