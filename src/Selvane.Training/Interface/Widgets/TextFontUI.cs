/*
 * Sets a label's font from a FontSO by language code, on activation and at each language change
 * while active. A code without a case, such as "it", gets the English font.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;

namespace Selvane.Training.Interface.Widgets;

/// <summary>Keeps a label in the font of the current language.</summary>
public sealed class TextFontUI : Component
{
    public required FontSO m_fontSO;
    public Label? m_text;

    /// <summary>
    /// Lower-cased because the switch is case-sensitive: "FR" would otherwise get the English font.
    /// The choice lasts until the next UpdateFont.
    /// </summary>
    public void ManualUpdateFont(string _sLang) => UseFontOf(_sLang.ToLowerInvariant());

    protected override void OnActivated()
    {
        Localizer.LanguageChanged += UpdateFont;
        UpdateFont();
    }

    protected override void OnDeactivated() => Localizer.LanguageChanged -= UpdateFont;

    private void UpdateFont() => UseFontOf(Localizer.CurrentCode);

    private void UseFontOf(string _sLang) => (m_text ??= Owner.Require<Label>()).Font = _sLang switch
    {
        "nl" => m_fontSO.GetFontNL(),
        "fr" => m_fontSO.GetFontFR(),
        "de" => m_fontSO.GetFontDE(),
        "pt" => m_fontSO.GetFontPT(),
        _ => m_fontSO.GetFontEN(),
    };
}
