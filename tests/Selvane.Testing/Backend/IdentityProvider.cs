using System.Collections.Concurrent;
using System.Security.Claims;
using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore;
using Microsoft.AspNetCore.Authentication;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;
using OpenIddict.Abstractions;
using OpenIddict.Server.AspNetCore;
using static OpenIddict.Abstractions.OpenIddictConstants;
using static OpenIddict.Server.OpenIddictServerEvents;

namespace Selvane.Testing.Backend;

/// <summary>
/// An OpenID Connect provider without a database, for one public client and one account: password, refresh and device grants.
/// By default it behaves as the provider of our own back-end; its switches make it behave as general-purpose ones do.
/// </summary>
public sealed class IdentityProvider(IReadOnlyList<Account> accounts, TimeProvider time)
{
    private const string ClientId = "zeph-frontend";

    private readonly ECDsaSecurityKey signingKey = new(ECDsa.Create(ECCurve.NamedCurves.nistP256));
    private readonly ConcurrentQueue<string> issuedSecrets = [];

    /// <summary>The sign-in that each refresh token and each access token descends from.</summary>
    private readonly ConcurrentDictionary<string, Lineage> lineages = [];
    private readonly ConcurrentDictionary<string, bool> usedRefreshTokens = [];

    /// <summary>Of the access tokens issued from now on.</summary>
    public TimeSpan TokenLifetime { get; set; } = TimeSpan.FromMinutes(5);

    /// <summary>
    /// The status of the refusal of a wrong password, whose OAuth error is "invalid_grant" either way: 401 as our own
    /// back-end's provider answers, or 400 as the standard has it.
    /// </summary>
    public int PasswordRefusalStatus { get; set; } = StatusCodes.Status401Unauthorized;

    /// <summary>
    /// Whether each refresh token serves only once. One that comes back, as when the answer that replaced it was lost,
    /// ends the whole sign-in that it descends from: no refresh token of it is taken any more.
    /// </summary>
    public bool RotatesRefreshTokens { get; set; }

    /// <summary>
    /// Whether token answers say how long the access token lasts, as the standard recommends and does not require. Some
    /// providers leave it to the documentation.
    /// </summary>
    public bool SendsTokenLifetime { get; set; } = true;

    /// <summary>Whether token answers carry a refresh token for the scope offline_access.</summary>
    public bool SendsRefreshTokens { get; set; } = true;

    /// <summary>
    /// Whether token answers carry the ID token that the scope openid asks for, which tells whom the provider signed in.
    /// Providers that are not set up for OpenID Connect send none.
    /// </summary>
    public bool SendsIdTokens { get; set; } = true;

    /// <summary>Whether ID tokens carry the e-mail address; a provider leaves it out of an account that has none, or keeps it.</summary>
    public bool IdTokensHaveEmail { get; set; } = true;

    /// <summary>How often device answers ask the client to poll; when none, they leave it to the default of 5 s.</summary>
    public int? PollSeconds { get; set; }

    /// <summary>How lifetimes and intervals are written: as JSON numbers of whole seconds, as the standard has them, or
    /// in another way that some providers use.</summary>
    public NumberForm WritesNumbers { get; set; }

    /// <summary>
    /// The type that token answers give their access token: "Bearer", any other spelling of it, another type such as
    /// "DPoP" (a token bound to a key of the client's, of no use to a client that has none), or none at all.
    /// </summary>
    public string? TokenType { get; set; } = TokenTypes.Bearer;

    public DeviceGrants Devices { get; } = new() { Trainee = accounts[0] };

    /// <summary>Every token and device code that was handed out, oldest first.</summary>
    public IReadOnlyList<string> IssuedSecrets => [.. issuedSecrets];

    internal void AddTo(IServiceCollection services) => services.AddSingleton(time).AddOpenIddict().AddServer(server =>
    {
        server.EnableDegradedMode()
            .SetTokenEndpointUris(Routes.Token)
            .SetDeviceAuthorizationEndpointUris(Routes.DeviceAuthorization)
            .SetEndUserVerificationEndpointUris(Routes.Confirmation)
            .AllowPasswordFlow()
            .AllowRefreshTokenFlow()
            .AllowDeviceAuthorizationFlow()
            .RegisterScopes(Scopes.Email, Scopes.Profile)
            .AddSigningKey(signingKey)
            .AddEncryptionKey(new SymmetricSecurityKey(RandomNumberGenerator.GetBytes(32)))
            .DisableAccessTokenEncryption();
        server.UseAspNetCore()
            .DisableTransportSecurityRequirement()
            .EnableTokenEndpointPassthrough()
            .EnableEndUserVerificationEndpointPassthrough();

        server.On<ValidateTokenRequestContext>(AdmitKnownClient).On<ValidateDeviceAuthorizationRequestContext>(AdmitKnownClient);
        server.On<ApplyTokenResponseContext>(Remember).On<ApplyDeviceAuthorizationResponseContext>(Remember);
        Devices.AddTo(server);
    });

    /// <summary>Ends every sign-in so far, as an administrator may: their refresh tokens are refused from now on.</summary>
    public void RevokeGrants()
    {
        foreach (var lineage in lineages.Values)
            lineage.IsRevoked = true;
    }

    internal void Map(WebApplication server)
    {
        server.MapPost(Routes.Token, Grant);
        Devices.Map(server);
    }

    /// <summary>Whether this is an access token of ours that has not expired, from a sign-in that has not been ended.</summary>
    internal async Task<bool> Accepts(string? accessToken) => await SubjectOf(accessToken) is not null;

    /// <summary>The subject of the account that an access token that is accepted was issued to; none for any other.</summary>
    internal async Task<string?> SubjectOf(string? accessToken)
    {
        if (accessToken is null || lineages.TryGetValue(accessToken, out var lineage) && lineage.IsRevoked)
            return null;

        var verdict = await new JsonWebTokenHandler().ValidateTokenAsync(accessToken, new TokenValidationParameters
        {
            IssuerSigningKey = signingKey,
            ValidTypes = [JsonWebTokenTypes.AccessToken],
            ValidateIssuer = false,
            ValidateAudience = false,
            LifetimeValidator = (_, expiry, _, _) => expiry > time.GetUtcNow().UtcDateTime,
        });
        return verdict.IsValid ? verdict.ClaimsIdentity.FindFirst(Claims.Subject)?.Value : null;
    }

    private static void AdmitKnownClient(BaseValidatingClientContext context)
    {
        if (context.ClientId != ClientId)
            context.Reject(Errors.InvalidClient);
    }

    private static IResult Refusal(string error, int status = StatusCodes.Status400BadRequest) =>
        Results.Json(new { error }, statusCode: status);

    // By now the library has checked the request, and the refresh token or device code in it.
    private async Task<IResult> Grant(HttpRequest http)
    {
        var request = http.HttpContext.GetOpenIddictServerRequest()!;
        var account = accounts[0];
        if (request.IsPasswordGrantType())
        {
            if (accounts.FirstOrDefault(it => (it.Email, it.Password) == (request.Username, request.Password)) is not { } known)
                return Refusal(Errors.InvalidGrant, PasswordRefusalStatus);
            account = known;
        }

        if (request.IsRefreshTokenGrantType())
        {
            if (!Redeem(request.RefreshToken!))
                return Refusal(Errors.InvalidGrant);
            var renewed = await http.HttpContext.AuthenticateAsync(OpenIddictServerAspNetCoreDefaults.AuthenticationScheme);
            account = accounts.FirstOrDefault(it => it.Subject == renewed.Principal?.GetClaim(Claims.Subject)) ?? account;
        }

        if (request.IsDeviceCodeGrantType())
        {
            if (Devices.Redeem(request.DeviceCode!, out var confirmer) is { } objection)
                return Refusal(objection);
            account = confirmer!;
        }

        // The e-mail address goes into the ID token, as the scope email asks.
        var email = new Claim(Claims.Email, account.Email);
        email.SetDestinations(Destinations.IdentityToken);
        var subject = new Claim(Claims.Subject, account.Subject);
        Claim[] claims = IdTokensHaveEmail ? [subject, email] : [subject];
        var trainee = new ClaimsPrincipal(new ClaimsIdentity(claims, "Account"))
            .SetScopes(request.IsPasswordGrantType() ? request.GetScopes() : [Scopes.OpenId, Scopes.Email, Scopes.OfflineAccess])
            .SetAccessTokenLifetime(TokenLifetime);
        return Results.SignIn(trainee, authenticationScheme: OpenIddictServerAspNetCoreDefaults.AuthenticationScheme);
    }

    /// <summary>Whether the refresh token may serve: its sign-in goes on, and, while tokens rotate, it has not served.</summary>
    private bool Redeem(string refreshToken)
    {
        var lineage = lineages.GetOrAdd(refreshToken, _ => new Lineage());
        if (!usedRefreshTokens.TryAdd(refreshToken, true) && RotatesRefreshTokens)
            lineage.IsRevoked = true;
        return !lineage.IsRevoked;
    }

    private void Remember(ApplyTokenResponseContext context)
    {
        var (request, response) = (context.Request, context.Response);
        if (response.AccessToken is not null)
            Reshape(response);
        foreach (var token in new[] { response.AccessToken, response.IdToken, response.RefreshToken }.OfType<string>())
            issuedSecrets.Enqueue(token);
        if (response.AccessToken is null)
            return;
        var lineage = request?.RefreshToken is { } used && lineages.TryGetValue(used, out var known) ? known : new Lineage();
        lineages[response.AccessToken] = lineage;
        if (response.RefreshToken is { } renewed)
            lineages[renewed] = lineage;
    }

    private void Remember(ApplyDeviceAuthorizationResponseContext context)
    {
        if (context.Response.DeviceCode is { } deviceCode)
            issuedSecrets.Enqueue(deviceCode);
        if (PollSeconds is { } interval)
            context.Response.SetParameter(Parameters.Interval, interval);
        Rewrite(context.Response, Parameters.ExpiresIn, Parameters.Interval);
    }

    /// <summary>Gives a token answer the shape that this provider's switches ask for.</summary>
    private void Reshape(OpenIddictResponse response)
    {
        if (!SendsTokenLifetime)
            response.ExpiresIn = null;
        if (!SendsRefreshTokens)
            response.RefreshToken = null;
        if (!SendsIdTokens)
            response.IdToken = null;
        response.TokenType = TokenType;
        Rewrite(response, Parameters.ExpiresIn);
    }

    private void Rewrite(OpenIddictResponse response, params string[] names)
    {
        foreach (var name in names)
        {
            if (response.GetParameter(name) is not { } value)
                continue;
            if (WritesNumbers == NumberForm.Text)
                response.SetParameter(name, value.ToString());
            else if (WritesNumbers == NumberForm.Fraction)
                response.SetParameter(name, JsonSerializer.Deserialize<JsonElement>($"{value}.0"));
        }
    }

    private sealed class Lineage
    {
        public volatile bool IsRevoked;
    }
}

/// <summary>How an identity provider writes a number of seconds.</summary>
public enum NumberForm
{
    /// <summary>A JSON number of whole seconds: 300.</summary>
    Whole,

    /// <summary>A string of digits: "300".</summary>
    Text,

    /// <summary>A JSON number with a fraction: 300.0.</summary>
    Fraction,
}
