/*
 * Runs the tools as separate processes with faulty, empty, help and unworkable command lines, and
 * checks exit code, standard output and standard error together. Each test hands its words to
 * ToolProcess.Run, which waits for the process to end, so nothing is shared between tests. Exit
 * code 2 with empty output stands for a mistake in the words, 1 for words that were understood but
 * could not be carried out, and 0 for help.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;
using Selvane.Tools.Soaking;
using Selvane.Tools.Touring;

namespace Selvane.Tests.ToolUse;

/// <summary>What the tools make of the words that they are given, before any of them plays or draws.</summary>
public sealed class CommandLineTests
{
    /// <summary>
    /// Each row pairs a line with text that the complaint must contain. In the row with seed
    /// 2147483000, 1000 runs would need seeds up to 2147483999, beyond the largest int, 2147483647,
    /// so that limit is what must be named.
    /// </summary>
    [Theory]
    [InlineData("soak --rnus 3", "'--rnus'")]
    [InlineData("soak 3", "'3'")]
    [InlineData("marathon --rounds 2 more", "'more'")]
    [InlineData("look Lobby.Build --out pictures --veiws 1,2,3", "'--veiws'")]
    [InlineData("tour prevention", "--out")]
    [InlineData("tour everywhere --out pictures", "'everywhere'")]
    [InlineData("tour prevention --out pictures --size large", "--size")]
    [InlineData("tour prevention --out pictures --lang xx", "'xx'")]
    [InlineData("soak --runs three", "three")]
    [InlineData("soak --jobs 0", "--jobs")]
    [InlineData("soak --seed -7", "-7")]
    [InlineData("soak --runs 1000 --seed 2147483000", "2147483647")]
    [InlineData("check --content nowhere", "--content")]
    [InlineData("look Lobby.Build --out pictures --lang xx", "'xx'")]
    [InlineData("look Lobby.Build stray --out pictures", "stray")]
    [InlineData("look Lobby.Build --out pictures --views 1,2", "\"1,2\"")]
    [InlineData("backend --port 70000", "70000")]
    [InlineData("backend --port -1", "-1")]
    public void AMistakeIsNamedAndNothingRuns(string line, string named)
    {
        // The split knows no quoting, so no word in a row may contain a space.
        var (exitCode, output, errors) = ToolProcess.Run(line.Split(' '));
        Assert.Equal((2, ""), (exitCode, output));

        // The complaint comes first, and the usage after it.
        Assert.Contains(named, errors.Split("\n\n")[0]);
    }

    // A folder to save into that cannot be made, under a file, stops the command before anything plays or is saved.
    [Theory]
    [InlineData("tour prevention --out {0}")]
    [InlineData("look Lobby.Build --out {0}")]
    [InlineData("pictures --out {0}")]
    public void AFolderThatCannotBeMadeIsNamedInASentenceBeforeAnythingPlays(string line)
    {
        // GetTempFileName creates the file as well as naming it, which is why no folder can be
        // made beneath that path.
        var file = Path.GetTempFileName();
        try
        {
            var (exitCode, output, errors) = ToolProcess.Run(string.Format(line, $"{file}/pictures").Split(' '));
            Assert.Equal((1, "", $"The folder {file}/pictures cannot be made: {file} is a file.\n"), (exitCode, output, errors));
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// The message is compared whole, so a stack trace or any further line on standard error fails
    /// the test.
    /// </summary>
    [Fact]
    public void APortInUseIsNamedInASentence()
    {
        // Port 0 lets the system choose a free port, and the listener holds it until the method
        // returns, so the tool meets a port that is truly taken.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        // The chosen port can be read only once the listener has started.
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        var (exitCode, output, errors) = ToolProcess.Run(["backend", "--port", $"{port}"]);
        Assert.Equal(
            (1, "", $"Port {port} is in use: name another with --port, or leave it out for one that is free.\n"),
            (exitCode, output, errors));
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    [InlineData("soak --help")]
    [InlineData("marathon -h")]
    [InlineData("tour --help")]
    public void HelpTellsAllThatCanBeSaidAndRunsNothing(string line)
    {
        var (exitCode, output, errors) = ToolProcess.Run(line.Split(' '));
        Assert.Equal((0, ""), (exitCode, errors));
        // A bare --help or -h begins with no command's name, which leaves null here and selects
        // the list of commands below.
        var command = new[] { SoakCommand.Command, MarathonCommand.Command, TourCommand.Command }
            .FirstOrDefault(command => line.StartsWith(command.Name, StringComparison.Ordinal));
        // For a single command the expected words come from its own definition, so an option added
        // later must show up in its help without a change here.
        string[] words = command is null
            ? ["soak", "marathon", "tour", "look", "check", "backend"]
            : [.. Names(command.Options.Where(option => !option.Hidden)), .. Names(command.Arguments)];
        Assert.All(words, word => Assert.Contains(word, output));
        // This option is what a soak passes to its worker processes, and no help text may show it
        // to users.
        Assert.DoesNotContain(SoakWorker.Option, output);

        static IEnumerable<string> Names(IEnumerable<Symbol> symbols) => symbols.Select(symbol => symbol.Name);
    }

    [Fact]
    public void WithoutACommandTheCommandsAreListedAsAMistake()
    {
        var (exitCode, output, errors) = ToolProcess.Run([]);
        Assert.Equal((2, ""), (exitCode, output));
        // The line break, two spaces and trailing space match an entry in the list of commands,
        // not a mention of the name elsewhere in the usage.
        Assert.All(["soak", "marathon", "tour", "pictures", "backend"], command => Assert.Contains($"\n  {command} ", errors));
    }

    // Without a Wayland display or a runtime folder to find one in, as in a container or a root shell, nothing but the
    // sentence is said, whichever driver was asked for.
    [Theory]
    [InlineData("marathon --rounds 1", "x11")]
    [InlineData("tour prevention --out {0}", "x11")]
    [InlineData("bench Login", "x11")]
    [InlineData("bench Login", null)]
    [InlineData("tour prevention --out {0}", null)]
    [InlineData("pictures --out {0}", null)]
    public void WithoutAScreenAToolSaysSoInTheGamesOwnSentence(string line, string? driver)
    {
        // Two levels that do not exist yet: the last assertion looks at the parent, so removing
        // only the inner folder would not be enough. Rows without {0} ignore this path.
        var pictures = Path.Combine(Path.GetTempPath(), $"selvane-pictures-{Guid.NewGuid():N}", "here");
        // A null value removes the variable from the child's environment, so a display on the
        // machine running the tests cannot change the result.
        var (exitCode, output, errors) = ToolProcess.Run(
            string.Format(line, pictures).Split(' '),
            ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", null), ("SDL_VIDEO_DRIVER", driver));
        Assert.Equal((1, ""), (exitCode, output));
        Assert.Equal("Selvane needs a display to open its window on, and found none.\n", errors);

        // Nor are the folders made for the pictures left behind, empty.
        Assert.False(Directory.Exists(Path.GetDirectoryName(pictures)));
    }
}
