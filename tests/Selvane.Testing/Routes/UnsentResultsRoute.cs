using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Training.Questions;
using Selvane.Training.Shell.Modules;

namespace Selvane.Testing.Routes;

/// <summary>An inspection that flags nothing, and whose results the back-end refuses.</summary>
public static class UnsentResultsRoute
{
    public static void Play(Trainee trainee)
    {
        trainee.EnterModule(EModuleName.Prevention);
        trainee.TakeTheTutorial();
        trainee.Game.Backend.Break(Endpoint.Relay, Fault.Refuse());
        trainee.Click("Inspection_Finish");
        trainee.Click("Prevention_Debrief_Continue");
        trainee.AnswerQuestionnaire(EModuleName.Prevention, EQuestionTarget.After);
        trainee.WaitFor("Results_Error_Header");
        trainee.Admire("results not sent");
        trainee.Click("Results_Error_Abandon");
    }
}
