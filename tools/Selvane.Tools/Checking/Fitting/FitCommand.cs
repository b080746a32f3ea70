using System.Diagnostics;
using Selvane.Content.Loading;

namespace Selvane.Tools.Checking.Fitting;

/// <summary>Lists the texts of one language that do not fit, one to a line.</summary>
internal static class FitCommand
{
    private static readonly Argument<string> Language = Options.Subject("CODE", "The language, such as fr.");

    public static Command Command { get; } =
        new Command("fit", "Plays every route in one language and lists the texts that do not fit.") { Language, Options.Content }
            .Runs(Run);

    /// <summary>Runs the command for one language or for all, side by side: a process can hold only one game at a time.</summary>
    public static Task<string[][]> StartFor(ContentFolder folder, string? code)
    {
        var scripts = code is null ? folder.Scripts : [ScriptOf(folder, code)];

        // The game does not start while a file cannot be read.
        return Task.WhenAll(folder.Faults.Any() ? [] : scripts.Select(script => RunApart(folder, script)));
    }

    private static int Run(ParseResult parsed)
    {
        var folder = new ContentFolder(parsed.ContentFolder());
        var faults = ReadThrough.Of(folder, ScriptOf(folder, parsed.GetRequiredValue(Language))).ToList();
        foreach (var fault in faults)
            Console.WriteLine(fault.ToString().ReplaceLineEndings(" "));
        return faults.Count > 0 ? 1 : 0;
    }

    private static Script ScriptOf(ContentFolder folder, string? code) =>
        folder.Scripts.FirstOrDefault(script => script.Code == code)
        ?? throw new UsageException($"Name a language: {string.Join(", ", folder.Scripts.Select(script => script.Code))}.");

    private static async Task<string[]> RunApart(ContentFolder folder, Script script)
    {
        string[] words = [typeof(FitCommand).Assembly.Location, Command.Name, script.Code, "--content", folder.Root];
        using var process = Process.Start(new ProcessStartInfo("dotnet", words) { RedirectStandardOutput = true })!;
        var output = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        var lines = output.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        return process.ExitCode is 0 or 1 ? lines : [.. lines, $"The routes could not be played in {script.Language.Name}."];
    }
}
