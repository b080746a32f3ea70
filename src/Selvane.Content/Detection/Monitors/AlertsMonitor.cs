/*
 * Builds the alert monitor's widgets and wires them into a WaterTreatmentAlertsScreen. Build takes
 * the entries from AlertsFile, makes a list through EntryLists and a popup through Details, and
 * puts both in one box that OnMonitor receives with the Alerts place of the room's layout. The
 * headings and the rows go through the same Columns method, which is what keeps them aligned.
 */
using Selvane.Content.Detection.Files;
using Selvane.Content.Kit;
using Selvane.Engine.UI;
using Selvane.Training.Detection.Monitors;
using Selvane.Training.Detection.Monitors.Entries;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Detection.Monitors;

/// <summary>The left monitor: a table of alerts.</summary>
internal static class AlertsMonitor
{
    public static WaterTreatmentAlertsScreen Build(ContentLibrary library)
    {
        var file = library.Area<AlertsFile>();
        var headings = new EntryCells(
            Caption("Monitor_Severity"), Caption("Monitor_When"), Caption("Alerts_Source"), Caption("Alerts_Message"));
        var list = EntryLists.List(Columns(headings).Padded((Theme.Gap, 0)), rowHeight: 45, Columns);
        var popup = Details(library);
        var content = Box(Theme.Navy, 0, list.Padded(Theme.Gap), popup);
        // The alarm is handed over on its own and is not part of m_infoNodeDataList. Its sound is
        // mounted on the content's owner, so the content has to exist before the screen is made.
        return new WaterTreatmentAlertsScreen
        {
            m_infoNodeDataList = file.Entries.ConvertAll(entry => entry.As<InfoNodeDataAlertSO>()),
            m_alertInfoNode = file.Alarm.As<InfoNodeDataAlertSO>(),
            m_nodeGlobalData = EntryLists.Colors<InfoNodeGlobalDataSO>(library, severe: Color.Hex(0xB3261E)),
            m_nodeTab = list,
            m_alertPopup = popup,
            m_audioPlayer = content.Owner.MountSound(library.Sound("alarm"), volume: 0.7f),
        }.OnMonitor(ControlRoomLayout.Alerts, "Alerts_Title", "bell", content);
    }

    /// <summary>
    /// The fixed cells and the three gaps take 88 + 116 + 186 + 30 = 420 of the width, and the last
    /// cell gets the rest. A change here moves headings and rows together.
    /// </summary>
    private static Element Columns(EntryCells cells) =>
        Row(cells.Severity.Sized(88), cells.Date.Sized(116), cells.First.Sized(186), cells.Second.Grown()).Spaced(10);

    private static AlertPopup Details(ContentLibrary library)
    {
        // These labels start without text. The popup's script gets them along with the captions
        // and severity names to fill them with.
        Label date = Subheading().Tinted(Theme.MutedInk), severity = Subheading(), source = Subheading(), message = Subheading();
        var popup = MonitorFrame.Popup(Heading("Alerts_Details"), Column(date, severity, source, message), out var close);
        return popup.With(new AlertPopup
        {
            m_closeButton = close,
            m_severityLocalized = library.Term("Monitor_Severity"),
            m_sourceLocalized = library.Term("Alerts_Source"),
            m_messageLocalized = library.Term("Alerts_Message"),
            m_lowLocalized = library.Term("Monitor_Severity_Low"),
            m_highLocalized = library.Term("Monitor_Severity_High"),
            m_dateText = date,
            m_severityText = severity,
            m_sourceText = source,
            m_messageText = message,
        });
    }
}
