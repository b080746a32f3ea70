using Selvane.Testing.Playing;
using Selvane.Testing.Routes;

namespace Selvane.Tests.Playthroughs;

/// <summary>The README's pictures are taken at these moments, so a change to a room must leave them within reach.</summary>
public sealed class FinestMomentsTests
{
    public static TheoryData<string> Moments => [.. FinestMoments.All.Select(moment => moment.Name)];

    [Theory]
    [MemberData(nameof(Moments))]
    public void EachMomentIsReachedWithEveryTextInPlace(string name)
    {
        var moment = FinestMoments.All.Single(moment => moment.Name == name);
        using var game = new Game(new GameSetup { HasTestBackend = moment.NeedsBackend });
        moment.Play(game.Trainee);
    }
}
