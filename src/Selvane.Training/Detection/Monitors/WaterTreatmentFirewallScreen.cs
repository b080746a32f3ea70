using Selvane.Engine.UI;
using Selvane.Training.Detection.Clues;
using Selvane.Training.Detection.Monitors.Entries;
using Selvane.Training.Interface;
using Selvane.Training.Interface.Widgets;
using Selvane.Training.Narration.Assistant;

namespace Selvane.Training.Detection.Monitors;

/// <summary>The firewall's tabs.</summary>
public enum EFireWallScreenState
{
    QuaProg = 0,
    Requests = 1,
    LoginEvents = 2,
}

/// <summary>One tab of the firewall: its button, its list and what the list holds.</summary>
public sealed record FirewallTab(
    EFireWallScreenState State,
    UIBaseButton Button,
    CustomTransitionColorsButton ButtonColors,
    ScreenInfoTab List,
    List<InfoNodeDataSO> Entries);

/// <summary>The firewall's three logs, one of which holds the suspicious login.</summary>
public sealed class WaterTreatmentFirewallScreen : WaterTreatmentScreen
{
    public required List<FirewallTab> m_tabs;
    public required FirewallPopup m_popup;
    public required CanvasGroup m_menuLeftCanvasGroup;
    public required CanvasGroup m_dataWindowsCanvasGroup;
    public required InfoNodeGlobalDataFirewallSO m_nodeGlobalDataFirewall;

    private EFireWallScreenState m_eCurrentState = EFireWallScreenState.Requests;

    public override void Init()
    {
        SetPopupVisibility(false);
        var colors = m_nodeGlobalDataFirewall;
        foreach (var tab in m_tabs)
        {
            tab.List.Init(tab.Entries, colors, OnNodeSelected);
            tab.Button.Prepare(() => SetFirewallScreenState(tab.State));
            tab.ButtonColors.SetColors(colors.GetColorTab(false), colors.GetHoverTabColor(), colors.GetColorTab(true));
        }

        base.Init();
    }

    public override void ResetScreen()
    {
        SetFirewallScreenState(EFireWallScreenState.QuaProg);
        if (m_popup.IsOpen())
            m_popup.OnClose();
    }

    protected override void OnScenarioUpdated(EWaterTreatmentScenarioState _eState) => SetInteractable(IsIncidentRunning());

    private static bool IsIncidentRunning() =>
        WaterTreatmentRoom.IsScenarioTutorialDone() && !WaterTreatmentRoom.IsScenarioEnding();

    private void SetFirewallScreenState(EFireWallScreenState _eTab)
    {
        foreach (var tab in m_tabs)
        {
            tab.ButtonColors.SetSelected(tab.State == _eTab);
            tab.List.SetTabActive(tab.State == _eTab);
        }

        m_eCurrentState = _eTab;
    }

    private void SetPopupVisibility(bool _bVisible)
    {
        m_menuLeftCanvasGroup.SetInput(!_bVisible);
        m_dataWindowsCanvasGroup.SetInput(!_bVisible);
        m_popup.SetInteractable(_bVisible);
    }

    private void OnNodeSelected(InfoNodeDataSO _entry)
    {
        m_popup.Open(OnPopupClose, _entry, m_nodeGlobalDataFirewall, m_eCurrentState);
        SetPopupVisibility(true);
        if (_entry.GetId() == EInfoNodeId.Firewall_LoginBrookSuccessful
            && IsIncidentRunning()
            && Room.AddClue(EWaterTreatmentClues.SuspiciousEventFirewall))
        {
            Room.PlayCinematic(EVirtAssCinematicId.SucpiciousLogin_201);
        }
    }

    private void OnPopupClose()
    {
        SetPopupVisibility(false);
        foreach (var tab in m_tabs)
        {
            tab.List.SetItemsInteractable(tab.State == m_eCurrentState);
            tab.List.UnselectNodes();
        }
    }
}
