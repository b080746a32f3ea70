namespace Selvane.Training.Rig.View;

/// <summary>How a panel follows the head.</summary>
internal static class Trailing
{
    /// <summary>Moves a panel towards its place beside the head, turns it to face the head, and returns where it is.</summary>
    /// <param name="_offset">Its place, along the head's axes.</param>
    /// <param name="_fShareOfTheWay">From 1 up it arrives at once.</param>
    public static Vector3 Trail(this Transform _panel, Transform _head, Vector3 _offset, Vector3 _from, float _fShareOfTheWay)
    {
        var position = Vector3.Lerp(_from, _head.Position + _head.Rotation.Rotate(_offset), Scalar.Clamp01(_fShareOfTheWay));
        _panel.Pose = new Pose(position, Quaternion.Looking(position - _head.Position));
        return position;
    }
}
