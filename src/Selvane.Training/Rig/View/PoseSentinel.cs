/*
 * Compares the head's pose with that of the frame before and marks the frame as jumped, frozen or
 * live. TickPoseSentinel has to run once a frame, as the three queries only read what it left
 * behind. Live frames build up a path length for IsPlayerStationary; a jump or a frozen frame
 * wipes it.
 */
namespace Selvane.Training.Rig.View;

/// <summary>Judges the head's pose frame by frame. A live head always trembles a little, and never leaps.</summary>
internal sealed class PoseSentinel
{
    private const float c_fJumpYaw = 10;
    private const float c_fJumpDistance = 0.2f;
    private const float c_fFrozenYaw = 0.0005f;
    /// <summary>
    /// Squared, so it stands for a movement of 0.00001.
    /// </summary>
    private const float c_fFrozenSquaredDistance = 1e-10f;
    private const float c_fLiveDelay = 0.5f;
    private const float c_fPathWindow = 0.5f;
    /// <summary>
    /// Far above c_fStationaryPath, so nobody counts as stationary before one full window has been
    /// measured.
    /// </summary>
    private const float c_fNoWindowYet = 999;
    private const float c_fStationaryPath = 0.08f;
    private const float c_fMaxPlausibleLocalPose = 10;

    private bool m_bPoseSampleValid;
    private bool m_bPoseJumpedThisFrame;
    private bool m_bPoseFrozenThisFrame = true;
    private Vector3 m_previousLocalPosition;
    private float m_fPreviousLocalYaw;
    private float m_fPoseLiveTime;
    private float m_fPathWindowAccum;
    private float m_fPathWindowTimer;
    private float m_fPathLastWindow = c_fNoWindowYet;

    public bool HasJumped() => m_bPoseJumpedThisFrame;

    public bool IsPlausible() =>
        m_bPoseSampleValid && !m_bPoseFrozenThisFrame && !m_bPoseJumpedThisFrame
        && m_previousLocalPosition.Length() <= c_fMaxPlausibleLocalPose;

    /// <summary>
    /// Sums the last full window and the one under way: 0.05 and 0.02 pass as stationary, 0.05 and
    /// 0.04 do not.
    /// </summary>
    public bool IsPlayerStationary() =>
        m_fPoseLiveTime >= c_fLiveDelay && m_fPathWindowAccum + m_fPathLastWindow < c_fStationaryPath;

    public void TickPoseSentinel(Pose _head, bool _bHasFocus)
    {
        // The first sample with focus is only a baseline, so a pose that changed while focus was
        // away is not taken for a jump. Such a frame counts as frozen.
        var bCanCompare = _bHasFocus && m_bPoseSampleValid;
        var fYaw = _head.Rotation.Yaw;
        var fTurn = MathF.Abs(Scalar.DeltaAngle(m_fPreviousLocalYaw, fYaw));
        var fMovement = Vector3.Distance(m_previousLocalPosition, _head.Position);
        m_bPoseJumpedThisFrame = bCanCompare && (fTurn > c_fJumpYaw || fMovement > c_fJumpDistance);
        m_bPoseFrozenThisFrame = !bCanCompare || (fTurn < c_fFrozenYaw && fMovement * fMovement < c_fFrozenSquaredDistance);

        if (m_bPoseJumpedThisFrame || m_bPoseFrozenThisFrame)
            (m_fPoseLiveTime, m_fPathWindowAccum, m_fPathWindowTimer, m_fPathLastWindow) = (0, 0, 0, c_fNoWindowYet);
        else
            TrackPath(fMovement);
        (m_previousLocalPosition, m_fPreviousLocalYaw, m_bPoseSampleValid) = (_head.Position, fYaw, _bHasFocus);
    }

    private void TrackPath(float _fMovement)
    {
        m_fPoseLiveTime += Time.Delta;
        m_fPathWindowAccum += _fMovement;
        m_fPathWindowTimer += Time.Delta;
        if (m_fPathWindowTimer >= c_fPathWindow)
            (m_fPathLastWindow, m_fPathWindowAccum, m_fPathWindowTimer) = (m_fPathWindowAccum, 0, 0);
    }
}
