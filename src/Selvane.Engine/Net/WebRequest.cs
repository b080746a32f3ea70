using System.Text;

namespace Selvane.Engine.Net;

/// <summary>
/// One HTTP request, for a routine to wait on: <c>yield return request.Send();</c>. It travels in the background and
/// always ends, at the start of a frame, with an answer or a failure; it never throws. A redirect is a failure with its
/// status: the request goes to the address that it was given, and nowhere else.
/// </summary>
public sealed class WebRequest(HttpMethod method, string url, RequestBody? body = null) : IDisposable
{
    private readonly CancellationTokenSource abort = new();
    private Task<Answer>? exchange;
    private Answer? answer;
    private double deadline;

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

    /// <summary>The background work is over, so the request will be done in the next frame. For hosts that step time.</summary>
    public bool HasArrived => exchange is { IsCompleted: true };

    /// <summary>Sets off at once, and returns the wait for the outcome.</summary>
    public Wait Send()
    {
        var cancellation = abort.Token;
        deadline = Time.Real + Web.PatienceSeconds;
        exchange = Task.Run(() => Exchange(cancellation));
        Web.Watch(this);
        return Wait.Until(() => IsDone);
    }

    /// <summary>Lets go of the connection; a request that is still on its way fails.</summary>
    public void Dispose() => End(Answer.None("Request aborted"));

    internal void Poll()
    {
        if (HasArrived)
            End(exchange!.Result);
        else if (Time.Real >= deadline)
            End(Answer.None($"No answer within {Web.PatienceSeconds} s"));
    }

    private static string Explain(Exception failure) =>
        failure.InnerException is { } cause && !failure.Message.Contains(cause.Message, StringComparison.Ordinal)
            ? $"{failure.Message} {Explain(cause)}"
            : failure.Message;

    private void End(Answer outcome)
    {
        if (IsDone)
            return;
        answer = outcome;
        abort.Cancel();
        abort.Dispose();
    }

    private async Task<Answer> Exchange(CancellationToken cancellation)
    {
        try
        {
            using var message = Compose();
            using var response = await Web.Client.SendAsync(message, cancellation);
            var status = (int)response.StatusCode;
            var error = status >= 300 ? $"HTTP/{response.Version} {status} {response.ReasonPhrase}" : null;
            return new Answer(status, error, await response.Content.ReadAsByteArrayAsync(cancellation));
        }
        catch (Exception failure)
        {
            return Answer.None(Explain(failure));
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

    private sealed record Answer(int Status, string? Error, byte[] Bytes)
    {
        public static Answer None(string why) => new(0, why, []);
    }
}
