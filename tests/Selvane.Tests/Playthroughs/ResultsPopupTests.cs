using Selvane.Engine.Localization;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Training.Results;
using Selvane.Training.Shell.Flow;
using static Selvane.Tests.Playthroughs.AtTheDebrief;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

/// <summary>The results popup says what the game knows of the results, and no more, in every language.</summary>
public sealed class ResultsPopupTests
{
    private const string Retry = "Results_Error_Retry";
    private const string Discard = "Results_Error_Abandon";

    // The renewal before the post meets a provider that takes it and never answers: the results have not left, and the
    // trainee is told so, and then that they were not sent once the renewal has failed. The relay then stores them and
    // cuts the connection before its answer: they may have been recorded, and sending them again is the trainee's choice.
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("nl")]
    [InlineData("de")]
    [InlineData("pt")]
    [InlineData("it")]
    [InlineData("es")]
    public void ThePopupTellsWhetherTheResultsHaveLeftAndWhetherAnAnswerCameBack(string language)
    {
        using var game = Arrive(SignInWithThePassword, backend => backend.Identity.TokenLifetime = TimeSpan.FromSeconds(30));
        Localizer.CurrentCode = language;
        game.Trainee.Wait(16);
        game.Backend.Break(Endpoint.Token, Fault.Stall);
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor("Results_Waiting_Content");
        game.Trainee.Admire("results not sent yet");
        Assert.False(game.Trainee.Sees("Results_Late_Content"));
        game.Trainee.WaitFor("Results_Error_Content");
        Assert.Empty(game.Backend.RequestsTo(Endpoint.Relay));

        game.Backend.Mend(Endpoint.Token);
        game.Backend.Break(Endpoint.Relay, Fault.LoseAnswer);
        game.Trainee.Click(Retry);
        game.Trainee.WaitFor("Results_Lost_Content");
        game.Trainee.Admire("no answer came back");
        Assert.False(game.Trainee.Sees("Results_Error_Header"));
        Assert.Single(game.Backend.Results);

        game.Trainee.Click("Results_Lost_Retry");
        game.Trainee.WaitUntil(() => game.Backend.Results.Count == 2);
        game.Trainee.WaitFor("Results_Lost_Content");
        game.Trainee.Click(Discard);
        game.Trainee.WaitForScene(EScene.End);
        Assert.Equal(2, game.Backend.Results.Count);
    }

    // Later in the run the disk refuses the demo result: a file stands where the results folder was. The trainee is told,
    // and trying again writes again. The trainee is led on once the result is kept after room was made, or accepted from
    // memory, or discarded, which only the trainee does.
    [Theory]
    [InlineData("en", "room is made")]
    [InlineData("fr", "the upload is accepted")]
    [InlineData("nl", "discarded")]
    [InlineData("de", "room is made")]
    [InlineData("pt", "the upload is accepted")]
    [InlineData("it", "discarded")]
    [InlineData("es", "room is made")]
    public void ADemoResultThatTheDiskRefusesIsToldOfAndLeftToTheTrainee(string language, string ending)
    {
        using var game = Arrive(InDemoMode);
        Localizer.CurrentCode = language;
        game.ExpectsErrors = true;
        var folder = MonitoringInstance.GetLocalFilesPath();
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "A file stands where the folder was.");
        game.Backend.Break(Endpoint.Upload, Fault.Refuse());
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor("Results_NotKept_Content");
        game.Trainee.Admire("results not saved");

        game.Trainee.Click(Retry);
        game.Trainee.Wait(20);
        Assert.Collection(
            game.TakeErrors(),
            first => Assert.StartsWith("Could not write", first),
            again => Assert.StartsWith("Could not write", again));
        Assert.True(game.Trainee.Sees("Results_NotKept_Content"));
        Assert.False(SceneManager.IsActiveScene((int)EScene.End));
        var uploads = game.Backend.RequestsTo(Endpoint.Upload).Count;
        Assert.InRange(uploads, 3, 4);

        if (ending == "room is made")
        {
            File.Delete(folder);
            game.Trainee.Click(Retry);
            game.Trainee.WaitForScene(EScene.End);
            Assert.Single(Directory.GetFiles(folder));
            game.Backend.Mend(Endpoint.Upload);
            game.RunUntil(() => !MonitoringManager.GetInstance().HasPendingSessions(), atMost: 11);
            Assert.Empty(Directory.GetFiles(folder));
        }
        else if (ending == "the upload is accepted")
        {
            game.Backend.Mend(Endpoint.Upload);
            game.Trainee.WaitForScene(EScene.End, atMost: 11);
            Assert.False(game.Trainee.Sees("Results_NotKept_Content"));
        }
        else
        {
            game.Trainee.Click(Discard);
            game.Trainee.WaitForScene(EScene.End);
            game.Trainee.Wait(25);
            Assert.Equal(uploads, game.Backend.RequestsTo(Endpoint.Upload).Count);
            Assert.False(MonitoringManager.GetInstance().HasPendingSessions());
        }

        Assert.Equal(ending == "discarded" ? 0 : 1, game.Backend.Results.Count);
        Assert.Empty(game.TakeErrors());
    }

    // Discarded while its upload from memory still waits for an answer: that upload cannot be called back, but once it
    // has failed, nothing sends the result again.
    [Fact]
    public void ADemoResultDiscardedWhileItsUploadWaitsIsNotSentAgain()
    {
        using var game = Arrive(InDemoMode);
        game.ExpectsErrors = true;
        var folder = MonitoringInstance.GetLocalFilesPath();
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "A file stands where the folder was.");
        game.Backend.Break(Endpoint.Upload, Fault.Stall);
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor("Results_NotKept_Content");
        game.Trainee.Click(Discard);
        game.Trainee.WaitForScene(EScene.End);

        game.Trainee.Wait(ResultsDelivery.k_iTimeLimitSeconds + 30);
        Assert.StartsWith("Could not write", Assert.Single(game.TakeErrors()));
        Assert.Single(game.Backend.RequestsTo(Endpoint.Upload));
        Assert.False(MonitoringManager.GetInstance().HasPendingSessions());
    }
}
