using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using Selvane.Toolbox.Diagnostics;

namespace Selvane.Toolbox.Common;

/// <summary>Odds and ends that keep no state.</summary>
public static partial class Utilities
{
    /// <summary>What has been destroyed counts as none.</summary>
    public static bool IsNull([NotNullWhen(false)] object? obj) => obj is null or IDestroyable { IsDestroyed: true };

    public static bool IsNotNull([NotNullWhen(true)] object? obj) => !IsNull(obj);

    public static int ConvertBoolToInt(bool b) => b ? 1 : 0;

    public static bool ConvertIntToBool(int i) => i > 0;

    /// <summary>In decibels; silence is -80.</summary>
    public static float GetVolumeFrom01(float fValue01) => 20 * MathF.Log10(fValue01 == 0 ? 0.0001f : fValue01);

    /// <summary>
    /// A computer has no serial number that a program can count on reading, so one is drawn at random the first time and
    /// kept in the data folder.
    /// </summary>
    public static string GetDeviceUniqueIdentifier()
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

    public static string GetDeviceName() => Environment.MachineName.ToLower();

    public static string GetLocalIPAddress() =>
        Dns.GetHostAddresses(Dns.GetHostName())
            .FirstOrDefault(address => address.AddressFamily == AddressFamily.InterNetwork)?.ToString()
        ?? throw new InvalidOperationException("No network adapters with an IPv4 address in the system!");

    /// <param name="ensureComponent">Adds the component when it is not there. The other two flags change nothing.</param>
    public static bool GetComponent<T>(
        Transform t,
        [NotNullWhen(true)] out T? component,
        bool needWarning = false,
        bool ensureComponent = false,
        bool addedMessage = false)
        where T : Component
    {
        component = t.Owner.Get<T>() ?? (ensureComponent ? t.Owner.Add(Activator.CreateInstance<T>()) : null);
        return component is not null;
    }

    /// <summary>Puts an element before the one that is at the new index now.</summary>
    public static void Move<T>(IList<T> list, int oldIndex, int newIndex)
    {
        var item = list[oldIndex];
        list.RemoveAt(oldIndex);
        list.Insert(oldIndex < newIndex ? newIndex - 1 : newIndex, item);
    }

    /// <inheritdoc cref="Move{T}(IList{T}, int, int)"/>
    public static void Move<T>(IList<T> list, T? item, int newIndex)
    {
        if (item is not null && list.IndexOf(item) is >= 0 and var oldIndex)
            Move(list, oldIndex, newIndex);
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n >= 2; n--)
        {
            var r = Chance.Range(0, n);
            (list[r], list[n - 1]) = (list[n - 1], list[r]);
        }
    }

    [Conditional("DEBUG")]
    public static void DebugLogColor(string _log, string _color, IDestroyable? _context = null) =>
        InternalDebug.Write(LogType.Log, StringColor(_log, _color), _context);

    [Conditional("DEBUG")]
    public static void DebugLogError(string _log, IDestroyable? _context) => InternalDebug.Write(LogType.Error, _log, _context);
}
