using System.Text;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Selvane.Testing.Backend;

/// <summary>A request as it came over the wire.</summary>
/// <param name="Target">The path, still escaped.</param>
/// <param name="At">When it came, by the back-end's clock.</param>
public sealed record ReceivedRequest(
    Endpoint Endpoint, string Method, string Target, string? ContentType, string Authorization, string Body, DateTimeOffset At)
{
    internal static async Task<ReceivedRequest> Read(HttpContext http, DateTimeOffset at)
    {
        var request = http.Request;
        request.EnableBuffering();
        using var body = new MemoryStream();
        await request.Body.CopyToAsync(body);
        request.Body.Position = 0;
        return new ReceivedRequest(
            Routes.EndpointOf(request.Path), request.Method, http.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget,
            request.ContentType, request.Headers.Authorization.ToString(), Encoding.UTF8.GetString(body.ToArray()), at);
    }
}
