namespace Selvane.Content.Loading;

/// <summary>What has been asked of a library, so that a check can tell what nothing asks for.</summary>
public sealed class Usage
{
    public HashSet<string> Files { get; } = [];

    public HashSet<string> Terms { get; } = [];

    /// <summary>The terms whose texts reach a results file.</summary>
    public HashSet<string> ResultTerms { get; } = [];

    public HashSet<string> Lines { get; } = [];

    public HashSet<string> Pictures { get; } = [];
}
