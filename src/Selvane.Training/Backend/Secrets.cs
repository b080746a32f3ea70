using System.Net;
using System.Text.RegularExpressions;

namespace Selvane.Training.Backend;

/// <summary>Keeps passwords, tokens and keys out of texts that may reach the screen or the log.</summary>
internal static partial class Secrets
{
    private const string k_sBlank = "***";

    /// <summary>Blanks whatever is labelled as a secret, and the known secrets wherever a server has echoed them.</summary>
    public static string Blank(string _text, params ReadOnlySpan<string?> _known)
    {
        foreach (var secret in _known)
        {
            if (!string.IsNullOrEmpty(secret))
                _text = _text.Replace(secret, k_sBlank).Replace(WebUtility.UrlEncode(secret), k_sBlank);
        }

        return LabelledSecret().Replace(_text, k_sBlank);
    }

    // The value after a telling name, in JSON (a text, even one cut short, a list or an object) or in a form.
    [GeneratedRegex(
        """(?<=(?:token|password|api_key|device_code)(?:["']\s{0,9}:\s{0,9}|=))"""
        + """(?:"(?:\\.|[^"\\])*"?|\[[^\]]*\]?|\{[^}]*\}?|[^\s&,}<]+)""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex LabelledSecret();
}
