/*
 * Builds the firewall monitor's menu, its three lists and the details popup, and wires them into a
 * WaterTreatmentFirewallScreen. NewTab makes a menu button and its list together; Build then parts
 * them, with the buttons in a column and the lists stacked in one place beside it. All three lists
 * exist from the start, and their alpha decides which is seen. The screen takes button, colours,
 * data and list in separate fields, so the four must come from the same tab.
 */
using Selvane.Content.Detection.Files;
using Selvane.Content.Kit;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Detection.Monitors;
using Selvane.Training.Detection.Monitors.Entries;
using Selvane.Training.Interface;
using Selvane.Training.Interface.Widgets;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Detection.Monitors;

/// <summary>The right monitor: a menu of three logs, and the chosen one beside it.</summary>
internal static class FirewallMonitor
{
    public static WaterTreatmentFirewallScreen Build(ContentLibrary library)
    {
        var file = library.Area<FirewallFile>();
        // One tab, and no more, should start in front: the lists share one place, so two visible
        // ones would lie over each other, and with none the area would be blank.
        var quarantine = NewTab("warning", "Firewall_Tab_Quarantine", "Firewall_Quarantine_About", isInFront: true);
        var requests = NewTab("globe", "Firewall_Tab_Requests", "Firewall_Requests_About");
        var logins = NewTab("user", "Firewall_Tab_Logins", "Firewall_Logins_About");
        var menu = Column(quarantine.Button, requests.Button, logins.Button).Spaced(8).Sized(200);
        var lists = Stack(quarantine.List, requests.List, logins.List).Grown();
        var popup = Details(library);

        // Amber, since all of it has been dealt with: the only red in the room is the alarm.
        var colors = EntryLists.Colors<InfoNodeGlobalDataFirewallSO>(library, severe: Color.Hex(0x7A5410));
        (colors.m_colorNormalTab, colors.m_colorHoverTab, colors.m_colorSelectedTab) = (Theme.Well, Theme.Raised, Theme.Chosen);

        var body = Row(menu, lists).Aligned(Align.Stretch).Spaced(Theme.CardPadding).Padded(Theme.Gap);
        // The menu and the stack of lists each get a fading group of their own, besides the one on
        // each list. A whole side can thus be faded without touching the alpha that picks the tab.
        return new WaterTreatmentFirewallScreen
        {
            m_quarantinedProgramsButton = quarantine.Button,
            m_quarantineProgramsButtonColors = quarantine.Colors,
            m_quaProgInfoNode = Assets(file.Quarantine),
            m_quaProgTab = quarantine.List,
            m_requestsInterceptedButton = requests.Button,
            m_requestsButtonColors = requests.Colors,
            m_requestInfoNode = Assets(file.Requests),
            m_requestTab = requests.List,
            m_loginEventsButton = logins.Button,
            m_loginEventsButtonColors = logins.Colors,
            m_loginEventsInfoNode = Assets(file.Logins),
            m_loginEventsTab = logins.List,
            m_popup = popup,
            m_menuLeftCanvasGroup = menu.Fading(),
            m_dataWindowsCanvasGroup = lists.Fading(),
            m_nodeGlobalDataFirewall = colors,
        }.OnMonitor(ControlRoomLayout.Firewall, "Firewall_Title", "shield", Box(Theme.Navy, 0, body, popup));
    }

    /// <summary>
    /// Asks for the base data class, where the alert monitor asks for InfoNodeDataAlertSO. The
    /// file's order is kept, and an empty list stays empty.
    /// </summary>
    private static List<InfoNodeDataSO> Assets(List<Entry> entries) => entries.ConvertAll(each => each.As<InfoNodeDataSO>());

    private static (UIBaseButton Button, CustomTransitionColorsButton Colors, ScreenInfoTab List) NewTab(
        string icon, string name, string about, bool isInFront = false)
    {
        var caption = Row(Icon(icon, 26).Tinted(Theme.Accent), Subheading(name).Shrinking().Grown());
        var face = Box(Theme.Well, Theme.ControlRadius, caption)
            .Outlined(Theme.Accent.WithAlpha(0.55f)).Padded((Theme.Gap, 0)).Sized(height: 76);
        // A text about the log stands where the alert monitor has its column headings. First and
        // second share a cell, one above the other, so a row is 76 high here against 45 there.
        // Severity takes 72 of the width and the date 156; the pair between them gets what
        // remains.
        var list = EntryLists.List(Body(about).Tinted(Theme.MutedInk).AtLeast(height: 32), rowHeight: 76, cells => Row(
            cells.Severity.Sized(72), Column(cells.First, cells.Second).Spaced(2).Grown(), cells.Date.RightAligned().Sized(156)));
        // An alpha of 0 hides a list but leaves it in the stack, ready to be faded in.
        list.Fading().Alpha = isInFront ? 1 : 0;
        // Button and colours come from the same face, so the element that is clicked is also the
        // one that changes colour.
        return (face.Clickable().AsBaseButton(), face.Selectable(), list);
    }

    private static FirewallPopup Details(ContentLibrary library)
    {
        // Unlike the alert popup with its four fixed labels, this one gets an empty column and a
        // template that makes one label at a time, so the number of lines can differ from entry to
        // entry.
        var (title, lines) = (Heading(), Column());
        return MonitorFrame.Popup(title, lines, out var close).With(new FirewallPopup
        {
            m_closeButton = close,
            m_titleText = title,
            m_fireWallPopupElementParent = lines.Owner,
            m_fireWallPopupElementTemplate = new Template<Label>(() => Subheading()),
            m_quaProgTitleLocalized = library.Term("Firewall_Quarantine_Details"),
            m_requestTitleLocalized = library.Term("Firewall_Requests_Details"),
            m_loginTitleLocalized = library.Term("Firewall_Logins_Details"),
            m_severityLocalized = library.Term("Monitor_Severity"),
            m_fromLocalized = library.Term("Firewall_From"),
        });
    }
}
