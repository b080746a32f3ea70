/*
 * Plays the crisis room of scenario 3 as a trainee would and checks timing, clock, language and
 * the order of the story. Every test gets its own Game, loaded into the main room before the test
 * body runs. From there the tests either advance game time until the room reaches a condition, or
 * let the trainee take and make calls, and then read the state from the room itself.
 */
using Selvane.Engine.Localization;
using Selvane.Testing.Playing;
using Selvane.Testing.Routes;
using Selvane.Testing.Routes.Mitigation;
using Selvane.Training.Mitigation;
using Selvane.Training.Narration;
using Selvane.Training.Narration.Phone;
using static Selvane.Training.Shell.Flow.SelvaneSceneHelper;

namespace Selvane.Tests.Training.Mitigation;

public sealed class CrisisRoomTests : IDisposable
{
    private readonly Game game = Game.In(EScene.Scenario3_MainRoom);

    /// <summary>
    /// Looked up afresh on each use; it needs a loaded scene whose current room is a Scenario3Room,
    /// otherwise the cast or the use of its result fails.
    /// </summary>
    private static Scenario3Room Room => (Scenario3Room)ScenarioRoom.Current!;

    private static PhonecallHandlerBase Phone => Room.GetPhoneHandler()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheAlarmLastsWhileTheBlindsCloseAndThenThePhoneRings()
    {
        game.RunUntil(() => Room.GetCurrentScenarioState() == EScenario3State.ContextAlert_101);

        game.Run(2);
        Assert.Equal((20, 1, true), Alarm());
        // RunUntil returns the game seconds it took, here counted from 2 s into the alert. One
        // second after the ring starts, light, post-process weight and locked screen are back to
        // rest.
        Assert.Equal(6.5f, game.RunUntil(() => Phone.GetCurrentState() == EPhoneScreenState.ReceiveCall), 0.15f);
        game.Run(1);
        Assert.Equal((5, 0, false), Alarm());

        (float, float, bool) Alarm() =>
            (Room.m_alarmLight.Intensity, Room.m_alarmPostProcess!.Weight, game.Trainee.Sees("S3_Screen_Locked"));
    }

    [Fact]
    public void ACallerWhoseRingIsCutByALockRingsAgain()
    {
        game.Trainee.WaitFor("Incoming call");

        // The lock falls in the middle of the ring; nothing but the unlock may be needed to make
        // the call answerable again.
        Phone.SetInteractable(false);
        game.Run(1);
        Phone.SetInteractable(true);

        game.Trainee.TakeCall("S3_Answer_AlertIT");
    }

    [Fact]
    public void TheClockRunsTwiceAsFastAndWrapsAtMidnight()
    {
        // 23.975 h is 23:58:30. Thirty seconds at double speed add one minute, giving 23:59:30 and
        // then 00:00:30, and the half minute keeps the readings clear of a minute change. It is
        // set while the scenario state is still None.
        Room.m_fClockStartHour = 23.975f;
        game.RunUntil(() => Room.GetCurrentScenarioState() != EScenario3State.None);

        Assert.Equal("23:58", Room.GetScenarioClockText());
        game.Run(30);
        Assert.Equal("23:59", Room.GetScenarioClockText());
        game.Run(30);
        Assert.Equal("00:00", Room.GetScenarioClockText());
    }

    /// <summary>
    /// "fr-FR" finds the entry "fr", second in the list, so 2. Japanese is not listed and takes the
    /// English delay, 1. With French alone there is no English to fall back on and the result is
    /// 28, not the first entry's 1.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "en fr", 2)]
    [InlineData("ja", "en fr", 1)]
    [InlineData("ja", "fr", 28)]
    public void TheBoardsDelayFollowsTheLanguage(string spoken, string listed, float seconds)
    {
        Room.m_boardScribbleDelays103 =
            [.. listed.Split(' ').Select((code, index) => new Scenario3LanguageDelay(code, index + 1))];
        Localizer.CurrentCode = spoken;

        Assert.Equal(seconds, Room.GetBoardScribbleDelay103());
    }

    [Fact]
    public void TheMatrixAppearsWhenTheAssistantComesToIt()
    {
        foreach (var answer in new[] { "AlertIT", "AlertGM", "AlertMaint", "Accept" })
            game.Trainee.TakeCall($"S3_Answer_{answer}");
        game.Trainee.WaitToHear("S3_Assistant_Intro");

        // Counting starts when the intro is first heard, so the result can be compared with the
        // time of the "board" cue inside that clip.
        var seconds = game.RunUntil(() => game.Trainee.Sees("Severity matrix"));

        Assert.Equal(game.Library.CueTime("S3_Assistant_Intro", "board"), seconds, 0.3f);
    }

    [Fact]
    public void TheFactsMayBeGatheredInAnyOrderButNoneMayBeLeftOut()
    {
        var trainee = game.Trainee;
        trainee.SitThroughTheAlert();

        trainee.TalkToOperator("S3_Answer_Investigate");
        trainee.Call(CrisisSteps.HumanResources);
        // The repeated call must not stand in for the missing one: the state stays at
        // FirstResponse_104 until Maintenance has been called too.
        trainee.Call(CrisisSteps.HumanResources);
        trainee.Call(CrisisSteps.IT);
        Assert.Equal(EScenario3State.FirstResponse_104, Room.GetCurrentScenarioState());

        trainee.Call(CrisisSteps.Maintenance, "S3_Answer_AskSites", "S3_Answer_ThankMaint");
        trainee.WaitFor("S3_Notepad_HowCritical");
        // Once the notepad asks its question, neither the phone nor the operator can be used to go
        // back for more facts.
        Assert.False(trainee.CanClick("Contacts") || trainee.CanClick("Talk to Leo"));
    }
}
