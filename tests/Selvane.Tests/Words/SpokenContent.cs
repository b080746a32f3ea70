/*
 * Sets up a scratch content folder with two speakers and the shipped pronunciation lists, and runs
 * the voices command on it in process. A test writes its lines through the indexer, then calls
 * Voice to have clips made and to learn which. The attribute skips a test where a program that it
 * names is missing.
 */
using Selvane.Content;
using Selvane.Content.Loading;
using Selvane.Tests.Content;
using Selvane.Tools.Sound.Voices;

namespace Selvane.Tests.Words;

/// <summary>A small content folder of a test's own, with two speakers.</summary>
internal sealed class SpokenContent : ScratchContent
{
    public SpokenContent()
    {
        this["speakers.yaml"] =
            "Narrator: { english: rms, abroad: m3 }\nCaller: { name: Caller, english: slt, abroad: f2, through: telephone }";
        this["texts/en/speakers.yaml"] = "Caller: Nadia";
        foreach (var list in ContentFolder.Shipped.FilesIn("pronunciation/", ".yaml"))
            this[list] = File.ReadAllText(ContentFolder.Shipped.PathOf(list));
    }

    public string this[string file]
    {
        set => Write(file, value);
    }

    public ContentLibrary Open() => ContentLibrary.Open(new ContentFolder(Root));

    /// <summary>Runs the "voices" command, and returns the clips that it dealt with.</summary>
    public string[] Voice()
    {
        var output = new StringWriter();
        Assert.Equal(0, VoicesCommand.Run(Root, [], output));
        var rows = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The second word of each row is taken as the clip's file. Sorting frees the tests from
        // the order in which the command works.
        return [.. rows.Select(row => row.Split(' ', '\t')[1].Trim()).Order()];
    }
}

/// <summary>A test that needs programs which playing does not.</summary>
internal sealed class FactNeedingAttribute : FactAttribute
{
    public const string Synthesisers = "flite espeak-ng sox oggenc";

    public FactNeedingAttribute(string programs)
    {
        var folders = Environment.GetEnvironmentVariable("PATH")?.Split(Path.PathSeparator) ?? [];
        // Without a PATH there are no folders to search, so the first program named counts as
        // absent and the test is skipped.
        if (programs.Split(' ').FirstOrDefault(IsAbsent) is { } absent)
            Skip = $"{absent} is not installed.";

        bool IsAbsent(string program) => !folders.Any(folder => File.Exists(Path.Combine(folder, program)));
    }
}
