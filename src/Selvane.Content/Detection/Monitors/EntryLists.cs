/*
 * Makes what the alert and firewall monitors have in common: the colours of their rows, and a list
 * whose rows come from a template. A monitor passes a function that arranges four cells; List
 * keeps it in the template, and Entry calls it again for each row that is made. The ScreenInfoTab
 * gets an empty column as the parent of those rows, so a new list shows its heading alone.
 */
using Selvane.Content.Kit;
using Selvane.Engine.UI;
using Selvane.Training.Detection.Monitors.Entries;
using static Selvane.Content.Kit.Widgets.Ui;

namespace Selvane.Content.Detection.Monitors;

/// <summary>The four texts of a row, for a monitor to arrange.</summary>
internal sealed record EntryCells(Label Severity, Label Date, Label First, Label Second);

/// <summary>The lists of the alert and firewall monitors.</summary>
internal static class EntryLists
{
    private const float TextSize = 19;

    /// <summary>
    /// Generic because the firewall needs a class with tab colours too, which it sets on the
    /// result. The severe level's second shade is the given colour moved a tenth of the way to
    /// white.
    /// </summary>
    public static T Colors<T>(ContentLibrary library, Color severe) where T : InfoNodeGlobalDataSO, new() => new()
    {
        m_threatLevelBackgroundColorList =
        [
            new(EThreatLevel.Low, Theme.Surface, Theme.Raised, library.Term("Monitor_Severity_Low")),
            new(EThreatLevel.High, severe, Color.Lerp(severe, Color.White, 0.1f), library.Term("Monitor_Severity_High")),
        ],
        m_colorSelectedBackground = Theme.Chosen,
        m_colorSelectedText = Color.White,
        m_colorNormalText = Theme.Ink,
    };

    /// <summary>A list under a heading, which its monitor fills with rows.</summary>
    public static ScreenInfoTab List(Component heading, float rowHeight, Func<EntryCells, Component> arrange)
    {
        var rows = Column().Spaced(4);
        return Column(heading, rows).Spaced(8).Fading().With(new ScreenInfoTab
        {
            m_nodeParent = rows.Owner,
            m_screenInfoNodeTemplate = new Template<ScreenInfoNode>(() => Entry(rowHeight, arrange)),
        });
    }

    public static LocalizedLabel Cell(this LocalizedLabel label) => label.InSize(TextSize).OneLine().Shrinking();

    private static ScreenInfoNode Entry(float height, Func<EntryCells, Component> arrange)
    {
        // The order is severity, date, first, second. All four are labels, so the compiler would
        // not notice two that are swapped.
        var cells = new EntryCells(Strong().Cell(), Body().Cell(), Strong().Cell(), Body().Cell());
        var hint = MonitorFrame.Hint(hasRoomBeside: false);
        // The arrange function has to place all four cells: the script below is given each of
        // them, and one left out would be filled without being part of the row.
        var row = Box(Theme.Surface, 6, arrange(cells), hint).Named("Entry").Padded((Theme.Gap, 0)).Sized(height: height);
        return row.With(new ScreenInfoNode
        {
            m_selectButton = row.Clickable().AsBaseButton(),
            m_colorsButton = row.Selectable(),
            m_hintGroup = hint.Owner,
            m_threatText = cells.Severity,
            m_dateText = cells.Date,
            m_param1Text = cells.First,
            m_param2Text = cells.Second,
        });
    }
}
