/*
 * Checks how the virtual assistant shares the sound of the room with narration, phone calls and
 * its own replay. Speeches start through TryPlayCinematic and report their end to the callback
 * given to Init, which notes the name in done and can start a follow-up. Room lines go through
 * PlayClip and report through LineEnded. The tests compare those reports with the clips that sound
 * and with the hologram's position and alpha.
 */
using Selvane.Engine.Graphics;
using Selvane.Testing.Playing;
using Selvane.Training.Narration.Assistant;
using Selvane.Training.Narration.Dialogs;

namespace Selvane.Tests.Training.Narration;

public sealed class AssistantTests : Rehearsal
{
    private static readonly Vector3 Away = new(1, 1.5f, 2);

    private readonly VirtualAssistantCinematicSO one = Speech("One");
    private readonly VirtualAssistantCinematicSO two = Speech("Two");
    private readonly List<string> done = [];
    private readonly Vector3 home;
    /// <summary>
    /// Runs inside the assistant's own end callback, so a test can start the next sound before the
    /// assistant has finished ending the last.
    /// </summary>
    private Action? whenOneIsDone;

    public AssistantTests()
    {
        Assistant.Init(cinematic =>
        {
            done.Add(cinematic.Name);
            if (cinematic == one)
                whenOneIsDone?.Invoke();
        }, null);
        // Read here, not in a field initializer, because those run before the base constructor has
        // built the assistant.
        home = Assistant.m_positionTransform.Position;
    }

    private (Vector3, float?) Hologram =>
        (Assistant.m_positionTransform.Position, Assistant.m_modelMeshRenderer.Material.GetFloat(Material.AlphaId));

    [Fact]
    public void ASpeechHoldsItsPoseForItsClipAndAskingAgainChangesNothing()
    {
        Assistant.TryPlayCinematic(one);
        Trainee.Wait(2);
        Assistant.TryPlayCinematic(one);
        Assert.Equal((Away, 1), Hologram);

        // The clip lasts 4 s and 2 s have passed. Had the second request restarted it, this would
        // take 4 s.
        Assert.Equal(2, Game.RunUntil(() => done.Count > 0), 0.15);
        Trainee.Wait(2);
        Assert.Equal((home, 1), Hologram);
        Assert.False(Room.AreAudioPlaying());
    }

    [Fact]
    public void TheRoomAndTheAssistantCutEachOtherOffAndLeaveAPause()
    {
        var linesEnded = 0;
        Room.LineEnded = () => linesEnded++;
        Room.PlayClip(Line("Cut short"));
        Assert.Equal(["Cut short"], Heard);

        Assistant.TryPlayCinematic(one);
        Assert.Empty(Heard);
        // Cutting off a sounding voice costs a second of silence before the next begins, in both
        // directions.
        Assert.Equal(1, SecondsUntilHeard("One"), 0.1);

        Room.PlayClip(Line("Whole"));
        Assert.Empty(Heard);
        Assert.Equal(1, SecondsUntilHeard("Whole"), 0.1);
        Trainee.Wait(1);
        // The line is halfway through its 2 s; asking for it again must not restart it, so 1 s
        // remains.
        Room.PlayClip(Line("Whole"));
        Assert.Equal(1, Game.RunUntil(() => !Room.AreAudioPlaying()), 0.1);
        // Cut voices are not reported: "Cut short" adds nothing to linesEnded and the interrupted
        // speech nothing to done. Only "Whole" ran to its end.
        Assert.Equal((1, 0), (linesEnded, done.Count));
    }

    [Fact]
    public void ALineThatFollowsFromTheEndOfAnotherCanStillBeStopped()
    {
        // The sequel starts from within the end of the opening line, so the clean-up after that
        // line must not lose track of it.
        Room.LineEnded = () => Room.PlayClip(Line("Sequel"));
        Room.PlayClip(Line("Opening"));
        SecondsUntilHeard("Sequel");

        Assert.True(Room.StopAudios());
        Assert.Empty(Heard);
    }

    /// <summary>
    /// The speech lasts 4 s, so the stops fall just after its start, in the middle and just after
    /// its clip, when StopAudios must still find something to stop. With null, the speech's own end
    /// callback starts a narration instead.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2f)]
    [InlineData(4.2f)]
    [InlineData(null)]
    public void WheneverItIsStoppedEvenByItsOwnEndItComesHomeWhole(float? afterSeconds)
    {
        Assistant.TryPlayCinematic(one);
        if (afterSeconds is { } seconds)
        {
            Trainee.Wait(seconds);
            Assert.True(Room.StopAudios());
        }
        else
        {
            whenOneIsDone = () => Room.PlayClip(Line("Narration"));
        }

        Trainee.Wait(8);
        Assert.Equal((home, 1), Hologram);
    }

    [Fact]
    public void ItLetsTheCallerFinish()
    {
        Phone.Opening = Node(DialogID.None, then: Node(DialogID.Hangup, HangUp));
        Trainee.Dial("S3_Contact_IT_Name");
        Assistant.TryPlayCinematic(one);

        // The caller's line takes 2 s and the assistant waits for all of it instead of cutting it
        // off.
        Assert.Equal(2, SecondsUntilHeard("One"), 0.2);
    }

    [Fact]
    public void TheReplayRepeatsAChainOfSpeechesWithoutReportingThemButOnlyAfterASilence()
    {
        whenOneIsDone = () => Assistant.TryPlayCinematic(two);
        Assistant.TryPlayCinematic(one);
        Game.RunUntil(() => !Room.AreAudioPlaying());
        Trainee.Click("Assistant_Replay");
        // Right after the last speech the replay button has no effect; a second of silence makes
        // it work.
        Assert.False(Assistant.IsPlayingCinematic());

        Trainee.Wait(1);
        Trainee.Click("Assistant_Replay");
        Assert.Contains("One", Heard);
        SecondsUntilHeard("Two");
        Game.RunUntil(() => !Assistant.IsPlayingCinematic());
        // The callback is not called during the replay, so the second speech must come from the
        // remembered chain and not from whenOneIsDone.
        Assert.Equal(["One", "Two"], done);
    }

    [Fact]
    public void AHintIsDueAfterAMinuteOfIdlenessInWhichListeningDoesNotCount()
    {
        var hints = 0;
        Assistant.StartHintNoProgress(() => hints++);
        Room.PlayClip(Line("Narration", 10));

        // The 10 s narration is not idle time, so the first hint comes at 10 + 60 s. The next
        // needs just the 60.
        Assert.Equal(70, Game.RunUntil(() => hints == 1, atMost: 100), 0.5);
        Assert.Equal(60, Game.RunUntil(() => hints == 2, atMost: 100), 0.5);
    }

    [Fact]
    public void WhenItIsSwitchedOffTheStoryGoesOnAtOnce()
    {
        Assistant.m_bIsEnabled = false;
        Assistant.TryPlayCinematic(one);

        // No game time passes between request and report, so the callback must run within
        // TryPlayCinematic.
        Assert.Equal(["One"], done);
        Assert.Empty(Heard);
    }

    /// <summary>
    /// The clip bears the speech's name, so the same string identifies it in both done and Heard.
    /// </summary>
    private static VirtualAssistantCinematicSO Speech(string name) => new()
    {
        Name = name,
        m_audioClip = Line(name, 4),
        m_cinematicNodeList = [new(0, Away, Vector3.Zero, EAssistantReactions.Nod)],
    };
}
