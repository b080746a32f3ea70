using Selvane.Testing.Playing;
using Selvane.Testing.Soaking.Sensible;
using Selvane.Training.Backend;
using Selvane.Training.Results;

namespace Selvane.Testing.Soaking;

/// <summary>
/// One impatient trainee's way through all the modules: spells of mischief, and after each of them sensible play that
/// must get further. The seed decides everything, so that it repeats the run to the frame.
/// </summary>
public sealed class SoakRun : IDisposable
{
    /// <summary>Seconds without progress after which the back-end is no longer allowed to be the reason.</summary>
    private const float Forbearance = 100;

    /// <summary>
    /// Seconds without progress after which the trainee is stranded. Results that reached a relay which then stalled are
    /// waited for until their request has met its limit, even once the outage is over.
    /// </summary>
    private const float Patience = Forbearance + ResultsDelivery.k_iTimeLimitSeconds + 60;

    /// <summary>Seconds of a module, spells and all, after which the trainee is stranded however far each spell got.</summary>
    private const float LongestModule = 3 * 3600;

    private readonly Game game = new(new GameSetup { HasTestBackend = true });
    private readonly Dice dice;
    private readonly Outages outages;
    private readonly ResultsWatch results;
    private readonly Mischief mischief;
    private readonly SensibleTrainee sensible;

    /// <param name="stop">Ends the run at the next frame, with an <see cref="OperationCanceledException"/>.</param>
    public SoakRun(int seed, CancellationToken stop = default)
    {
        Chance.Seed(seed);
        dice = new Dice(seed);
        game.Clock.Start = DateTimeOffset.UnixEpoch.AddYears(60).AddHours(dice.Between(0, 24));

        var hands = new Hands(game.Trainee, dice, Diary);
        outages = new Outages(game, dice, Diary);
        results = new ResultsWatch(game);
        mischief = new Mischief(hands);
        sensible = new SensibleTrainee(hands);

        game.Stepped += new UnevenFrames(game, dice).Advance;
        game.Stepped += outages.Advance;
        game.Stepped += new VoiceWatch(game.Library).Listen;
        game.Stepped += results.Look;
        game.Stepped += RestartAfterQuitting;
        game.Stepped += stop.ThrowIfCancellationRequested;
    }

    public Diary Diary { get; } = new();

    /// <summary>Returns when every module has been finished and its results delivered; throws at the first fault.</summary>
    public void Play()
    {
        foreach (var module in dice.Shuffled(ResultsWatch.Modules))
        {
            sensible.Wish = module;
            var deadline = game.Clock.Seconds + LongestModule;
            while (!results.HasFinished(module))
            {
                // Each spell got further, and yet the module never ends.
                if (game.Clock.Seconds > deadline)
                    throw sensible.Stranded();
                Diary.Note("A spell of mischief begins");
                mischief.PlayASpell();
                Diary.Note("Sensible play begins");
                PlaySensibly();
            }
        }

        outages.End(forGood: true);
        results.AwaitDelivery();
    }

    public void Dispose() => game.Dispose();

    // Half the spells begin the moment that something has changed, since that is when the game is most easily upset.
    private void PlaySensibly()
    {
        do
            GetFurther();
        while (dice.Rolls(0.3f));

        var end = game.Clock.Seconds + (dice.Rolls(0.5f) ? 0 : dice.Between(0, 20));
        while (game.Clock.Seconds < end)
            sensible.Move();
    }

    private void GetFurther()
    {
        var start = game.Clock.Seconds;
        for (sensible.HasGotFurther(); !sensible.HasGotFurther(); sensible.Move())
        {
            if (game.Clock.Seconds - start > Forbearance)
                outages.End();
            if (game.Clock.Seconds - start > Patience)
                throw sensible.Stranded();
        }
    }

    private void RestartAfterQuitting()
    {
        if (!Application.IsQuitRequested)
            return;
        Diary.Note("The game is started again");
        game.Restart();
    }
}
