using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using ScalarEvent = YamlDotNet.Core.Events.Scalar;

namespace Selvane.Content.Loading.Yaml;

/// <summary>Turns the text of one file into nodes.</summary>
internal sealed class YamlFile(string name, string text)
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
            report(new Fault(At(mark), $"{Fault.NotYaml} {failure.Message}"));
        }

        return new Scalar(new Origin(name, 1), null);
    }

    private Node ReadNode()
    {
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value) ?? throw new YamlException(alias.Start, alias.End, "No such anchor.");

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
}
