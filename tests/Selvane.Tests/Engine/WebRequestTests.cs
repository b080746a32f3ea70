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
        request.Send();
        host.RunUntil(() => request.IsDone);

        Assert.Equal(status, request.Status);
        Assert.StartsWith($"HTTP/1.1 {status} ", request.Error);
        Assert.Empty(host.Backend.RequestsTo(Endpoint.Other));
    }
}
