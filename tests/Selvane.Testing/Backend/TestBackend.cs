using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;
using Selvane.Training.Backend;

namespace Selvane.Testing.Backend;

/// <summary>
/// The whole training back-end on one loopback port: identity provider, REST service, results relay and upload endpoint.
/// It records what it receives, and any endpoint can be made to fail. A second port serves the same, for an identity
/// provider on a host of its own.
/// </summary>
public sealed class TestBackend : IDisposable
{
    private readonly ConcurrentDictionary<Endpoint, Fault> faults = [];
    private readonly ConcurrentQueue<ReceivedRequest> requests = [];
    private readonly ConcurrentQueue<ReceivedResults> results = [];
    private readonly List<Endpoint> unclaimedStalls = [];
    private readonly HashSet<Engine.Net.WebRequest> held = [];
    private readonly WebApplication server;
    private readonly TimeProvider time;

    /// <param name="clock">By which tokens and codes expire and requests are timed; the machine's own when none is given.</param>
    /// <param name="port">Any free one when 0.</param>
    public TestBackend(IRealClock? clock = null, int port = 0)
    {
        var apiKey = $"TST-{RandomNumberGenerator.GetHexString(48, lowercase: true)}";
        time = clock is null ? TimeProvider.System : new BorrowedTime(clock);
        Identity = new IdentityProvider([Account, Stranger], time);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Listen(IPAddress.Loopback, port);
            kestrel.Listen(IPAddress.Loopback, 0);
        });
        Identity.AddTo(builder.Services.AddRoutingCore());

        // A guest in someone else's process: no key ring in the user's home folder, and no claim on Ctrl+C.
        builder.Services.RemoveAll<IHostedService>().AddSingleton<IHostLifetime, GuestLifetime>();

        server = builder.Build();
        server.Use(RecordOrFail).UseAuthentication();
        Identity.Map(server);
        Service = new TrainingService([Account, Stranger], Identity);
        Service.Map(server);
        new ResultsInbox(apiKey, Identity, Accept).Map(server);
        server.Map(Routes.Elsewhere, () => "Welcome elsewhere.");
        Task.Run(() => server.StartAsync()).Wait();

        (Address, IdentityAddress) = (server.Urls.First(), server.Urls.Last());
        Settings = new BackendSettings
        {
            ServiceHost = Address,
            IdentityHost = Address,
            RelayHost = Address,
            ResultsHost = Address,
            ApiKey = apiKey,
        };
    }

    /// <summary>Raised on one of the server's threads.</summary>
    public event Action<ReceivedResults>? ResultsReceived;

    public string Address { get; }

    /// <summary>The other port, whose waits and connections are its own as another host's are.</summary>
    public string IdentityAddress { get; }

    /// <summary>What the game needs to reach this back-end.</summary>
    public BackendSettings Settings { get; }

    /// <summary>The same, with the identity provider on a host of its own, as deployments have it.</summary>
    public BackendSettings SettingsWithIdentityApart => Settings with { IdentityHost = IdentityAddress };

    public Account Account { get; } = new();

    /// <summary>Another trainee, who has an account too.</summary>
    public Account Stranger { get; } = new() { Email = "sam@plant.example", GivenName = "Sam", FamilyName = "Reed" };

    public IdentityProvider Identity { get; }

    public TrainingService Service { get; }

    /// <summary>What must never be shown or logged: the password, the key, and every token and device code handed out.</summary>
    public IReadOnlyList<string> Secrets => [Account.Password, Stranger.Password, Settings.ApiKey, .. Identity.IssuedSecrets];

    /// <summary>The files that were accepted, oldest first.</summary>
    public IReadOnlyList<ReceivedResults> Results => [.. results];

    /// <summary>All that came to an endpoint, served or not, oldest first.</summary>
    public IReadOnlyList<ReceivedRequest> RequestsTo(Endpoint endpoint) =>
        [.. requests.Where(request => request.Endpoint == endpoint)];

    public void Break(Endpoint endpoint, Fault fault) => faults[endpoint] = fault;

    public void Mend(Endpoint endpoint) => faults.TryRemove(endpoint, out _);

    public void Dispose() => Task.Run(async () =>
    {
        await server.StopAsync(new CancellationToken(canceled: true));
        await server.DisposeAsync();
    }).Wait();

    /// <summary>Whether the request has arrived at a stalled endpoint, so that no answer will ever come.</summary>
    internal bool IsHolding(Engine.Net.WebRequest request)
    {
        lock (unclaimedStalls)
        {
            return held.Contains(request)
                || unclaimedStalls.Count > 0
                && Uri.TryCreate(request.Url, UriKind.Absolute, out var uri)
                && unclaimedStalls.Remove(Routes.EndpointOf(uri.AbsolutePath))
                && held.Add(request);
        }
    }

    private async Task RecordOrFail(HttpContext http, RequestDelegate serve)
    {
        var request = await ReceivedRequest.Read(http, time.GetUtcNow());
        requests.Enqueue(request);
        var fault = faults.GetValueOrDefault(request.Endpoint);
        if (fault == Fault.Stall)
        {
            lock (unclaimedStalls)
                unclaimedStalls.Add(request.Endpoint);
        }

        await (fault is null ? serve(http) : fault.Act(http, serve));
    }

    private void Accept(ReceivedResults received)
    {
        results.Enqueue(received);
        ResultsReceived?.Invoke(received);
    }

    private sealed class BorrowedTime(IRealClock clock) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => clock.Now.ToUniversalTime();
    }

    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
