using Selvane.Engine.UI;

namespace Selvane.Training.Mitigation.Debrief;

/// <summary>Texts that the debrief has put together itself.</summary>
internal static class MutedText
{
    /// <summary>A localised label forgets its term, so that no later translation overwrites the text.</summary>
    public static void SetTextAndMuteLocalize(this Label _label, string _sText)
    {
        (_label as LocalizedLabel)?.Term = "";
        _label.Text = _sText;
    }
}
