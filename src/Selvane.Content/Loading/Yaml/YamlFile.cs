using System.Text.RegularExpressions;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using ScalarEvent = YamlDotNet.Core.Events.Scalar;

namespace Selvane.Content.Loading.Yaml;

/// <summary>Turns the text of one file into nodes.</summary>
internal sealed partial class YamlFile(string name, string text)
{
    private readonly Parser parser = new(new StringReader(text));
    private readonly Dictionary<AnchorName, Node> anchors = [];

    /// <summary>A file that cannot be parsed is reported, and counts as empty.</summary>
    public Node Parse(Action<Fault> report)
    {
        try
        {
            parser.Consume<StreamStart>();
            if (parser.TryConsume<DocumentStart>(out _))
            {
                var root = ReadNode();
                parser.Consume<DocumentEnd>();
                parser.Consume<StreamEnd>();
                return root;
            }
        }
        catch (Exception failure) when (failure is YamlException or InvalidOperationException)
        {
            var mark = (failure as YamlException)?.Start ?? parser.Current?.End ?? Mark.Empty;
            report(new Fault(At(mark), $"{Fault.NotYaml}{Finding(failure)}"));
        }

        return new Scalar(new Origin(name, 1), null);
    }

    private Node ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
        {
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw new YamlException(alias.Start, alias.End, $"found *{alias.Value}, with no &{alias.Value} before it.");
        }

        var start = parser.Consume<NodeEvent>();
        Node node = start switch
        {
            ScalarEvent { Value: "", Style: ScalarStyle.Plain } => new Scalar(At(start.Start), null),
            ScalarEvent scalar => new Scalar(At(start.Start), scalar.Value),
            SequenceStart => ReadSequence(At(start.Start)),
            _ => ReadMapping(At(start.Start)),
        };
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private Sequence ReadSequence(Origin origin)
    {
        var items = new List<Node>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return new Sequence(origin, items);
    }

    private Mapping ReadMapping(Origin origin)
    {
        var entries = new List<(Scalar, Node)>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = parser.Consume<ScalarEvent>();
            entries.Add((new Scalar(At(key.Start), key.Value), ReadNode()));
        }

        return new Mapping(origin, entries);
    }

    private Origin At(Mark mark) => new(name, (int)mark.Line);

    /// <summary>
    /// What the parser found where it stopped, in its own words, such as "found unexpected end of stream". The rest of
    /// what it says, and what the reading of events says, names its workings, which tell a trainer nothing.
    /// </summary>
    private static string Finding(Exception failure) =>
        failure is YamlException && FindingIn().Match(failure.Message) is { Success: true } finding
            ? $" The parser {char.ToLowerInvariant(finding.Value[0])}{finding.Value[1..]}."
            : "";

    [GeneratedRegex(@"\b(?:[Ff]ound|[Dd]id not find)\b.*?(?=\.?$)")]
    private static partial Regex FindingIn();
}
