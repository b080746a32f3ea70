using Selvane.Engine.Xr;
using Selvane.Toolbox.Common;

namespace Selvane.Training.Results;

/// <summary>Tells this device from others in the names of results files.</summary>
public static class HeadsetDevice
{
    public static string GetDeviceSerialNumber() => Utilities.GetDeviceUniqueIdentifier();

    public static string GetFirstConnectedDeviceName() => XrSystem.Device?.Name ?? "Device unknown";
}
