using Selvane.Testing.Backend;

namespace Selvane.Tests.Training.Backend;

/// <summary>What the log tells of the back-end, and what it must never tell.</summary>
internal static class Logbook
{
    /// <summary>The warnings about sign-ins, renewals and deliveries that failed, oldest first.</summary>
    public static string[] Failures(this Host host) =>
        [
            .. host.Logged
                .Where(entry => entry.Type == LogType.Warning && entry.Message.Contains(" failed: "))
                .Select(entry => entry.Message),
        ];

    /// <summary>Fails when the log holds the password, the key, a token or a device code, or any of the others given.</summary>
    public static void AssertKeepsSecrets(this Host host, TestBackend backend, params string[] others)
    {
        string[] secrets = [.. backend.Secrets, .. others];
        Assert.NotEmpty(host.Logged);
        Assert.All(host.Logged, entry => Assert.DoesNotContain(secrets, entry.ToString().Contains));
    }
}
