using Selvane.Testing.Backend;

namespace Selvane.Tools;

/// <summary>Runs the test back-end, so that sign-in and the delivery of results can be tried by hand.</summary>
internal static class BackendCommand
{
    private static readonly Option<int> Port =
        Options.Number("--port", "N", "The port to listen on. By default, one that is free.", least: 0, byDefault: 0);

    public static Command Command { get; } =
        new Command("backend", "Starts the test back-end on this machine and prints its settings and an account.") { Port }
            .Runs(Run);

    private static int Run(ParseResult parsed)
    {
        using var backend = new TestBackend(port: parsed.GetValue(Port));
        backend.ResultsReceived += results =>
            Console.WriteLine($"\n{results.Endpoint} received {results.FileName}\n{results.File}");
        Console.WriteLine($"""
            The test back-end is listening; Ctrl+C stops it. Save this as selvane.json:

            {Json.Write(backend.Settings, indented: true)}

            Sign in as     {backend.Account.Email}
            with password  {backend.Account.Password}
            or confirm a code at {backend.Address}{Routes.Confirmation}
            """);
        Thread.Sleep(Timeout.Infinite);
        return 0;
    }
}
