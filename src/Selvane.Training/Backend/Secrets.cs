using System.Net;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Selvane.Training.Backend;

/// <summary>Keeps passwords, tokens and keys out of texts that may reach the screen or the log.</summary>
internal static partial class Secrets
{
    private const string k_sBlank = "***";

    // Far more than any panel shows. Sifting and laying out megabytes would freeze the view.
    private const int k_iLongestSifted = 64_000;
    private const int k_iLongestShown = 4_000;

    /// <summary>Blanks whatever is labelled as a secret, and the known secrets wherever a server has echoed them.</summary>
    public static string Blank(string _text, params ReadOnlySpan<string?> _known)
    {
        _text = Cut(_text, k_iLongestSifted);
        foreach (var secret in _known)
        {
            if (string.IsNullOrEmpty(secret))
                continue;

            // As sent, in a form, and in JSON as servers escape it: every character, or only what must be.
            foreach (var echo in (string[])
                [secret, WebUtility.UrlEncode(secret), JsonEncodedText.Encode(secret).Value,
                    JsonEncodedText.Encode(secret, JavaScriptEncoder.UnsafeRelaxedJsonEscaping).Value])
                _text = _text.Replace(echo, k_sBlank, StringComparison.OrdinalIgnoreCase);
        }

        return Cut(SignedToken().Replace(LabelledSecret().Replace(_text, k_sBlank), k_sBlank), k_iLongestShown);
    }

    private static string Cut(string _text, int _iLength) => _text.Length <= _iLength ? _text : _text[.._iLength] + "…";

    // A JSON web token gives itself away by how it begins.
    [GeneratedRegex(@"eyJ[\w.-]{10,}")]
    private static partial Regex SignedToken();

    // The value after a telling name, in JSON (a text, even one cut short, a list or an object), a form or XML.
    [GeneratedRegex(
        """(?<=(?:token|password|api_key|device_code)["']?\s{0,9}[:=>]\s{0,9})"""
        + """(?:"(?:\\.|[^"\\])*"?|\[[^\]]*\]?|\{[^}]*\}?|[^\s&,}<]+)""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex LabelledSecret();
}
