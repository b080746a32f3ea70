namespace Selvane.Content.Loading.Yaml;

/// <summary>A piece of a YAML file that knows where it stands.</summary>
public abstract record Node(Origin Origin);

/// <param name="Text">None when nothing was written.</param>
public sealed record Scalar(Origin Origin, string? Text) : Node(Origin);

public sealed record Sequence(Origin Origin, IReadOnlyList<Node> Items) : Node(Origin);

public sealed record Mapping(Origin Origin, IReadOnlyList<(Scalar Key, Node Value)> Entries) : Node(Origin);
