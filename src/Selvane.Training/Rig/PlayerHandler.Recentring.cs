/*
 * Puts the trainee back on the room's start point through a single guard routine. The triggers,
 * headset put on, focus regained and tracking origin updated, meet in RequestAutoCalibration,
 * which replaces a running guard or, during a scene load, leaves a pending flag for
 * OnSceneLoading. Update feeds the head's pose to m_sentinel each frame, and
 * AutoCalibrationRoutine reads its verdicts to choose the moment for a try. InitRecentring and
 * ReleaseRecentring go in pairs, as they add and remove the event handlers.
 */
using Selvane.Engine.Xr;
using Selvane.Training.Rig.View;
using Selvane.Training.Shell.Flow;

namespace Selvane.Training.Rig;

// A headset loses its place when it is taken off, loses focus or moves its origin. After each of these the rig puts the
// trainee back on the start point, and keeps an eye on them for a while, since tracking may take several goes to settle.
public sealed partial class PlayerHandler
{
    private const float c_fSettleDelay = 0.6f;
    /// <summary>
    /// Counts focused time from the first try, and ends a guard whose later tries stay blocked by
    /// an unsettled pose. A settled head ends it sooner, with the try due at 15.
    /// </summary>
    private const float c_fGuardBudget = 25;
    private const float c_fGuardFailsafe = 90;
    private const float c_fProofTimeout = 20;
    private const float c_fNoOpPositionXZ = 0.15f;
    private const float c_fPresenceOffMinDuration = 1;
    private const float c_fShotCooldown = 2;
    private const float c_fBreachWindow = 1.5f;

    /// <summary>Seconds after the first try at which the guard looks again.</summary>
    private static readonly float[] s_fShotSchedule = [1.5f, 3, 6, 10, 15];

    private readonly PoseSentinel m_sentinel = new();
    private IReadOnlyList<XrInputSubsystem> m_inputSubsystems = [];
    private Routine? m_recenterRoutine;
    /// <summary>
    /// True at the start, so the first change can only be a removal, and m_fPresenceLostRealtime is
    /// set before OnUserPutHeadsetOn reads it.
    /// </summary>
    private bool m_bUserPresence = true;
    private bool m_bAppFocused = true;
    private bool m_bHeadOutsideBoundaryCached;
    private bool m_bFocusLostOutsideBoundary;
    private bool m_bPendingAutoCalibration;
    private bool m_bOriginUpdatedReceived;
    private double m_fPresenceLostRealtime = -1;
    private double m_fBreachRefocusRealtime = -999;
    private double m_fLastAutoShotRealtime = -999;

    private bool IsRecentring => m_recenterRoutine is { IsRunning: true };

    /// <param name="_sReason">Names the trigger in the log.</param>
    /// <param name="_bRequireProof">Place the trainee only once the origin has been seen to move.</param>
    public void RequestAutoCalibration(string _sReason, bool _bRequireProof)
    {
        m_bPendingAutoCalibration = SceneManager.IsLoadingScene();
        if (m_bPendingAutoCalibration || GameManager.GetInstance() is null)
            return;
        Log.Info($"Recentring: {_sReason}.");
        StopRecentring();
        m_recenterRoutine = StartRoutine(AutoCalibrationRoutine(_bRequireProof));
    }

    /// <summary>Whether the headset is being worn; false when the device cannot tell.</summary>
    public static bool GetUserPresence() => XrSystem.State.IsUserPresent == true;

    protected override void Update()
    {
        // The pose within the rig is sampled, so GoToPosition, which moves the rig, does not show
        // up as a jump of the head.
        m_sentinel.TickPoseSentinel(m_cameraPositionTransform.LocalPose, m_bAppFocused);
        m_bHeadOutsideBoundaryCached = XrSystem.State.IsHeadOutsideBoundary;
        // A device that cannot tell gives null, which GetUserPresence turns into false; without
        // this check it would pass for a removal.
        if (XrSystem.State.IsUserPresent is null || GetUserPresence() == m_bUserPresence)
            return;

        m_bUserPresence = GetUserPresence();
        if (m_bUserPresence)
            OnUserPutHeadsetOn();
        else
            m_fPresenceLostRealtime = Time.Real;
    }

    private void InitRecentring()
    {
        XrSystem.FocusChanged += OnFocusChanged;
        SubscribeTrackingOriginUpdated();
    }

    private void ReleaseRecentring()
    {
        XrSystem.FocusChanged -= OnFocusChanged;
        UnsubscribeTrackingOriginUpdated();
    }

    private void SubscribeTrackingOriginUpdated()
    {
        // Runs again at each return of focus, so the old handlers go first, or one update would be
        // reported twice. They are removed through the stored copy, even if the device's own list
        // has changed.
        UnsubscribeTrackingOriginUpdated();
        m_inputSubsystems = [.. XrSystem.Device?.InputSubsystems ?? []];
        foreach (var input in m_inputSubsystems)
            input.TrackingOriginUpdated += OnTrackingOriginUpdated;
    }

    private void UnsubscribeTrackingOriginUpdated()
    {
        foreach (var input in m_inputSubsystems)
            input.TrackingOriginUpdated -= OnTrackingOriginUpdated;
    }

    private void OnUserPutHeadsetOn()
    {
        if (Time.Real - m_fPresenceLostRealtime >= c_fPresenceOffMinDuration)
            RequestAutoCalibration("headset put on", false);
    }

    private void OnFocusChanged(bool _bHasFocus)
    {
        m_bAppFocused = _bHasFocus;
        if (!_bHasFocus)
        {
            m_bFocusLostOutsideBoundary = m_bHeadOutsideBoundaryCached;
            return;
        }

        // Someone who only leaned out of the play area and back has not lost their place.
        SubscribeTrackingOriginUpdated();
        if (m_bFocusLostOutsideBoundary)
            m_fBreachRefocusRealtime = Time.Real;
        else
            RequestAutoCalibration("focus regained", false);
    }

    private void OnTrackingOriginUpdated(XrInputSubsystem _input)
    {
        // Shortly after a return from outside the boundary, the update itself does not count as
        // proof: the new guard waits for a jump or a further update, and gives up after
        // c_fProofTimeout.
        if (IsRecentring)
            m_bOriginUpdatedReceived = true;
        else
            RequestAutoCalibration("tracking origin updated", Time.Real - m_fBreachRefocusRealtime < c_fBreachWindow);
    }

    /// <returns>Whether a guard was running.</returns>
    private bool StopRecentring()
    {
        var bWasRunning = IsRecentring;
        m_recenterRoutine?.Stop();
        return bWasRunning;
    }

    private IEnumerator<Wait> AutoCalibrationRoutine(bool _bRequireProof)
    {
        var fStartRealtime = Time.Real;
        var fSettleLeft = c_fSettleDelay;
        var fGuardClock = 0f;
        var iShotIndex = 0;
        var bHasTried = false;
        var bProofObtained = !_bRequireProof;
        var bOriginMoved = false;

        while (iShotIndex < s_fShotSchedule.Length && fGuardClock < c_fGuardBudget)
        {
            yield return Wait.NextFrame;
            // Real time, so it also runs out while focus is away, when fGuardClock stands still.
            if (Time.Real - fStartRealtime > (bProofObtained ? c_fGuardFailsafe : c_fProofTimeout))
                yield break;
            if (!m_bAppFocused)
            {
                fSettleLeft = c_fSettleDelay;
                continue;
            }

            if (bHasTried)
                fGuardClock += Time.Delta;
            if (m_sentinel.HasJumped() || m_bOriginUpdatedReceived)
                (bOriginMoved, bProofObtained, m_bOriginUpdatedReceived) = (true, true, false);
            // The pose must stay plausible for c_fSettleDelay without a break; one frozen or
            // jumped frame starts the wait again.
            fSettleLeft = m_sentinel.IsPlausible() ? fSettleLeft - Time.Delta : c_fSettleDelay;

            // The first try waits for proof, later ones for their time in the schedule. A moved
            // origin brings the next try forward, though the pose must still settle.
            var bIsDue = bHasTried ? fGuardClock >= s_fShotSchedule[iShotIndex] : bProofObtained;
            if (fSettleLeft > 0 || !(bIsDue || bOriginMoved))
                continue;
            if (GameManager.GetInstance() is not { } game || SceneManager.IsLoadingScene())
                yield break;

            TryAutoPlacement(game.GetStartPoint(), _bIsFirstTry: !bHasTried, bOriginMoved);
            (bHasTried, bOriginMoved) = (true, false);
            // Times already passed are skipped, not made up: a try at 4 seconds, brought on by a
            // moved origin, gives index 2, so the next is due at 6.
            iShotIndex = s_fShotSchedule.Count(fShot => fShot <= fGuardClock);
        }
    }

    private void TryAutoPlacement(Transform _startPoint, bool _bIsFirstTry, bool _bOriginMoved)
    {
        var bIsAway = DistanceFromPoint(_startPoint.Position) >= c_fNoOpPositionXZ;
        // A first try is skipped only when the trainee stands within c_fNoOpPositionXZ and the
        // last placement is less than c_fShotCooldown old, as when two triggers follow each other
        // closely. Later, without a moved origin, someone who is away but walking is left alone.
        var bIsNeeded = _bIsFirstTry
            ? bIsAway || Time.Real - m_fLastAutoShotRealtime >= c_fShotCooldown
            : _bOriginMoved || (bIsAway && m_sentinel.IsPlayerStationary());
        if (!bIsNeeded)
            return;
        GoToPosition(_startPoint);
        m_fLastAutoShotRealtime = Time.Real;
    }
}
