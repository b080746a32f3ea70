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
