/*
 * Tests what the rig shows the trainee: fades, the pointing hand, the passthrough camera and
 * objects that appear in front of the eyes. All run in the login room with a scripted headset,
 * whose changes reach the rig only when the game steps.
 */
using Selvane.Engine.Graphics;
using Selvane.Engine.Xr;
using Selvane.Testing.Playing;
using Selvane.Training.Rig;
using Selvane.Training.Rig.View;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Training.Rig;

public sealed class RigViewTests : IDisposable
{
    private readonly ScriptedHeadset headset = new();
    private readonly Game game;

    public RigViewTests()
    {
        game = Game.In(EScene.Login, new GameSetup { Equip = machine => machine with { Xr = headset } });
        game.Run(3);
    }

    private static PlayerHandler Rig => PlayerHandler.GetInstance();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFadeCallsBackAFrameAfterItEndsAndTheFirstFadeToEndEndsTheFading()
    {
        // Starts as true, so that a false afterwards proves the callback ran and found the fading
        // already over.
        var (bWasFadingBefore, bIsDone) = (true, false);
        // A duration of -1 selects the rig's own m_fFadeDuration.
        Rig.DoFadeIn(() => (bWasFadingBefore, bIsDone) = (Rig.IsFading(), true), -1);
        Assert.InRange(game.RunUntil(() => bIsDone), Rig.m_fFadeDuration, Rig.m_fFadeDuration + 0.1f);
        Assert.False(bWasFadingBefore);

        // Even a fade of zero length counts as fading until the next step.
        Rig.DoFadeOut(null, 0);
        Assert.True(Rig.IsFading());
        game.Step();
        Assert.False(Rig.IsFading());

        // The loader waits on this flag, so a short blink during a long fade must not hold it up.
        Rig.DoFadeOut(null, 2);
        game.Run(0.5f);
        Rig.DoFadeIn(null, 0.5f);
        // Only 1.1 s of the 2 s fade have passed, but the half-second one has ended and clears the
        // flag.
        game.Run(0.6f);
        Assert.False(Rig.IsFading());
    }

    [Fact]
    public void WhileTheOtherHandsSwitchIsHeldNeitherHandPoints()
    {
        headset.State = headset.State with { Left = HandState.AtRest with { Buttons = HandButtons.Primary } };
        game.Run(2);
        // While the button is down the current hand is still the right one, though its interactors
        // are off too.
        Assert.Equal((false, false, HandEnum.Right), Interactors());

        headset.State = headset.State with { Left = HandState.AtRest };
        // The switch takes two steps after the release: one with neither hand pointing, then the
        // left takes over.
        game.Step();
        Assert.Equal((false, false, HandEnum.Right), Interactors());
        game.Step();
        Assert.Equal((true, false, HandEnum.Left), Interactors());

        static (bool, bool, HandEnum) Interactors() => (Rig.m_leftControllerInteractorsParent.IsActiveSelf,
            Rig.m_rightControllerInteractorsParent.IsActiveSelf, Rig.GetCurrentHand());
    }

    [Fact]
    public void PassthroughOffRestoresTheCameraAsItWasMade()
    {
        var camera = Rig.m_mainCamera;
        var made = (camera.ClearMode, camera.Background, camera.PostProcessing, camera.HighDynamicRange);
        Rig.SetCameraSeeThrough(true);
        Assert.Equal((ClearMode.SolidColor, Color.Clear, false, false),
            (camera.ClearMode, camera.Background, camera.PostProcessing, camera.HighDynamicRange));

        // Changing the background and switching on a second time must not overwrite the remembered
        // settings, or switching off would restore black.
        camera.Background = Color.Black;
        Rig.SetCameraSeeThrough(true);
        Rig.SetCameraSeeThrough(false);
        Assert.Equal(made, (camera.ClearMode, camera.Background, camera.PostProcessing, camera.HighDynamicRange));
        Assert.False(Rig.m_cameraSeeThrough.m_arCameraManager.Enabled);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(60, 1)]
    public void AnObjectAppearsInFrontAtEyeHeightAndCloserWhenTheHeadIsLowered(float fPitchDown, float fDistance)
    {
        var thing = game.Add(new AppearInFrontOfCamera());
        // The object takes its place when it is activated, so it is switched off until the head
        // has its new pitch and a step has passed that on to the rig.
        thing.Owner.SetActive(false);
        headset.State = headset.State with { Head = headset.State.Head with { Rotation = Quaternion.Euler(pitch: fPitchDown) } };
        game.Step();
        thing.Owner.SetActive(true);

        var eye = Rig.GetCameraPositionTransform();
        // Flattened and then normalised: at a pitch of 60 the level part of the view is only half
        // as long, and the distance would otherwise shrink with it.
        var ahead = Vector3.Normalize(eye.Forward.Flat);
        Near.Equal(eye.Position + ahead * fDistance, thing.Transform.Position);
        Near.Equal(ahead, thing.Transform.Forward);
    }
}
