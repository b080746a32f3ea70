using Microsoft.AspNetCore.Http;

namespace Selvane.Testing.Backend;

/// <summary>What an endpoint does instead of its work.</summary>
public sealed class Fault
{
    private Fault(RequestDelegate act) => Act = act;

    /// <summary>Takes the request and never answers.</summary>
    public static Fault Stall { get; } = new(http => Task.Delay(Timeout.Infinite, http.RequestAborted));

    /// <summary>Takes the request and cuts the connection.</summary>
    public static Fault Drop { get; } = new(http =>
    {
        http.Abort();
        return Task.CompletedTask;
    });

    internal RequestDelegate Act { get; }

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
}
