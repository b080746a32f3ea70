using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Selvane.Testing.Backend;

/// <summary>What an endpoint does instead of its work, or around it.</summary>
public sealed class Fault
{
    private Fault(Func<HttpContext, RequestDelegate, Task> act) => Act = act;

    private Fault(RequestDelegate act)
        : this((http, _) => act(http))
    {
    }

    /// <summary>Takes the request and never answers.</summary>
    public static Fault Stall { get; } = new(http => Task.Delay(Timeout.Infinite, http.RequestAborted));

    /// <summary>
    /// Takes the request, says nothing for that many seconds, and then cuts the connection, as a server that has stopped
    /// answering behind a proxy does.
    /// </summary>
    public static Fault Silence(double seconds) => new(async http =>
    {
        await Task.Delay(TimeSpan.FromSeconds(seconds), http.RequestAborted);
        http.Abort();
    });

    /// <summary>Takes the request and cuts the connection.</summary>
    public static Fault Drop { get; } = new(http =>
    {
        http.Abort();
        return Task.CompletedTask;
    });

    /// <summary>Does its work, and then cuts the connection instead of answering: the answer is lost on the way.</summary>
    public static Fault LoseAnswer { get; } = new(async (http, serve) =>
    {
        http.Response.Body = Stream.Null;
        await serve(http);
        http.Abort();
    });

    /// <param name="serve">The endpoint's own work.</param>
    internal Func<HttpContext, RequestDelegate, Task> Act { get; }

    /// <summary>
    /// Does its work after a real delay, as a server that is slow but gets there. Like a PHP script, it goes on with the
    /// work when the client stops waiting, and only its answer is lost then.
    /// </summary>
    public static Fault Delay(double seconds) => new(async (http, serve) =>
    {
        await Task.Delay(TimeSpan.FromSeconds(seconds), Stopping(http));
        await serve(http);
    });

    /// <summary>
    /// Turns the request away as a busy server does, with a Retry-After of that many seconds, given as such or as the
    /// HTTP date that they come to on the server's clock; or with none. A date goes with the Date header of the same
    /// moment, so that the two, in whole seconds both, are that many seconds apart.
    /// </summary>
    public static Fault Busy(int status = StatusCodes.Status429TooManyRequests, int? retryAfterSeconds = null, bool asDate = false) =>
        new(http =>
        {
            http.Response.StatusCode = status;
            if (retryAfterSeconds is not { } seconds)
                return Task.CompletedTask;
            if (!asDate)
            {
                http.Response.Headers.RetryAfter = $"{seconds}";
                return Task.CompletedTask;
            }

            var now = http.RequestServices.GetRequiredService<TimeProvider>().GetUtcNow();
            http.Response.Headers.Date = now.ToString("R");
            http.Response.Headers.RetryAfter = now.AddSeconds(seconds).ToString("R");
            return Task.CompletedTask;
        });

    /// <summary>
    /// Turns every request away as a busy server does, for that many seconds from the first one by the back-end's clock,
    /// each time with a Retry-After of the seconds that remain; then does its work again.
    /// </summary>
    public static Fault BusyFor(int seconds, int status = StatusCodes.Status429TooManyRequests)
    {
        var gate = new Lock();
        DateTimeOffset? until = null;
        return new((http, serve) =>
        {
            var now = http.RequestServices.GetRequiredService<TimeProvider>().GetUtcNow();
            TimeSpan left;
            lock (gate)
                left = (until ??= now.AddSeconds(seconds)) - now;
            if (left <= TimeSpan.Zero)
                return serve(http);
            http.Response.StatusCode = status;
            http.Response.Headers.RetryAfter = $"{Math.Ceiling(left.TotalSeconds)}";
            return Task.CompletedTask;
        });
    }

    public static Fault Refuse(int status = StatusCodes.Status503ServiceUnavailable, string body = "") =>
        new(Results.Text(body, statusCode: status).ExecuteAsync);

    /// <summary>Reports success, with a body of the test's choosing.</summary>
    public static Fault Answer(string body) => Refuse(StatusCodes.Status200OK, body);

    /// <summary>Sends the client on to <see cref="Routes.Elsewhere"/>, which takes every request and reports success.</summary>
    public static Fault Redirect(int status) => new(http =>
    {
        http.Response.StatusCode = status;
        http.Response.Headers.Location = Routes.Elsewhere;
        return Task.CompletedTask;
    });

    /// <summary>Ends when the back-end does.</summary>
    private static CancellationToken Stopping(HttpContext http) =>
        http.RequestServices.GetRequiredService<IHostApplicationLifetime>().ApplicationStopping;

    /// <summary>Refuses with an OAuth error that repeats all that the request carried, as careless servers do.</summary>
    public static Fault Echo(int status = StatusCodes.Status400BadRequest) => new(async http =>
    {
        var echo = await new StreamReader(http.Request.Body).ReadToEndAsync();
        var body = JsonSerializer.Serialize(new { error = echo, error_description = echo });
        await Results.Text(body, "application/json", statusCode: status).ExecuteAsync(http);
    });
}
