namespace Selvane.Tests.Training.Backend;

/// <summary>Notes the callbacks of back-end operations, in order.</summary>
internal sealed class Outcomes(Host host)
{
    public const string Success = "success";

    public List<string> Heard { get; } = [];

    public void OnSuccess() => Heard.Add(Success);

    public void OnText(string text) => Heard.Add(text);

    public void OnError(long code, string message) => Heard.Add($"{code} {message}");

    /// <summary>Waits for a callback, makes sure that no second one follows, and forgets it.</summary>
    public string Single(float atMost = 40)
    {
        host.RunUntil(() => Heard.Count > 0, atMost);
        host.Run(1);
        var outcome = Assert.Single(Heard);
        Heard.Clear();
        return outcome;
    }
}
