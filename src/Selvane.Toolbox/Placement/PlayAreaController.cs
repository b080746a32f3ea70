using Selvane.Toolbox.Lifecycle;

namespace Selvane.Toolbox.Placement;

/// <summary>Turns and moves a rig so that the head of a seated user comes to a chosen place.</summary>
public sealed class PlayAreaController : BaseMonoSimple
{
    /// <summary>Their yaws add up to the way the user is to face.</summary>
    public Transform[] m_transformOffset = [];
    public required Transform desiredHeadPosition;
    public Transform? steamCamera;
    public Transform? cameraRig;

    public void Init(Transform _steamCamera, Transform _cameraRig)
    {
        (steamCamera, cameraRig) = (_steamCamera, _cameraRig);
        Init();
    }

    public void ResetSeat() => ResetSeatedPosRot(desiredHeadPosition);

    public void ResetSeatPosOnly() => ResetSeatedPosOnly(desiredHeadPosition);

    public void ResetSeatedPosRot(Transform desiredHeadPos) => Recentre(desiredHeadPos, _bTurn: true, "Seat recentered!");

    public void ResetSeatedPosOnly(Transform desiredHeadPos) =>
        Recentre(desiredHeadPos, _bTurn: false, "Seat recentered! POS ONLY");

    private void Recentre(Transform _head, bool _bTurn, string _report)
    {
        if (steamCamera is null || cameraRig is null)
        {
            Log.Info("Error: SteamVR objects not found!");
            return;
        }

        if (_bTurn)
            cameraRig.Rotation *= Quaternion.Euler(
                yaw: m_transformOffset.Sum(offset => offset.Rotation.Yaw) - steamCamera.Rotation.Yaw);
        cameraRig.Position += _head.Position - steamCamera.Position;
        Log.Info(_report);
    }
}
