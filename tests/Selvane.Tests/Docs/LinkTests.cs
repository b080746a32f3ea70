/*
 * Finds relative links in Markdown pages that lead to no file of the repository. One test runs
 * over the real README and docs, the other over a made-up page with a made-up set of files. Both
 * go through BrokenLinks, which picks link targets out of the prose with the patterns at the end
 * and asks Leads whether each one resolves. Paths are compared as text, relative to the root and
 * with forward slashes, so the disk is not asked whether a target exists. Web addresses are not
 * fetched.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Selvane.Tests.Docs;

/// <summary>The README and the pages in docs/ link only to files that the repository holds.</summary>
public sealed partial class LinkTests
{
    [Fact]
    public void EveryLinkOfTheDocsLeadsToAFileOfTheRepository()
    {
        var root = FindRoot();
        var files = FilesOf(root);
        var pages = files.Where(path => path == "README.md" || (path.StartsWith("docs/", StringComparison.Ordinal) && path.EndsWith(".md", StringComparison.Ordinal)));

        // On failure the assertion prints the broken links themselves, with page and line.
        Assert.Empty(pages.SelectMany(page => BrokenLinks(page, File.ReadAllLines(Path.Combine(root, page)), files)));
    }

    [Fact]
    public void ALinkToAMissingFileIsNamedWithItsPageAndLine()
    {
        string[] page =
        [
            "![The hall](pictures/hall.jpg) and ![Gone](pictures/gone.jpg \"A title\")",
            "[Map](../src/Selvane.Engine/) [Code](../src/Selvane.Engine/Runtime.cs#L10) [Up](../../outside.md)",
            "[Here](#a-section) [Site](https://example.org/a.png) [Mail](mailto:someone@example.org)",
            "`[not](a-link.md)` [Spaced](<pictures/a b.jpg>) [Escaped](pictures/a%20b.jpg) [Lost](lost.md?plain)",
            "```sh",
            "[inside](code.md)",
            "```",
            "[label]: pictures/missing.png",
            "<img src=\"/docs/pictures/hall.jpg\"> <a href=\"../README.md\">",
        ];
        // Folders are not listed, as git does not list them either; "../src/Selvane.Engine/"
        // counts because a file lies beneath it.
        HashSet<string> files =
            ["README.md", "docs/page.md", "docs/pictures/hall.jpg", "docs/pictures/a b.jpg", "src/Selvane.Engine/Runtime.cs"];

        string[] expected =
        [
            "docs/page.md:1: pictures/gone.jpg",
            "docs/page.md:2: ../../outside.md",
            "docs/page.md:4: lost.md?plain",
            "docs/page.md:8: pictures/missing.png",
        ];
        Assert.Equal(expected, BrokenLinks("docs/page.md", page, files));
    }

    /// <returns>"page:line: link" for each link whose file, or folder, is not among the files.</returns>
    private static IEnumerable<string> BrokenLinks(string page, IReadOnlyList<string> lines, IReadOnlySet<string> files)
    {
        // "docs/page.md" gives "docs/". For "README.md" LastIndexOf is -1, which gives an empty
        // folder, the root.
        var folder = page[..(page.LastIndexOf('/') + 1)];
        var inCode = false;
        foreach (var (index, line) in lines.Index())
        {
            // The state flips before it is tested, so an opening fence is skipped with its block,
            // while a closing one is scanned like prose.
            if (line.TrimStart().StartsWith("```", StringComparison.Ordinal))
                inCode = !inCode;
            if (inCode)
                continue;

            // Code spans go first, or the sample `[not](a-link.md)` would be reported.
            var prose = CodeSpan().Replace(line, "");
            // The three patterns share the group name "target". Trim takes the brackets off a
            // target such as <pictures/a b.jpg>.
            var links = Link().Matches(prose).Concat(Definition().Matches(prose)).Concat(Attribute().Matches(prose))
                .Select(match => match.Groups["target"].Value.Trim('<', '>'));
            foreach (var link in links.Where(link => !Leads(link, folder, files)))
                yield return $"{page}:{index + 1}: {link}";
        }
    }

    private static bool Leads(string link, string folder, IReadOnlySet<string> files)
    {
        // An anchor within the page, or a link with a scheme, counts as leading somewhere without
        // a look at the files.
        if (link.StartsWith('#') || Scheme().IsMatch(link))
            return true;

        // The fragment and query are split off before unescaping, so that an escaped # or ? stays
        // part of the file name.
        var path = Uri.UnescapeDataString(link.Split('#', '?')[0]);
        var parts = new List<string>();
        // A leading slash means the root, otherwise the page's folder comes first. From docs/,
        // "../src/a.cs" becomes docs, then nothing, then src/a.cs. Empty parts, as from the
        // doubled slash after the folder, are dropped.
        foreach (var part in (path.StartsWith('/') ? path : $"{folder}/{path}").Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            // Climbing above the root leaves the repository, so "../../outside.md" from docs/ is
            // broken whatever lies there.
            if (part == ".." && parts.Count == 0)
                return false;
            if (part == "..")
                parts.RemoveAt(parts.Count - 1);
            else if (part != ".")
                parts.Add(part);
        }

        var target = string.Join('/', parts);
        // A folder is known by a file beneath it; the added slash keeps "src/Sel" from matching
        // "src/Selvane.Engine/…".
        return files.Contains(target) || files.Any(file => file.StartsWith($"{target}/", StringComparison.Ordinal));
    }

    private static string FindRoot()
    {
        // Climbs from the test binaries to the folder with the solution file; Parent is null above
        // the drive's root, which ends the search.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Selvane.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    /// <summary>Those that git tracks, for a file that is only on this computer is missing for everyone else.</summary>
    private static HashSet<string> FilesOf(string root)
    {
        // Path.Exists takes a file as well as a folder, since .git is a file in a linked worktree.
        // Without .git, whatever is on disk counts.
        if (!Path.Exists(Path.Combine(root, ".git")))
        {
            return [.. Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))];
        }

        // With -z git ends names with a zero byte and leaves them unquoted, so spaces and accents
        // arrive as they are.
        using var git = Process.Start(new ProcessStartInfo("git", ["ls-files", "-z"])
        {
            WorkingDirectory = root,
            RedirectStandardOutput = true,
        })!;
        // Read before waiting: git would block on a full pipe, and the wait would not end.
        var listed = git.StandardOutput.ReadToEnd();
        git.WaitForExit();
        // If git failed, an empty list would mean no pages to check, and the test would pass.
        Assert.Equal(0, git.ExitCode);
        return [.. listed.Split('\0', StringSplitOptions.RemoveEmptyEntries)];
    }

    [GeneratedRegex(@"`[^`]*`")]
    private static partial Regex CodeSpan();

    /// <summary>
    /// Starts at "](", which links and images share. A bare target ends at a space, which leaves
    /// out a title.
    /// </summary>
    [GeneratedRegex(@"\]\(\s*(?<target><[^>]*>|[^)\s]+)")]
    private static partial Regex Link();

    /// <summary>
    /// At most three spaces of indent, as four make a code block in Markdown.
    /// </summary>
    [GeneratedRegex(@"^\s{0,3}\[[^\]]+\]:\s*(?<target><[^>]*>|\S+)")]
    private static partial Regex Definition();

    [GeneratedRegex(@"\b(?:src|href)\s*=\s*""(?<target>[^""]*)""")]
    private static partial Regex Attribute();

    /// <summary>
    /// A slash before the colon rules out a match, so paths such as pictures/hall.jpg are not taken
    /// for schemes.
    /// </summary>
    [GeneratedRegex(@"^[a-zA-Z][a-zA-Z0-9+.-]*:")]
    private static partial Regex Scheme();
}
