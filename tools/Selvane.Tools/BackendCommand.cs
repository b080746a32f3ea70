using Selvane.Testing.Backend;

namespace Selvane.Tools;

/// <summary>Runs the test back-end, so that sign-in and the delivery of results can be tried by hand.</summary>
internal static class BackendCommand
{
    public static Command Command { get; } = new(
        "backend", "[--port N]", "Starts the test back-end on this machine and prints its settings and an account.", Run);

    private static int Run(Arguments arguments)
    {
        using var backend = new TestBackend(port: arguments.Number("port") ?? 0);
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
