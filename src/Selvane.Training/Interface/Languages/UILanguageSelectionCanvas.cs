/*
 * Lets one flag at a time be chosen and writes the choice to the session on confirmation. Prepare
 * gives the flags a shared callback, clears the selection and sets the localizer to the default
 * language. A click on a flag then moves the selection and changes Localizer.CurrentCode, while
 * SessionData is written only in OnClickConfirm. The confirm button follows m_selectedFlag and can
 * be clicked only once a flag is chosen.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Shell;

namespace Selvane.Training.Interface.Languages;

/// <summary>The language picker. A flag switches the language at once; confirming keeps it for the run.</summary>
public sealed class UILanguageSelectionCanvas : UIBase
{
    public List<UILanguageFlagButton> m_uiLanguageFlags = [];
    public required Button m_confirmButton;
    public string m_defaultLanguage = "en";
    public Picture? m_defaultLanguageFlag;

    private UILanguageFlagButton? m_selectedFlag;
    private Action<string>? m_onClickConfirm;

    public void Prepare(Action<string>? _onClickConfirm)
    {
        Prepare();
        m_onClickConfirm = _onClickConfirm;
        foreach (var flag in m_uiLanguageFlags)
            flag.Prepare(OnSelectLanguage);
        m_selectedFlag = null;
        UpdateConfirmButton();
        Localizer.CurrentCode = m_defaultLanguage;
    }

    public string GetDefaultLanguage() => m_defaultLanguage;

    public Picture? GetDefaultLanguageFlag() => m_defaultLanguageFlag;

    protected override void OnActivated() => m_confirmButton.Clicked += OnClickConfirm;

    protected override void OnDeactivated() => m_confirmButton.Clicked -= OnClickConfirm;

    private void OnSelectLanguage(UILanguageFlagButton _flag)
    {
        // The previous flag becomes clickable again before the new one is locked, so that one flag
        // at most counts as selected.
        m_selectedFlag?.SetUnselected();
        m_selectedFlag = _flag;
        _flag.SetSelected();
        Localizer.CurrentCode = _flag.GetLanguage() is { Length: > 0 } code ? code : m_defaultLanguage;
        UpdateConfirmButton();
    }

    private void OnClickConfirm()
    {
        if (m_selectedFlag is not { } flag)
            return;
        SessionData.SetLang(flag.GetLanguage(), flag.GetFlagSprite());
        m_onClickConfirm?.Invoke(flag.GetLanguage());
    }

    private void UpdateConfirmButton() => m_confirmButton.Interactable = m_selectedFlag is not null;
}
