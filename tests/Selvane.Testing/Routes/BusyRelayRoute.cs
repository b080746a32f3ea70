using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Training.Questions;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Routes;

/// <summary>
/// An inspection whose results meet a relay that asks for time, first without saying how long and then for minutes, and
/// that at last takes the request without ever answering. The trainee tries again each time, looks into the options over the
/// last popup, and in the end discards them.
/// </summary>
public static class BusyRelayRoute
{
    private const string TryAgain = "Results_Error_Retry";

    public static void Play(Trainee trainee)
    {
        var backend = trainee.Game.Backend;
        trainee.EnterModule(EModuleName.Prevention);
        trainee.TakeTheTutorial();
        backend.Break(Endpoint.Relay, Fault.Busy());
        trainee.Click("Inspection_Finish");
        trainee.Click("Prevention_Debrief_Continue");
        trainee.AnswerQuestionnaire(EModuleName.Prevention, EQuestionTarget.After);
        trainee.WaitFor("Results_Busy_Content");
        trainee.Admire("relay busy");

        backend.Break(Endpoint.Relay, Fault.Busy(retryAfterSeconds: 150));
        TryAgainUntil(trainee, "Results_Busy_Content_Minutes");
        trainee.Admire("relay busy for minutes");

        backend.Break(Endpoint.Relay, Fault.Stall);
        TryAgainUntil(trainee, "Results_Busy_Content_Soon");
        trainee.Admire("relay busy for a minute");
        TryAgainUntil(trainee, "Results_Late_Content");
        trainee.Admire("relay without an answer");
        trainee.OpenTheOptions();
        trainee.Admire("options over the relay without an answer");
        trainee.Click("Close");
        trainee.WaitFor("Results_Late_Content");

        trainee.Click("Results_Error_Abandon");
        trainee.WaitForScene(EScene.End);
    }

    /// <summary>Tries again each time that the choice comes back, until it comes with these words.</summary>
    private static void TryAgainUntil(Trainee trainee, string content)
    {
        // Longer than a request's limit and the longest hold of a busy server together.
        var deadline = Time.Now + 1800;
        do
        {
            if (Time.Now > deadline)
                throw new TimeoutException($"The choice came back again and again, but never with {content}.");
            trainee.Click(TryAgain);
            trainee.WaitUntil(() => !trainee.Sees(TryAgain), atMost: 1);
            trainee.WaitFor(TryAgain);
        }
        while (!trainee.Sees(content));
    }
}
