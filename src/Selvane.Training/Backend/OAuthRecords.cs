using System.Buffers.Text;
using System.Text;
using System.Text.Json.Serialization;

namespace Selvane.Training.Backend;

// Some providers write their numbers as strings of digits ("3599"); the standard has them as JSON numbers.

/// <summary>The identity provider's answer to a grant.</summary>
public sealed class OAuthTokenResponseCB
{
    public string? access_token;
    public string? refresh_token;

    /// <summary>None when the provider does not say how long the token lasts.</summary>
    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    public int? expires_in;
    public string? token_type;
    public string? scope;

    /// <summary>The OpenID Connect ID token, which tells whom the provider signed in; none without the scope openid.</summary>
    public string? id_token;
}

/// <summary>What an ID token says of whom the provider signed in (OpenID Connect Core §2).</summary>
public sealed class IdTokenClaims
{
    /// <summary>The provider's own, lasting name for the account.</summary>
    public string? sub;
    public string? email;

    /// <summary>
    /// The claims of an ID token that came in a token answer, straight from the provider over a connection that the client
    /// checked: that stands in for checking its signature (OpenID Connect Core §3.1.3.7). None when it is not a signed token.
    /// </summary>
    public static IdTokenClaims? Read(string? _idToken)
    {
        if (_idToken?.Split('.') is not [_, var payload, _])
            return null;
        try
        {
            return Json.TryRead<IdTokenClaims>(Encoding.UTF8.GetString(Base64Url.DecodeFromChars(payload)));
        }
        catch (FormatException)
        {
            return null;
        }
    }
}

/// <summary>The identity provider's refusal.</summary>
public sealed class OAuthErrorResponseCB
{
    public string? error;
    public string? error_description;
}

/// <summary>The codes of a sign-in on another device. The trainee is shown the user code and the address.</summary>
public sealed class DeviceAuthorizationResponseCB
{
    public string? device_code;
    public string? user_code;
    public string? verification_uri;
    public string? verification_uri_complete;

    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    public int expires_in;

    [JsonNumberHandling(JsonNumberHandling.AllowReadingFromString)]
    public int interval;
}
