using Selvane.Testing.Playing;
using Selvane.Testing.Soaking.Sensible;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;

namespace Selvane.Testing.Soaking;

/// <summary>A training day on one machine: module after module, without the game ever being closed.</summary>
public sealed class Marathon
{
    private const float LongestModule = 3600;

    private readonly Game game;
    private readonly SensibleTrainee sensible;

    public Marathon(Game game)
    {
        this.game = game;
        sensible = new SensibleTrainee(new Hands(game.Trainee, new Dice(seed: 1), Diary));
    }

    /// <summary>
    /// The moves of the module being played, or played last. Only those are kept, so that what the game holds after a
    /// round is the game's and not this record's.
    /// </summary>
    public Diary Diary { get; } = new();

    /// <summary>Plays each of the three modules, and counts what is left over in the menu once all has settled.</summary>
    public Census PlayARound()
    {
        foreach (var module in ResultsWatch.Modules)
        {
            Diary.Forget();
            sensible.Wish = module;
            PlayUntilIn<EndRoom>();
            PlayUntilIn<ModuleSelectionRoom>();
        }

        game.Run(20);
        return Census.Take();
    }

    private void PlayUntilIn<TRoom>()
    {
        for (var deadline = Time.Now + LongestModule; GameManager.CurrentRoom is not TRoom; sensible.Move())
        {
            if (Time.Now > deadline)
                throw sensible.Stranded();
        }
    }
}
