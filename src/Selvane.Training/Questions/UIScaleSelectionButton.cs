/*
 * Shows a number and passes clicks to the handler given in Init. Being chosen is kept in the
 * button's Interactable state alone, so whoever handles the click must call UnSelect on the
 * previous choice to make it clickable again.
 */
using System.Globalization;
using Selvane.Engine.UI;

namespace Selvane.Training.Questions;

/// <summary>One step of a scale. The chosen step is the one that cannot be clicked.</summary>
public sealed class UIScaleSelectionButton : Component
{
    public required Button m_button;
    public required Label m_text;

    private Action<UIScaleSelectionButton>? m_onClickButton;
    private int m_questionResponse;

    public void Init(int _iNumber, Action<UIScaleSelectionButton> _onClick)
    {
        m_questionResponse = _iNumber;
        m_onClickButton = _onClick;
        m_text.Text = _iNumber.ToString(CultureInfo.InvariantCulture);
        UnSelect();
    }

    public void Select() => m_button.Interactable = false;

    public void UnSelect() => m_button.Interactable = true;

    public int GetResponse() => m_questionResponse;

    protected override void OnActivated() => m_button.Clicked += OnClickButton;

    protected override void OnDeactivated() => m_button.Clicked -= OnClickButton;

    private void OnClickButton()
    {
        // The handler runs before Select, so that this step ends up disabled whatever the handler
        // has released.
        m_onClickButton?.Invoke(this);
        Select();
    }
}
