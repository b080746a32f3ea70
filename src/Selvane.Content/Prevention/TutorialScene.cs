/*
 * Builds the workshop scene and hands a TutorialRoom what it needs: cards, voices, floor guides, a
 * trigger zone and the one suspect to flag. Build only places and wires these objects; moving from
 * phase to phase is left to the room. Cards come out of Lesson inactive, so none is seen until
 * something activates it. Positions hang on two points: Start for the opening cards, and
 * Workshop.Zone for the guides, the trigger and the depth of the bench cards.
 */
using Selvane.Content.Kit;
using Selvane.Content.Kit.Modelling;
using Selvane.Content.Prevention.Places;
using Selvane.Engine.Graphics;
using Selvane.Engine.Localization;
using Selvane.Engine.Physics;
using Selvane.Engine.UI;
using Selvane.Training.Narration.Sound;
using Selvane.Training.Prevention;
using Selvane.Training.Prevention.Tutorial;
using Selvane.Training.Shell.Rooms;
using static Selvane.Content.Kit.Widgets.Ui;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Content.Prevention;

/// <summary>The workshop, in which the trainee learns to look, move and flag.</summary>
public static class TutorialScene
{
    private const string Introduction = "Prevention_Tutorial_Intro";
    /// <summary>
    /// Sizes both the drawn circle and the trigger box, so that what glows on the floor and what
    /// reacts change together.
    /// </summary>
    private const float ZoneRadius = 0.7f;

    // Far enough back for the zone to show above the subtitles.
    private static readonly Spot Start = (0, Stage.StandingEyes, -1.4f);

    public static SceneObject Build(ContentLibrary library)
    {
        var set = new SceneObject("Tutorial");
        var workshop = set.Place(Workshop.Build());
        set.MountAmbience(library.Sound("room-tone"));

        // Kept in a variable because it is used twice: as the last timed card of the introduction
        // and as an element of the teleport phase.
        var move = CardAtStart("target", "Tutorial_Move_Title", "Tutorial_Move_Text");
        var start = PrimaryButton("Tutorial_Start", "arrow-right");
        // Single demands exactly one Suspect in the workshop; with none, or with two, building the
        // scene throws.
        return set.RunBy(new TutorialRoom
        {
            m_startInstructionAudio = set.MountVoice(library.Line(Introduction)),
            m_fDelayBetweenInstructionReplays = 0,
            m_introTextsByTime =
            [
                new(CardAtStart("search", "Tutorial_Welcome_Title", "Tutorial_Welcome_Text"), 0, 0),
                AtCue("look", CardAtStart("eye", "Tutorial_Look_Title", "Tutorial_Look_Text")),
                AtCue("move", move),
            ],
            m_teleportPhaseElementsList = [move, set.Place(FloorGuides(), Workshop.Zone)],
            m_flagPhaseInstructionsZone =
                set.Place(Zone(set.MountVoice(library.Line("Prevention_Tutorial_Flag"))), Workshop.Zone),
            m_flagPhaseUI = CardAtBench("flag", "Tutorial_Flag_Title", Body("Tutorial_Flag_Text")),
            m_flaggableToUnlockEndTutorial = workshop.GetAllBelow<Suspect>().Single()
                .MakeFlaggable(new FlaggableData(), set.MountSound(library.Sound("flag"))),
            m_goToEndTutorialZoneAudio = set.MountVoice(library.Line("Prevention_Tutorial_Done")),
            m_endTutorialUIParent = CardAtBench("check", "Tutorial_Done_Title", Body("Tutorial_Done_Text"), start),
            m_endTutorialUIButton = start,
            m_nextScene = EScene.Play_ControlRoom,
            m_bHasTimer = false,
            m_exitAction = Room.ExitAction.QuitModule,
        }, Start);

        // The card stands 2.4 m ahead of Start, at z = -1.4 + 2.4 = 1. Lesson is given the same
        // 2.4 as its distance, so the two numbers must change together.
        SceneObject CardAtStart(string icon, LocalizedString title, LocalizedString text) =>
            set.Place(Lesson(distance: 2.4f, width: 520, icon, title, Body(text).InSize(20)), at: (0, 2.15f, Start.Z + 2.4f))
                .Owner;

        // Measured from the zone rather than from Start, since the trainee has moved there by
        // then. The 1.3 is again both the offset and the distance given to Lesson.
        SceneObject CardAtBench(string icon, LocalizedString title, params Component[] content) =>
            set.Place(Lesson(distance: 1.3f, width: 440, icon, title, content), at: (-0.62f, 1.72f, Workshop.Zone.Z + 1.3f))
                .Owner;

        // The scene is built anew for each visit, so "any other language" can be the very one that is spoken.
        TimedObjectEntry AtCue(string cue, SceneObject card) =>
            new(card, library.CueTime(Introduction, cue, "fr"), library.CueTime(Introduction, cue));
    }

    private static Image Lesson(float distance, float width, string icon, LocalizedString title, params Component[] content) =>
        Panel(title.Term, distance, width, [Row(Emblem(icon, Theme.Accent), Heading(title).Grown()), .. content]).Inactive();

    private static SoundPlayerZone Zone(AudioPlayer voice)
    {
        var zone = new SceneObject("Zone");
        // The box is 1.4 m square round a circle of 0.7 m radius, so its corners reach outside the
        // drawn edge. At 3 m high and centred 1 m up, it spans from -0.5 m to 2.5 m, from below
        // the floor to above a standing head.
        var size = new Vector3(2 * ZoneRadius, 3, 2 * ZoneRadius);
        zone.Add(new BoxCollider { IsTrigger = true, Center = Vector3.Up, Size = size });
        return zone.Add(new SoundPlayerZone { m_fWaitingTime = 1.5f, m_onTriggerSound = voice });
    }

    /// <summary>A glowing circle, and arrows that lead up to it.</summary>
    private static SceneObject FloorGuides()
    {
        // Holds the flat shapes just clear of the floor, so that the two surfaces do not flicker
        // through each other.
        const float Lift = 0.006f;
        var light = new Finish(Theme.Accent);
        var arrow = new Model()
            .Extrude(light, [(0, 0.16f), (-0.24f, -0.06f), (-0.24f, -0.2f), (0, 0.02f), (0.24f, -0.2f), (0.24f, -0.06f)],
                0.002f, pitch: 90);
        // The arrows lie at z = -1.1, -1.7, -2.3 and -2.9 from the centre, all outside the circle.
        // The last profile runs up to 0.22 m and back down, which gives the low wall a face on
        // either side.
        var guides = new Model()
            .Lathe(new Finish(Theme.Accent.WithAlpha(0.3f)), [(ZoneRadius - 0.08f, Lift), (0, Lift)], sides: 64)
            .Lathe(light, [(ZoneRadius, Lift), (ZoneRadius - 0.08f, Lift)], sides: 64)
            .Lathe(new Finish(Theme.Accent.WithAlpha(0.18f)), [(ZoneRadius, 0), (ZoneRadius, 0.22f), (ZoneRadius, 0)], sides: 64)
            .Repeat(arrow, 4, from: (0, Lift, -1.1f), step: (0, 0, -0.6f));
        // The disc and the wall have an alpha below 1, hence the transparent queue.
        var material = new Material(Shading.Unlit) { RenderQueue = Material.TransparentQueue };
        return new SceneObject("Floor guides").Add(new MeshRenderer { Mesh = guides.Mesh, Material = material }).Owner;
    }
}
