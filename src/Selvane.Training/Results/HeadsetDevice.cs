using Selvane.Engine.Xr;

namespace Selvane.Training.Results;

/// <summary>Tells this device from others in the names of results files.</summary>
public static class HeadsetDevice
{
    /// <summary>
    /// A computer has no serial number that a program can count on reading, so one is drawn at random the first time and
    /// kept in the data folder.
    /// </summary>
    public static string GetDeviceSerialNumber()
    {
        var path = Path.Combine(Application.DataFolder, "device-id");
        var kept = "";
        if (File.Exists(path))
            DataFiles.Try("read", path, () => kept = File.ReadAllText(path));
        if (!Guid.TryParse(kept, out var id))
        {
            id = Guid.NewGuid();
            DataFiles.TryWrite(path, id.ToString("N"));
        }

        return id.ToString("N");
    }

    public static string GetFirstConnectedDeviceName() => XrSystem.Device?.Name ?? "Device unknown";
}
