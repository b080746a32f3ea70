/*
 * Fills the firewall's popup with the lines that suit the tab the entry came from. Open prepares
 * the date, severity and origin texts, then passes a choice of them to Fill, which writes one
 * label per line. WaterTreatmentFirewallScreen shows the popup afterwards, because it must block
 * the menu and the lists at the same time.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Detection.Monitors.Entries;

namespace Selvane.Training.Detection.Monitors;

/// <summary>The details of a firewall entry; which lines it has depends on the tab.</summary>
public sealed class FirewallPopup : EntryPopup
{
    public required LocalizedString m_quaProgTitleLocalized;
    public required LocalizedString m_requestTitleLocalized;
    public required LocalizedString m_loginTitleLocalized;
    public required LocalizedString m_fromLocalized;
    public required Template<Label> m_fireWallPopupElementTemplate;
    public required SceneObject m_fireWallPopupElementParent;
    public required Label m_titleText;

    /// <summary>Fills the popup in; it is its monitor that shows it.</summary>
    public void Open(Action _onClose, InfoNodeDataSO _entry, InfoNodeGlobalDataSO _colors, EFireWallScreenState _eTab)
    {
        SetCloseCallback(_onClose);
        var (first, second) = (_entry.GetLocalizedParameter1(), _entry.GetLocalizedParameter2());
        var severity = Labelled(m_severityLocalized, _colors.GetThreatLevelTextLocalized(_entry.GetThreatLevel()));
        var (date, from) = (DateOf(_entry), Labelled(m_fromLocalized, second));
        switch (_eTab)
        {
            case EFireWallScreenState.QuaProg: Fill(m_quaProgTitleLocalized, date, first, severity, from); break;
            // Parameter 2 leads here: with parameters "x" and "y" the line reads "y: x".
            case EFireWallScreenState.Requests: Fill(m_requestTitleLocalized, date, $"{second}: {first}", severity); break;
            // A login has no severity line; its second parameter is shown as the origin.
            case EFireWallScreenState.LoginEvents: Fill(m_loginTitleLocalized, date, first, from); break;
        }
    }

    private void Fill(LocalizedString _title, params string[] _lines)
    {
        m_titleText.Text = _title.Text;
        // Lines are added as copies under the parent, so those of the last entry would otherwise
        // remain above the new ones.
        m_fireWallPopupElementParent.DestroyChildren();
        foreach (var line in _lines)
            m_fireWallPopupElementTemplate.Copy(m_fireWallPopupElementParent).Text = line;
    }
}
