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
    [InlineData(EModuleName.Prevention, EScene.Debrief, "Prevention_Debrief_Continue")]
    [InlineData(EModuleName.Detection, EScene.WaterTreatment_Debrief, "Detection_Debrief_Continue")]
    [InlineData(EModuleName.Mitigation, EScene.Scenario3_Debrief, "S3_Debrief_End")]
    public void ASlowDeliveryIsAnnouncedAndQuittingMeanwhileSendsNothingMore(EModuleName module, EScene scene, string button)
    {
        using var game = Study.GameIn(scene, module, beforeArrival: _ => SessionData.SetHasConsentQuestions(false));
        game.Backend.Break(Endpoint.Relay, Fault.Stall);
        Assert.False(game.Trainee.Sees("Questions_Sending_Body"));
        game.Trainee.Click(button);
        game.Trainee.WaitFor("Questions_Sending_Body", atMost: 1);

        game.Trainee.Press(Binding.Options);
        game.Trainee.Click("Options_QuitModule");
        game.Trainee.Click("Options_Leave");
        game.Trainee.Click("Discard results");
        game.Trainee.WaitForScene(EScene.ModuleSelection);

        Assert.Single(game.Backend.RequestsTo(Endpoint.Relay));
    }
}
