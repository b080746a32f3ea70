using Selvane.Testing.Soaking;

namespace Selvane.Tests.Playthroughs;

/// <summary>A few of the runs that the tools' <c>soak</c> plays by the thousand.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AnImpatientTraineeFinishesEveryModule(int seed) => Play(seed);

    [Fact]
    public void ASeedRepeatsItsRun() => Assert.Equal(Play(1), Play(1));

    private static IReadOnlyList<string> Play(int seed)
    {
        using var run = new SoakRun(seed);
        run.Play();
        return run.Diary.Entries;
    }
}
