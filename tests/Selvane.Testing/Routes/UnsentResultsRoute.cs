using Selvane.Testing.Backend;
using Selvane.Testing.Playing;
using Selvane.Training.Questions;
using Selvane.Training.Shell.Modules;

namespace Selvane.Testing.Routes;

/// <summary>
/// An inspection that flags nothing, and whose results the back-end refuses. The trainee opens the options over the
/// popup, quits the module from them, and gives the results up after a last try that fails while the options are open.
/// </summary>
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

        trainee.OpenTheOptions();
        trainee.Admire("options over the results");
        trainee.Click("Options_QuitModule");
        trainee.Admire("quitting over the results");
        trainee.Click("Options_Leave");
        trainee.WaitFor("Results_Error_Header");
        trainee.Admire("results still waiting");

        trainee.Click("Results_Error_Retry");
        trainee.OpenTheOptions();
        trainee.Wait(2);
        trainee.Admire("options as the results fail again");
        trainee.Click("Close");
        trainee.WaitFor("Results_Error_Header");
        trainee.Click("Results_Error_Abandon");
    }
}
