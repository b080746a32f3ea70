/*
 * Plays introduction slides and the closing room through a simulated trainee, checking timing,
 * buttons and the scene that follows. Each test opens its own game directly in the scene it needs
 * and disposes of it on leaving. RunUntil returns the time that passed, which the first test
 * compares with the lengths of the clips.
 */
using Selvane.Testing.Playing;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs.Shell;

public sealed class SlideAndEndTests
{
    [Fact]
    public void SlidesLastAPauseAndTheirNarrationEach()
    {
        using var game = Game.In(EScene.Scenario3_Introduction);
        var slides = ((IntroductionRoom)GameManager.CurrentRoom!).m_slides;
        // Three slides with clips of 10 s would give 3 × 11.5 = 34.5 s, and the range below would
        // accept 33 to 35 s: one pause fewer, or half a second more.
        var expected = slides.Sum(slide => 1.5f + slide.AudioClip.GetValue()!.Length);

        Assert.InRange(game.RunUntil(SceneManager.IsLoadingScene, atMost: 200), expected - 1.5f, expected + 0.5f);
        game.Trainee.WaitForScene(EScene.Scenario3_MainRoom);
    }

    [Fact]
    public void TurningASlideCutsItsNarrationAndTheLastLeadsOn()
    {
        using var game = Game.In(EScene.WaterTreatment_Introduction);
        var trainee = game.Trainee;
        Assert.False(trainee.CanClick("Previous"));
        trainee.WaitUntil(AudioManager.GetInstance().IsVoiceSourcePlaying);
        trainee.Click("Next");
        Assert.True(trainee.Sees("Detection_Intro_Chlorine_Text") && !AudioManager.GetInstance().IsVoiceSourcePlaying());
        trainee.Click("Previous");
        Assert.True(trainee.Sees("1/4") && !trainee.CanClick("Previous"));

        // From slide 1 three clicks reach slide 4, and the fourth leaves it, after which neither
        // button may respond.
        for (var slide = 0; slide < 4; slide++)
            trainee.Click("Next");
        Assert.False(trainee.CanClick("Next") || trainee.CanClick("Previous"));
        trainee.WaitForScene(EScene.WaterTreatment, atMost: 5);
    }

    [Fact]
    public void TheEndOffersTheMenuOnlyAfterItsFarewell()
    {
        using var game = Game.In(EScene.End);
        Assert.True(game.Trainee.Sees("End_StepAway") && !game.Trainee.Sees("Back to the menu"));
        game.Trainee.WaitFor("End_GoOn");
        Assert.False(game.Trainee.Sees("End_StepAway"));
        game.Trainee.Click("Back to the menu");
        game.Trainee.WaitForScene(EScene.ModuleSelection);
    }
}
