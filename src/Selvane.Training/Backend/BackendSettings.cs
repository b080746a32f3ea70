namespace Selvane.Training.Backend;

/// <summary>
/// Where the training back-end is. A host is a base address such as "https://training.example"; none is built in, and
/// without any the application stays off the network.
/// </summary>
public sealed record BackendSettings
{
    /// <summary>The REST service, which holds the trainee's profile.</summary>
    public string ServiceHost { get; init; } = "";

    /// <summary>The OpenID Connect provider that signs trainees in.</summary>
    public string IdentityHost { get; init; } = "";

    /// <summary>Receives the results of signed-in trainees.</summary>
    public string RelayHost { get; init; } = "";

    /// <summary>Receives the results of demo runs.</summary>
    public string ResultsHost { get; init; } = "";

    /// <summary>Sent to the relay and to the upload endpoint.</summary>
    public string ApiKey { get; init; } = "";

    public string ClientId { get; init; } = "zeph-frontend";

    public string Scope { get; init; } = "openid email profile offline_access";

    /// <summary>A path on one of the hosts; empty when that host is not set.</summary>
    internal static string Address(string _host, string _path) =>
        string.IsNullOrWhiteSpace(_host) ? "" : _host.Trim().TrimEnd('/') + _path;

    /// <summary>Keeps the key out of the record's text form, and so out of any log.</summary>
    public override string ToString() => string.Join(", ", ServiceHost, IdentityHost, RelayHost, ResultsHost, ClientId, Scope);
}
