/*
 * Answers the REST routes under one group, whose filter turns a request away with 401 before its
 * handler runs unless the identity provider accepts its bearer token. Map registers the routes and
 * calls MapFolder twice, so that the configuration folder and the activity folders offer the same
 * four file operations. Those operations share one dictionary, in which FolderOf tells the folders
 * apart, and uploads last as long as this instance. Completions and the learning plan keep no
 * state.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Selvane.Testing.Backend;

/// <summary>The REST service: the profile, files that are kept in memory, completions and the learning plan.</summary>
public sealed class TrainingService
{
    /// <summary>A service leaves out what it does not know, rather than write it as null.</summary>
    private static readonly JsonSerializerOptions LeavingOutWhatIsMissing =
        new(JsonSerializerDefaults.Web) { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    /// <summary>
    /// Keyed by folder as well as name, so a.txt posted to activity 7 is stored under ("7",
    /// "a.txt") and does not clash with a.txt of activity 8. Concurrent because requests may
    /// overlap.
    /// </summary>
    private readonly ConcurrentDictionary<(string Folder, string Name), byte[]> files = [];
    private readonly IReadOnlyList<Account> accounts;
    private readonly IdentityProvider identity;

    internal TrainingService(IReadOnlyList<Account> accounts, IdentityProvider identity) =>
        (this.accounts, this.identity) = (accounts, identity);

    /// <summary>Whether profiles give the account's id. Services that leave it out exist; then only the provider tells.</summary>
    public bool ProfilesHaveIds { get; set; } = true;

    /// <summary>Whether profiles give the trainee's given and family names.</summary>
    public bool ProfilesHaveNames { get; set; } = true;

    internal void Map(WebApplication server)
    {
        var service = server.MapGroup(Routes.Service).AddEndpointFilter(RequireBearerToken);
        // An accepted token is not enough here: its subject must also match one of the accounts,
        // or the answer is 401.
        service.MapGet("/lite/profile", async (HttpRequest http) => await SignedInAccount(http) is { } account
            ? Results.Json(ProfileOf(account), LeavingOutWhatIsMissing)
            : Results.Unauthorized());
        service.MapGet("/learning-plan", () => Array.Empty<string>());
        // The body must bind to a Completion, but its value is dropped; a test can find it among
        // the requests that the back-end recorded.
        service.MapPut("/training/completion/{id}", (Completion _) => Results.NoContent());
        MapFolder(service.MapGroup("/training/configuration"));
        MapFolder(service.MapGroup("/training/activity/{id}"));
    }

    /// <summary>
    /// Both switches are read at each request, so a test may flip them while the server runs. A
    /// null drops out of the JSON altogether.
    /// </summary>
    private object ProfileOf(Account account) => new
    {
        id = ProfilesHaveIds ? $"trainee/{account.Subject}" : null,
        givenName = ProfilesHaveNames ? account.GivenName : null,
        familyName = ProfilesHaveNames ? account.FamilyName : null,
        role = "trainee",
        accountVerified = true,
        consent = new[] { new { status = "given", purpose = "training", givenAt = "2024-01-15T09:00:00Z" } },
        hasPreferenceAttributes = new { wantsSubtitles = true, preferredLanguage = "en" },
    };

    /// <summary>
    /// Wants exactly two parts and this capitalisation: "Bearer abc" gives "abc", while "bearer
    /// abc", "Bearer a b" or a missing header gives null.
    /// </summary>
    private static string? TokenOf(HttpRequest http) =>
        http.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : null;

    private async Task<Account?> SignedInAccount(HttpRequest http) =>
        await identity.SubjectOf(TokenOf(http)) is { } subject ? accounts.FirstOrDefault(it => it.Subject == subject) : null;

    private static string FolderOf(HttpRequest http) => http.RouteValues["id"] as string ?? "";

    private void MapFolder(RouteGroupBuilder folder)
    {
        // A folder that holds nothing lists as an empty array, not as 404.
        folder.MapGet("", (HttpRequest http) =>
            files.Keys.Where(file => file.Folder == FolderOf(http)).Select(file => new { originalName = file.Name }));
        folder.MapPost("", async (HttpRequest http) =>
        {
            var file = (await http.ReadFormAsync()).Files["file"]!;
            // Posting a name again to the same folder replaces the earlier bytes.
            files[(FolderOf(http), file.FileName)] = ResultsInbox.BytesOf(file);
            return new { originalName = file.FileName };
        });
        folder.MapGet("/{name}", (HttpRequest http, string name) =>
            files.TryGetValue((FolderOf(http), name), out var bytes) ? Results.Bytes(bytes) : Results.NotFound());
        // Removal and check are one step, so deleting the same file twice gives 204, then 404.
        folder.MapDelete("/{name}", (HttpRequest http, string name) =>
            files.TryRemove((FolderOf(http), name), out _) ? Results.NoContent() : Results.NotFound());
    }

    private async ValueTask<object?> RequireBearerToken(EndpointFilterInvocationContext call, EndpointFilterDelegate serve) =>
        await identity.Accepts(TokenOf(call.HttpContext.Request)) ? await serve(call) : Results.Unauthorized();

    private sealed record Completion(bool Success);
}
