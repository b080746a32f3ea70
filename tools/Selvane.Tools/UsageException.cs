namespace Selvane.Tools;

/// <summary>A mistake in the command line that only the command itself can see, such as a folder that is not there.</summary>
internal sealed class UsageException(string message) : Exception(message);
