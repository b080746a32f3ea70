/*
 * Plays a module's last moments from its debrief scene and checks what the test back-end receives
 * when the trainee quits. Each test starts a game straight in the debrief, with the session flags
 * set before arrival, then works the options menu as a trainee would. The first test lets the
 * delivery through and counts the results; the second stalls it and counts the requests.
 */
using Selvane.Desktop.Controls;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

public sealed class DebriefTests
{
    [Theory]
    [InlineData(EModuleName.Prevention, EScene.Debrief, true, false)]
    [InlineData(EModuleName.Prevention, EScene.Debrief, false, false)]
    [InlineData(EModuleName.Detection, EScene.WaterTreatment_Debrief, true, false)]
    [InlineData(EModuleName.Detection, EScene.WaterTreatment_Debrief, false, false)]
    [InlineData(EModuleName.Mitigation, EScene.Scenario3_Debrief, true, false)]
    [InlineData(EModuleName.Mitigation, EScene.Scenario3_Debrief, false, false)]
    [InlineData(EModuleName.Mitigation, EScene.Scenario3_Debrief, true, true)]
    public void QuittingFromADebriefSendsItsResultsOnce(EModuleName module, EScene scene, bool isInStudy, bool isDemo)
    {
        using var game = Study.GameIn(scene, module, beforeArrival: _ =>
        {
            SessionData.SetHasConsentQuestions(isInStudy);
            SessionData.SetDemoMode(isDemo);
        });
        game.Trainee.Press(Binding.Options);
        game.Trainee.Click("Options_QuitModule");
        game.Trainee.Click("Options_Leave");
        // The consent flag alone decides the scene after leaving: the demo case has it on and also
        // ends in module selection.
        game.Trainee.WaitForScene(isInStudy ? EScene.ModuleSelection : EScene.End);
        game.Trainee.WaitUntil(() => game.Backend.Results.Count > 0, atMost: 2);

        // Long enough for a second delivery, or a resend of a kept file, to show.
        game.Trainee.Wait(12);

        // Single fails on no result as well as on two. The endpoint depends on demo mode, not on
        // the consent flag.
        var results = Assert.Single(game.Backend.Results);
        Assert.Equal(isDemo ? Endpoint.Upload : Endpoint.Relay, results.Endpoint);
        Assert.NotEmpty(results.File.Outcome);
    }

    [Theory]
    [InlineData(EModuleName.Prevention, EScene.Debrief, "Prevention_Debrief_Continue")]
    [InlineData(EModuleName.Detection, EScene.WaterTreatment_Debrief, "Detection_Debrief_Continue")]
    [InlineData(EModuleName.Mitigation, EScene.Scenario3_Debrief, "S3_Debrief_End")]
    public void ASlowDeliveryIsAnnouncedAndQuittingMeanwhileSendsNothingMore(EModuleName module, EScene scene, string button)
    {
        using var game = Study.GameIn(scene, module, beforeArrival: _ => SessionData.SetHasConsentQuestions(false));
        // The stall has to be in place before the click that starts the delivery, or the sending
        // notice could pass unseen.
        game.Backend.Break(Endpoint.Relay, Fault.Stall);
        Assert.False(game.Trainee.Sees("Questions_Sending_Body"));
        game.Trainee.Click(button);
        game.Trainee.WaitFor("Questions_Sending_Body", atMost: 1);

        game.Trainee.Press(Binding.Options);
        game.Trainee.Click("Options_QuitModule");
        Assert.True(game.Trainee.Sees("Options_QuitModule_ResultsFirst_Text"));
        game.Trainee.Click("Options_Leave");
        game.Trainee.Click("Discard results");
        game.Trainee.WaitForScene(EScene.ModuleSelection);

        // This counts requests, not results, because the stalled one may never become a result.
        // Neither leaving nor discarding may add a second.
        Assert.Single(game.Backend.RequestsTo(Endpoint.Relay));
    }
}
