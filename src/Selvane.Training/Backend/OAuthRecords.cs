namespace Selvane.Training.Backend;

/// <summary>The identity provider's answer to a grant.</summary>
public sealed class OAuthTokenResponseCB
{
    public string? access_token;
    public string? refresh_token;
    public int expires_in;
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
    public int expires_in;
    public int interval;
}
