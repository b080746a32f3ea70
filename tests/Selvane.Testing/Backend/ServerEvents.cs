using Microsoft.Extensions.DependencyInjection;
using static OpenIddict.Server.OpenIddictServerEvents;

namespace Selvane.Testing.Backend;

/// <summary>A short way to take part in the identity provider's events.</summary>
internal static class ServerEvents
{
    /// <param name="order">Among the event's handlers, of which the library's own come first by default.</param>
    public static OpenIddictServerBuilder On<T>(this OpenIddictServerBuilder server, Action<T> handle, int order = 0)
        where T : BaseContext =>
        server.AddEventHandler<T>(handler => handler.SetOrder(order).UseInlineHandler(context =>
        {
            handle(context);
            return ValueTask.CompletedTask;
        }));
}
