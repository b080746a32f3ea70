namespace Selvane.Content.Loading;

/// <summary>
/// A line of a content file, or a whole file when the line is 0. A record's member of this type is filled in unasked.
/// </summary>
public readonly record struct Origin(string File, int Line = 0)
{
    /// <summary>For what code asks of the content.</summary>
    public static Origin Code { get; } = new("(code)");

    public override string ToString() => Line > 0 ? $"{File}:{Line}" : File;
}

/// <summary>Something wrong with the content, in words that a trainer can act on.</summary>
public sealed record Fault(Origin Origin, string Message, bool IsWarning = false)
{
    /// <summary>How the message begins when a whole file is lost.</summary>
    public const string NotYaml = "This is not valid YAML.";

    public override string ToString() => $"{Origin}: {(IsWarning ? "warning: " : "")}{Message}";
}

/// <summary>The content cannot be played.</summary>
public sealed class ContentException(IEnumerable<Fault> faults) : Exception(string.Join('\n', faults));
