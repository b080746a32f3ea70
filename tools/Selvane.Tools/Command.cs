namespace Selvane.Tools;

/// <param name="Run">Does the work and returns the exit code.</param>
internal sealed record Command(string Name, string Usage, string Purpose, Func<Arguments, int> Run);

internal sealed class UsageException(string message) : Exception(message);
