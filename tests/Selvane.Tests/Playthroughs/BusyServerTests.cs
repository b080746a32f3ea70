using Selvane.Content.Shell;
using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Tests.Training.Backend;
using Selvane.Training.Backend;
using Selvane.Training.Results;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Modules;
using static Selvane.Tests.Playthroughs.AtTheDebrief;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

/// <summary>Servers that are slow, busy or silent, racing the game's own timers.</summary>
public sealed class BusyServerTests
{
    private const string NotSent = "Your results were not sent";
    private const string Busy = "The training service is busy";
    private const string NoAnswerYet = "No answer yet";
    private const string AnswerLost = "Results_Lost_Content";

    /// <summary>Seconds of trying again within which results must have gone: a request's limit and the longest hold, and more.</summary>
    private const float LongestDelivery = 1800;

    private static string Folder => MonitoringInstance.GetLocalFilesPath();

    // The kiosk starts again the next day, and the server takes its time to store a file: more than the resend interval,
    // and even more than the game's patience. A late answer counts as the delivery.
    [Theory]
    [InlineData(15)]
    [InlineData(40)]
    public void AnUploadSlowerThanTheResendIntervalIsSentOnceAndStoredOnce(int seconds)
    {
        using var game = Arrive(InDemoMode);
        game.Backend.Break(Endpoint.Upload, Fault.Refuse());
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitForScene(EScene.End);
        var pending = Path.GetFileName(Directory.GetFiles(Folder).Single());

        game.Backend.Break(Endpoint.Upload, Fault.Delay(seconds));
        var refused = game.Backend.RequestsTo(Endpoint.Upload).Count;
        game.FollowsTheWall = true;
        game.Restart();
        game.RunUntil(() => game.Backend.RequestsTo(Endpoint.Upload).Count > refused, atMost: 10);
        Assert.InRange(game.RunUntil(() => game.Backend.Results.Count > 0, atMost: seconds + 5), seconds - 1, seconds + 3);

        // A second upload, had there been one, would have set off by now.
        game.Run(2);
        Assert.Equal(1, game.Backend.RequestsTo(Endpoint.Upload).Count - refused);
        Assert.False(MonitoringManager.GetInstance().HasPendingSessions());
        Assert.Equal(pending, game.Backend.Results.Single().FileName);
        Assert.Empty(Directory.GetFiles(Folder));
    }

    // The game's clock runs on the wall's while the relay takes longer than the one second before the send: the trainee
    // waits, told what is going on, and no popup offers to send again what is on its way.
    [Fact]
    public void ASlowRelayKeepsTheTraineeWaitingUnderTheNoticeAndTakesTheResultsOnce()
    {
        using var game = Arrive(SignInWithThePassword);
        game.Backend.Break(Endpoint.Relay, Fault.Delay(12));
        game.FollowsTheWall = true;
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor("Questions_Sending_Body", atMost: 2);
        var waited = game.RunUntil(() => !game.Trainee.Sees("Questions_Sending_Body") || game.Trainee.Sees(NotSent), atMost: 20);
        Assert.InRange(waited, 11, 15);
        Assert.False(game.Trainee.Sees(NotSent));

        game.Trainee.WaitForScene(EScene.End);
        Assert.Single(game.Backend.RequestsTo(Endpoint.Relay));
        Assert.Single(game.Backend.Results);
    }

    [Fact]
    public void AnUploadEndpointThatAsksForTimeGetsItAndTheLogTellsOnlyOfChanges()
    {
        using var game = Arrive(InDemoMode);
        game.Backend.Break(Endpoint.Upload, Fault.Busy(429, retryAfterSeconds: 30));
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitForScene(EScene.End);
        game.RunUntil(() => game.Backend.RequestsTo(Endpoint.Upload).Count == 3, atMost: 70);
        Assert.All(Gaps(game.Backend.RequestsTo(Endpoint.Upload)), gap => Assert.InRange(gap, 30, 31));

        game.Backend.Break(Endpoint.Upload, Fault.Refuse(500));
        game.RunUntil(() => game.Backend.RequestsTo(Endpoint.Upload).Count == 6, atMost: 60);
        game.Backend.Mend(Endpoint.Upload);
        game.RunUntil(() => !MonitoringManager.GetInstance().HasPendingSessions(), atMost: 11);

        var file = game.Backend.Results.Single().FileName;
        Assert.Equal(
            [$"Uploading the results file {file} failed: {HostOf(game)} answered HTTP 429.",
                $"Uploading the results file {file} failed: {HostOf(game)} answered HTTP 500."],
            game.Failures());
        Assert.Single(game.Logged, entry => entry.Message == $"The results file {file} has been delivered to {HostOf(game)}.");
        game.AssertKeepsSecrets(game.Backend);
    }

    [Fact]
    public void TryingAgainWaitsForTheRelayThatAskedForTimeUntilTheDateItGave()
    {
        using var game = Arrive(SignInWithThePassword);
        game.Backend.Break(Endpoint.Relay, Fault.Busy(503, retryAfterSeconds: 20, asDate: true));
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor(Busy);
        game.Backend.Mend(Endpoint.Relay);
        game.Trainee.Click("Try again");
        game.Trainee.WaitForScene(EScene.End);

        Assert.InRange(Assert.Single(Gaps(game.Backend.RequestsTo(Endpoint.Relay))), 19, 22);
        Assert.Single(game.Backend.Results);
    }

    // A relay that asks for time, and a token that lives 30 s. The trainee is told roughly how long, where the relay said;
    // trying again waits out what remains, and gives the choice back each time that has lasted the patience; the one request
    // that goes then carries a token renewed for it. A relay that does not say how long is sent the results again at once.
    [Theory]
    [InlineData(429, null, "Results_Busy_Content", 0)]
    [InlineData(503, 45, "Results_Busy_Content_Soon", 1)]
    [InlineData(429, 150, "It will take your results within 3 minutes. Try again, and they are sent as soon as it is ready. "
        + "If you discard the results, this module is not recorded.", 4)]
    public void TryingAgainWaitsOutTheTimeThatTheRelayAskedForWithAWayOutAndThenSendsAFreshToken(
        int status, int? retryAfter, string told, int offersMeanwhile)
    {
        using var game = Arrive(SignInWithThePassword, backend => backend.Identity.TokenLifetime = TimeSpan.FromSeconds(30));
        game.Backend.Break(Endpoint.Relay, retryAfter is { } seconds ? Fault.BusyFor(seconds, status) : Fault.Busy(status));
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor(Busy);
        Assert.True(game.Trainee.Sees(told));
        if (retryAfter is null)
            game.Backend.Mend(Endpoint.Relay);

        Assert.Equal(offersMeanwhile, TryAgainUntilSent(game));
        var relayed = game.Backend.RequestsTo(Endpoint.Relay);
        Assert.Equal(2, relayed.Count);
        Assert.InRange(Gaps(relayed).Single(), retryAfter ?? 1, (retryAfter ?? 1) + 2);
        Assert.Single(game.Backend.Results);
        Assert.Empty(game.Failures().Skip(1));
    }

    // The provider, on a host of its own, asks for 90 s when the relay's post renews a token of 30 s past half its life.
    // Each time that the choice comes back, the trainee is told that the service is busy, never that the results are on
    // their way, for nothing has left. Waiting, one file reaches the relay once the 90 s are over; discarding, none does.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABusyProviderAtTheRenewalIsToldAsBusyAndNothingLeavesMeanwhile(bool discards)
    {
        using var game = Arrive(
            SignInWithThePassword, backend => backend.Identity.TokenLifetime = TimeSpan.FromSeconds(30), identityApart: true);
        game.Trainee.Wait(16);
        var renewals = game.Backend.RequestsTo(Endpoint.Token).Count;
        game.Backend.Break(Endpoint.Token, Fault.BusyFor(90));
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor(Busy);
        Assert.True(game.Trainee.Sees("It will take your results within 2 minutes. Try again, and they are sent as soon as it "
            + "is ready. If you discard the results, this module is not recorded."));
        game.Trainee.Click("Try again");
        Assert.InRange(game.RunUntil(() => game.Trainee.Sees("Try again"), atMost: 40), 29, 31);
        Assert.True(game.Trainee.Sees("Results_Busy_Content_Soon"));
        Assert.Empty(game.Backend.RequestsTo(Endpoint.Relay));

        if (discards)
        {
            game.Trainee.Click("Discard results");
            game.Trainee.WaitForScene(EScene.End);
            game.Trainee.Wait(90);
            Assert.Empty(game.Backend.RequestsTo(Endpoint.Relay));
            Assert.Empty(game.Backend.Results);
            return;
        }

        while (game.Trainee.Sees("Try again"))
        {
            Assert.True(game.Trainee.Sees(Busy));
            Assert.False(game.Trainee.Sees(NoAnswerYet));
            game.Trainee.Click("Try again");
            game.RunUntil(() => game.Trainee.Sees("Try again") || SceneManager.IsActiveScene((int)EScene.End), atMost: 40);
        }

        game.Trainee.WaitForScene(EScene.End);
        var busySince = game.Backend.RequestsTo(Endpoint.Token)[renewals].At;
        Assert.InRange((Assert.Single(game.Backend.RequestsTo(Endpoint.Relay)).At - busySince).TotalSeconds, 90, 92);
        Assert.Single(game.Backend.Results);
    }

    [Fact]
    public void ResultsDiscardedWhileTheRelayIsBusyNeverGo()
    {
        using var game = Arrive(SignInWithThePassword);
        game.Backend.Break(Endpoint.Relay, Fault.BusyFor(45));
        game.Trainee.Click("Prevention_Debrief_Continue");
        game.Trainee.WaitFor(Busy);
        game.Trainee.Click("Try again");
        Assert.InRange(game.RunUntil(() => game.Trainee.Sees(Busy), atMost: 40), 29, 31);
        Assert.True(game.Trainee.Sees("Results_Busy_Content_Soon"));

        game.Trainee.Click("Discard results");
        game.Trainee.WaitForScene(EScene.End);
        game.Trainee.Wait(30);
        Assert.Single(game.Backend.RequestsTo(Endpoint.Relay));
        Assert.Empty(game.Backend.Results);
    }

    // On the wall's clock, the relay acts on the results at 40 s, past the game's patience: it stores them and answers, or
    // cuts the connection without them, whether anyone still waits for its answer or not. The trainee is told at 30 s and
    // may choose; whatever they choose, the results go once at most, and the trainee is led on once.
    [Theory]
    [InlineData(true, null)]
    [InlineData(true, "Try again")]
    [InlineData(true, "Discard results")]
    [InlineData(false, "Discard results")]
    public void ARelayThatActsAfterThePatienceTakesTheResultsOnceWhateverTheTraineeChooses(bool stores, string? choice)
    {
        using var game = Arrive(SignInWithThePassword);
        var arrivals = ArrivalsAt(EScene.End);
        game.Backend.Break(Endpoint.Relay, stores ? Fault.Delay(40) : Fault.Silence(40));
        game.FollowsTheWall = true;
        game.Trainee.Click("Prevention_Debrief_Continue");
        Assert.InRange(game.RunUntil(() => game.Trainee.Sees(NoAnswerYet), atMost: 40), 30, 33);
        if (choice is not null)
            game.Trainee.Click(choice);
        var hasDiscarded = choice == "Discard results";
        if (hasDiscarded)
            game.Trainee.WaitForScene(EScene.End);

        if (stores)
            game.RunUntil(() => game.Backend.Results.Count > 0, atMost: 15);
        else
            game.Trainee.Wait(15);
        game.Trainee.WaitForScene(EScene.End, atMost: 5);
        game.Trainee.Wait(1);
        Assert.False(game.Trainee.Sees("Results_Error_Abandon") || game.Trainee.Sees("Questions_Sending_Body"));
        Assert.Equal(1, arrivals());
        Assert.Single(game.Backend.RequestsTo(Endpoint.Relay));
        Assert.Equal(stores ? 1 : 0, game.Backend.Results.Count);
        var file = MonitoringManager.GetInstance().GetCurrentMonitoringInstance()!.GetFileName();
        Assert.Equal(
            stores && hasDiscarded ? [$"The relay has taken the results file {file}, which the trainee had discarded."] : [],
            game.Logged.Where(entry => entry.Message.Contains("discarded")).Select(entry => entry.Message));
        Assert.Equal(stores ? 0 : 1, game.Failures().Count());
    }

    // A relay that never answers: trying again, each time that the choice comes back, sends nothing more until the request
    // has met its limit of minutes. Only then may another go, and the trainee is told that the first may have arrived.
    [Fact]
    public void OnlyARequestThatHasMetItsLimitLetsAnotherGo()
    {
        using var game = Arrive(SignInWithThePassword);
        game.Backend.Break(Endpoint.Relay, Fault.Stall);
        game.Trainee.Click("Prevention_Debrief_Continue");
        var sent = game.Clock.Seconds;
        game.Trainee.WaitFor(NoAnswerYet);
        while (!game.Trainee.Sees(AnswerLost))
        {
            Assert.False(game.Trainee.Sees(NotSent));
            if (game.Clock.Seconds - sent > ResultsDelivery.k_iTimeLimitSeconds + 60)
                throw new TimeoutException("The choice came back again and again, but never said that no answer came.");
            game.Trainee.Click("Try again");
            game.RunUntil(() => game.Trainee.Sees("Try again") || game.Trainee.Sees(AnswerLost), atMost: 40);
        }

        // The request sets off a second after the click.
        Assert.InRange(
            game.Clock.Seconds - sent, ResultsDelivery.k_iTimeLimitSeconds + 0.5, ResultsDelivery.k_iTimeLimitSeconds + 2);
        Assert.Single(game.Backend.RequestsTo(Endpoint.Relay));

        game.Backend.Mend(Endpoint.Relay);
        game.Trainee.Click("Send again");
        game.Trainee.WaitForScene(EScene.End);
        Assert.Equal(2, game.Backend.RequestsTo(Endpoint.Relay).Count);
        var file = Assert.Single(game.Backend.Results).FileName;
        Assert.Equal(
            [$"Sending the results file {file} to the relay failed: no HTTP answer from {HostOf(game)} "
                + $"(No answer within {ResultsDelivery.k_iTimeLimitSeconds} s)."],
            game.Failures());
    }

    [Theory]
    [InlineData(30, new[] { 30, 30 })]
    [InlineData(null, new[] { 10, 15 })]
    public void APhoneSignInGoesOnWhileTheProviderIsBusy(int? retryAfterSeconds, int[] gaps)
    {
        using var game = AtThePhonePage(out var code);
        game.Backend.Break(Endpoint.Token, Fault.Busy(429, retryAfterSeconds));
        var polls = PollsAfter(game, game.Backend.RequestsTo(Endpoint.Token).Count, count: 3);
        Assert.Equal(gaps, Gaps(polls).Select(gap => (int)Math.Round(gap)));
        Assert.True(game.Trainee.Sees(code) && game.Trainee.Sees("SignIn_Phone_Waiting"));

        SignInAfterAll(game, code);
    }

    [Fact]
    public void APhoneSignInPollsASilentProviderLessAndLessOftenAndGoesOn()
    {
        using var game = AtThePhonePage(out var code);
        game.Backend.Break(Endpoint.Token, Fault.Stall);

        // Each poll waits 30 s in vain; the interval then doubles from 5 s, up to a minute, and stays there.
        var polls = PollsAfter(game, game.Backend.RequestsTo(Endpoint.Token).Count, count: 6);
        Assert.Equal([40, 50, 70, 90, 90], Gaps(polls).Select(gap => (int)Math.Round(gap)));
        Assert.True(game.Trainee.Sees(code) && game.Trainee.Sees("SignIn_Phone_Waiting"));

        SignInAfterAll(game, code);
    }

    // The same on the wall's clock, with a provider that really keeps each poll for 2 s before it lets it go unanswered.
    [Fact]
    public void APhoneSignInWaitsLongerAfterEachPollThatAProviderLeavesUnanswered()
    {
        using var game = AtThePhonePage(out var code, game =>
        {
            game.Backend.Identity.PollSeconds = 1;
            game.Backend.Break(Endpoint.Token, Fault.Silence(2));
            game.FollowsTheWall = true;
        });
        var polls = PollsAfter(game, 0, count: 3);
        Assert.Collection(
            Gaps(polls),
            gap => Assert.InRange(gap, 3.8, 4.8),
            gap => Assert.InRange(gap, 5.8, 6.8));
        Assert.True(game.Trainee.Sees(code) && game.Trainee.Sees("SignIn_Phone_Waiting"));
        Assert.Empty(game.Failures());
    }

    private static Game AtThePhonePage(out string code, Action<Game>? arrange = null)
    {
        var game = Game.In(EScene.Login, new GameSetup { HasTestBackend = true });
        game.Trainee.PickLanguage();
        arrange?.Invoke(game);
        game.Trainee.Click("Use my phone");
        game.Trainee.WaitFor("SignIn_Phone_Enter");
        code = game.Backend.Identity.Devices.LatestUserCode!;
        Assert.True(game.Trainee.Sees(code));
        return game;
    }

    /// <summary>The next polls, from the first after those already counted.</summary>
    private static ReceivedRequest[] PollsAfter(Game game, int counted, int count)
    {
        game.RunUntil(() => game.Backend.RequestsTo(Endpoint.Token).Count >= counted + count, atMost: 400);
        return [.. game.Backend.RequestsTo(Endpoint.Token).Skip(counted).Take(count)];
    }

    private static void SignInAfterAll(Game game, string code)
    {
        game.Backend.Mend(Endpoint.Token);
        game.Backend.Identity.Devices.Confirm(code);
        game.Trainee.WaitForScene(EScene.ModuleSelection, atMost: 200);
        Assert.True(game.Trainee.Sees("Robin Marsh"));
        Assert.Empty(game.Failures());
    }

    /// <summary>Tries again each time that the choice comes back, until the results have gone; tells how often it came back.</summary>
    private static int TryAgainUntilSent(Game game)
    {
        var offers = -1;
        var deadline = game.Clock.Seconds + LongestDelivery;
        do
        {
            if (game.Clock.Seconds > deadline)
                throw new TimeoutException($"The choice came back {offers} times in {LongestDelivery} s, and the results never went.");
            game.Trainee.Click("Try again");
            offers++;
            game.RunUntil(() => game.Trainee.Sees("Try again") || SceneManager.IsActiveScene((int)EScene.End), atMost: 200);
        }
        while (game.Trainee.Sees("Try again"));

        game.Trainee.WaitForScene(EScene.End);
        return offers;
    }

    /// <summary>How often the scene has been arrived in from now on.</summary>
    internal static Func<int> ArrivalsAt(EScene scene)
    {
        var count = 0;
        SceneManager.SetListenerOnSceneChanged(true, id => count += id == (int)scene ? 1 : 0);
        return () => count;
    }

    /// <summary>Seconds between one request and the next.</summary>
    private static double[] Gaps(IReadOnlyList<ReceivedRequest> requests) =>
        [.. requests.Zip(requests.Skip(1), (earlier, later) => (later.At - earlier.At).TotalSeconds)];
}
