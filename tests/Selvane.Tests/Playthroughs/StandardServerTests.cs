using Selvane.Content.Shell;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Tests.Training.Backend;
using Selvane.Training.Backend;
using Selvane.Training.Results;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

/// <summary>Results on their way to servers that behave as general-purpose ones do, not as our own back-end.</summary>
public sealed class StandardServerTests
{
    private const string NotSent = "Your results were not sent";

    [Fact]
    public void ResultsGetThroughAfterARenewalWhoseAnswerWasLostAtAProviderThatRotatesItsTokens()
    {
        using var game = AtTheDebrief(SignInWithThePassword);
        game.Backend.Identity.RotatesRefreshTokens = true;
        var renewals = game.Backend.RequestsTo(Endpoint.Token).Count;

        game.Backend.Break(Endpoint.Token, Fault.LoseAnswer);
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor(NotSent);
        game.Backend.Mend(Endpoint.Token);
        TryAgain(game);
        game.Trainee.Click("Try again");
        game.Trainee.WaitForScene(EScene.End);

        string[] bodies = [.. game.Backend.RequestsTo(Endpoint.Token).Skip(renewals).Select(request => request.Body)];
        Assert.Equal(["refresh_token", "refresh_token", "password"], bodies.Select(body => body.Split('=', '&')[1]));
        Assert.Equal(bodies[0], bodies[1]);
        Assert.Single(game.Backend.Results);
        Assert.Collection(
            game.Failures(),
            line => Assert.StartsWith($"Renewing the sign-in failed: no HTTP answer from {HostOf(game)} (", line),
            line => Assert.Equal(Refused(game), line));
        game.AssertKeepsSecrets(game.Backend);
    }

    [Fact]
    public void APhoneSignInThatTheProviderHasEndedIsOverAndTheResultsCanBeDiscarded()
    {
        using var game = AtTheDebrief(SignInByPhone);
        game.Backend.Identity.RevokeGrants();
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor(NotSent);
        var asked = game.Backend.RequestsTo(Endpoint.Token).Count;

        TryAgain(game);
        Assert.Equal(asked, game.Backend.RequestsTo(Endpoint.Token).Count);
        game.Trainee.Click("Discard results");
        game.Trainee.WaitForScene(EScene.End);

        Assert.Empty(game.Backend.RequestsTo(Endpoint.Relay));
        Assert.Collection(
            game.Failures(),
            line => Assert.Equal(Refused(game), line),
            line => Assert.Matches(
                "^Sending the results file .+ to the relay failed: the sign-in has lapsed, and there is no password to sign",
                line));
        game.AssertKeepsSecrets(game.Backend);
    }

    [Theory]
    [InlineData(302, true)]
    [InlineData(307, true)]
    [InlineData(301, false)]
    [InlineData(303, false)]
    [InlineData(308, false)]
    public void AnEndpointThatRedirectsHasNotTakenTheResults(int status, bool signsIn)
    {
        using var game = AtTheDebrief(signsIn ? SignInWithThePassword : _ => SessionData.SetDemoMode(true));
        var endpoint = signsIn ? Endpoint.Relay : Endpoint.Upload;
        game.Backend.Break(endpoint, Fault.Redirect(status));
        game.Trainee.Click("Prevention_Debrief_Continue");
        if (signsIn)
        {
            game.Trainee.WaitFor(NotSent);
        }
        else
        {
            game.Trainee.WaitForScene(EScene.End);
            Assert.InRange(game.RunUntil(() => game.Backend.RequestsTo(endpoint).Count == 3), 10, 20);
            Assert.Single(Directory.GetFiles(MonitoringInstance.GetLocalFilesPath()));
        }

        Assert.Empty(game.Backend.RequestsTo(Endpoint.Other));
        Assert.EndsWith($" failed: {HostOf(game)} answered HTTP {status}.", Assert.Single(game.Failures()));

        game.Backend.Mend(endpoint);
        if (signsIn)
            game.Trainee.Click("Try again");
        game.Trainee.WaitForScene(EScene.End);
        game.RunUntil(() => game.Backend.Results.Count == 1, atMost: 10);
        Assert.Empty(Directory.GetFiles(MonitoringInstance.GetLocalFilesPath()));
        game.AssertKeepsSecrets(game.Backend);
    }

    private static Game AtTheDebrief(Action<Game> signIn)
    {
        var game = new Game(new GameSetup { FirstScene = EScene.Debrief, HasTestBackend = true });
        game.Backend.Identity.TokenLifetime = TimeSpan.FromSeconds(20);
        game.RunUntil(() => ApiManager.Exists && MonitoringManager.Exists);
        signIn(game);
        SessionData.SetHasConsentQuestions(false);
        MonitoringManager.GetInstance().InitNewPlayer(game.Library.Area<ModuleCatalogue>()[EModuleName.Prevention]!);
        game.Trainee.WaitForScene(EScene.Debrief);
        return game;
    }

    private static void SignInWithThePassword(Game game)
    {
        ApiManager.GetInstance().LoginUser(game.Backend.Account.Email, game.Backend.Account.Password, null, null);
        game.RunUntil(() => ApiManager.GetInstance().GetProfile() is not null);
    }

    private static void SignInByPhone(Game game)
    {
        var devices = game.Backend.Identity.Devices;
        ApiManager.GetInstance().LoginUserWithDevice(codes => devices.Confirm(codes.user_code!), null, null);
        game.RunUntil(() => ApiManager.GetInstance().GetProfile() is not null);
    }

    private static void TryAgain(Game game)
    {
        game.Trainee.Click("Try again");
        game.Trainee.WaitUntil(() => !game.Trainee.Sees(NotSent));
        game.Trainee.WaitFor(NotSent);
    }

    private static string HostOf(Game game) => new Uri(game.Backend.Address).Authority;

    private static string Refused(Game game) =>
        $"Renewing the sign-in failed: {HostOf(game)} answered HTTP 400 with the error invalid_grant.";
}
