using System.Text.Json.Serialization;
using Selvane.Toolbox.Values;

namespace Selvane.Training.Shell.Modules;

/// <summary>The modules in menu order, and a file that counts how often each was launched in demo mode today.</summary>
public sealed class ModuleLibrarySO : BaseSO
{
    public List<ModuleDataSO> m_experiences = [];
    public string m_saveFileName = "demo_backups.json";

    private List<DemoDayData> m_internalData = [];

    private static DateTime Today => Time.Calendar.LocalDateTime.Date;

    public IReadOnlyList<ModuleDataSO> GetModuleDatas() => m_experiences;

    public string GetBackupFilePath() => Path.Combine(Application.DataFolder, "DemoData", m_saveFileName);

    /// <summary>Afterwards the file holds today's counts and nothing else.</summary>
    public void LoadOrCreateDataFile()
    {
        m_internalData = ReadDataFile();
        FindOrAddToday();
        SaveDataToFile();
    }

    public int GetTodayModuleCount(int _iModuleId) => FindToday()?.Find(_iModuleId)?.m_count ?? 0;

    /// <summary>A launch counts on its own day: one after midnight begins the new day, in a menu opened before it too.</summary>
    public void IncrementTodayModuleCount(int _iModuleId)
    {
        var today = FindOrAddToday();
        if (today.Find(_iModuleId) is { } module)
            module.m_count++;
        else
            today.m_moduleData.Add(new DemoModuleData { m_moduleId = _iModuleId, m_count = 1 });
        SaveDataToFile();
    }

    public void SaveDataToFile() => DataFiles.TryWrite(GetBackupFilePath(), Json.Write(m_internalData, indented: true));

    public void KeepOnlyTodayData() => m_internalData = FindToday() is { } today ? [today] : [];

    // JSON can put null anywhere.
    private static bool IsWhole(DemoDayData? _day) => _day?.m_moduleData?.TrueForAll(module => module is not null) == true;

    private DemoDayData? FindToday() => m_internalData.Find(day => day.GetLocalDate() == Today);

    /// <summary>Drops the other days; a new day begins with every module of the catalogue at 0.</summary>
    private DemoDayData FindOrAddToday()
    {
        KeepOnlyTodayData();
        if (m_internalData is [var today])
            return today;

        var counts = m_experiences.Select(module => new DemoModuleData { m_moduleId = (int)module.GetID() });
        today = new DemoDayData { m_date = Today, m_moduleData = [.. counts] };
        m_internalData.Add(today);
        return today;
    }

    private List<DemoDayData> ReadDataFile()
    {
        var path = GetBackupFilePath();
        var text = "";
        if (!File.Exists(path) || !DataFiles.Try("read", path, () => text = File.ReadAllText(path)))
            return [];
        if (Json.TryRead<List<DemoDayData>>(text) is { } days && days.TrueForAll(IsWhole))
            return days;

        Log.Error($"{path} is not a list of launch counts; counting starts afresh.");
        return [];
    }

    /// <summary>The launches of one day.</summary>
    public sealed class DemoDayData
    {
        [JsonPropertyName("Date")]
        public DateTime m_date;

        [JsonPropertyName("ModuleData")]
        public List<DemoModuleData> m_moduleData = [];

        internal DateTime GetLocalDate() => (m_date.Kind == DateTimeKind.Utc ? m_date.ToLocalTime() : m_date).Date;

        internal DemoModuleData? Find(int _iModuleId) => m_moduleData.Find(module => module.m_moduleId == _iModuleId);
    }

    /// <summary>The launches of one module on that day.</summary>
    public sealed class DemoModuleData
    {
        [JsonPropertyName("ModuleId")]
        public int m_moduleId;

        [JsonPropertyName("Count")]
        public int m_count;
    }
}
