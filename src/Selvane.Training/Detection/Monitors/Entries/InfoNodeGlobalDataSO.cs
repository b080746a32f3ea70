/*
 * Turns an entry's severity and its selection state into colours and a severity word. The severity
 * getters go through Of, which searches the configured rows, while the others read a field
 * directly or choose between two. ScreenInfoNode colours its rows from here, FirewallPopup takes
 * the severity word, and the firewall's subclass adds the colours of the tab buttons.
 */
using Selvane.Engine.Localization;
using Selvane.Toolbox.Values;

namespace Selvane.Training.Detection.Monitors.Entries;

/// <summary>The row colours and the word of one severity.</summary>
public sealed record ThreatLevel_Color(
    EThreatLevel ThreatLevel, Color NormalColor, Color HoveredColor, LocalizedString ThreatLocalized);

/// <summary>The colours of one list.</summary>
public class InfoNodeGlobalDataSO : BaseSO
{
    public List<ThreatLevel_Color> m_threatLevelBackgroundColorList = [];
    public Color m_colorSelectedBackground;
    public Color m_colorSelectedText;
    public Color m_colorNormalText;
    public Color m_colorHoveredText;

    public Color GetThreatLevelBackgroundColor(EThreatLevel _eLevel) => Of(_eLevel).NormalColor;

    public Color GetThreatLevelBackgroundHoveredColor(EThreatLevel _eLevel) => Of(_eLevel).HoveredColor;

    public string GetThreatLevelTextLocalized(EThreatLevel _eLevel) => Of(_eLevel).ThreatLocalized.Text;

    public Color GetColorSelectedBackground() => m_colorSelectedBackground;

    public Color GetColorText(bool _bSelected) => _bSelected ? m_colorSelectedText : m_colorNormalText;

    public Color GetColorHoveredText() => m_colorHoveredText;

    /// <summary>
    /// The first match wins, and First throws when there is none: a list configured with a Low row
    /// alone fails as soon as a High entry is shown.
    /// </summary>
    private ThreatLevel_Color Of(EThreatLevel _eLevel) =>
        m_threatLevelBackgroundColorList.First(row => row.ThreatLevel == _eLevel);
}

/// <summary>The colours of the firewall's lists and of its tabs.</summary>
public sealed class InfoNodeGlobalDataFirewallSO : InfoNodeGlobalDataSO
{
    public Color m_colorSelectedTab;
    public Color m_colorNormalTab;
    public Color m_colorHoverTab;

    public Color GetColorTab(bool _bSelected) => _bSelected ? m_colorSelectedTab : m_colorNormalTab;

    public Color GetHoverTabColor() => m_colorHoverTab;
}
