using Selvane.Engine.Tweens;
using Selvane.Engine.UI;

namespace Selvane.Training.Interface;

/// <summary>A panel that shows and hides by fading its canvas group or, without one, by switching its object.</summary>
public class UIBase : Component
{
    private const float k_fFadeDuration = 0.1f;

    private CanvasGroup? m_canvasGroup;
    private bool m_bCanvasGroupFetched;
    private bool m_BIsvisible;

    /// <summary>Called once by the owner; leaves the panel hidden.</summary>
    public virtual void Prepare() => HideInstant();

    /// <summary>Input comes on only when the fade has run to its end.</summary>
    public virtual void Show()
    {
        if (GetCanvasGroup() is { } group)
        {
            Tween.Kill(group);
            group.FadeTo(1, k_fFadeDuration).OnComplete(() => SetInput(group, true));
        }
        else
        {
            Owner.SetActive(true);
        }

        OnShow();
    }

    /// <summary>Input goes off at once.</summary>
    public virtual void Hide() => Withdraw(group => group.FadeTo(0, k_fFadeDuration));

    public void HideInstant() => Withdraw(group => group.Alpha = 0);

    public virtual bool Toggle()
    {
        if (m_BIsvisible)
            Hide();
        else
            Show();
        return m_BIsvisible;
    }

    /// <summary>Changes with the call to show or hide, not when the fade ends.</summary>
    public bool IsVisible() => m_BIsvisible;

    public CanvasGroup? GetCanvasGroup()
    {
        if (!m_bCanvasGroupFetched)
            (m_canvasGroup, m_bCanvasGroupFetched) = (Owner.Get<CanvasGroup>(), true);
        return m_canvasGroup;
    }

    protected virtual void OnShow() => m_BIsvisible = true;

    protected virtual void OnHide() => m_BIsvisible = false;

    private static void SetInput(CanvasGroup _group, bool _bOn) => (_group.Interactable, _group.BlocksRaycasts) = (_bOn, _bOn);

    private void Withdraw(Action<CanvasGroup> _fade)
    {
        if (GetCanvasGroup() is { } group)
        {
            Tween.Kill(group);
            _fade(group);
            SetInput(group, false);
        }
        else
        {
            Owner.SetActive(false);
        }

        OnHide();
    }
}
