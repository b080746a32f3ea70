using System.Globalization;

namespace Selvane.Tools;

/// <summary>The words after a command: its subjects first, then options such as <c>--out DIR</c>.</summary>
internal sealed class Arguments(string[] words)
{
    public IReadOnlyList<string> Subjects { get; } =
        [.. words.TakeWhile(word => !word.StartsWith("--", StringComparison.Ordinal))];

    /// <summary>The content that is being worked on, rather than the copy beside the program.</summary>
    public string ContentFolder => (Text("content") ?? "content") is var folder && Directory.Exists(folder)
        ? folder
        : throw new UsageException("Run this at the top of the repository, or name the content folder with --content.");

    public bool Has(string option) => words.Contains($"--{option}");

    public string? Text(string option) => !Has(option)
        ? null
        : words.ElementAtOrDefault(Array.IndexOf(words, $"--{option}") + 1)
            ?? throw new UsageException($"--{option} needs a value.");

    public string Required(string option) => Text(option) ?? throw new UsageException($"--{option} is required.");

    public int? Number(string option) => Text(option) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw new UsageException($"--{option} needs a whole number."),
    };
}
