using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Shell;

namespace Selvane.Training.Interface.Languages;

/// <summary>The compact language switch. Its options carry a language code as their text.</summary>
public sealed class UILanguageDropdown : UIBase
{
    /// <summary>Starts on the picker's default language, so that moving it brings back any other language of the run.</summary>
    public required Dropdown m_languageDropdown;

    public string GetLanguageCodeFromNumber(int _iIndex) => m_languageDropdown.Options[_iIndex].Text;

    public Picture? GetLanguageFlagFromNumber(int _iIndex) => m_languageDropdown.Options[_iIndex].Image;

    protected override void OnActivated() => m_languageDropdown.ValueChanged += OnChangeDropdownValue;

    protected override void OnDeactivated() => m_languageDropdown.ValueChanged -= OnChangeDropdownValue;

    protected override void OnShow()
    {
        base.OnShow();
        for (var i = 0; i < m_languageDropdown.Options.Count; i++)
        {
            if (GetLanguageCodeFromNumber(i) == SessionData.GetLang())
                m_languageDropdown.Value = i;
        }
    }

    private void OnChangeDropdownValue(int _iIndex)
    {
        Localizer.CurrentCode = GetLanguageCodeFromNumber(_iIndex);
        SessionData.SetLang(GetLanguageCodeFromNumber(_iIndex), GetLanguageFlagFromNumber(_iIndex));
    }
}
