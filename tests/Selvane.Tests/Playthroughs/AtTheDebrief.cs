using Selvane.Content.Shell;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Training.Backend;
using Selvane.Training.Results;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

/// <summary>A game at the Prevention debrief, whose results go to the test back-end once the trainee leaves it.</summary>
internal static class AtTheDebrief
{
    /// <param name="signIn">How the trainee came: <see cref="SignInWithThePassword"/>, <see cref="SignInByPhone"/> or
    /// <see cref="InDemoMode"/>.</param>
    /// <param name="arrange">Sets the back-end up before the trainee signs in.</param>
    /// <param name="identityApart">Whether the identity provider is on a host of its own.</param>
    public static Game Arrive(Action<Game> signIn, Action<TestBackend>? arrange = null, bool identityApart = false)
    {
        var game = new Game(
            new GameSetup { FirstScene = EScene.Debrief, HasTestBackend = true, HasIdentityApart = identityApart });
        arrange?.Invoke(game.Backend);
        game.RunUntil(() => ApiManager.Exists && MonitoringManager.Exists);
        signIn(game);
        SessionData.SetHasConsentQuestions(false);
        MonitoringManager.GetInstance().InitNewPlayer(game.Library.Area<ModuleCatalogue>()[EModuleName.Prevention]!);
        game.Trainee.WaitForScene(EScene.Debrief);
        return game;
    }

    public static void SignInWithThePassword(Game game)
    {
        ApiManager.GetInstance().LoginUser(game.Backend.Account.Email, game.Backend.Account.Password, null, null);
        game.RunUntil(() => ApiManager.GetInstance().GetProfile() is not null);
    }

    public static void SignInByPhone(Game game)
    {
        var devices = game.Backend.Identity.Devices;
        ApiManager.GetInstance().LoginUserWithDevice(codes => devices.Confirm(codes.user_code!), null, null);
        game.RunUntil(() => ApiManager.GetInstance().GetProfile() is not null);
    }

    public static void InDemoMode(Game game) => SessionData.SetDemoMode(true);

    /// <summary>The back-end's host and port, as the log names it.</summary>
    public static string HostOf(Game game) => new Uri(game.Backend.Address).Authority;

    /// <summary>The code that the trainee is shown, once it is.</summary>
    public static string AwaitCode(Game game)
    {
        var devices = game.Backend.Identity.Devices;
        game.Trainee.WaitUntil(() => devices.LatestUserCode is { } code && game.Trainee.Sees(code));
        return devices.LatestUserCode!;
    }

    /// <summary>What the log says when the provider refuses to renew an ended sign-in.</summary>
    public static string Refused(Game game) =>
        $"Renewing the sign-in failed: {HostOf(game)} answered HTTP 400 with the error invalid_grant.";
}
