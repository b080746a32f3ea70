using Selvane.Engine.UI;

namespace Selvane.Training.Interface.Overlay;

/// <summary>A panel of the rig that takes the view over while it shows: the rig's overlay mode follows it.</summary>
public abstract class UIOverlayPanel : UIBase
{
    /// <summary>The group above the panel, by which the options hide it while they are open over it.</summary>
    public required CanvasGroup m_cover;

    private Action<bool>? m_setOverlayMode;

    public override void Show()
    {
        base.Show();
        m_setOverlayMode?.Invoke(true);
    }

    public override void Hide()
    {
        base.Hide();
        m_setOverlayMode?.Invoke(false);
    }

    /// <summary>
    /// Covered, it can be neither seen nor pointed at, and its fields let the keyboard go; but it stays shown, and what runs
    /// in it goes on, so that uncovered it is as it was.
    /// </summary>
    public void SetCovered(bool _bCovered) =>
        (m_cover.Alpha, m_cover.Interactable, m_cover.BlocksRaycasts) = (_bCovered ? 0 : 1, !_bCovered, !_bCovered);

    /// <summary>Hidden at once; from then on, showing and hiding switch the rig's overlay mode.</summary>
    protected void PrepareOverlay(Action<bool> _setOverlayMode)
    {
        Prepare();
        m_setOverlayMode = _setOverlayMode;
    }
}
