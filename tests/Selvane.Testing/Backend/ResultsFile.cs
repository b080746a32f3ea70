using System.Text;

namespace Selvane.Testing.Backend;

/// <summary>A results file, read column by column. One that is not two lines of equally many fields fails the test.</summary>
public sealed class ResultsFile(byte[] bytes)
{
    /// <summary>The trainee's id, the start, the end and the length, which differ from run to run.</summary>
    private const int StampColumns = 4;

    /// <summary>Every byte of it; a byte-order mark would show.</summary>
    public string Text { get; } = Encoding.UTF8.GetString(bytes);

    public IReadOnlyList<(string Header, string Value)> Columns =>
        Text.Split('\n').Select(line => line.Split('\t')).ToArray() is [var headers, var values]
        && headers.Length == values.Length
            ? [.. headers.Zip(values)]
            : throw new InvalidDataException($"This is not a header line with its value line:\n{Text}");

    /// <summary>
    /// Scores, objects and answers: the columns that a playthrough decides, without the blank that ends a file with no answers.
    /// </summary>
    public IReadOnlyList<(string Header, string Value)> Outcome =>
        [.. Columns.Skip(StampColumns).Where(column => column != ("", ""))];

    /// <summary>The value of the one column with that header.</summary>
    public string this[string header] => All(header) is [var value]
        ? value
        : throw new KeyNotFoundException($"There is no single column \"{header}\" in:\n{this}");

    /// <summary>The one result that is waiting in the pending folder, as after a demo run without a back-end.</summary>
    public static ResultsFile Pending() =>
        new(File.ReadAllBytes(Directory.GetFiles(Path.Combine(Application.DataFolder, "LocalFiles")).Single()));

    /// <summary>The values under a header; a multiple-choice question has one for each tick.</summary>
    public string[] All(string header) => [.. Columns.Where(column => column.Header == header).Select(column => column.Value)];

    public override string ToString() => string.Join('\n', Text.Split('\n').Select(line => line.Replace("\t", " | ")));
}
