namespace Selvane.Testing.Backend;

/// <summary>The parts of the back-end that can be made to fail one by one.</summary>
public enum Endpoint
{
    Token,
    DeviceAuthorization,
    Profile,
    Resources,
    Relay,
    Upload,
    Other,
}

/// <summary>The paths that the back-end serves. They are spelt out here, not borrowed from the client that they test.</summary>
public static class Routes
{
    public const string Token = "/realms/calyra/protocol/openid-connect/token";
    public const string DeviceAuthorization = "/realms/calyra/protocol/openid-connect/auth/device";
    public const string Confirmation = "/device";
    public const string Service = "/api/zeph";
    public const string Profile = Service + "/lite/profile";
    public const string Relay = "/Selvane_4-4/Calyra_Zeph_Relay.php";
    public const string Upload = "/Calyra_Upload.php";

    /// <summary>Where a redirecting endpoint sends its clients. It takes anything, and reports success.</summary>
    public const string Elsewhere = "/elsewhere";

    internal static Endpoint EndpointOf(string path) => path switch
    {
        Token => Endpoint.Token,
        DeviceAuthorization => Endpoint.DeviceAuthorization,
        Profile => Endpoint.Profile,
        Relay => Endpoint.Relay,
        Upload => Endpoint.Upload,
        _ => path.StartsWith(Service, StringComparison.Ordinal) ? Endpoint.Resources : Endpoint.Other,
    };
}
