/*
 * Assembles the playable scene: the room model first, then the monitors, phone, assistant and
 * ending panel, which are attached to it. References to all of these, with the voice lines and
 * texts, go into one WaterTreatmentRoom component, which takes over when RunBy binds it to the
 * set. Positions come from ControlRoomLayout, and content from the library under the module's
 * name.
 */
using Selvane.Content.Detection.Files;
using Selvane.Content.Detection.Monitors;
using Selvane.Content.Detection.Places;
using Selvane.Content.Kit;
using Selvane.Content.Narration;
using Selvane.Engine.UI.Layouts;
using Selvane.Training.Detection;
using Selvane.Training.Detection.Monitors;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Shell.Rooms;
using static Selvane.Content.Detection.ControlRoomLayout;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Detection;

/// <summary>The morning shift in the water-treatment control room: three monitors, a phone and the assistant.</summary>
public static class WaterTreatmentScene
{
    /// <summary>The name of the module's dialog, contact and cinematic files.</summary>
    public const string Module = "detection";

    /// <summary>
    /// Ten minutes, or 600 seconds, handed to the room as its default timer.
    /// </summary>
    private const float ShiftSeconds = 10 * 60;

    public static SceneObject Build(ContentLibrary library)
    {
        var set = TreatmentControlRoom.Build();
        set.MountAmbience(library.Sound("room-tone"));

        // This list is used twice: each screen's owner becomes a child of the set, and the same
        // screens go to the room component. A monitor added here gets both.
        List<WaterTreatmentScreen> monitors =
            [AlertsMonitor.Build(library), ScadaMonitor.Build(library), FirewallMonitor.Build(library)];
        // The set needs to be given just the owner, since MonitorFrame.OnMonitor has already put
        // the picture at its resting pose.
        foreach (var monitor in monitors)
            set.AddChild(monitor.Owner);

        // Built without a handler; RunBy joins it to the one made from the calls file when the
        // phone is placed below.
        var phone = new ListPhone(library, library.Contacts(Module), Phone, PhonePanels);
        var cinematics = library.Cinematics(Module)
            .Require(EVirtAssCinematicId.Welcome_101, EVirtAssCinematicId.AlertTriggered_202);

        // Has no text yet, because the room component receives this label together with two
        // possible endings, stopped production and time running out.
        var outcome = Body().InSize(Theme.SubheadingSize).Centered();
        var leave = PrimaryButton("Detection_End_Button", "arrow-right").Placed(Align.Center);
        var emblem = Emblem("clock", Theme.Info).Placed(Align.Center);
        var title = Heading("Detection_End_Title").Centered();
        var ending = set.Panel("Ending", at: Ending, Column(emblem, title, outcome, leave).Spaced(Theme.WideGap));

        // The initialiser does more than fill fields: Mount, Place and MountVoice also add parts
        // to the set, in the order written. All of it happens before RunBy below, so the room is
        // complete when it is bound. The TimeSimulator mounted here is separate from the ones that
        // the SCADA pages create to read a start time.
        var room = new WaterTreatmentRoom
        {
            m_fTimerDefault = ShiftSeconds,
            m_nextScene = EScene.WaterTreatment_Conclusion,
            m_exitAction = Room.ExitAction.QuitModule,
            m_screensList = monitors,
            m_timeSimulator = set.Mount(new TimeSimulator()),
            m_phoneHandler = set.Place(phone.RunBy(library.Area<CallsFile>().NewHandler(library))),
            m_assistant = set.Place(VirtualAssistant.Build(library, cinematics, AssistantBase, AssistantHeight, AssistantPlaces)),
            m_fTimeBetweenDialogs = 0.6f,
            m_voiceAudioPlayer = set.MountVoice(),
            m_welcomeAudio = library.Line("Detection_Room_Welcome"),
            m_checkChlorineAudio = library.Line("Detection_Room_CheckChlorine"),
            m_phoneCallAudio = library.Line("Detection_Room_PhoneCall"),
            m_phoneCallTutorialAudio = library.Line("Detection_Room_WrongContact"),
            m_checkAlertAudio = library.Line("Detection_Room_CheckAlert"),
            m_freeBehaviorAudio = library.Line("Detection_Room_FreeBehavior"),
            m_popupEndModule = ending.AsSwitchedPanel(),
            m_endModuleText = outcome,
            m_endModuleButton = leave.AsBaseButton(),
            m_youStoppedProductionLocalized = library.Term("Detection_End_Stopped"),
            m_timerIsOutLocalized = library.Term("Detection_End_TimeOut"),
        };
        // Comes last because it needs the finished component; Eye is the viewpoint from the same
        // layout that places the screens.
        return set.RunBy(room, Eye);
    }
}
