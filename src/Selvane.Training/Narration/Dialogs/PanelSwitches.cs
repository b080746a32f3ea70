using Selvane.Engine.Physics;
using Selvane.Engine.UI;

namespace Selvane.Training.Narration.Dialogs;

/// <summary>The ways in which the conversations' panels and the phone's screens come and go.</summary>
internal static class PanelSwitches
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
