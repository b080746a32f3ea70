namespace Selvane.Testing.Soaking;

/// <summary>What happened in a run, and when: the story behind a failure.</summary>
public sealed class Diary
{
    private readonly List<string> entries = [];

    public IReadOnlyList<string> Entries => entries;

    internal void Forget() => entries.Clear();

    internal void Note(string happening) => entries.Add($"{Time.Now,8:0.00} s  {World.Scene.Name}: {happening}");
}
