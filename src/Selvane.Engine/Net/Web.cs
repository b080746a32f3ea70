namespace Selvane.Engine.Net;

/// <summary>The requests that are on their way, the connections that they share, and the servers that asked for time.</summary>
public static class Web
{
    /// <summary>Real seconds after which a request without an answer counts as a transport failure.</summary>
    public const int PatienceSeconds = 30;

    /// <summary>A longer answer counts as a transport failure.</summary>
    public const int LargestAnswerBytes = 16 << 20;

    /// <summary>The longest that a busy server is left alone, whatever its Retry-After says.</summary>
    public const int LongestRetryAfterSeconds = 600;

    private static readonly List<WebRequest> Watched = [];

    /// <summary>For each server that asked for time, the real moment before which no request to it sets off.</summary>
    private static readonly Dictionary<string, double> TurnsByServer = [];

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

    /// <summary>Real seconds before a request to the server of this address may set off; 0 when it may at once.</summary>
    public static double SecondsUntilTurn(string url) =>
        TurnsByServer.TryGetValue(ServerOf(url), out var turn) ? Math.Max(turn - Time.Real, 0) : 0;

    internal static void Watch(WebRequest request) => Watched.Add(request);

    /// <summary>No request to the server of this address sets off for that many real seconds, or longer if it asked so before.</summary>
    internal static void HoldBack(string url, double seconds)
    {
        var (server, turn) = (ServerOf(url), Time.Real + seconds);
        if (turn > TurnsByServer.GetValueOrDefault(server))
            TurnsByServer[server] = turn;
    }

    internal static void Deliver()
    {
        foreach (var request in Watched)
            request.Poll();
        Watched.RemoveAll(static request => request.IsDone);
    }

    /// <summary>Drops the requests on their way, and forgets the waits that servers asked for.</summary>
    internal static void AbortAll()
    {
        foreach (var request in Watched)
            request.Dispose();
        Watched.Clear();
        TurnsByServer.Clear();
    }

    /// <summary>Scheme, host and port: the waits that a server asks for hold for all that it serves.</summary>
    private static string ServerOf(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.GetLeftPart(UriPartial.Authority) : url;
}
