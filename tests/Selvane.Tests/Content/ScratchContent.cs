/*
 * Gives a test its own temporary content folder, deleted with all it holds on disposal. Tests
 * write files first, then FaultsOf loads them through a new library and collects what it reports.
 */
using Selvane.Content;
using Selvane.Content.Loading;

namespace Selvane.Tests.Content;

/// <summary>A content folder that holds only what a test writes into it.</summary>
public class ScratchContent : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("selvane-").FullName;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Directory.Delete(Root, recursive: true);
    }

    public void Write(string file, string text) => File.WriteAllText(PathOf(file), text);

    /// <summary>
    /// Creates the parent folders too, so a nested file can be written at once.
    /// </summary>
    public string PathOf(string file)
    {
        var path = Path.Combine(Root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    public List<Fault> FaultsOf(Action<ContentLibrary> load)
    {
        List<Fault> faults = [];
        load(new ContentLibrary(new ContentFolder(Root), faults.Add));
        return faults;
    }
}
