namespace Selvane.Testing.Backend;

/// <summary>A results file that the relay or the upload endpoint accepted.</summary>
/// <param name="Fields">The other parts of the form, such as "training_id", "completion" and "success".</param>
public sealed record ReceivedResults(
    Endpoint Endpoint, string FileName, ResultsFile File, IReadOnlyDictionary<string, string> Fields);
