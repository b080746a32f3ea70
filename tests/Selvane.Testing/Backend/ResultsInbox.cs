/*
 * Takes posted results forms on two routes that share one handler, which hands each accepted file
 * to the callback given at construction. A refused form never reaches that callback.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Selvane.Testing.Backend;

/// <summary>The results relay and the upload endpoint. Both want the key; the relay wants the trainee's token as well.</summary>
internal sealed class ResultsInbox(string apiKey, IdentityProvider identity, Action<ReceivedResults> accept)
{
    public static byte[] BytesOf(IFormFile file)
    {
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    public void Map(WebApplication server)
    {
        server.MapPost(Routes.Relay, (HttpRequest http) => Receive(Endpoint.Relay, http));
        server.MapPost(Routes.Upload, (HttpRequest http) => Receive(Endpoint.Upload, http));
    }

    /// <summary>
    /// Checks run in a fixed order: a wrong or missing key gives 403, then, on the relay alone, an
    /// unaccepted token gives 401, then a missing file gives 400.
    /// </summary>
    private async Task<IResult> Receive(Endpoint endpoint, HttpRequest http)
    {
        var form = await http.ReadFormAsync();
        if (form["api_key"] != apiKey)
            return Results.StatusCode(StatusCodes.Status403Forbidden);
        if (endpoint == Endpoint.Relay && !await identity.Accepts(form["user_token"]))
            return Results.Unauthorized();
        if (form.Files["file"] is not { } file)
            return Results.BadRequest();

        var fields = form.ToDictionary(part => part.Key, part => part.Value.ToString());
        // Runs before the OK is returned, so a client that has its answer finds the file already
        // recorded. Columns are not checked here, only when a test reads them.
        accept(new ReceivedResults(endpoint, file.FileName, new ResultsFile(BytesOf(file)), fields));
        return Results.Ok();
    }
}
