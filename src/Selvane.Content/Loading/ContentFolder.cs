using System.Collections.Concurrent;
using Selvane.Content.Loading.Speech;
using Selvane.Content.Loading.Yaml;

namespace Selvane.Content.Loading;

/// <summary>The files of a content folder, parsed. It never changes, so any number of libraries may share it.</summary>
public sealed class ContentFolder
{
    private static readonly Lazy<ContentFolder> BesideTheProgram =
        new(() => new(Path.Combine(AppContext.BaseDirectory, "content")));

    private readonly ConcurrentQueue<Fault> faults = [];

    public ContentFolder(string root)
    {
        Root = Path.GetFullPath(root);
        if (!Directory.Exists(Root))
            throw new ContentException([new Fault(new Origin(Root), "The content folder is missing.")]);

        var paths = Directory.EnumerateFiles(Root, "*", SearchOption.AllDirectories);
        Files = [.. paths.Select(NameOf).Order(StringComparer.Ordinal)];
        Documents = FilesIn("", ".yaml").AsParallel().ToDictionary(name => name, Parse);
        Pictures = FilesIn("pictures/", ".svg", ".png", ".jpg", ".webp")
            .DistinctBy(PictureName)
            .ToDictionary(PictureName);

        var binder = new Binder(faults.Enqueue);
        Speakers = new Dictionary<string, Speaker>(
            Documents.TryGetValue("speakers.yaml", out var cast) ? binder.Bind<Dictionary<string, Speaker>>(cast) : [],
            StringComparer.OrdinalIgnoreCase);
        var english = new Script(this, "en", "English", null, faults.Enqueue);
        var others = Translations.AsParallel().AsOrdered();
        Scripts = [english, .. others.Select(other => new Script(this, other.Code, other.Name, english, faults.Enqueue))];
    }

    /// <summary>The content that ships with the game.</summary>
    public static ContentFolder Shipped => BesideTheProgram.Value;

    public string Root { get; }

    /// <summary>Every file by its name within the folder, such as "texts/en/lobby.yaml".</summary>
    public IReadOnlyList<string> Files { get; }

    public IReadOnlyDictionary<string, Node> Documents { get; }

    /// <summary>The file of each picture, by a name such as "flags/fr".</summary>
    public IReadOnlyDictionary<string, string> Pictures { get; }

    public IReadOnlyDictionary<string, Speaker> Speakers { get; }

    /// <summary>The words of each language, English first.</summary>
    public IReadOnlyList<Script> Scripts { get; }

    public Script English => Scripts[0];

    /// <summary>What could not be read.</summary>
    public IEnumerable<Fault> Faults => faults.OrderBy(fault => fault.Origin.File).ThenBy(fault => fault.Origin.Line);

    private static (string Code, string Name)[] Translations =>
        [("fr", "French"), ("nl", "Dutch"), ("de", "German"), ("pt", "Portuguese"), ("it", "Italian"), ("es", "Spanish")];

    /// <summary>Where a file is, as faults name it.</summary>
    public static Origin OriginOf(string name) => new($"content/{name}");

    public string PathOf(string name) => Path.Combine(Root, name);

    public IEnumerable<string> FilesIn(string prefix, params string[] extensions) =>
        Files.Where(name => name.StartsWith(prefix, StringComparison.Ordinal) && extensions.Contains(Path.GetExtension(name)));

    private static string PictureName(string file) => Path.ChangeExtension(file["pictures/".Length..], null);

    private string NameOf(string path) => Path.GetRelativePath(Root, path).Replace('\\', '/');

    private Node Parse(string name) => new YamlFile(OriginOf(name).File, File.ReadAllText(PathOf(name))).Parse(faults.Enqueue);
}
