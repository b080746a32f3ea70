/*
 * Assembles the crisis scene: it builds the room, puts the phone, operator, assistant and displays
 * into it, and hands them to a Scenario3Room through its fields. Build is the way in; it fetches
 * the area's content and passes it, with the library, to the private builders, each of which
 * returns a handler for one field. Parts and sounds are added to one shared set, which RunBy
 * finally joins to the room. Positions come from CrisisRoomLayout, while sounds, lines and most
 * dialogs are found by string ids that the compiler cannot check.
 */
using Selvane.Content.Kit;
using Selvane.Content.Mitigation.Loading;
using Selvane.Content.Mitigation.Panels;
using Selvane.Content.Mitigation.Places;
using Selvane.Content.Narration;
using Selvane.Engine.Graphics;
using Selvane.Toolbox.Values;
using Selvane.Training.Mitigation;
using Selvane.Training.Mitigation.Phone;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Operator;
using Selvane.Training.Shell.Rooms;
using static Selvane.Content.Mitigation.CrisisRoomLayout;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Mitigation;

/// <summary>The crisis itself: the room, its people and its boards, wired to the script.</summary>
public static class CrisisScene
{
    public static SceneObject Build(ContentLibrary library)
    {
        var content = library.Area<MitigationContent>();
        // The blinds and the alarm light come back beside the set because the room takes them as
        // fields of its own.
        var (set, blinds, alarmLight) = CrisisRoom.Build();
        set.MountAmbience(library.Sound("room-tone"));
        // Made ahead of the room, since this one object supplies both closing popups and their
        // buttons to the fields below.
        var closing = new ClosingPanels(set);

        // An initialiser runs from top to bottom, and an argument before the call that takes it.
        // BuildPhone thus mounts its ring sounds on the set before set.Place receives the phone,
        // and the matrix and update panels follow the three handlers. Moving a field can change
        // the order in which things join the set.
        var room = new Scenario3Room
        {
            m_nextScene = EScene.Scenario3_Debrief,
            m_exitAction = Room.ExitAction.QuitModule,
            m_scoringConfig = content.Scoring,

            m_phoneHandler = set.Place(BuildPhone(set, library, content)),
            m_operator = set.Place(BuildOperator(library, content)),
            m_assistant = set.Place(BuildAssistant(library, content)),

            // A chat that began in the second before the briefing would talk over it, and then cut it off for good.
            m_lockedInteractionStates = [EScenario3State.IntroductionContext_103],
            m_matrixManager = MatrixPanels.PlaceIn(set, library, content.Matrix),
            m_boardScribbleDelays103 = content.MatrixDelays,
            m_updateBoard = UpdatePanel.PlaceIn(set, library, content.Updates),

            m_alertAudioPlayer = set.MountSound(library.Sound("crisis-alert")),
            m_blindsAnimation = blinds,
            m_alarmLight = alarmLight,
            m_alarmPostProcess = set.Mount(new ScreenEffect { Tint = Color.Hex(0xFFB4A8), Vignette = 0.45f }),
            m_hackedUIObjects = WallDisplays.PlaceIn(set, library),

            m_popupFinalChoice = closing.FinalChoice,
            m_finalChoiceKeepButton = closing.KeepBackup,
            m_finalChoiceDeactivateButton = closing.DeactivateBackup,
            m_finalChoiceEndNowButton = closing.EndNow,
            m_popupEndModule = closing.End,
            m_endModuleButton = closing.Leave,

            m_voiceAudioPlayer = set.MountVoice(),
            m_oneHourLaterAudio = library.Line("S3_Narration_OneHourLater"),
            m_narratorFourthResponseAudio = library.Line("S3_Narration_FourthResponse"),
            m_narratorCallITAudio = library.Line("S3_Narration_CallIT"),
            m_narrator402HaltedAudio = library.Line("S3_Narration_BackupHalted"),
            m_narrator402RebootAudio = library.Line("S3_Narration_RebootFailed"),
            m_narratorEndITConfirmAudio = library.Line("S3_Narration_EndITConfirm"),
            m_narratorEndBackupOffAudio = library.Line("S3_Narration_EndBackupOff"),
            m_narratorConclusionAudio = library.Line("S3_Narration_Conclusion"),
        };
        // Comes last, when the fields above have their values. Eye lies straight above the
        // layout's origin, at a height of 1.25.
        return set.RunBy(room, Eye);
    }

    private static Scenario3PhonecallHandler BuildPhone(SceneObject set, ContentLibrary library, MitigationContent content)
    {
        // Phone takes its height from DeskHeight, so it follows the desk top. The contacts passed
        // here are the same list that the handler gets below, which keeps the two in step.
        var phone = new HologramPhone(library, content.Contacts, at: Phone);
        // Each contact's greeting is found through its id: a contact X asks for the line
        // S3_Hello_X. A contact that is added or given a new id therefore needs a line to match.
        return phone.RunBy(new Scenario3PhonecallHandler
        {
            m_callerContactList = content.Contacts,
            m_startDialogDataList = content.Dialogs.Openings,
            m_playerHelloClips = Variants(library, "S3_You_Hello", 3),
            m_contactHelloList = content.Contacts.ConvertAll(contact =>
                new ContactHelloEntry(contact.GetId(), library.Line($"S3_Hello_{contact.GetId()}"))),
            m_phoneCallSFX = set.MountSound(library.Sound("ring")),
            m_ringbackSFX = set.MountSound(library.Sound("ringback")),
            m_fRingbackDuration = 2.4f,
            m_hologramCanvasGroup = phone.Hologram,
            m_hologramCallingScreen = phone.CallingScreen,
            m_openContactsNotification = phone.OpenContactsMarker,
            m_callWaitingNotice = phone.CallWaitingNotice,
        });
    }

    private static OperatorHandler BuildOperator(ContentLibrary library, MitigationContent content)
    {
        // Build gives the handler its seat, talk button and place for answers. The dialogs and
        // clips are added here, before the caller passes it to set.Place.
        var leo = SeatedOperator.Build(library, OperatorSeat, OperatorYaw, OperatorTalkButton, OperatorAnswers);
        // Two states have a dialog of their own. A further one needs an entry here as well as its
        // dialog in the content.
        leo.m_stateDialogList =
        [
            new(EScenario3State.FirstResponse_104, content.Dialogs["operator-first-response"], StartAsMenu: true),
            new(EScenario3State.Operator_AssessQualityOfInfo_107,
                content.Dialogs["Operator_AssessQualityOfInfo_107_Intro"], StartAsMenu: false),
        ];
        leo.m_genericNoInfoDialog = content.Dialogs["operator-nothing"];
        // The counts must agree with the lines that exist: a count of 2 asks for S3_You_Hail1 and
        // S3_You_Hail2, and a third would go unused until the count is raised.
        leo.m_playerCallClips = Variants(library, "S3_You_Hail", 2);
        leo.m_listeningClips = Variants(library, "S3_Operator_Listening", 2);
        leo.m_hasUpdateClips = Variants(library, "S3_Operator_HasUpdate", 2);
        return leo;
    }

    /// <summary>
    /// The base stands at DeskHeight and so follows the desk. The three named spots have fixed
    /// coordinates, and must be moved by hand when what they point to moves.
    /// </summary>
    private static VirtualAssistantHandler BuildAssistant(ContentLibrary library, MitigationContent content) =>
        VirtualAssistant.Build(library, content.Cinematics, AssistantBase, AssistantHeight, new Dictionary<string, Spot>
        {
            ["Matrix"] = AssistantAtMatrix,
            ["Updates"] = AssistantAtUpdates,
            ["Phone"] = AssistantAtPhone,
        });

    /// <summary>Lines that take turns, numbered from 1.</summary>
    private static List<AudioClipVariable> Variants(ContentLibrary library, string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => library.Line($"{stem}{number}"))];
}
