using System.Buffers.Text;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Selvane.Training.Backend;

// The standard has lifetimes and intervals as JSON numbers of seconds. Some providers write them as strings of digits
// ("3599"), others with a fraction (3600.0).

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

    [JsonConverter(typeof(WholeSeconds))]
    public int expires_in;

    [JsonConverter(typeof(WholeSeconds))]
    public int interval;
}

/// <summary>Reads seconds, written as a number or a string of one, as the whole seconds that they hold.</summary>
internal sealed class WholeSeconds : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var whole))
            return whole;

        var seconds = reader.TokenType switch
        {
            JsonTokenType.Number when reader.TryGetDouble(out var number) => number,
            JsonTokenType.String when double.TryParse(
                reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var written) => written,
            _ => double.NaN,
        };
        seconds = Math.Floor(seconds);
        return seconds is >= int.MinValue and <= int.MaxValue
            ? (int)seconds
            : throw new JsonException($"{seconds} is not a number of seconds");
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
