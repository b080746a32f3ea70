/*
 * Holds the rows of the alert and firewall monitors as read from YAML, and converts them to the
 * data objects that the monitors take. Each Load binds its file and then reports ids that the
 * story depends on and that are missing; the record is returned even so.
 */
using Selvane.Content.Loading;
using Selvane.Engine.Localization;
using Selvane.Training.Detection.Monitors.Entries;

namespace Selvane.Content.Detection.Files;

/// <summary>An entry of the alert list or of one of the firewall's lists.</summary>
public sealed record Entry(
    EInfoNodeId Id,
    LocalizedString Date,
    LocalizedString First,
    LocalizedString Second,
    EThreatLevel Severity = EThreatLevel.Low,
    int Number = 0,
    bool Ticks = false)
{
    /// <summary>
    /// Makes a new object on each call. The type parameter lets one record serve both the alert
    /// monitor, which asks for a more specific class, and the firewall, which takes the base class.
    /// </summary>
    public InfoNodeDataSO As<T>() where T : InfoNodeDataSO, new() => new T
    {
        m_iId = Id,
        m_eLevel = Severity,
        m_dateLocalized = Date,
        m_iDateValue = Number,
        m_bIsUsingMinutes = Ticks,
        m_parameter1Localized = First,
        m_parameter2Localized = Second,
    };
}

/// <summary>What the alert monitor lists.</summary>
public sealed record AlertsFile(Origin Origin, List<Entry> Entries, Entry Alarm) : IAreaContent<AlertsFile>
{
    public static AlertsFile Load(ContentLibrary library)
    {
        var file = library.Read<AlertsFile>("detection/alerts.yaml");
        if (!file.Entries.Exists(entry => entry.Id == EInfoNodeId.Alert_BackupScheduler))
            library.Report(file.Origin, $"The tutorial cannot be finished without {EInfoNodeId.Alert_BackupScheduler}.");
        // The id is checked but not replaced, so an alarm under another id still reaches the
        // monitor.
        if (file.Alarm.Id != EInfoNodeId.Alert_QNOTILowValue)
            library.Report(file.Origin, $"The alarm is a clue only under the id {EInfoNodeId.Alert_QNOTILowValue}.");
        return file;
    }
}

/// <summary>What the firewall monitor lists.</summary>
public sealed record FirewallFile(Origin Origin, List<Entry> Quarantine, List<Entry> Requests, List<Entry> Logins)
    : IAreaContent<FirewallFile>
{
    public static FirewallFile Load(ContentLibrary library)
    {
        var file = library.Read<FirewallFile>("detection/firewall.yaml");
        // Looks in Logins alone: the same id under Quarantine or Requests does not satisfy the
        // check.
        if (!file.Logins.Exists(entry => entry.Id == EInfoNodeId.Firewall_LoginBrookSuccessful))
            library.Report(file.Origin, $"Production cannot be stopped without {EInfoNodeId.Firewall_LoginBrookSuccessful}.");
        return file;
    }
}
