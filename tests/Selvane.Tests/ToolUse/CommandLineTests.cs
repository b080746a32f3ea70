using System.CommandLine;
using Selvane.Tools.Soaking;
using Selvane.Tools.Touring;

namespace Selvane.Tests.ToolUse;

/// <summary>What the tools make of the words that they are given, before any of them plays or draws.</summary>
public sealed class CommandLineTests
{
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
    public void AMistakeIsNamedAndNothingRuns(string line, string named)
    {
        var (exitCode, output, errors) = ToolProcess.Run(line.Split(' '));
        Assert.Equal((2, ""), (exitCode, output));

        // The complaint comes first, and the usage after it.
        Assert.Contains(named, errors.Split("\n\n")[0]);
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
        var command = new[] { SoakCommand.Command, MarathonCommand.Command, TourCommand.Command }
            .FirstOrDefault(command => line.StartsWith(command.Name, StringComparison.Ordinal));
        string[] words = command is null
            ? ["soak", "marathon", "tour", "look", "check", "backend"]
            : [.. Names(command.Options.Where(option => !option.Hidden)), .. Names(command.Arguments)];
        Assert.All(words, word => Assert.Contains(word, output));
        Assert.DoesNotContain(SoakWorker.Option, output);

        static IEnumerable<string> Names(IEnumerable<Symbol> symbols) => symbols.Select(symbol => symbol.Name);
    }

    [Fact]
    public void WithoutACommandTheCommandsAreListedAsAMistake()
    {
        var (exitCode, output, errors) = ToolProcess.Run([]);
        Assert.Equal((2, ""), (exitCode, output));
        Assert.All(["soak", "marathon", "tour", "pictures", "backend"], command => Assert.Contains($"\n  {command} ", errors));
    }

    [Theory]
    [InlineData("marathon --rounds 1")]
    [InlineData("tour prevention --out pictures")]
    [InlineData("bench Login")]
    public void WithoutAScreenAToolSaysSoInTheGamesOwnSentence(string line)
    {
        var (exitCode, output, errors) =
            ToolProcess.Run(line.Split(' '), ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", "x11"));
        Assert.Equal((1, ""), (exitCode, output));
        Assert.Equal("Selvane needs a display to open its window on, and found none.\n", errors);
    }
}
