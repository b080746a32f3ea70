namespace Selvane.Toolbox.Common;

/// <summary>Reads text files: UTF-8, unless a byte-order mark says otherwise.</summary>
public static class FileReader
{
    public static string GetTextFiles(string path) => File.ReadAllText(path);
}
