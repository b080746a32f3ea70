/*
 * Switches a camera between its initial look and a clear background with passthrough. OnCreated
 * stores the initial settings, which SeeThroughActivation puts back on switching off, so it has to
 * run first. The state and its listeners are static and so belong to no single instance. When
 * focus returns while the state is on, passthrough is restarted.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Xr;

namespace Selvane.Training.Rig.View;

/// <summary>Makes the background of its camera transparent, so that the trainee sees the real room.</summary>
public sealed class XRCameraSeeThrough : Component
{
    private static XRCameraSeeThrough? s_instance;
    private static bool s_bIsSeeThroughActivated;
    private static Action<bool>? s_onSeeThroughActivated;

    public required Camera m_camera;
    public required PassthroughCamera m_arCameraManager;

    private bool m_initialRenderingProcess;
    private bool m_initialAllowHDR;
    private ClearMode m_initialCameraClearFlags;
    private Color m_initialBackgroundColor;

    public static XRCameraSeeThrough? GetInstance() => s_instance.OrNone();

    /// <summary>
    /// The listener is not called on being added; the out value tells it the present state instead.
    /// </summary>
    public static void AddListener(Action<bool> _onSeeThroughActivated, out bool _bSeeThroughState)
    {
        s_onSeeThroughActivated += _onSeeThroughActivated;
        _bSeeThroughState = s_bIsSeeThroughActivated;
    }

    public static void RemoveListener(Action<bool> _onSeeThroughActivated) => s_onSeeThroughActivated -= _onSeeThroughActivated;

    /// <summary>Switching off restores the camera as it was at creation.</summary>
    public void SeeThroughActivation(bool _bActive)
    {
        // Set before the rest, because ReapplySeeThrough reads it.
        s_bIsSeeThroughActivated = _bActive;
        // Off during see-through whatever the camera had, and back afterwards only if it was on at
        // creation.
        m_camera.PostProcessing = !_bActive && m_initialRenderingProcess;
        m_camera.HighDynamicRange = !_bActive && m_initialAllowHDR;
        m_camera.ClearMode = _bActive ? ClearMode.SolidColor : m_initialCameraClearFlags;
        m_camera.Background = _bActive ? Color.Clear : m_initialBackgroundColor;
        // Passthrough goes off in both cases, and ReapplySeeThrough turns it on again only when
        // see-through is active.
        m_arCameraManager.Enabled = false;
        ReapplySeeThrough();
        s_onSeeThroughActivated.Raise(_bActive);
    }

    public void ReapplySeeThrough()
    {
        if (s_bIsSeeThroughActivated)
            RestartPassthrough();
    }

    public void RestartPassthrough()
    {
        // Going through off makes switching on a real change even if passthrough was already on.
        m_arCameraManager.Enabled = false;
        m_arCameraManager.Enabled = true;
    }

    /// <summary>For those who change the clear mode: a sky would hide the real room.</summary>
    internal void KeepBackgroundClear()
    {
        if (s_bIsSeeThroughActivated)
            m_camera.ClearMode = ClearMode.SolidColor;
    }

    internal static void Reset() => (s_bIsSeeThroughActivated, s_onSeeThroughActivated) = (false, null);

    protected override void OnCreated()
    {
        // A second instance destroys itself before it stores settings or listens for focus, so the
        // first stays in charge.
        if (GetInstance() is not null)
        {
            Owner.Destroy();
            return;
        }

        s_instance = this;
        m_initialRenderingProcess = m_camera.PostProcessing;
        m_initialAllowHDR = m_camera.HighDynamicRange;
        m_initialCameraClearFlags = m_camera.ClearMode;
        m_initialBackgroundColor = m_camera.Background;
        XrSystem.FocusChanged += OnFocusChanged;
    }

    protected override void OnDestroyed() => XrSystem.FocusChanged -= OnFocusChanged;

    private void OnFocusChanged(bool _bHasFocus)
    {
        if (_bHasFocus)
            ReapplySeeThrough();
    }
}
