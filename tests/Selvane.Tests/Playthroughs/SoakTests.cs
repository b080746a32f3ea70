using Selvane.Testing.Playing;
using Selvane.Testing.Soaking;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Tests.Playthroughs;

/// <summary>A few of the runs that the tools' <c>soak</c> plays by the thousand.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    // These two once left the trainee before a results popup that the recentre had put out of reach.
    [InlineData(483547387)]
    [InlineData(483548331)]
    public void AnImpatientTraineeFinishesEveryModule(int seed) => Play(seed);

    [Fact]
    public void ASeedRepeatsItsRun() => Assert.Equal(Play(1), Play(1));

    [Fact]
    public void PlayingOnLeavesNothingBehind()
    {
        using var game = new Game(new GameSetup { HasTestBackend = true });
        var marathon = new Marathon(game);
        var rooms = new List<WeakReference>();
        SceneManager.SetListenerOnSceneChanged(true, _ => rooms.Add(new WeakReference(GameManager.CurrentRoom)));

        var first = marathon.PlayARound();
        var firstMoves = marathon.Diary.Entries.Count;
        var second = marathon.PlayARound();

        Assert.Equal(first with { HeapMegabytes = 0 }, second with { HeapMegabytes = 0 });

        // What the marathon tells of the game does not count its own record of every move.
        Assert.InRange(marathon.Diary.Entries.Count, firstMoves / 2, firstMoves * 3 / 2);
        Assert.Equal([GameManager.CurrentRoom], rooms.Select(room => room.Target).OfType<Room>());
    }

    private static IReadOnlyList<string> Play(int seed)
    {
        using var run = new SoakRun(seed);
        run.Play();
        return run.Diary.Entries;
    }
}
