using System.Text.Json.Serialization;

namespace Selvane.Training.Backend;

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
