/*
 * Breaks the ransomware crisis into steps that a route calls in the order of the story, from the
 * alert to the debrief. A step begins with a wait, a call or a click that only works once the step
 * before has done its part. Steps with a decision take the answer as a parameter, so that good and
 * poor play share them. Most decisions pass through Weigh, and the notepad's questions through
 * Rate. WaitToHear comes from DetectionSteps, which the enclosing namespace brings into scope.
 */
using Selvane.Testing.Playing;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Routes.Mitigation;

/// <summary>The crisis, chapter by chapter. Where the trainee decides, the caller says what.</summary>
public static class CrisisSteps
{
    /// <summary>
    /// The names under which contacts are dialled.
    /// </summary>
    public const string IT = "Daniel Mensah";
    public const string Maintenance = "Ines Carvalho";
    public const string HumanResources = "Tom Lindqvist";

    /// <summary>
    /// One reply for one call, in the order in which ManagePoorly picks up. If the calls came in
    /// another order, the wait for a reply would be in vain.
    /// </summary>
    public static readonly string[] NuisanceReplies =
    [
        "S3_Answer_Construction", "S3_Answer_Finance", "S3_Answer_Communication",
        "S3_Answer_Customer", "S3_Answer_Audits", "S3_Answer_Security",
    ];

    extension(Trainee trainee)
    {
        public void SitThroughTheAlert()
        {
            trainee.WaitForScene(EScene.Scenario3_MainRoom);
            trainee.Admire("an ordinary afternoon");
            trainee.WaitFor("S3_Screen_Locked");
            trainee.Wait(2.5f);
            trainee.Admire("the alert");
            trainee.WaitFor("Phone_Incoming");
            trainee.Admire("the first call");
            // The first call is taken apart, to get a picture five seconds into it; the three
            // after it go through TakeCall in one go.
            trainee.PickUp();
            trainee.Wait(5);
            trainee.Admire("listening to IT");
            trainee.FinishCall("S3_Answer_AlertIT");
            trainee.TakeCall("S3_Answer_AlertGM");
            trainee.TakeCall("S3_Answer_AlertMaint");
            trainee.TakeCall("S3_Answer_Accept");
            // The matrix marks the start of the briefing, so the step ends with the briefing under
            // way and the trainee free to call.
            trainee.WaitFor("Severity matrix");
            trainee.Wait(3);
            trainee.Admire("the briefing");
        }

        public void GatherTheFacts()
        {
            // Opened only for the picture here; the calls below follow from it.
            trainee.Click("Phone_Contacts");
            trainee.Admire("whom to call");
            trainee.Call(IT);
            trainee.Call(Maintenance, "S3_Answer_AskSites", "S3_Answer_ThankMaint");
            trainee.Call(HumanResources);
            trainee.TalkToOperator();
            // TalkToOperator only opens the talk. The answer is given here, after a look at the
            // choices.
            trainee.Weigh("S3_Answer_Investigate", "asking the operator");
        }

        /// <summary>Gives the answers to a question of the notepad in turn; all but the last are meant to be refused.</summary>
        public void Rate(string question, params string[] answers)
        {
            trainee.WaitFor(question);
            // The range leaves out the last answer: "High", "Unknown", "Low" has the first two
            // refused and "Low" accepted. A single answer skips the loop. At least one is
            // required, since an empty array has no last element.
            foreach (var refused in answers[..^1])
            {
                trainee.Click(refused);
                // Time for the refusal to show before the picture. The question stays open, so the
                // next answer can follow.
                trainee.Wait(3);
                trainee.Admire("refused");
            }

            trainee.Click(answers[^1]);
        }

        // The ratings asked for at this stage: critical high, severe and urgent low. Single
        // answers mean that none is refused.
        public void RateItLow()
        {
            trainee.WaitFor("S3_Notepad_HowCritical");
            trainee.Admire("the notepad");
            trainee.Rate("S3_Notepad_HowCritical", "High");
            trainee.Rate("S3_Notepad_HowSevere", "Low");
            trainee.Rate("S3_Notepad_HowUrgent", "Low");
        }

        public void QuestionTheSources()
        {
            trainee.TakeCall("S3_Answer_KeepMeUpdated");
            // The operator's news comes only after the call, so talking to them has to wait for
            // this prompt.
            trainee.WaitFor("Listen to Leo");
            trainee.Admire("the operator has news");
            trainee.TalkToOperator();
            trainee.Weigh("S3_Answer_AskSource", "questioning the sources");
            trainee.Say("S3_Answer_AskTimestamp", "S3_Answer_AskConfidence", "S3_Answer_ThankOperator");
        }

        // Expects a call to be coming in. The answer decides whom the trainee keeps at work.
        public void StaffTheCrisis(string answer)
        {
            trainee.PickUp();
            trainee.Weigh(answer, "staffing");
            trainee.FinishCall();
        }

        /// <summary>Maintenance is sent to the priority sites, after any questions that the assistant cuts off.</summary>
        public void HaveTheSitesChecked(params string[] cutOffQuestions)
        {
            trainee.Dial(Maintenance);
            // Without questions the loop is skipped and the priority list is asked for at once.
            // Two questions give two pictures named "cut off" before it.
            foreach (var question in cutOffQuestions)
            {
                trainee.Click(question);
                trainee.Wait(3);
                trainee.Admire("cut off");
            }

            trainee.Weigh("S3_Answer_PriorityList", "checking the readings");
            trainee.FinishCall();
        }

        // The second rating, after the sites were checked. It accepts high for both questions,
        // where RateItLow gave low.
        public void RateItHigh()
        {
            trainee.Rate("S3_Notepad_HowSevereNow", "High");
            trainee.Rate("S3_Notepad_HowUrgentNow", "High");
            trainee.Wait(4);
            trainee.Admire("a major crisis");
        }

        // Returns right after the decision, without finishing the call. The routes go on by
        // waiting for a spoken line.
        public void ReportAndDecideOnTheReboot(string answer)
        {
            trainee.TakeCall("S3_Answer_Report");
            trainee.Dial(IT);
            trainee.Weigh(answer, "to reboot or to wait");
        }

        public void DecideOnTheBackup(string answer)
        {
            // The story jumps ahead here, and IT is dialled only once the narrator has said so.
            trainee.WaitToHear("S3_Narration_OneHourLater");
            trainee.Admire("one hour later");
            trainee.Dial(IT);
            trainee.Weigh(answer, "the backup");
            trainee.FinishCall();
        }

        // Needs the last decision to be made, for only then is the way to the debrief on offer.
        public void GoToTheDebrief()
        {
            trainee.Weigh("Go to the debrief", "the end");
            trainee.WaitForScene(EScene.Scenario3_Debrief);
            trainee.Admire("debrief");
        }

        /// <summary>Takes a look at the answers on offer before giving one.</summary>
        public void Weigh(string answer, string moment)
        {
            // The picture comes between the wait and the click, while the answers are still on
            // offer; after the click they may be gone.
            trainee.WaitUntil(() => trainee.CanClick(answer), what: $"the answer \"{answer}\"");
            trainee.Admire(moment);
            trainee.Click(answer);
        }
    }
}
