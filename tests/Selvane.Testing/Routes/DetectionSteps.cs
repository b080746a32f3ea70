/*
 * Gives a trainee the moves that routes through the control room are built from: zooming, calling,
 * listening for lines and inspecting entries. They are extension members, so a route calls them on
 * the trainee like built-in ones. PlayDetection wraps a shift, passed in as a delegate, in the way
 * into the module and out of it. The listening moves share one test, which compares the clips
 * playing at that moment with a line's name.
 */
using Selvane.Engine.Audio;
using Selvane.Engine.UI;
using Selvane.Testing.Playing;
using Selvane.Training.Detection.Monitors;
using Selvane.Training.Shell.Modules;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Testing.Routes;

/// <summary>What a trainee does at the desk of the water-treatment control room.</summary>
public static class DetectionSteps
{
    /// <summary>
    /// The sentences here serve as names to click or wait for, so they have to match the wording of
    /// the game.
    /// </summary>
    public const string AskToRestartDosing = "The north tank has no chlorine. Can you restart the dosing?";
    public const string ReportZero = "A hand measurement found no chlorine in the north tank.";
    public const string ReportNoMaintenance = "No maintenance is planned at the north tank.";
    public const string ReportNoControl = "The east facility cannot override the dosing.";
    public const string ReportLogin = "Someone signed in as Brook at night, from an unknown address.";
    public const string WillReport = "Thank you. I'll report that.";
    public const string NothingToReport = "I have no new facts yet.";
    public const string AlarmMessage = "No chlorine in the north tank";

    extension(Trainee trainee)
    {
        /// <summary>The whole module around a shift at the desk. Returns the answers given to the questionnaires.</summary>
        public List<(string Header, string Value)> PlayDetection(Action<Trainee> shift)
        {
            // Kept until the end, so that the returned list has the answers from before the module
            // first and those from LeaveModule after them.
            var before = trainee.EnterModule(EModuleName.Detection);
            trainee.SitThroughSlides();
            shift(trainee);
            // Relies on the shift having brought about its end; a shift that stops earlier leaves
            // no end button to click.
            trainee.Click("Detection_End_Button");
            trainee.WaitForScene(EScene.WaterTreatment_Conclusion);
            trainee.SitThroughSlides();
            trainee.Admire("debrief");
            trainee.Click("Detection_Debrief_Why");
            trainee.Admire("why a clue matters");
            trainee.Click("Detection_Debrief_Close");
            trainee.Click("Detection_Debrief_Continue");
            return [.. before, .. trainee.LeaveModule()];
        }

        /// <summary>Clicks on one monitor what several of them may show.</summary>
        public void ClickOn<T>(string name) where T : WaterTreatmentScreen =>
            trainee.Click(() => Sight.Named(name).Where(IsOn<T>), $"\"{name}\" on the {typeof(T).Name}");

        // Several monitors can show a control of this name, so the type argument picks the one
        // meant.
        public void ZoomIn<T>() where T : WaterTreatmentScreen => trainee.ClickOn<T>("Zoom in");

        // Goes by the name alone, without a monitor type, so a monitor has to be zoomed in
        // already.
        public void ZoomOut() => trainee.Click("Zoom out");

        /// <summary>Until somebody says a line, in whatever language.</summary>
        public void WaitToHear(string lineId, float atMost = Trainee.Patience) =>
            trainee.WaitUntil(() => IsBeingSaid(lineId), atMost, $"the line {lineId}");

        public void MakeTestCall() => trainee.Call("East facility", "Detection_Say_TestingLine", "Thanks. Talk to you later.");

        /// <summary>The tutorial without a wrong move, up to the moment at which the countdown starts.</summary>
        public void HurryThroughTutorial()
        {
            // Works without zooming in, straight on the monitors as seen from the desk.
            trainee.Click("North tank");
            trainee.Click("Q_NOT_I");
            trainee.MakeTestCall();
            trainee.Click("Backup scheduler");
            // Returns while this line is being said; the alarm is still to come, and callers wait
            // for it themselves.
            trainee.WaitToHear("Detection_Room_FreeBehavior");
        }

        // The replies are given in this order: the request, the place, then the thanks that end
        // the call.
        public void HaveChlorineMeasured() => trainee.Call(
            "On-duty maintenance", "I need the chlorine measured by hand.", "Inside the north tank.", WillReport);

        public void HaveDosingRestarted() => trainee.Call("East facility", AskToRestartDosing, WillReport);

        /// <summary>Opens something on a monitor, takes it in and closes it.</summary>
        public void Inspect(string entry, string picture)
        {
            trainee.Click(entry);
            trainee.Admire(picture);
            // Closing matters for what follows: the next entry or tab is clicked on the monitor
            // itself.
            trainee.Click("Monitor_Close");
        }
    }

    /// <summary>
    /// Flattens the clips of the active sources: one source with two clips and another with one
    /// give three, and silence gives an empty sequence.
    /// </summary>
    public static IEnumerable<AudioClip> Heard() => World.Active<AudioSource>().ToArray().SelectMany(source => source.Playing);

    /// <summary>
    /// Sees only what plays right now. A line that ended before the question was asked counts as
    /// not said, so a wait for it must begin before it is over.
    /// </summary>
    public static bool IsBeingSaid(string lineId) => Heard().Any(clip => clip.Name == lineId);

    /// <summary>
    /// Looks upwards from the element for a screen of the type, so an element under another
    /// monitor's screen doesn't match.
    /// </summary>
    private static bool IsOn<T>(Element element) where T : WaterTreatmentScreen => element.Owner.GetAbove<T>() is not null;
}
