/*
 * Gives the text and the display time of one subtitle in the current language, both looked up anew
 * on each call.
 */
using Selvane.Engine.Localization;

namespace Selvane.Training.Narration.Subtitles;

/// <summary>One subtitle and how long it stays in each language. A time that is not above 0 means the English time.</summary>
public sealed class SubtitleNode
{
    private const string k_sNoText = "-";

    public float m_fDurationTimeSeconds_en;
    public float m_fDurationTimeSeconds_fr;
    public float m_fDurationTimeSeconds_de;
    public float m_fDurationTimeSeconds_nl;
    public float m_fDurationTimeSeconds_pt;
    public float m_fDurationTimeSeconds_it;
    public float m_fDurationTimeSeconds_es;
    public LocalizedString m_subtitle = k_sNoText;

    /// <summary>
    /// The "-" term marks a subtitle without text, and gives null without a translation lookup.
    /// </summary>
    public string? GetLocalizedSubtitle() => m_subtitle.Term == k_sNoText ? null : Localizer.Translate(m_subtitle.Term);

    public float GetCurrentLanguageDuration()
    {
        var fOwnTime = Localizer.CurrentCode switch
        {
            "fr" => m_fDurationTimeSeconds_fr,
            "de" => m_fDurationTimeSeconds_de,
            "nl" => m_fDurationTimeSeconds_nl,
            "pt" => m_fDurationTimeSeconds_pt,
            "it" => m_fDurationTimeSeconds_it,
            "es" => m_fDurationTimeSeconds_es,
            _ => 0,
        };
        // With 4 seconds for English and 3 for French, "fr" gives 3. If the French time is 0 or
        // negative, or the code is not listed, the result is 4.
        return fOwnTime > 0 ? fOwnTime : m_fDurationTimeSeconds_en;
    }
}
