using Selvane.Engine.Physics;
using Selvane.Engine.Tweens;
using Selvane.Engine.UI;

namespace Selvane.Training.Interface;

/// <summary>The ways in which panels and screens come and go.</summary>
public static class PanelSwitches
{
    /// <summary>A fade of no duration is over before this returns.</summary>
    public static void FadeOrSet(this CanvasGroup _group, float _fAlpha, float _fDuration, Action? _onDone = null)
    {
        if (_fDuration > 0)
        {
            _group.FadeTo(_fAlpha, _fDuration).OnComplete(_onDone);
            return;
        }

        _group.Alpha = _fAlpha;
        _onDone?.Invoke();
    }

    /// <summary>As <see cref="FadeOrSet"/>, in place of the fades under way, which then never report their end.</summary>
    public static void FadeInstead(this CanvasGroup _group, float _fAlpha, float _fDuration, Action? _onDone = null)
    {
        Tween.Kill(_group);
        _group.FadeOrSet(_fAlpha, _fDuration, _onDone);
    }

    /// <summary>Shows or hides a panel at once, together with its input.</summary>
    public static void SetShown(this CanvasGroup _group, bool _bShown)
    {
        _group.Alpha = _bShown ? 1 : 0;
        _group.SetInput(_bShown);
    }

    public static void SetShown(this UIBase _panel, bool _bShown)
    {
        if (_bShown)
            _panel.Show();
        else
            _panel.Hide();
    }

    /// <summary>Whether the pointer meets the panel at all, and can press what is on it.</summary>
    public static void SetInput(this CanvasGroup _group, bool _bOn)
    {
        _group.Interactable = _group.BlocksRaycasts = _bOn;
        _group.SetCollidersEnabled(_bOn);
    }

    public static void SetCollidersEnabled(this CanvasGroup _group, bool _bOn)
    {
        foreach (var collider in _group.Owner.GetAllBelow<Collider>())
            collider.Enabled = _bOn;
    }
}
