using System.Net.Http.Headers;
using System.Text;

namespace Selvane.Engine.Net;

/// <summary>
/// One HTTP request, for a routine to wait on: <c>yield return request.Send();</c>. It travels in the background and
/// always ends, at the start of a frame, with an answer or a failure; it never throws. A redirect is a failure with its
/// status: the request goes to the address that it was given, and nowhere else. A server that answers 429, or 503 with a
/// Retry-After, is left alone for as long as it asks: later requests to it wait for their turn before they set off.
/// </summary>
public sealed class WebRequest(HttpMethod method, string url, RequestBody? body = null) : IDisposable
{
    private readonly CancellationTokenSource abort = new();
    private Task<Answer>? exchange;
    private Answer? answer;
    private bool isWaitingForTurn;

    public HttpMethod Method => method;

    public string Url => url;

    public Dictionary<string, string> Headers { get; } = [];

    public bool IsDone => answer is not null;

    /// <summary>The HTTP status; 0 when no response came.</summary>
    public int Status => answer?.Status ?? 0;

    /// <summary>What went wrong in transport, or the status line from 300 on; none after a success.</summary>
    public string? Error => answer?.Error;

    public byte[] Bytes => answer?.Bytes ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>
    /// Real seconds that the server asked to be left alone, with a Retry-After on a 429 or a 503, and at most
    /// <see cref="Web.LongestRetryAfterSeconds"/>; none when it did not say.
    /// </summary>
    public double? RetryAfter { get; private set; }

    /// <summary>The server turned the request away for now: 429, or 503 with a Retry-After.</summary>
    public bool IsServerBusy => Status == 429 || Status == 503 && RetryAfter is not null;

    /// <summary>
    /// Real seconds after setting off at which a request without an answer fails; the patience unless its sender gives it
    /// longer, as for one that a server may take long to act on.
    /// </summary>
    public double TimeLimitSeconds { get; init; } = Web.PatienceSeconds;

    /// <summary>The real moment at which it set off; none while it waits for its turn.</summary>
    public double? SetOffAt { get; private set; }

    /// <summary>The background work is over, so the request will be done in the next frame. For hosts that step time.</summary>
    public bool HasArrived => exchange is { IsCompleted: true };

    /// <summary>
    /// Whether the server may have the request: it has set off, and did not fail for want of a connection. A server that
    /// has it may have acted on it even though its answer never came.
    /// </summary>
    public bool MayHaveArrived => SetOffAt is not null && answer is not { HasNotConnected: true };

    /// <summary>Sent, but held back until its server's wait is over. Its patience starts when it sets off.</summary>
    public bool IsWaitingForTurn => isWaitingForTurn && !IsDone;

    /// <summary>
    /// Sets off at once, or as soon as the server's wait is over, and returns the wait for the outcome.
    /// </summary>
    public Wait Send()
    {
        Web.Watch(this);
        if (Web.SecondsUntilTurn(url) > 0)
            isWaitingForTurn = true;
        else
            SetOff();
        return Wait.Until(() => IsDone);
    }

    /// <summary>Lets go of the connection; a request that is still on its way fails.</summary>
    public void Dispose() => End(Answer.None("Request aborted"));

    internal void Poll()
    {
        if (IsDone)
            return;
        if (isWaitingForTurn)
        {
            if (Web.SecondsUntilTurn(url) <= 0)
                SetOff();
        }
        else if (HasArrived)
        {
            End(exchange!.Result);
        }
        else if (Time.Real >= SetOffAt + TimeLimitSeconds)
        {
            End(Answer.None($"No answer within {TimeLimitSeconds} s"));
        }
    }

    private static string Explain(Exception failure) =>
        failure.InnerException is { } cause && !failure.Message.Contains(cause.Message, StringComparison.Ordinal)
            ? $"{failure.Message} {Explain(cause)}"
            : failure.Message;

    /// <summary>The seconds that a Retry-After asks for. A date is read against the server's own clock where it tells it.</summary>
    private static double? SecondsAskedFor(Answer outcome)
    {
        if (outcome.RetryAfter is not { } retryAfter)
            return null;
        var seconds = retryAfter.Delta?.TotalSeconds ?? (retryAfter.Date - (outcome.Date ?? Time.Calendar))?.TotalSeconds ?? 0;
        return Math.Clamp(seconds, 0, Web.LongestRetryAfterSeconds);
    }

    private void SetOff()
    {
        isWaitingForTurn = false;
        var cancellation = abort.Token;
        SetOffAt = Time.Real;
        exchange = Task.Run(() => Exchange(cancellation));
    }

    private void End(Answer outcome)
    {
        if (IsDone)
            return;
        answer = outcome;
        abort.Cancel();
        abort.Dispose();
        if (outcome.Status is 429 or 503)
            RetryAfter = SecondsAskedFor(outcome);
        if (RetryAfter is { } seconds)
            Web.HoldBack(url, seconds);
    }

    private async Task<Answer> Exchange(CancellationToken cancellation)
    {
        try
        {
            using var message = Compose();
            using var response = await Web.Client.SendAsync(message, cancellation);
            var status = (int)response.StatusCode;
            var error = status >= 300 ? $"HTTP/{response.Version} {status} {response.ReasonPhrase}" : null;
            var bytes = await response.Content.ReadAsByteArrayAsync(cancellation);
            return new Answer(status, error, bytes, response.Headers.RetryAfter, response.Headers.Date);
        }
        catch (Exception failure)
        {
            // Only a failure to connect shows that nothing of the request has reached the server.
            var hasNotConnected = failure is HttpRequestException
            {
                HttpRequestError: HttpRequestError.NameResolutionError or HttpRequestError.ConnectionError
                    or HttpRequestError.SecureConnectionError or HttpRequestError.ProxyTunnelError,
            };
            return Answer.None(Explain(failure)) with { HasNotConnected = hasNotConnected };
        }
    }

    private HttpRequestMessage Compose()
    {
        var message = new HttpRequestMessage(method, url);
        foreach (var (name, value) in Headers)
            message.Headers.Add(name, value);
        if (body is not null)
        {
            message.Content = new ByteArrayContent(body.Bytes);
            message.Content.Headers.Add("Content-Type", body.ContentType);
        }

        return message;
    }

    /// <param name="Date">When the server answered, by its own clock.</param>
    private sealed record Answer(
        int Status, string? Error, byte[] Bytes, RetryConditionHeaderValue? RetryAfter = null, DateTimeOffset? Date = null)
    {
        /// <summary>No connection to the server could be made, so the request never reached it.</summary>
        public bool HasNotConnected { get; init; }

        public static Answer None(string why) => new(0, why, []);
    }
}
