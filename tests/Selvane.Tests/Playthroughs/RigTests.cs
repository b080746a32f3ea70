/*
 * Plays the player's rig in a running game: teleporting, recentring, leaning, clicking through the
 * options, changing scene and answering a popup. xUnit builds the class anew for each test, so the
 * field initialiser gives each one its own game in the sign-in scene, and Dispose ends it. The
 * tests act through the trainee, let game time pass, and then compare the eye's position, the
 * labels in sight or static state such as the quit request.
 */
using Selvane.Desktop.Controls;
using Selvane.Engine.UI;
using Selvane.Testing.Playing;
using Selvane.Training.Prevention.Debrief;
using Selvane.Training.Rig;
using Selvane.Training.Shell.Flow;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Playthroughs;

public sealed class RigTests : IDisposable
{
    private readonly Game game = Game.In(EScene.Login);

    private static Vector3 Eyes => Sight.Eye.Transform.Position;

    private Trainee Trainee => game.Trainee;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Binding.LeftHand, HandEnum.Left)]
    [InlineData(Binding.RightHand, HandEnum.Right)]
    public void EitherHandTeleportsAndRecentringLeadsBack(Binding key, HandEnum hand)
    {
        Trainee.Press(key);
        Trainee.TeleportTo(new Vector3(1, 0, -2));
        // The hand whose key was pressed before the teleport has to be still the current one after
        // it.
        Assert.Equal(hand, PlayerHandler.GetInstance().GetCurrentHand());
        Near.Equal(new Vector3(1, 1.65f, -2), Eyes, within: 0.05f);

        Trainee.Press(Binding.Options);
        Trainee.Click("Recentre");
        Trainee.Wait(1.5f);
        Near.Equal(new Vector3(0, 1.65f, 0), Eyes);
        Assert.False(Trainee.Sees("Options"));
    }

    [Fact]
    public void RecentringWhileLeaningInStillLeadsOntoTheStartPoint()
    {
        Trainee.TeleportTo(new Vector3(1, 0, -2));
        Trainee.Press(Binding.Options);
        Trainee.Wait(0.5f);
        Trainee.Lean(4);
        Trainee.Wait(0.5f);
        // Proves that the lean really moved the eye off the teleport point. Without that offset,
        // this test would show no more than a plain recentring.
        Assert.True(Vector3.Distance(new Vector3(1, 1.65f, -2), Eyes) > 0.3f);

        Trainee.Click("Recentre");
        Trainee.Wait(1.5f);
        Near.Equal(new Vector3(0, 1.65f, 0), Eyes);
    }

    [Fact]
    public void NeitherAWallNorTheOptionsCanBeClickedThrough()
    {
        // The first press aims beyond the wall with the options closed, the second at open floor
        // with the options in the way. Either teleport would move the eye, so the one comparison
        // at the end covers both.
        Trainee.PointAt(new Vector3(-9, 0, 0));
        Trainee.Press(Binding.Trigger);
        Trainee.Press(Binding.Options);
        Trainee.WaitFor("Options");
        Trainee.PointAt(new Vector3(0, 0, -2));
        Trainee.Press(Binding.Trigger);

        Near.Equal(new Vector3(0, 1.65f, 0), Eyes);
    }

    [Fact]
    public void LeaningStopsShortOfAWall()
    {
        Trainee.TeleportTo(new Vector3(-2.6f, 0, -3.9f));
        Trainee.LookAt(new Vector3(-2.6f, 1.65f, -9));
        Trainee.Lean(20);
        // The lean starts at z = -3.9 and heads for -9. The range therefore asks for 0.2 to 0.5 of
        // travel: the eye did move, and something stopped it.
        Assert.InRange(Eyes.Z, -4.4f, -4.1f);
    }

    [Fact]
    public void TheNextSceneIsEnteredUprightAndLevelOnItsStartPoint()
    {
        // Looking down and leaning first spoils both position and direction, so the checks below
        // cannot pass merely because nothing had changed.
        Trainee.LookAt(new Vector3(0, 0, -2));
        Trainee.Lean(4);
        GameManager.CurrentRoom!.GoToNextScene();
        Trainee.WaitForScene(EScene.ModuleSelection);

        Near.Equal(new Vector3(0, 1.65f, 0), Eyes);
        Near.Equal(Vector3.Forward, Sight.Eye.Transform.Forward);
    }

    [Fact]
    public void NeitherTheOptionsNorAClickGetsInTheWayOfASceneLoad()
    {
        Trainee.Press(Binding.Options);
        Trainee.Wait(0.3f);
        SceneManager.LoadScene((int)EScene.Debrief, true);
        game.RunUntil(() => GameManager.CurrentRoom is DebriefRoom);
        // Frames of a millisecond keep pointing and pressing from using up game time, so the click
        // comes right after the room appears. The usual step is put back before the wait for the
        // scene.
        game.FrameSeconds = 0.001f;
        Trainee.PointAt(((DebriefRoom)GameManager.CurrentRoom!).m_endButton.Owner.Require<Element>().WorldCenter);
        Trainee.Press(Binding.Trigger);
        game.FrameSeconds = 0.02f;
        Trainee.WaitForScene(EScene.Debrief);

        Assert.False(Trainee.Sees("Options"));
        // The button still waits for its click, so the early press on it was not taken as the
        // trainee's answer.
        Assert.True(Trainee.CanClick("Prevention_Debrief_Continue"));
    }

    [Fact]
    public void QuittingNeedsItsConfirmation()
    {
        Trainee.Press(Binding.Options);
        Trainee.Click("Quit Selvane");
        Trainee.Wait(0.3f);
        Assert.False(Trainee.CanClick("Recentre"));
        Trainee.Click("Stay");
        Assert.False(Application.IsQuitRequested);

        Trainee.Click("Quit Selvane");
        Trainee.Click("Quit");
        Assert.True(Application.IsQuitRequested);
    }

    [Fact]
    public void ThePopupCanStillBeAnsweredAfterTheOptionsWereOpenedAndClosedOverIt()
    {
        var wasConfirmed = false;
        PlayerHandler.GetInstance().GetUiPopup()
            .ShowPopup("Options_QuitApp_Header", "Options_QuitApp_Text", "Options_Leave", "Options_Stay",
                () => wasConfirmed = true, null);
        // The first press opens the options over the popup and the second closes them, with time
        // after each to finish.
        for (var press = 0; press < 2; press++)
        {
            Trainee.Press(Binding.Options);
            Trainee.Wait(1.5f);
        }

        // The default layer has to stay hidden while the popup is unanswered, even though the
        // options have closed; the answer brings it back.
        Assert.False(Sight.Eye.CullingMask.Contains(Layers.Default));
        Trainee.Click("Quit");
        Assert.True(wasConfirmed);
        Assert.True(Sight.Eye.CullingMask.Contains(Layers.Default));
    }
}
