using System.Text.Json.Serialization;

namespace Selvane.Training.Backend;

/// <summary>The identity provider's answer to a grant.</summary>
public sealed class OAuthTokenResponseCB
{
    public string? access_token;
    public string? refresh_token;

    /// <summary>None when the provider does not say how long the token lasts.</summary>
    [JsonConverter(typeof(WholeSeconds))]
    public int? expires_in;
    public string? token_type;
    public string? scope;

    /// <summary>The OpenID Connect ID token, which tells whom the provider signed in; none without the scope openid.</summary>
    public string? id_token;
}
