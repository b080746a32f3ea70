/*
 * Checks how web requests deal with redirects, with servers that ask for time, and with silence.
 * Each test makes the test back-end misbehave at an endpoint, sends requests, and runs the host
 * until they are done. A wait that one answer asks for is kept per server, so it holds back later
 * requests to other paths as well. Elapsed time is what running the host returns, or the gap
 * between the requests received.
 */
using Selvane.Engine.Net;
using Selvane.Testing.Backend;

namespace Selvane.Tests.Engine;

public sealed class WebRequestTests : IDisposable
{
    private readonly Host host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(301)]
    [InlineData(302)]
    [InlineData(303)]
    [InlineData(307)]
    [InlineData(308)]
    public void ARedirectIsAFailureWithItsStatusAndIsNotFollowed(int status)
    {
        host.Backend.Break(Endpoint.Upload, Fault.Redirect(status));
        using var request = new WebRequest(
            HttpMethod.Post, host.Backend.Address + Routes.Upload, RequestBody.Form(("password", "secret")));
        // Codes 307 and 308 ask a client to repeat the post with its body, which here holds a
        // password.
        request.Send();
        host.RunUntil(() => request.IsDone);

        Assert.Equal(status, request.Status);
        Assert.StartsWith($"HTTP/1.1 {status} ", request.Error);
        Assert.Empty(host.Backend.RequestsTo(Endpoint.Other));
    }

    /// <summary>
    /// A wait is capped at 600 s, and a date in the past counts as 0. Without a stated wait, 429
    /// still means busy but 503 does not; with 500, the stated wait is ignored.
    /// </summary>
    [Theory]
    [InlineData(429, 30, false, 30)]
    [InlineData(503, 30, true, 30)]
    [InlineData(429, 3600, false, 600)]
    [InlineData(503, -5, true, 0)]
    [InlineData(429, null, false, null)]
    [InlineData(503, null, false, null)]
    [InlineData(500, 30, false, null)]
    public void AServerThatAsksForTimeIsLeftAloneForItWhateverThePath(int status, int? retryAfter, bool asDate, int? waited)
    {
        host.Backend.Break(Endpoint.Upload, Fault.Busy(status, retryAfter, asDate));
        var turnedAway = Exchange(Routes.Upload);
        Assert.Equal(waited, turnedAway.RetryAfter);
        Assert.Equal(status == 429 || waited is not null, turnedAway.IsServerBusy);

        using var later = new WebRequest(HttpMethod.Get, host.Backend.Address + Routes.Profile);
        // The same machine under another host name counts as another server, so this request goes
        // at once.
        using var elsewhere = new WebRequest(HttpMethod.Get, host.Backend.Address.Replace("127.0.0.1", "localhost") + Routes.Profile);
        later.Send();
        elsewhere.Send();
        // With a null wait the comparison is false, as it is with 0.
        Assert.Equal(waited > 0, later.IsWaitingForTurn);
        Assert.False(elsewhere.IsWaitingForTurn);
        // The limit of 700 leaves room for the longest wait of 600.
        Assert.Equal(waited ?? 0, host.RunUntil(() => later.IsDone, atMost: 700), tolerance: 0.1f);
        Assert.Equal(401, later.Status);
    }

    [Fact]
    public void AServersWaitHoldsForItsSchemeHostAndPortTogether()
    {
        host.Backend.Break(Endpoint.Upload, Fault.Busy(retryAfterSeconds: 20));
        Exchange(Routes.Upload);
        var server = new Uri(host.Backend.Address);
        // The highest port has no successor, so its predecessor is taken.
        var otherPort = server.Port == ushort.MaxValue ? server.Port - 1 : server.Port + 1;

        // Neither the case of the scheme nor the path or query sets a server apart; each address
        // in the other list differs in just one of scheme, port and host.
        string[] same = [host.Backend.Address + Routes.Profile, $"HTTP://{server.Authority}{Routes.Token}?grant=1"];
        string[] others =
            [$"https://{server.Authority}{Routes.Upload}", $"http://{server.Host}:{otherPort}{Routes.Upload}",
                $"http://localhost:{server.Port}{Routes.Upload}"];
        Assert.All(same, url => Assert.Equal(20, Web.SecondsUntilTurn(url), tolerance: 0.1));
        Assert.All(others, url => Assert.Equal(0, Web.SecondsUntilTurn(url)));
    }

    // Two requests on their way together, turned away with different waits: whichever answer comes last, the longer wait holds.
    [Theory]
    [InlineData(60, 5)]
    [InlineData(5, 60)]
    public void AShorterWaitThatComesLaterLeavesALongerOneAsItIs(int first, int second)
    {
        host.Backend.Break(Endpoint.Upload, Fault.Busy(retryAfterSeconds: first));
        host.Backend.Break(Endpoint.Profile, Fault.Busy(retryAfterSeconds: second));
        using var before = new WebRequest(HttpMethod.Post, host.Backend.Address + Routes.Upload);
        using var after = new WebRequest(HttpMethod.Get, host.Backend.Address + Routes.Profile);
        // Both must leave before either answer arrives, or the second would be held back by the
        // first one's wait.
        before.Send();
        after.Send();
        host.RunUntil(() => before.IsDone && after.IsDone);
        Assert.Equal((first, second), (before.RetryAfter, after.RetryAfter));

        Assert.Equal(60, Web.SecondsUntilTurn(host.Backend.Address), tolerance: 0.1);
    }

    [Fact]
    public void ARequestThatWaitsForItsTurnSpendsNoPatienceMeanwhile()
    {
        host.Backend.Break(Endpoint.Upload, Fault.Busy(retryAfterSeconds: 20));
        Exchange(Routes.Upload);
        // The endpoint changes from busy to silent only after the wait of 20 s has been noted.
        host.Backend.Break(Endpoint.Upload, Fault.Stall);
        using var held = new WebRequest(HttpMethod.Post, host.Backend.Address + Routes.Upload);
        held.Send();

        // Patience starts to run when the request leaves, so the two times add up. Status 0 means
        // that no answer came.
        Assert.Equal(20 + Web.PatienceSeconds, host.RunUntil(() => held.IsDone), tolerance: 0.1f);
        Assert.Equal(0, held.Status);
        var sent = host.Backend.RequestsTo(Endpoint.Upload);
        // The first request is the one turned away, the second the one held back.
        Assert.Equal(20, (sent[1].At - sent[0].At).TotalSeconds, tolerance: 0.1);
    }

    /// <summary>A request that has had its answer, and so holds no connection.</summary>
    private WebRequest Exchange(string path)
    {
        var request = new WebRequest(HttpMethod.Post, host.Backend.Address + path);
        request.Send();
        host.RunUntil(() => request.IsDone);
        return request;
    }
}
