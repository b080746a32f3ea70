/*
 * Starts the test back-end, prints what a person needs to sign in to it, and hands the keyboard to
 * BackendConsole. Results that arrive meanwhile are printed by the event handler, between whatever
 * else is on the screen. The back-end lives as long as Run does: "quit" ends the console loop, and
 * returning disposes of it. Start turns a refused port into a message for the user.
 */
using System.Net;
using System.Net.Sockets;
using Selvane.Testing.Backend;

namespace Selvane.Tools;

/// <summary>Runs the test back-end, so that sign-in and the delivery of results can be tried by hand.</summary>
internal static class BackendCommand
{
    /// <summary>
    /// Port 0 leaves the choice to the operating system, which picks a free one.
    /// </summary>
    private static readonly Option<int> Port = Options.Number(
        "--port", "N", "The port to listen on. By default, one that is free.", least: 0, byDefault: 0, most: IPEndPoint.MaxPort);

    public static Command Command { get; } =
        new Command("backend", "Starts the test back-end on this machine, prints its settings and accounts, and takes commands.")
        {
            Port,
        }.Runs(Run);

    private static int Run(ParseResult parsed)
    {
        using var backend = Start(parsed.GetValue(Port));
        backend.ResultsReceived += results =>
            Console.WriteLine($"\n{results.Endpoint} received {results.FileName}\n{results.File}");
        var (trainee, other) = (backend.Account, backend.Stranger);
        var console = new BackendConsole(backend, Console.Out, Console.Error);
        Console.WriteLine($"""
            The test back-end is listening until quit or Ctrl+C. Save this as selvane.json beside the game's executable:

            {Json.Write(backend.Settings, indented: true)}

            Sign in as     {trainee.Email}
            with password  {trainee.Password}
            or confirm a code at {backend.Address}{Routes.Confirmation}
            {other.FullName}, another trainee, signs in as {other.Email} with the password {other.Password}.

            {console.Help}
            """);

        // A back-end started with nothing to read from serves on, as one started without its console did.
        if (!console.Run(Console.In))
        {
            // Returning here would dispose of the back-end, so the thread sleeps without end
            // instead.
            Console.WriteLine("No more commands can be read; Ctrl+C stops the back-end.");
            Thread.Sleep(Timeout.Infinite);
        }

        return 0;
    }

    private static TestBackend Start(int port)
    {
        try
        {
            // The socket's refusal may arrive wrapped in other exceptions, so the filter searches
            // all causes. A failure with no SocketException among them passes through unchanged.
            return new TestBackend(port: port);
        }
        catch (Exception failure) when (Causes(failure).OfType<SocketException>().FirstOrDefault() is { } refusal)
        {
            throw new Obstacle(refusal.SocketErrorCode == SocketError.AddressAlreadyInUse
                ? $"Port {port} is in use: name another with --port, or leave it out for one that is free."
                : $"The test back-end cannot listen on port {port}: {refusal.Message}.");
        }

        // Lists a failure and what lies beneath it, outermost first. An aggregate is replaced by
        // the causes of each of its members.
        static IEnumerable<Exception> Causes(Exception failure) =>
            failure is AggregateException { InnerExceptions: var all } ? all.SelectMany(Causes)
            : failure.InnerException is { } cause ? [failure, .. Causes(cause)]
            : [failure];
    }
}
