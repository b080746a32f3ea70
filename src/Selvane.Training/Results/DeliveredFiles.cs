namespace Selvane.Training.Results;

/// <summary>
/// The demo results files that the upload endpoint has accepted, but that could not be removed then, as when another
/// program holds one open. They are never sent again, and go at a later start. The list lies in the data folder, beside
/// the pending folder rather than in it, and is written whole or not at all, as the other files there.
/// </summary>
public sealed class DeliveredFiles
{
    private readonly List<string> m_names = [];

    public static string GetPath() => Path.Combine(Application.DataFolder, "delivered.json");

    public bool Contains(string _fileName) => m_names.Contains(_fileName);

    /// <summary>Reads the list that an earlier run left, removes those of its files that can go now, and keeps the rest.</summary>
    /// <param name="_folder">The pending folder, where the files are.</param>
    public void Load(string _folder)
    {
        m_names.Clear();
        var path = GetPath();
        var text = "";
        if (!File.Exists(path) || !DataFiles.Try("read", path, () => text = File.ReadAllText(path)))
            return;
        if (Json.TryRead<List<string>>(text) is not { } names)
        {
            Log.Error($"{path} is not a list of file names; the results files that it named may be sent again.");
            return;
        }

        // Only names of files in the pending folder: a list written by hand removes nothing anywhere else.
        foreach (var name in names.Distinct().Where(name => name.Length > 0 && Path.GetFileName(name) == name))
        {
            var file = Path.Combine(_folder, name);
            if (File.Exists(file) && !TryDelete(file, out var failure))
            {
                Log.Warning($"The results file {name}, delivered in an earlier run, still cannot be removed: {failure}");
                m_names.Add(name);
            }
        }

        if (m_names.Count != names.Count)
            Save();
    }

    /// <summary>Remembers a file that has been delivered and is still there.</summary>
    public void Add(string _fileName)
    {
        if (Contains(_fileName))
            return;
        m_names.Add(_fileName);
        Save();
    }

    /// <summary>Removes a file, and tells why it could not.</summary>
    public static bool TryDelete(string _path, out string _failure)
    {
        try
        {
            File.Delete(_path);
            _failure = "";
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            _failure = failure.Message;
            return false;
        }
    }

    private void Save()
    {
        var path = GetPath();
        if (m_names.Count > 0)
            DataFiles.TryWrite(path, Json.Write(m_names));
        else
            DataFiles.Try("delete", path, () => File.Delete(path));
    }
}
