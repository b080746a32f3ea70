using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Training.Results;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Routes;

/// <summary>Inspections whose results end where the game cannot say what became of them, or cannot keep them.</summary>
public static class UncertainResultsRoute
{
    /// <summary>
    /// Signed in, with a token that needs renewing by the end. The provider takes the renewal and never answers, so the
    /// results have not left; then the relay stores them and cuts the connection before its answer. The trainee discards.
    /// </summary>
    public static void PlaySignedIn(Trainee trainee)
    {
        var backend = trainee.Game.Backend;
        backend.Identity.TokenLifetime = TimeSpan.FromSeconds(30);
        trainee.EnterModule(EModuleName.Prevention, takesPart: false);
        trainee.TakeTheTutorial();
        backend.Break(Endpoint.Token, Fault.Stall);
        trainee.Click("Inspection_Finish");
        trainee.Click("Prevention_Debrief_Continue");
        trainee.WaitFor("Results_Waiting_Content");
        trainee.Admire("results not sent yet");
        trainee.WaitFor("Results_Error_Content");

        backend.Mend(Endpoint.Token);
        backend.Break(Endpoint.Relay, Fault.LoseAnswer);
        trainee.Click("Results_Error_Retry");
        trainee.WaitFor("Results_Lost_Content");
        trainee.Admire("no answer came back");
        trainee.Click("Results_Error_Abandon");
        trainee.WaitForScene(EScene.End);
    }

    /// <summary>
    /// In demo mode, a file takes the place of the results folder during the inspection, so that the result cannot be
    /// written, and the upload endpoint refuses it. The trainee is told, makes room and tries again.
    /// </summary>
    public static void PlayUnsaved(Trainee trainee)
    {
        trainee.WaitUntil(() => GameManager.CurrentRoom?.IsRoomInitialized() == true && !SceneManager.IsLoadingScene());
        if (SceneManager.IsActiveScene((int)EScene.TutoSeeThrough))
            trainee.PassTheControls();
        trainee.PickLanguage();
        trainee.EnterDemoMode();
        trainee.EnterModule(EModuleName.Prevention);
        trainee.TakeTheTutorial();

        var (game, folder) = (trainee.Game, MonitoringInstance.GetLocalFilesPath());
        var expectedErrors = game.ExpectsErrors;
        game.ExpectsErrors = true;
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "A file stands where the folder was.");
        game.Backend.Break(Endpoint.Upload, Fault.Refuse());
        trainee.Click("Inspection_Finish");
        trainee.Click("Prevention_Debrief_Continue");
        trainee.WaitFor("Results_NotKept_Content");
        trainee.Admire("results not saved");

        File.Delete(folder);
        trainee.Click("Results_Error_Retry");
        trainee.WaitForScene(EScene.End);
        game.Backend.Mend(Endpoint.Upload);

        // The refused write is the one error that this route brings about; any other stands.
        foreach (var error in game.TakeErrors().Where(error => !error.StartsWith("Could not write", StringComparison.Ordinal)))
            Log.Error(error);
        game.ExpectsErrors = expectedErrors;
    }
}
