/*
 * Builds the timed inspection: the plant with a handler on each suspect that has data, a beacon
 * with its siren, a display held before the eyes, and the room that runs the countdown. The clock
 * label and the finish button are made once and shared: the display shows both, the room holds the
 * button, and the closing clip recolours the clock. Build hands the set to the room last, and the
 * siren waits for its first frame.
 */
using Selvane.Content.Kit;
using Selvane.Content.Prevention.Places;
using Selvane.Engine.Animation;
using Selvane.Engine.Graphics;
using Selvane.Engine.UI;
using Selvane.Training.Interface.Widgets;
using Selvane.Training.Prevention;
using Selvane.Training.Prevention.Inspection;
using Selvane.Training.Shell.Rooms;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Prevention;

/// <summary>The plant, against the clock.</summary>
public static class InspectionScene
{
    /// <summary>
    /// Both the timer value that starts the end timeline and the length of its clip, so that the
    /// two stay equal when it changes.
    /// </summary>
    private const float ClosingSeconds = 10;

    public static SceneObject Build(ContentLibrary library)
    {
        var content = library.Area<PreventionContent>();
        var set = new SceneObject("Inspection");
        var plant = set.Place(Plant.Build());
        set.MountAmbience(library.Sound("pump-hum"));

        var flagSound = set.MountSound(library.Sound("flag"));
        // The list is complete before the loop adds components to the tree that is being searched.
        foreach (var suspect in plant.GetAllBelow<Suspect>().ToList())
        {
            // A suspect without data is reported and stays in the plant without a handler;
            // building goes on.
            if (content.Objects.TryGetValue(suspect.Id, out var data))
                suspect.MakeFlaggable(data, flagSound);
            else
                library.Report(content.Origin, $"{suspect.Id} is neither among the risks nor among the harmless things.");
        }

        // Single throws unless the plant holds exactly one beacon.
        AddSiren(plant.GetAllBelow<Beacon>().Single(), library);
        var (clock, finish) =
            (Heading().Centered().Sized(width: 84), PrimaryButton("Inspection_Finish").AtLeast(height: 40).Inactive());
        set.Place(HeadUpDisplay(clock, finish));
        return set.RunBy(new FlaggableRoom
        {
            m_flaggableLibrary = new FlaggableDataLibrary { m_flaggableList = [.. content.Objects.Values] },
            m_fTimerDefault = content.Seconds,
            m_startInstructionAudio = set.MountVoice(library.Line("Prevention_Start")),
            m_fDelayBetweenInstructionReplays = 0,
            m_audioPlayersByTimers = [.. content.Reminders.Select(Reminder)],
            m_endTimeline = set.Mount(new TimelinePlayer { Clip = Closing(set, clock) }),
            m_fActivateEndTimelineAtTimer = ClosingSeconds,
            m_exitRoomButton = finish,
            m_exitRoomButtonParent = finish.Owner,
            m_nextScene = EScene.Debrief,
            m_exitAction = Room.ExitAction.QuitModule,
        });

        AudioPlayer_TimeToActivate Reminder(PreventionContent.Reminder line) => new(set.MountVoice(line.Say), line.SecondsLeft);
    }

    /// <summary>Fixed to the top of the view, and nearer than any wall can come.</summary>
    private static SceneObject HeadUpDisplay(Label clock, Button finish)
    {
        // The camera offset, the panel and the pixel size all use this; if they differed, the 348
        // pixels would come out as the wrong height.
        const float Distance = 0.25f;
        const float PixelsAboveCentre = 348;
        var row = Row(Icon("clock").Tinted(Theme.Accent), clock, Strong("Inspection_Task"), finish);
        var bar = Box(Theme.Navy, Theme.CardRadius, row)
            .Padded((Theme.CardPadding, Theme.TightGap)).Outlined(Theme.Line);
        var panel = BarePanel("Countdown", Distance, bar).HeldAt(0.5f, 0).OnTop();

        var display = new SceneObject("Head-up display");
        display.Add(new FollowVRCamera { m_offset = Vector3.Forward * Distance, m_fFollowSpeed = float.MaxValue });
        display.Add(new TimerHUD { m_canvasTimerParent = panel.Owner, m_timerText = clock });
        display.Place(panel, at: (0, PixelsAboveCentre * Theme.PixelSizeAt(Distance), 0));
        return display;
    }

    private static void AddSiren(Beacon beacon, ContentLibrary library)
    {
        // One turn takes the clip's 1.2 seconds: 0.3 s gives 90 degrees and 1.2 s gives 360, the
        // same pose as at 0, so the loop has no jump. The length and the divisor must change
        // together.
        var spin = new AnimationClip(1.2f, loops: true)
            .Turn(beacon.Lights.Transform, seconds => Quaternion.Euler(yaw: seconds / 1.2f * 360));
        var siren = beacon.Owner.Add(new GyroLight
        {
            m_sirenAudioPlayer = beacon.Owner.MountSound(library.Sound("siren"), volume: 0.5f),
            m_sirenAudioIntervalWarning = 4,
            m_sirenAudioIntervalCritical = 3,
            m_animator = beacon.Owner.Add(new Animator(new AnimatorLayer().State(GyroLight.k_sRotationState, spin))),
            m_lightsGroup = beacon.Lights,
            m_gyrophare = beacon.Dome,
        });
        beacon.Owner.Add(new SirenStarter(siren));
    }

    /// <summary>The clock turns red, and the edges of the view close in.</summary>
    private static AnimationClip Closing(SceneObject set, Label clock)
    {
        // The first track raises this effect's weight from 0 to 1 over the clip. The second
        // carries no value: its setter ignores the argument and only turns the clock red, from a
        // single key at 0 s.
        var dusk = set.Mount(new ScreenEffect { Tint = Color.Hex(0xFFB8A8), Vignette = 0.7f });
        return new AnimationClip(ClosingSeconds)
            .Drive(() => dusk.Weight, weight => dusk.Weight = weight, (0, 0), (ClosingSeconds, 1))
            .Drive(() => 0, _ => clock.Color = Theme.Danger, (0, 0));
    }

    /// <summary>The siren follows the room's countdown, so it can be started only once the room is the current one.</summary>
    private sealed class SirenStarter(GyroLight siren) : Component
    {
        /// <summary>
        /// AddSiren runs before Build calls RunBy, so a call to Init from there would come too
        /// early.
        /// </summary>
        protected override void OnFirstFrame() => siren.Init(null, null);
    }
}
