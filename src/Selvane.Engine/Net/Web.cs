namespace Selvane.Engine.Net;

/// <summary>The requests that are on their way, and the connections that they share.</summary>
public static class Web
{
    /// <summary>Real seconds after which a request without an answer counts as a transport failure.</summary>
    public const int PatienceSeconds = 30;

    /// <summary>A longer answer counts as a transport failure.</summary>
    public const int LargestAnswerBytes = 16 << 20;

    private static readonly List<WebRequest> Watched = [];

    // A redirect is not followed. On 301, 302 and 303 the framework would repeat the request as a GET without its body, and
    // take whatever the new address answers for the outcome; on 307 and 308 it would carry the body, a password perhaps, on
    // to an address that nobody chose.
    private static readonly Lazy<HttpClient> SharedClient = new(() =>
        new HttpClient(new SocketsHttpHandler
        {
            UseCookies = false,
            AllowAutoRedirect = false,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        })
        {
            // Patience is measured on the machine's clock, which tests step by hand.
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestAnswerBytes,
        });

    public static IReadOnlyList<WebRequest> InFlight => Watched;

    internal static HttpClient Client => SharedClient.Value;

    /// <summary>Whether a request could be sent there: an absolute http or https address.</summary>
    public static bool IsAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    internal static void Watch(WebRequest request) => Watched.Add(request);

    internal static void Deliver()
    {
        foreach (var request in Watched)
            request.Poll();
        Watched.RemoveAll(static request => request.IsDone);
    }

    internal static void AbortAll()
    {
        foreach (var request in Watched)
            request.Dispose();
        Watched.Clear();
    }
}
