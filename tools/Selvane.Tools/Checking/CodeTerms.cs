using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Selvane.Tools.Checking;

/// <summary>
/// The terms that the application's rules name while the game is played, which building a scene does not show. They are
/// read from the compiled code: its texts that look like a term, or like the beginning of one that it puts together.
/// </summary>
internal static partial class CodeTerms
{
    public static IReadOnlyList<string> All { get; } =
        [.. TextsOf(typeof(Training.Shell.SessionData)).Where(text => TermLike().IsMatch(text))];

    public static bool Names(string term) => All.Any(text => term.StartsWith(text, StringComparison.Ordinal));

    private static IEnumerable<string> TextsOf(Type typeInAssembly)
    {
        using var file = new PEReader(File.OpenRead(typeInAssembly.Assembly.Location));
        var metadata = file.GetMetadataReader();
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    [GeneratedRegex(@"^[A-Z][A-Za-z\d]*_[A-Z]\w*$")]
    private static partial Regex TermLike();
}
