using Selvane.Engine.Graphics;
using Selvane.Engine.Input;
using Selvane.Engine.UI;
using Selvane.Engine.UI.Pointing;
using Selvane.Engine.Xr;
using Selvane.Training.Interface;
using Selvane.Training.Interface.Overlay;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Rig.View;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Training.Rig;

public sealed partial class PlayerHandler
{
    private const float k_fOptionsFadeDuration = 0.5f;

    public required UIOptions m_uiOptions;
    public required UIPopup m_uiPopup;
    public required UISignInAgain m_uiSignInAgain;
    public required RayInteractor m_leftRayInteractor;
    public required RayInteractor m_rightRayInteractor;
    public List<InputAction> m_optionsInputs = [];
    public LayerMask m_uiDefaultMask;
    public LayerMask m_uiOverlayMask;
    public LayerMask m_teleportMask;
    public LayerMask m_defaultCameraMask;
    public LayerMask m_overlayCameraMask;
    public ClearMode m_defaultCameraClearFlags;
    public ClearMode m_overlayCameraClearFlags;

    /// <summary>The field that had the keyboard when the options opened, until they close.</summary>
    private TextField? m_typingUnderOptions;

    public UIOptions GetUiOptions() => m_uiOptions;

    public UIPopup GetUiPopup() => m_uiPopup;

    /// <summary>Where a trainee whose sign-in has ended signs in again, for the results to go out.</summary>
    public UISignInAgain GetUiSignInAgain() => m_uiSignInAgain;

    private void InitOptions()
    {
        m_optionsInputs.ForEach(input => input.Performed += OnOptionInputPerformed);
        m_uiOptions.Prepare(OnClickCalibrate, OnCloseOptions, OnClickQuitOptions, OnSTOptionChanged);
        m_uiPopup.Prepare(SetOverlayMode);
        m_uiSignInAgain.Prepare(SetOverlayMode, SetOverlaySeeThrough);
        SetOverlayMode(false);
    }

    private void ReleaseOptions() => m_optionsInputs.ForEach(input => input.Performed -= OnOptionInputPerformed);

    private void OnOptionInputPerformed()
    {
        if (GameManager.GetInstance()?.IsOptionsAllowedInCurrentRoom() == true && !IsFading() && !SceneManager.IsLoadingScene())
            Blink(() => SetOverlayMode(m_uiOptions.Toggle()));
    }

    private void OnCloseOptions() => CloseOptions(_bUseFade: true);

    private void OnClickCalibrate() => CloseOptions(_bUseFade: true, () =>
    {
        if (GameManager.GetInstance() is { } game)
            Calibrate(game.GetStartPoint(), game.CalibrateOnlyHeight());
    });

    private void OnClickQuitOptions()
    {
        CloseOptions(_bUseFade: false);
        var game = GameManager.GetInstance();
        switch (game?.GetCurrentExitAction())
        {
            case Room.ExitAction.QuitApplication:
                Application.Quit();
                break;
            case Room.ExitAction.QuitModule:
                game.LoadModuleSelectionScene();
                AudioManager.GetInstance().StopAllAudio();
                break;
        }
    }

    private void OnSTOptionChanged(bool _bValue) => m_subtitlesManager.SetSubtitlesEnabled(_bValue);

    private void CloseOptions(bool _bUseFade, Action? _action = null)
    {
        if (_bUseFade)
            Blink(Close + _action);
        else
            Close();

        void Close()
        {
            m_uiOptions.Hide();
            SetOverlayMode(false);
        }
    }

    /// <summary>Does something while the view is briefly black, unless a scene load has claimed the view by then.</summary>
    private void Blink(Action _whileBlack)
    {
        DoFadeIn(ActAndClear, k_fOptionsFadeDuration);

        void ActAndClear()
        {
            if (SceneManager.IsLoadingScene())
                return;

            _whileBlack();
            DoFadeOut(null, k_fOptionsFadeDuration);
        }
    }

    /// <summary>
    /// A panel that waits for an answer stays in front of the trainee wherever the rig puts them. Left where it was, a
    /// recentre could turn them away from it and set them down askew beside it, where the pointer no longer reaches it.
    /// </summary>
    private void KeepOverlayInFront()
    {
        foreach (var panel in (ReadOnlySpan<UIBase>)[m_uiPopup, m_uiSignInAgain, m_uiOptions])
        {
            if (panel.IsVisible())
                panel.Owner.Get<AppearInFrontOfCamera>()?.PlaceObjectInFrontOfCamera();
        }
    }

    /// <summary>Passthrough behind a panel of the overlay, which gives the camera back its overlay look when it ends.</summary>
    private void SetOverlaySeeThrough(bool _bState)
    {
        SetCameraSeeThrough(_bState);
        SetOverlayMode(false);
    }

    /// <summary>
    /// In overlay mode the scene is neither seen nor hit: only the options, the popup and the sign-in again are. The options
    /// lie over the other two, which wait unseen, whichever came first, until they close.
    /// </summary>
    private void SetOverlayMode(bool _bState)
    {
        var bAreOptionsOpen = m_uiOptions.IsVisible();
        m_uiPopup.SetCovered(bAreOptionsOpen);
        m_uiSignInAgain.SetCovered(bAreOptionsOpen);

        // Closing one of the panels must not leave another out of sight and reach.
        var bIsOverlay = _bState || bAreOptionsOpen || m_uiPopup.IsVisible() || m_uiSignInAgain.IsVisible();
        m_laserVisual.SetTeleporRaycastLayer(bIsOverlay ? m_uiOverlayMask : m_teleportMask);
        m_leftRayInteractor.Layers = m_rightRayInteractor.Layers = bIsOverlay ? m_uiOverlayMask : m_uiDefaultMask;
        m_mainCamera.CullingMask = bIsOverlay ? m_overlayCameraMask : m_defaultCameraMask;
        m_mainCamera.ClearMode = bIsOverlay ? m_overlayCameraClearFlags : m_defaultCameraClearFlags;
        m_cameraSeeThrough.KeepBackgroundClear();
        HoldTypingWhile(bAreOptionsOpen);
    }

    /// <summary>
    /// What is typed while the options are open must not go into a field that cannot be seen. The field keeps what it holds,
    /// and when the options close it has the keyboard back, with the caret at the end of its text and nothing selected.
    /// </summary>
    private void HoldTypingWhile(bool _bAreOptionsOpen)
    {
        if (_bAreOptionsOpen)
        {
            if (Focus.Selected is TextField { IsFocused: true } field)
                (m_typingUnderOptions = field).Deactivate();
            return;
        }

        if (m_typingUnderOptions is not { } typing)
            return;
        m_typingUnderOptions = null;
        typing.Activate();
        if (typing.IsFocused)
            typing.Caret = typing.Text.Length;
    }
}
