using Selvane.Content;
using Selvane.Content.Loading;

namespace Selvane.Tests.Content;

/// <summary>A content folder that holds only what a test writes into it.</summary>
public sealed class ScratchContent : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("selvane-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    public void Write(string file, string text)
    {
        var path = Path.Combine(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public List<Fault> FaultsOf(Action<ContentLibrary> load)
    {
        List<Fault> faults = [];
        load(new ContentLibrary(new ContentFolder(root), faults.Add));
        return faults;
    }
}
