namespace Selvane.Training.Interface.Overlay;

/// <summary>A panel of the rig that takes the view over while it shows: the rig's overlay mode follows it.</summary>
public abstract class UIOverlayPanel : UIBase
{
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

    /// <summary>Hidden at once; from then on, showing and hiding switch the rig's overlay mode.</summary>
    protected void PrepareOverlay(Action<bool> _setOverlayMode)
    {
        Prepare();
        m_setOverlayMode = _setOverlayMode;
    }
}
