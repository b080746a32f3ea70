/*
 * Carries one matrix state as an answer and hands it to the callback given to Prepare on a click,
 * after the base button's own handling; until Prepare has supplied a callback, a click reports
 * nothing.
 */
using Selvane.Engine.Localization;
using Selvane.Engine.UI;
using Selvane.Training.Interface;

namespace Selvane.Training.Mitigation.Matrix;

/// <summary>An answer on the notepad.</summary>
public sealed class UINotepadButton : UIBaseButton
{
    public required EMatrixElementState m_eState;
    public required LocalizedLabel m_textLocalized;

    private Action<EMatrixElementState>? m_onClicked;

    public void Prepare(Action<EMatrixElementState>? _onClicked) => m_onClicked = _onClicked;

    public void SetText(LocalizedString _text) => m_textLocalized.Term = _text.Term;

    public EMatrixElementState GetState() => m_eState;

    protected override void OnClick()
    {
        base.OnClick();
        m_onClicked?.Invoke(m_eState);
    }
}
