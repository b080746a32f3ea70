/*
 * Drives a scripted headset through a running game to check when the rig puts the trainee back on
 * the start point. Each test begins a metre away from it, then changes the headset's state or
 * reports an origin update, lets time pass and looks at IsOnStartPoint. An origin update or a
 * return to the headset starts a guard, which watches the pose for a while and may recentre more
 * than once.
 */
using Selvane.Engine.Xr;
using Selvane.Testing.Playing;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Training.Rig;

public sealed class RecentringTests : IDisposable
{
    private readonly ScriptedHeadset headset = new();
    private readonly Game game;

    public RecentringTests()
    {
        game = Game.In(EScene.Login, new GameSetup { Equip = machine => machine with { Xr = headset } });
        Walk();
    }

    /// <summary>
    /// Within a centimetre. Both instances are looked up at each call, so the check also holds
    /// after a scene load.
    /// </summary>
    private static bool IsOnStartPoint =>
        PlayerHandler.GetInstance().DistanceFromPoint(GameManager.GetInstance()!.GetStartPoint().Position) < 0.01f;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    public void PuttingTheHeadsetBackOnRecentresUnlessItWasOffOnlyBriefly(float secondsOff, bool recentres)
    {
        For(secondsOff, headset.State with { IsUserPresent = false });
        game.Run(1);
        Assert.Equal(recentres, IsOnStartPoint);
    }

    [Fact]
    public void TheGuardWaitsForALivePoseThenFollowsUpOnATraineeWhoStandsAwayAndThenEnds()
    {
        // With the pose frozen, three seconds after focus returns must pass without a recentring.
        headset.IsFrozen = true;
        For(1, headset.State with { HasFocus = false });
        game.Run(3);
        Assert.False(IsOnStartPoint);

        headset.IsFrozen = false;
        Assert.InRange(game.RunUntil(() => IsOnStartPoint), 0.55f, 0.75f);
        Walk();
        // The follow-up is slower: about 2 s after the walk, against about 0.65 s once the pose
        // comes alive.
        Assert.InRange(game.RunUntil(() => IsOnStartPoint), 1.9f, 2.1f);

        // By now the guard has run out, so walking away is left alone.
        game.Run(13);
        Walk();
        game.Run(20);
        Assert.False(IsOnStartPoint);
    }

    [Fact]
    public void AJumpOfTheOriginDuringAGuardIsCorrectedOnceThePoseHasSettled()
    {
        headset.ReportOriginUpdate();
        game.Run(8);
        // 0.3 m in a single frame counts as a jump, unlike the thirtieth of a metre per frame in
        // Walk.
        headset.MoveHead(Vector3.Right * 0.3f);
        game.Step();
        Assert.InRange(game.RunUntil(() => IsOnStartPoint), 0.55f, 0.75f);
    }

    [Fact]
    public void ATeleportEndsTheGuardAndKeepsTheRigsHeight()
    {
        headset.ReportOriginUpdate();
        game.Run(1);
        var rig = PlayerHandler.GetInstance();
        rig.m_locomotionProvider.QueueTeleportRequest(new TeleportRequest(new Vector3(2, 0.4f, 1), Yaw: 90));
        game.Run(20);

        // The head lands on the requested x and z, but the request's height of 0.4 and its yaw of
        // 90 are not applied. After 20 s nothing has pulled the trainee back.
        Near.Equal(new Vector3(2, 1.65f, 1), rig.GetCameraPositionTransform().Position);
        Assert.Equal(0, rig.GetCameraPositionTransform().Rotation.Yaw, 0.01);
    }

    [Fact]
    public void LeaningOutOfThePlayAreaAndBackMovesNobodyWithoutProof()
    {
        // Focus is lost straight after the head leaves the play area. The origin update that
        // follows the return is then not acted on; only the second one recentres.
        For(0.2f, headset.State with { IsHeadOutsideBoundary = true }, then: headset.State with { HasFocus = false });
        For(1, headset.State, then: headset.State with { HasFocus = true });
        game.Step();
        headset.ReportOriginUpdate();
        game.Run(3);
        Assert.False(IsOnStartPoint);

        headset.ReportOriginUpdate();
        game.Run(0.2f);
        Assert.True(IsOnStartPoint);
    }

    [Fact]
    public void ARequestDuringALoadRunsInTheNewRoom()
    {
        SceneManager.LoadScene((int)EScene.Login, true);
        headset.ReportOriginUpdate();
        game.RunUntil(() => !SceneManager.IsLoadingScene());
        // Moves away from the start point in the new room, so that the wait below cannot succeed
        // without a recentring.
        Walk();
        game.RunUntil(() => IsOnStartPoint, atMost: 4);
    }

    [Fact]
    public void TheHapticTickGoesToTheActiveHand()
    {
        PlayerHandler.GetInstance().SendHapticToCurrentController();
        // A press on the left makes it the active hand, and it stays so after the release.
        For(0.1f, headset.State with { Left = HandState.AtRest with { Buttons = HandButtons.Primary } });
        game.Run(0.2f);
        PlayerHandler.GetInstance().SendHapticToCurrentController();
        Assert.Equal([(Hand.Right, 0.2f, 0.1f), (Hand.Left, 0.2f, 0.1f)], headset.Vibrations);
    }

    /// <summary>A metre in a second, too gently to be taken for a jump.</summary>
    private void Walk()
    {
        for (var step = 0; step < 30; step++)
        {
            headset.MoveHead(-Vector3.Forward / 30);
            game.Step();
        }
    }

    private void For(float seconds, XrState state, XrState? then = null)
    {
        var before = headset.State;
        headset.State = state;
        game.Run(seconds);
        // Puts back the whole earlier state, head pose included, unless the caller names the state
        // to follow.
        headset.State = then ?? before;
    }
}
