using System.Security.Cryptography;
using System.Text;

namespace Selvane.Engine;

/// <summary>The computer that the game runs on.</summary>
public static class Device
{
    private const string MachineIdFile = "/etc/machine-id";

    public static string Name => Environment.MachineName;

    /// <summary>
    /// The same from run to run. It is a digest, so it gives away neither the system's id nor the name it falls back on.
    /// </summary>
    public static string Id =>
        field ??= Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Name + SystemId)), 0, 16);

    private static string SystemId => File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile) : "";
}
