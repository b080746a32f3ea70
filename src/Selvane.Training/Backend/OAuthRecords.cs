using System.Globalization;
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
