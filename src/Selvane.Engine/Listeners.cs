namespace Selvane.Engine;

/// <summary>Calls into application code so that an exception is logged and the frame goes on.</summary>
public static class Listeners
{
    /// <summary>Calls every listener in turn; one that throws does not keep the event from the others.</summary>
    public static void Raise(this Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(static call => call(), listener);
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    public static void Raise<T>(this Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, argument);
    }

    /// <inheritdoc cref="Raise(Action?)"/>
    public static void Raise<T1, T2>(this Action<T1, T2>? listeners, T1 first, T2 second)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(static call => call.listener(call.first, call.second), (listener, first, second));
    }

    internal static void Guard<T>(Action<T> call, T argument)
    {
        try
        {
            call(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
