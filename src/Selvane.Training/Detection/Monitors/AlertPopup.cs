/*
 * Shows one alert over the alert list. Open registers the close callback, writes the four texts
 * and shows the popup last, so it appears already filled. The close button can be locked on its
 * own, which leaves the popup open.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Detection.Monitors.Entries;

namespace Selvane.Training.Detection.Monitors;

/// <summary>When an alert came, how severe it is, its source and its message.</summary>
public sealed class AlertPopup : EntryPopup
{
    public required LocalizedString m_sourceLocalized;
    public required LocalizedString m_messageLocalized;
    public required LocalizedString m_lowLocalized;
    public required LocalizedString m_highLocalized;
    public required Label m_dateText;
    public required Label m_severityText;
    public required Label m_sourceText;
    public required Label m_messageText;

    public void Open(Action _onClose, InfoNodeDataAlertSO _alert)
    {
        SetCloseCallback(_onClose);
        // Low has its own word; the other level, High, falls to the second branch.
        var severity = _alert.GetThreatLevel() == EThreatLevel.Low ? m_lowLocalized : m_highLocalized;
        m_dateText.Text = DateOf(_alert);
        m_severityText.Text = Labelled(m_severityLocalized, severity.Text);
        // For an alert, parameter 1 is the source and parameter 2 the message.
        m_sourceText.Text = Labelled(m_sourceLocalized, _alert.GetLocalizedParameter1());
        m_messageText.Text = Labelled(m_messageLocalized, _alert.GetLocalizedParameter2());
        SetInteractable(true);
    }

    public void SetCloseButtonInteractable(bool _bInteractable) => m_closeButton.SetButtonInteractable(_bInteractable);
}
