using Selvane.Engine.Net;

namespace Selvane.Training.Backend;

/// <summary>
/// One warning in the log for each sign-in, renewal or delivery that fails, so that whoever supports the trainees can tell
/// why results did not arrive. Secrets are blanked as they are on screen.
/// </summary>
internal static class FailureLog
{
    /// <param name="tried">What failed, such as "Renewing the sign-in".</param>
    /// <param name="why">Why it failed, without a full stop.</param>
    /// <param name="secrets">Those that the request carried, or that the server may have echoed.</param>
    public static void Write(string tried, string why, params ReadOnlySpan<string?> secrets) =>
        Log.Warning(Secrets.Blank($"{tried} failed: {why}.", secrets).ReplaceLineEndings(" "));

    /// <summary>Who answered what: the host, the HTTP status and the identity provider's error, if it gave one.</summary>
    public static string Outcome(WebRequest request, string? oauthError = null) => request.Status == 0
        ? $"no HTTP answer from {HostOf(request.Url)} ({request.Error})"
        : $"{HostOf(request.Url)} answered HTTP {request.Status}" + (oauthError is null ? "" : $" with the error {oauthError}");

    /// <summary>The host and, where it is not the usual one, the port.</summary>
    public static string HostOf(string url) => Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.Authority : url;
}
