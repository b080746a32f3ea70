using System.Collections.Concurrent;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using static OpenIddict.Abstractions.OpenIddictConstants;
using static OpenIddict.Server.OpenIddictServerEvents;

namespace Selvane.Testing.Backend;

/// <summary>The sign-ins that wait for a code to be confirmed, by a test or by someone on the confirmation page.</summary>
public sealed class DeviceGrants
{
    private const string Page = """
        <!doctype html><meta name="viewport" content="width=device-width"><title>Selvane test back-end</title>
        <form method="post"><h1>Confirm your sign-in</h1><input name="code" placeholder="Code" autofocus>
        <button name="verdict" value="confirm">Confirm</button> <button name="verdict" value="deny">Deny</button></form>
        """;

    private readonly ConcurrentDictionary<string, string> userCodesByDeviceCode = [];
    /// <summary>Who confirmed each code, or none where it was denied.</summary>
    private readonly ConcurrentDictionary<string, Account?> verdictsByUserCode = [];

    /// <summary>Who confirms a code on the page, or in a test that names nobody.</summary>
    internal Account? Trainee { get; set; }

    /// <summary>The code that was handed out last.</summary>
    public string? LatestUserCode { get; private set; }

    /// <summary>Tells whether the code is known.</summary>
    /// <param name="account">Who confirms it: the back-end's trainee unless another is named.</param>
    public bool Confirm(string userCode, Account? account = null) => Decide(userCode, account ?? Trainee);

    /// <inheritdoc cref="Confirm"/>
    public bool Deny(string userCode) => Decide(userCode, null);

    // Without a database the library leaves user codes to us, and insists on a handler for each event below.
    internal void AddTo(OpenIddictServerBuilder server) => server
        .On<GenerateTokenContext>(MakeUserCode, order: int.MinValue)
        .On<ValidateTokenContext>(_ => { })
        .On<ValidateEndUserVerificationRequestContext>(_ => { })
        .On<ApplyDeviceAuthorizationResponseContext>(Remember, order: int.MinValue);

    internal void Map(WebApplication server)
    {
        server.MapGet(Routes.Confirmation, () => Results.Content(Page, "text/html"));
        server.MapPost(Routes.Confirmation, async (HttpRequest http) =>
        {
            var form = await http.ReadFormAsync();
            var confirmer = form["verdict"] == "confirm" ? Trainee : null;
            return Decide(form["code"].ToString(), confirmer) ? "Thank you." : "Unknown code.";
        });
    }

    /// <summary>Uses up a confirmed code; for any other, gives the error that the poll is answered with.</summary>
    /// <param name="confirmer">Who confirmed the code.</param>
    internal string? Redeem(string deviceCode, out Account? confirmer)
    {
        confirmer = null;
        if (!userCodesByDeviceCode.TryGetValue(deviceCode, out var userCode))
            return Errors.InvalidGrant;
        if (!verdictsByUserCode.TryRemove(userCode, out confirmer))
            return Errors.AuthorizationPending;
        userCodesByDeviceCode.TryRemove(deviceCode, out _);
        return confirmer is null ? Errors.AccessDenied : null;
    }

    private static void MakeUserCode(GenerateTokenContext context)
    {
        if (context.TokenType == TokenTypeIdentifiers.Private.UserCode)
            context.Token = RandomNumberGenerator.GetString("BCDFGHJKLMNPQRSTVWXZ", 8).Insert(4, "-");
    }

    private void Remember(ApplyDeviceAuthorizationResponseContext context)
    {
        if (context.Response is { DeviceCode: { } deviceCode, UserCode: { } userCode })
            LatestUserCode = userCodesByDeviceCode[deviceCode] = userCode;
    }

    private bool Decide(string typedCode, Account? confirmer)
    {
        var userCode = typedCode.Trim().ToUpperInvariant();
        return userCodesByDeviceCode.Values.Contains(userCode) && verdictsByUserCode.TryAdd(userCode, confirmer);
    }
}
