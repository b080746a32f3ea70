/*
 * Gives the monitors' popups a common way to open and close. A subclass calls SetCloseCallback on
 * opening; the close button or a screen's reset then runs OnClose, which hides the popup and calls
 * the monitor back.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Detection.Monitors.Entries;
using Selvane.Training.Interface;

namespace Selvane.Training.Detection.Monitors;

/// <summary>The details of a list entry, shown over the list until they are closed.</summary>
public abstract class EntryPopup : Component
{
    public required UIBaseButton m_closeButton;
    public required LocalizedString m_severityLocalized;

    private Action? m_onClose;

    /// <summary>
    /// Fetched on first use and then kept, so a screen can hide the popup before it was ever
    /// opened.
    /// </summary>
    private CanvasGroup Group => field ??= Owner.Require<CanvasGroup>();

    public bool IsOpen() => Group.Interactable;

    public void SetInteractable(bool _bInteractable) => Group.SetShown(_bInteractable);

    public void OnClose()
    {
        SetInteractable(false);
        m_onClose?.Invoke();
    }

    protected static string DateOf(InfoNodeDataSO _entry) => $"[{_entry.GetDate()}]";

    protected static string Labelled(LocalizedString _label, string _value) => $"{_label.Text}: {_value}";

    protected void SetCloseCallback(Action _onClose)
    {
        m_closeButton.Prepare(OnClose);
        m_onClose = _onClose;
    }
}
