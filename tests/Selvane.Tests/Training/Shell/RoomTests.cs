/*
 * Runs rooms inside a simulated game and checks the order and timing of what happens to them.
 * Enter registers a scene that is run by the given room, loads it and lets the game run until the
 * room is initialised. Witness and the listeners write to the same list, so one comparison covers
 * the order of events across the scene manager, the game manager and the room.
 */
using Selvane.Content.Kit;
using Selvane.Engine.Audio;
using Selvane.Testing.Playing;
using Selvane.Toolbox.Values;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;
using Selvane.Training.Shell.Rooms;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Training.Shell;

public sealed class RoomTests : IDisposable
{
    private const EScene Bare = EScene.TutoSeeThrough;

    private readonly Game game = Game.In(Bare);
    private readonly List<string> happened = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoadReplacesTheSceneInTheDarkAndStartsTheRoomWhenItHasEnded()
    {
        SceneManager.SetListenerOnSceneLoading(true, (isLoading, _) => happened.Add($"loading {isLoading}"));
        SceneManager.SetListenerOnSceneChanged(true, _ => happened.Add("changed"));
        GameManager.SetListenerOnGameManagerReady(true, isReady => happened.Add($"ready {isReady}"));
        // This second listener runs after the first, so its entry follows "ready False". It reads
        // the fade at the very moment the old scene goes: "fading False" means that the view had
        // finished darkening by then.
        GameManager.SetListenerOnGameManagerReady(true, isReady =>
        {
            if (!isReady)
                happened.Add($"fading {PlayerHandler.GetInstance().IsFading()}");
        });

        // Three requests go in before the game runs on, this one and the two in Enter, yet the
        // expected list holds a single load, that of the witness's room.
        SceneManager.LoadScene(GetSceneID(EScene.Loader), true);
        Enter(new Witness(happened) { m_bHasTimer = false }, eyes: (3, 1.25f, -2), yaw: 90);

        Assert.Equal(
            ["ready True", "loading True", "ready False", "fading False", "ready True", "prepared", "loading False",
                "changed", "started"],
            happened);
        Near.Equal(new Vector3(3, 1.25f, -2), Sight.Eye.Transform.Position);
        // A yaw of 90 degrees turns the player's forward direction to the right.
        Near.Equal(Vector3.Right, Sight.Eye.Transform.Forward);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheCountdownEndsOnceUnlessTheRoomIsCompletedFirst(bool completes, int timesOver)
    {
        var room = Enter(new Witness(happened) { m_fTimerDefault = 5 });
        // After these 2 s, 3 s of the countdown remain, so the next 10 s outlast it. Completing
        // the room in between must keep "time over" from being logged.
        game.Run(2);
        Assert.Equal(2, room.GetTimePassed(), 0.1);
        if (completes)
            room.CompleteRoom();
        game.Run(10);
        // The listener is added after the room was completed and must still be called, since
        // "completed" is expected in that case.
        room.SetListenerOnRoomCompleted(true, () => happened.Add("completed"));

        Assert.Equal(timesOver, happened.Count(what => what == "time over"));
        Assert.Equal(completes, happened.Contains("completed"));
    }

    [Fact]
    public void TheInstructionIsRepeatedAfterItsPauseUntilTheRoomIsLeft()
    {
        var room = new Room { m_bHasTimer = false, m_nextScene = EScene.None };
        var voice = new SceneObject("Instruction").MountSound(new AudioClipVariable(new AudioClip { Length = 4 }));
        room.m_startInstructionAudio = World.Persistent.Place(voice);
        Enter(room);

        // This wait ends when the 4 s clip falls silent, so the next one measures only the pause
        // before the repeat, 10 s.
        game.RunUntil(() => !voice.IsSelfPlayingAudio());
        Assert.Equal(10, game.RunUntil(voice.IsSelfPlayingAudio), 0.1);
        room.GoToNextScene();
        // Here the timeout is the proof: 20 s is twice the pause, and the voice must not have
        // started again by then.
        Assert.Throws<TimeoutException>(() => game.RunUntil(voice.IsSelfPlayingAudio, atMost: 20));
    }

    private T Enter<T>(T room, Spot? eyes = null, float yaw = 0) where T : Room
    {
        World.RegisterScene(GetSceneName(Bare), () => new SceneObject("Bare").RunBy(room, eyes, yaw));
        SceneManager.LoadScene((int)Bare, true);
        SceneManager.LoadScene((int)Bare, true);
        game.RunUntil(room.IsRoomInitialized);
        return room;
    }

    /// <summary>
    /// Both overrides call the base method first, so an entry means that the room's own step is
    /// already done.
    /// </summary>
    private sealed class Witness(List<string> happened) : Room
    {
        public override void Prepare(Transform _position)
        {
            base.Prepare(_position);
            happened.Add("prepared");
        }

        public override void Init()
        {
            base.Init();
            happened.Add("started");
        }

        protected override void OnTimeOver() => happened.Add("time over");
    }
}
