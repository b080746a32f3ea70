/*
 * Runs the firewall monitor, whose three tabs each have a list and share one popup. Init sets up
 * lists, buttons and colours; a tab button then calls SetFirewallScreenState, which shows one list
 * and remembers its tab in m_eCurrentState. A row click reaches OnNodeSelected, which fills the
 * popup according to that tab, blocks what lies behind it and may record the suspicious login.
 * OnPopupClose lifts the block and clears the selection.
 */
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

/// <summary>The firewall's three logs, one of which holds the suspicious login.</summary>
public sealed class WaterTreatmentFirewallScreen : WaterTreatmentScreen
{
    public required UIBaseButton m_quarantinedProgramsButton;
    public required CustomTransitionColorsButton m_quarantineProgramsButtonColors;
    public required List<InfoNodeDataSO> m_quaProgInfoNode;
    public ScreenInfoTab? m_quaProgTab;

    public required UIBaseButton m_requestsInterceptedButton;
    public required CustomTransitionColorsButton m_requestsButtonColors;
    public required List<InfoNodeDataSO> m_requestInfoNode;
    public ScreenInfoTab? m_requestTab;

    public required UIBaseButton m_loginEventsButton;
    public required CustomTransitionColorsButton m_loginEventsButtonColors;
    public required List<InfoNodeDataSO> m_loginEventsInfoNode;
    public ScreenInfoTab? m_loginEventsTab;

    public required FirewallPopup m_popup;
    public required CanvasGroup m_menuLeftCanvasGroup;
    public required CanvasGroup m_dataWindowsCanvasGroup;
    public required InfoNodeGlobalDataFirewallSO m_nodeGlobalDataFirewall;

    /// <summary>
    /// Has to name the tab on show: it chooses the popup's lines and, on closing, the list that
    /// takes clicks again.
    /// </summary>
    private EFireWallScreenState m_eCurrentState = EFireWallScreenState.Requests;

    /// <summary>
    /// Built on first use and then kept, so a tab assigned later would not be seen. A list may be
    /// null, and the loops skip it with "?.".
    /// </summary>
    private (EFireWallScreenState State, CustomTransitionColorsButton Colors, ScreenInfoTab? List)[] Tabs => field ??=
    [
        (EFireWallScreenState.QuaProg, m_quarantineProgramsButtonColors, m_quaProgTab),
        (EFireWallScreenState.Requests, m_requestsButtonColors, m_requestTab),
        (EFireWallScreenState.LoginEvents, m_loginEventsButtonColors, m_loginEventsTab),
    ];

    public override void Init()
    {
        SetPopupVisibility(false);
        var colors = m_nodeGlobalDataFirewall;
        m_quaProgTab?.Init(m_quaProgInfoNode, colors, OnNodeSelected);
        m_requestTab?.Init(m_requestInfoNode, colors, OnNodeSelected);
        m_loginEventsTab?.Init(m_loginEventsInfoNode, colors, OnNodeSelected);
        m_quarantinedProgramsButton.Prepare(OnQuaProgTabClicked);
        m_requestsInterceptedButton.Prepare(OnRequestsInterceptedTabClicked);
        m_loginEventsButton.Prepare(OnLoginEventsTabClicked);
        // The order is normal, hovered, selected, as in ScreenInfoNode.
        foreach (var tab in Tabs)
            tab.Colors.SetColors(colors.GetColorTab(false), colors.GetHoverTabColor(), colors.GetColorTab(true));
        base.Init();
    }

    public override void ResetScreen()
    {
        // Switches the tab before closing the popup, because OnPopupClose unblocks the list of
        // m_eCurrentState. In the other order it would first unblock the list that is about to be
        // hidden.
        SetFirewallScreenState(EFireWallScreenState.QuaProg);
        if (m_popup.IsOpen())
            m_popup.OnClose();
    }

    public void SetFirewallScreenState(EFireWallScreenState _eTab)
    {
        foreach (var tab in Tabs)
        {
            tab.Colors.SetSelected(tab.State == _eTab);
            tab.List?.SetTabActive(tab.State == _eTab);
        }

        m_eCurrentState = _eTab;
    }

    public void SetPopupVisibility(bool _bVisible)
    {
        // Menu and lists take input only while the popup is hidden, so the tab cannot be changed
        // by a click while an entry's details are open.
        m_menuLeftCanvasGroup.SetInput(!_bVisible);
        m_dataWindowsCanvasGroup.SetInput(!_bVisible);
        m_popup.SetInteractable(_bVisible);
    }

    /// <summary>
    /// Takes the phase from the room and not from _eState: input is on from the end of the tutorial
    /// until the scenario is ending.
    /// </summary>
    protected override void OnScenarioUpdated(EWaterTreatmentScenarioState _eState) => SetInteractable(IsIncidentRunning());

    private static bool IsIncidentRunning() =>
        WaterTreatmentRoom.IsScenarioTutorialDone() && !WaterTreatmentRoom.IsScenarioEnding();

    private void OnQuaProgTabClicked() => SetFirewallScreenState(EFireWallScreenState.QuaProg);

    private void OnRequestsInterceptedTabClicked() => SetFirewallScreenState(EFireWallScreenState.Requests);

    private void OnLoginEventsTabClicked() => SetFirewallScreenState(EFireWallScreenState.LoginEvents);

    private void OnNodeSelected(InfoNodeDataSO _entry)
    {
        m_popup.Open(OnPopupClose, _entry, m_nodeGlobalDataFirewall, m_eCurrentState);
        SetPopupVisibility(true);
        // The order of the tests matters: AddClue comes last, so it is called just for this login
        // and during the incident. The cinematic plays if it returns true; the popup opens in
        // either case.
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
        foreach (var tab in Tabs)
        {
            // Lifting the block in SetPopupVisibility is not enough, since the clicked list also
            // blocked its own canvas group. With Requests on show, that list gets its input back
            // and the two hidden ones stay blocked.
            tab.List?.SetItemsInteractable(tab.State == m_eCurrentState);
            tab.List?.UnselectNodes();
        }
    }
}
