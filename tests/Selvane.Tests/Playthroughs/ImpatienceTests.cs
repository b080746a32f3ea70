/*
 * Acts within brief windows of the game, while it starts, before the briefing, as a ring begins
 * and during a replay, and checks what the trainee can click or hear there. A test makes its own
 * Game, steps it by hand with Run and RunUntil, and disposes it at the end. The two tests on
 * nuisance calls get there through InTheNuisanceCalls and listen for clips through IsHeard.
 */
using Selvane.Desktop.Controls;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;
using Selvane.Testing.Routes.Mitigation;
using Selvane.Training.Mitigation;
using Selvane.Training.Narration;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

/// <summary>Moments that last a second or less, in which a click used to do harm.</summary>
public sealed class ImpatienceTests
{
    private static Scenario3Room Crisis => (Scenario3Room)ScenarioRoom.Current!;

    [Fact]
    public void SwitchingHandsWhileTheGameStartsLeavesAHandThatClicks()
    {
        using var game = new Game();

        game.Trainee.Press(Binding.LeftHand);

        game.Trainee.PassTheControls();
    }

    [Fact]
    public void NobodyCanBeDrawnIntoAChatInTheSecondBeforeTheBriefing()
    {
        using var game = Game.In(EScene.Scenario3_MainRoom);
        foreach (var answer in new[] { "S3_Answer_AlertIT", "S3_Answer_AlertGM", "S3_Answer_AlertMaint", "S3_Answer_Accept" })
            game.Trainee.TakeCall(answer);

        // Stops 0.3 seconds after the fourth call, in a moment when no audio plays, so that
        // silence alone must not unlock Leo or the contacts.
        game.Run(0.3f);

        Assert.False(Crisis.AreAudioPlaying());
        Assert.False(game.Trainee.CanClick("Talk to Leo") || game.Trainee.CanClick("Phone_Contacts"));
    }

    [Fact]
    public void ARingThatWaitedForTheAssistantLocksTheOperatorFromItsFirstMoment()
    {
        using var game = InTheNuisanceCalls();

        // RunUntil returns once the ring is heard, so the check below falls about 0.3 seconds into
        // it.
        game.RunUntil(() => IsHeard("ring"));
        game.Run(0.3f);

        Assert.False(game.Trainee.CanClick("Talk to Leo"));
    }

    [Fact]
    public void PickingUpEndsAReplay()
    {
        using var game = InTheNuisanceCalls();
        game.Trainee.WaitFor("Phone_Incoming");
        game.Run(2);
        game.Trainee.Click("Assistant_Replay");
        Assert.True(IsHeard("S3_Assistant_NotAGoodIdea"));

        game.Trainee.PickUp();

        Assert.False(IsHeard("S3_Assistant_NotAGoodIdea"));
    }

    private static Game InTheNuisanceCalls()
    {
        // Not disposed here: the caller owns the game and holds it in a using declaration.
        var game = Game.In(EScene.Scenario3_MainRoom);
        MitigationRoutes.ManageWellUntilStaffing(game.Trainee);
        game.Trainee.StaffTheCrisis("S3_Answer_KeepEveryone");
        return game;
    }

    private static bool IsHeard(string clip) => DetectionSteps.Heard().Any(playing => playing.Name == clip);
}
