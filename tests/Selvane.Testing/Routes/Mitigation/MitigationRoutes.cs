/*
 * Plays the Mitigation module from the menu and back, once with good decisions and once with wrong
 * ratings, cut-off questions and poor choices. PlayModule is the frame, and the delegate it gets
 * plays from the crisis room to the debrief with the steps of CrisisSteps. The good way is built
 * from nested beginnings, each public, so that a caller can stop before staffing or before the
 * backup and go on differently.
 */
using Selvane.Testing.Playing;
using Selvane.Training.Shell.Modules;

namespace Selvane.Testing.Routes.Mitigation;

/// <summary>The Mitigation module, played as well and as badly as it can be.</summary>
public static class MitigationRoutes
{
    /// <summary>
    /// The delegate ignores its own parameter, which is the same trainee. The explanations are read
    /// inside it, because PlayModule leaves the debrief right after.
    /// </summary>
    public static void PlayWell(Trainee trainee) => PlayModule(trainee, _ =>
    {
        ManageWell(trainee);
        ReadTheExplanations(trainee);
    });

    public static void PlayPoorly(Trainee trainee) => PlayModule(trainee, ManagePoorly);

    /// <summary>
    /// From the menu and back to it. Returns the answers to both questionnaires, as the results file must list them.
    /// </summary>
    public static List<(string Header, string Value)> PlayModule(Trainee trainee, Action<Trainee> manage)
    {
        // Held back until the end, so that the answers from before the module precede those from
        // LeaveModule.
        var before = trainee.EnterModule(EModuleName.Mitigation);
        trainee.SitThroughSlides();
        manage(trainee);
        // Exists only in the debrief, so whatever manage plays has to end there.
        trainee.Click("S3_Debrief_End");
        return [.. before, .. trainee.LeaveModule()];
    }

    /// <summary>From the crisis room to the debrief.</summary>
    public static void ManageWell(Trainee trainee)
    {
        ManageWellUntilTheBackup(trainee);
        trainee.DecideOnTheBackup("Secure the backup SCADA first.");
        // This extra choice follows on securing the backup first; ManagePoorly, which reboots the
        // main SCADA, goes straight to the debrief.
        trainee.Weigh("Keep the backup running until the checks are done.", "the final choice");
        trainee.GoToTheDebrief();
    }

    /// <summary>
    /// Stops with the reboot decided and the hour not yet passed, which is where DecideOnTheBackup
    /// takes over.
    /// </summary>
    public static void ManageWellUntilTheBackup(Trainee trainee)
    {
        ManageWellUntilStaffing(trainee);
        trainee.StaffTheCrisis("S3_Answer_TargetedOnCall");
        trainee.HaveTheSitesChecked();
        trainee.RateItHigh();
        trainee.ReportAndDecideOnTheReboot("Wait until maintenance has finished.");
    }

    /// <summary>
    /// Stops before the staffing call is picked up.
    /// </summary>
    public static void ManageWellUntilStaffing(Trainee trainee)
    {
        trainee.SitThroughTheAlert();
        trainee.GatherTheFacts();
        trainee.RateItLow();
        trainee.QuestionTheSources();
    }

    /// <inheritdoc cref="ManageWell"/>
    public static void ManagePoorly(Trainee trainee)
    {
        trainee.SitThroughTheAlert();
        trainee.GatherTheFacts();
        // The last answers are those of RateItLow: high, low, low. Wrong ratings are refused, so
        // even poor play moves on with the same result.
        trainee.Rate("S3_Notepad_HowCritical", "Medium", "High");
        trainee.Rate("S3_Notepad_HowSevere", "High", "Unknown", "Low");
        trainee.Rate("S3_Notepad_HowUrgent", "Medium", "Low");
        trainee.QuestionTheSources();

        // Opens and closes the contacts while the staffing call waits, before StaffTheCrisis picks
        // it up.
        trainee.Click("Phone_Contacts");
        trainee.Weigh("Close contacts", "keeping a caller waiting");
        trainee.StaffTheCrisis("S3_Answer_KeepEveryone");
        // These calls follow on keeping everyone, and have to be finished before maintenance can
        // be dialled.
        foreach (var reply in CrisisSteps.NuisanceReplies)
        {
            trainee.PickUp();
            trainee.Weigh(reply, "a nuisance call");
            trainee.FinishCall();
        }

        trainee.HaveTheSitesChecked("S3_Answer_FrozenPossible", "S3_Answer_CheckConsistency");
        trainee.Rate("S3_Notepad_HowSevereNow", "Medium", "High");
        trainee.Rate("S3_Notepad_HowUrgentNow", "Low", "High");

        trainee.ReportAndDecideOnTheReboot("Reboot now. We need those readings.");
        // Heard before the hour passes, so this wait must stand ahead of DecideOnTheBackup, which
        // waits for the later narration.
        trainee.WaitToHear("S3_Operator_ThirdResponse_301_D1");
        trainee.Admire("the operator objects");
        trainee.DecideOnTheBackup("Reboot the main SCADA first.");
        trainee.GoToTheDebrief();
    }

    private static void ReadTheExplanations(Trainee trainee)
    {
        for (var axis = 0; axis < 6; axis++)
        {
            // The six buttons share one name, so the position picks one: axis 2 skips two, takes
            // the third and expects S3_Debrief_Axis3_Info. This relies on their being found in the
            // order of the axes.
            trainee.Click(() => Sight.Named("S3_Debrief_Why").Skip(axis).Take(1), $"the question of axis {axis + 1}");
            trainee.WaitFor($"S3_Debrief_Axis{axis + 1}_Info");
            // Closes the explanation again, so that the next button can be reached.
            trainee.Weigh("S3_Debrief_Close", "explanation");
        }
    }
}
