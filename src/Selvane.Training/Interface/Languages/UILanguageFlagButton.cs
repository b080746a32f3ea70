/*
 * Reports clicks on one language flag to the callback given in Prepare, passing itself along so
 * that the receiver can read its language and picture. Whether the flag is selected is held
 * nowhere but in the button's Interactable state, which the receiver switches through SetSelected
 * and SetUnselected.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.UI;

namespace Selvane.Training.Interface.Languages;

/// <summary>One flag of the language picker. The selected flag is the one that cannot be clicked.</summary>
public sealed class UILanguageFlagButton : Component
{
    public required Button m_flagButton;
    public required Image m_flagImage;
    public string m_language = "";

    private Action<UILanguageFlagButton>? m_onClickButton;

    public void Prepare(Action<UILanguageFlagButton> _onClickButton)
    {
        m_onClickButton = _onClickButton;
        SetUnselected();
    }

    public void SetSelected() => m_flagButton.Interactable = false;

    public void SetUnselected() => m_flagButton.Interactable = true;

    public string GetLanguage() => m_language;

    public Picture? GetFlagSprite() => m_flagImage.Picture;

    protected override void OnActivated() => m_flagButton.Clicked += OnClickButton;

    protected override void OnDeactivated() => m_flagButton.Clicked -= OnClickButton;

    /// <summary>
    /// Until Prepare has supplied a callback, a click does nothing.
    /// </summary>
    private void OnClickButton() => m_onClickButton?.Invoke(this);
}
