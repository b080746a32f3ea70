/*
 * Picks the next useful click in the control room from the scenario's state and the clues found so
 * far, and remembers nothing between calls. Move waits while audio plays, then tries to zoom out;
 * only if that clicked nothing does it answer an open phone or go on to DoTheTask. Read and Dial
 * both end in ClickOn, which confines the click to one kind of screen or to the phone.
 */
using Selvane.Testing.Playing;
using Selvane.Training.Detection;
using Selvane.Training.Detection.Monitors;
using Selvane.Training.Detection.Scada;
using Selvane.Training.Narration.Dialogs;
using Selvane.Training.Narration.Phone;
using static Selvane.Testing.Routes.DetectionSteps;
using static Selvane.Training.Detection.Clues.EWaterTreatmentClues;
using static Selvane.Training.Detection.EWaterTreatmentScenarioState;

namespace Selvane.Testing.Soaking.Sensible;

/// <summary>Sensible play in the control room: it lets people finish, and goes after the clues that it still lacks.</summary>
internal sealed class DetectionPlayer(Hands hands)
{
    private static readonly string[] UsefulAnswers =
    [
        "I need the chlorine measured by hand.", "Inside the north tank.", AskToRestartDosing, WillReport,
        ReportZero, ReportNoMaintenance, ReportNoControl, ReportLogin, "Okay, I'm on it.",
    ];

    /// <summary>
    /// SensibleTrainee takes a text it has not yet seen in this room as progress, so a new clue
    /// counts even while the state stays the same.
    /// </summary>
    public static string StageOf(WaterTreatmentRoom room) =>
        $"{room.GetCurrentScenarioState()} with {room.GetFoundClues(false).Count} clues, {room.Phone.GetReadCluesCount()} reported";

    public void Move(WaterTreatmentRoom room)
    {
        if (room.AreAudioPlaying())
            return;

        // A zoomed monitor hides its neighbours.
        _ = hands.Click("Zoom out") || (room.IsPhoneOpen() ? Answer() : DoTheTask(room));
    }

    /// <summary>
    /// The useful answers come first because they lead to missing clues or report them; any other
    /// answer is the fallback, so that a dialog without them is no dead end.
    /// </summary>
    private bool Answer() => hands.Click(UsefulAnswers) || hands.ClickAnAnswer();

    /// <summary>
    /// The first arm that matches wins, so the order of the ChlorineAlert_202 arms is the order in
    /// which clues are sought. With the firewall clue found and the maintenance clue missing, the
    /// agenda is opened; the facility manager is called only once all four are held.
    /// </summary>
    private bool DoTheTask(WaterTreatmentRoom room) => room.GetCurrentScenarioState() switch
    {
        CheckChlorine_102 => hands.Click(World.Active<SCADAScreenNavigationButton>().ToArray().Where(way => way.IsHintVisible())),
        PhoneCall_103 => Dial("East facility"),
        IncreaseProductionRequest_104 => hands.Click("Backup scheduler"),
        ChlorineAlert_202 when !room.HasClue(SuspiciousEventFirewall) =>
            Read<WaterTreatmentFirewallScreen>("Brook signed in", "Logins"),
        ChlorineAlert_202 when !room.HasClue(NoMaintenanceNorthTank) =>
            Read<WaterTreatmentSCADAScreen>("Maintenance agenda", "North tank", "Overview"),
        ChlorineAlert_202 when !room.HasClue(ZeroChlorineAtNorthTank) => Dial("On-duty maintenance"),
        ChlorineAlert_202 when !room.HasClue(CannotOverrideChlorineRelease) => Dial("East facility"),
        ChlorineAlert_202 => Dial("Facility manager"),
        End => hands.Click(room.m_endModuleButton),
        _ => false,
    };

    /// <param name="way">What to click, the last step first.</param>
    private bool Read<TMonitor>(params string[] way)
        where TMonitor : WaterTreatmentScreen =>
        hands.Click("Close contacts") || ClickOn<TMonitor>(["Monitor_Close", .. way]);

    private bool Dial(string contact) => ClickOn<PhonecallHandlerBase>(contact, "Phone_Contacts");

    /// <summary>
    /// Elements are gathered in the order of the names, so the last step has to be named first: a
    /// contact comes before the button that opens the contacts.
    /// </summary>
    private bool ClickOn<T>(params string[] names)
        where T : Component =>
        hands.Click(names.SelectMany(Sight.Named).Where(element => element.Owner.GetAbove<T>() is not null));
}
