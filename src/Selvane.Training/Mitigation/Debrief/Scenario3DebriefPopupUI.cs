/*
 * Shows a header and a text on request and closes itself through its button. Both texts arrive
 * already translated, so the labels are cut off from localisation.
 */
using Selvane.Engine.UI;

namespace Selvane.Training.Mitigation.Debrief;

/// <summary>Explains one axis of the debrief.</summary>
public sealed class Scenario3DebriefPopupUI : Component
{
    public required Label m_headerText;
    public required Label m_contentText;
    public required Button m_closeButton;

    public void Show(string _sHeader, string _sContent)
    {
        m_headerText.SetTextAndMuteLocalize(_sHeader);
        m_contentText.SetTextAndMuteLocalize(_sContent);
        // Activated last, so that the previous axis's words are not seen.
        Owner.SetActive(true);
    }

    public void Hide() => Owner.SetActive(false);

    protected override void OnCreated() => m_closeButton.Clicked += Hide;

    protected override void OnDestroyed() => m_closeButton.Clicked -= Hide;
}
