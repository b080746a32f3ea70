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

    public static string StageOf(WaterTreatmentRoom room) =>
        $"{room.GetCurrentScenarioState()} with {room.GetFoundClues(false).Count} clues, {room.Phone.GetReadCluesCount()} reported";

    public void Move(WaterTreatmentRoom room)
    {
        if (room.AreAudioPlaying())
            return;

        _ = room.IsPhoneOpen() ? hands.Click(UsefulAnswers) || hands.ClickAny<PhoneDialogElement>() : room.GetCurrentScenarioState() switch
        {
            CheckChlorine_102 => hands.Click(World.Active<SCADAScreenNavigationButton>().ToArray().Where(button => button.IsHintVisible())),
            PhoneCall_103 => Dial(room, "East facility"),
            IncreaseProductionRequest_104 => hands.Click("Backup scheduler"),
            ChlorineAlert_202 => Investigate(room),
            End => hands.Click(room.m_endModuleButton),
            _ => true,
        } || hands.Click("Zoom out", "Close contacts");
    }

    private bool Investigate(WaterTreatmentRoom room) =>
        !room.HasClue(SuspiciousEventFirewall) ? ClickOn<WaterTreatmentFirewallScreen>("Monitor_Close", "Brook signed in", "Logins")
        : !room.HasClue(NoMaintenanceNorthTank) ? ClickOn<WaterTreatmentSCADAScreen>("Monitor_Close", "Maintenance agenda", "North tank", "Overview")
        : !room.HasClue(ZeroChlorineAtNorthTank) ? Dial(room, "On-duty maintenance")
        : Dial(room, room.HasClue(CannotOverrideChlorineRelease) ? "Facility manager" : "East facility");

    private bool Dial(WaterTreatmentRoom room, string contact) =>
        room.Phone.GetCurrentState() == EPhoneScreenState.Contacts ? ClickOn<PhonecallHandlerBase>(contact) : hands.Click("Phone_Contacts");

    private bool ClickOn<T>(params string[] names)
        where T : Component =>
        hands.Click(names.SelectMany(Sight.Named).Where(element => element.Owner.GetAbove<T>() is not null));
}
