using System.Security.Claims;
using System.Security.Cryptography;
using Microsoft.AspNetCore;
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
/// </summary>
public sealed class IdentityProvider(Account account, TimeProvider time)
{
    private const string ClientId = "zeph-frontend";

    private readonly ECDsaSecurityKey signingKey = new(ECDsa.Create(ECCurve.NamedCurves.nistP256));

    /// <summary>Of the access tokens issued from now on.</summary>
    public TimeSpan TokenLifetime { get; set; } = TimeSpan.FromMinutes(5);

    public DeviceGrants Devices { get; } = new();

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
        Devices.AddTo(server);
    });

    internal void Map(WebApplication server)
    {
        server.MapPost(Routes.Token, Grant);
        Devices.Map(server);
    }

    /// <summary>Whether this is an access token of ours that has not expired.</summary>
    internal async Task<bool> Accepts(string? accessToken)
    {
        var verdict = await new JsonWebTokenHandler().ValidateTokenAsync(accessToken, new TokenValidationParameters
        {
            IssuerSigningKey = signingKey,
            ValidTypes = [JsonWebTokenTypes.AccessToken],
            ValidateIssuer = false,
            ValidateAudience = false,
            LifetimeValidator = (_, expiry, _, _) => expiry > time.GetUtcNow().UtcDateTime,
        });
        return verdict.IsValid;
    }

    private static void AdmitKnownClient(BaseValidatingClientContext context)
    {
        if (context.ClientId != ClientId)
            context.Reject(Errors.InvalidClient);
    }

    private static IResult Refusal(string error, int status = StatusCodes.Status400BadRequest) =>
        Results.Json(new { error }, statusCode: status);

    // By now the library has checked the request, and the refresh token or device code in it.
    private IResult Grant(HttpRequest http)
    {
        var request = http.HttpContext.GetOpenIddictServerRequest()!;
        if (request.IsPasswordGrantType() && (request.Username, request.Password) != (account.Email, account.Password))
            return Refusal(Errors.InvalidGrant, StatusCodes.Status401Unauthorized);
        if (request.IsDeviceCodeGrantType() && Devices.Redeem(request.DeviceCode!) is { } objection)
            return Refusal(objection);

        var trainee = new ClaimsPrincipal(new ClaimsIdentity([new Claim(Claims.Subject, account.Email)], "Account"))
            .SetScopes(request.IsPasswordGrantType() ? request.GetScopes() : [Scopes.OpenId, Scopes.OfflineAccess])
            .SetAccessTokenLifetime(TokenLifetime);
        return Results.SignIn(trainee, authenticationScheme: OpenIddictServerAspNetCoreDefaults.AuthenticationScheme);
    }
}
