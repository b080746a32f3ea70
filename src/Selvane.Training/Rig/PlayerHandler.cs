using Selvane.Engine.Graphics;
using Selvane.Engine.Xr;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Narration.Subtitles;
using Selvane.Training.Prevention;
using Selvane.Training.Rig.Pointing;
using Selvane.Training.Rig.View;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Startup;

namespace Selvane.Training.Rig;

/// <summary>
/// The trainee: a head and two controllers that pass from scene to scene. This file wires the rig and places it; its
/// fade, hands, options and recentring each have a file of their own.
/// </summary>
public sealed partial class PlayerHandler : Manager<PlayerHandler>, IPlayerFade
{
    public required Transform m_playerPositionTransform;
    public required Transform m_cameraPositionTransform;
    public required Camera m_mainCamera;
    public required XRCameraSeeThrough m_cameraSeeThrough;
    public required SubtitlesManager m_subtitlesManager;
    public required TeleportationProviderCustom m_locomotionProvider;
    public AudioPlayer? m_teleportAudio;

    public Transform GetCameraPositionTransform() => m_cameraPositionTransform;

    public Transform GetPlayerPositionTransform() => m_playerPositionTransform;

    public void SetCameraSeeThrough(bool _bValue) => m_cameraSeeThrough.SeeThroughActivation(_bValue);

    /// <summary>Along the floor, from the head.</summary>
    public float DistanceFromPoint(Vector3 _destination) => (m_cameraPositionTransform.Position - _destination).Flat.Length();

    /// <summary>
    /// Turns and moves the rig so that the trainee stands on the destination, with the head at its height, and looks along
    /// its heading. Where they stand, not where the head is, goes onto the spot: someone who leans in while being placed
    /// would otherwise end up a lean's length short once upright again.
    /// </summary>
    public void GoToPosition(Transform _playerDestination)
    {
        var rig = m_playerPositionTransform;
        var turn = Quaternion.Euler(yaw: _playerDestination.Rotation.Yaw - m_cameraPositionTransform.Rotation.Yaw);
        rig.Rotation = turn * rig.Rotation;
        var stance = XrSystem.State.Stance with { Y = m_cameraPositionTransform.LocalPosition.Y };
        rig.Position = _playerDestination.Position - rig.Rotation.Rotate(stance);
        KeepOverlayInFront();
    }

    /// <summary>
    /// Correcting the height only brings the destination to the trainee, for good, instead of the other way round.
    /// </summary>
    public void Calibrate(Transform _playerDestination, bool _bCalibrateOnlyHeight = true)
    {
        if (_bCalibrateOnlyHeight)
            _playerDestination.Position = m_cameraPositionTransform.Position with { Y = _playerDestination.Position.Y };
        GoToPosition(_playerDestination);
    }

    public void ResetPosition(Transform _position, int _iFrameDelay) =>
        StartRoutine(ResetPositionRoutine(_position, _iFrameDelay));

    public IEnumerator<Wait> ResetPositionRoutine(Transform _position, int _iFrameDelay)
    {
        for (var i = 0; i < _iFrameDelay; i++)
            yield return Wait.EndOfFrame;
        GoToPosition(_position);
    }

    protected override void Init()
    {
        if (Exists)
        {
            Owner.Destroy();
            return;
        }

        base.Init();
        SceneManager.SetListenerOnSceneLoading(true, OnSceneLoading);
        FlaggableManager.GetInstance().AddListenerToFlaggableHovered(OnHover);
        m_subtitlesManager.Prepare();
        m_locomotionProvider.Started += m_subtitlesManager.OnTeleportStarted;
        m_locomotionProvider.Ended += OnTeleported;
        InitHands();
        InitRecentring();
        InitOptions();
        SceneManager.AttachFade(this);
    }

    protected override void OnDestroyed()
    {
        ReleaseRecentring();
        ReleaseOptions();
        ReleaseHands();
        SceneManager.SetListenerOnSceneLoading(false, OnSceneLoading);
    }

    private void OnSceneLoading(bool _bIsLoading, int _iSceneID)
    {
        // A room ignores a request to leave during a load, by which time its button has put itself away for good.
        m_leftRayInteractor.Enabled = m_rightRayInteractor.Enabled = !_bIsLoading;
        if (_bIsLoading)
        {
            m_bPendingAutoCalibration |= StopRecentring();
            if (m_uiOptions.IsVisible())
                CloseOptions(_bUseFade: false);
            DoFadeIn(null);
            return;
        }

        DoFadeOut(null);
        if (m_bPendingAutoCalibration)
            RequestAutoCalibration("deferred after scene load", false);
    }

    private void OnTeleported(TeleportationProvider _provider)
    {
        m_teleportAudio?.Play();
        StopRecentring();
    }
}
