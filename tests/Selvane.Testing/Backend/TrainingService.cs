using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Selvane.Testing.Backend;

/// <summary>The REST service: the profile, files that are kept in memory, completions and the learning plan.</summary>
internal sealed class TrainingService(IReadOnlyList<Account> accounts, IdentityProvider identity)
{
    private readonly ConcurrentDictionary<(string Folder, string Name), byte[]> files = [];

    public void Map(WebApplication server)
    {
        var service = server.MapGroup(Routes.Service).AddEndpointFilter(RequireBearerToken);
        service.MapGet("/lite/profile", async (HttpRequest http) => await SignedInAccount(http) is { } account
            ? Results.Json(ProfileOf(account))
            : Results.Unauthorized());
        service.MapGet("/learning-plan", () => Array.Empty<string>());
        service.MapPut("/training/completion/{id}", (Completion _) => Results.NoContent());
        MapFolder(service.MapGroup("/training/configuration"));
        MapFolder(service.MapGroup("/training/activity/{id}"));
    }

    private static object ProfileOf(Account account) => new
    {
        id = account.Email,
        givenName = account.GivenName,
        familyName = account.FamilyName,
        role = "trainee",
        accountVerified = true,
        consent = new[] { new { status = "given", purpose = "training", givenAt = "2024-01-15T09:00:00Z" } },
        hasPreferenceAttributes = new { wantsSubtitles = true, preferredLanguage = "en" },
    };

    private static string? TokenOf(HttpRequest http) =>
        http.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : null;

    private async Task<Account?> SignedInAccount(HttpRequest http) =>
        await identity.SubjectOf(TokenOf(http)) is { } subject ? accounts.FirstOrDefault(it => it.Email == subject) : null;

    private static string FolderOf(HttpRequest http) => http.RouteValues["id"] as string ?? "";

    private void MapFolder(RouteGroupBuilder folder)
    {
        folder.MapGet("", (HttpRequest http) =>
            files.Keys.Where(file => file.Folder == FolderOf(http)).Select(file => new { originalName = file.Name }));
        folder.MapPost("", async (HttpRequest http) =>
        {
            var file = (await http.ReadFormAsync()).Files["file"]!;
            files[(FolderOf(http), file.FileName)] = ResultsInbox.BytesOf(file);
            return new { originalName = file.FileName };
        });
        folder.MapGet("/{name}", (HttpRequest http, string name) =>
            files.TryGetValue((FolderOf(http), name), out var bytes) ? Results.Bytes(bytes) : Results.NotFound());
        folder.MapDelete("/{name}", (HttpRequest http, string name) =>
            files.TryRemove((FolderOf(http), name), out _) ? Results.NoContent() : Results.NotFound());
    }

    private async ValueTask<object?> RequireBearerToken(EndpointFilterInvocationContext call, EndpointFilterDelegate serve) =>
        await identity.Accepts(TokenOf(call.HttpContext.Request)) ? await serve(call) : Results.Unauthorized();

    private sealed record Completion(bool Success);
}
