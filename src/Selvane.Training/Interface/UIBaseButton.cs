using Selvane.Engine.UI;

namespace Selvane.Training.Interface;

/// <summary>A panel with a button, which runs one stored action for each click while its object is active.</summary>
public class UIBaseButton : UIBase
{
    public required Button m_button;

    private Action? m_onClickAction;

    /// <summary>Replaces the click action. Unlike preparing a panel, it does not hide the button.</summary>
    public void Prepare(Action? _onClick) => m_onClickAction = _onClick;

    public virtual void SetButtonInteractable(bool _bInteractable)
    {
        if (GetCanvasGroup() is { } group)
            group.Interactable = _bInteractable;
        else
            m_button.Interactable = _bInteractable;
    }

    public Button GetButton() => m_button;

    protected virtual void OnClick() => m_onClickAction?.Invoke();

    protected override void OnActivated() => m_button.Clicked += OnClick;

    protected override void OnDeactivated() => m_button.Clicked -= OnClick;
}
