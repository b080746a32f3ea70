using Selvane.Training.Backend;
using Selvane.Training.Results;

namespace Selvane.Tests.Training.Results;

public sealed class ResultsNoticeTests
{
    // Where the hand-over stands (none before one is asked for), the seconds that a busy server still asks for, whether the
    // sign-in has ended; and what the trainee is told, with the minutes that the words name.
    [Theory]
    [InlineData(null, 0, false, EResultsNotice.NotSetOff, 0)]
    [InlineData(EPostStage.NotSetOff, 0, false, EResultsNotice.NotSetOff, 0)]
    [InlineData(EPostStage.NotSetOff, 0, true, EResultsNotice.NotSetOff, 0)]
    [InlineData(EPostStage.NotSetOff, 45, false, EResultsNotice.BusySoon, 0)]
    [InlineData(EPostStage.NotSetOff, 90, false, EResultsNotice.BusyMinutes, 2)]
    [InlineData(null, 61, false, EResultsNotice.BusyMinutes, 2)]
    [InlineData(EPostStage.OnItsWay, 0, false, EResultsNotice.OnItsWay, 0)]
    [InlineData(EPostStage.OnItsWay, 120, true, EResultsNotice.OnItsWay, 0)]
    [InlineData(EPostStage.TurnedAway, 0, false, EResultsNotice.Busy, 0)]
    [InlineData(EPostStage.TurnedAway, 60, false, EResultsNotice.BusySoon, 0)]
    [InlineData(EPostStage.TurnedAway, 150, false, EResultsNotice.BusyMinutes, 3)]
    [InlineData(EPostStage.Refused, 0, false, EResultsNotice.NotSent, 0)]
    [InlineData(EPostStage.Refused, 0, true, EResultsNotice.SignInEnded, 0)]
    [InlineData(EPostStage.AnswerLost, 0, false, EResultsNotice.AnswerLost, 0)]
    [InlineData(EPostStage.AnswerLost, 30, true, EResultsNotice.AnswerLost, 0)]
    [InlineData(EPostStage.Delivered, 0, false, EResultsNotice.None, 0)]
    public void ThePopupTellsOnlyWhatIsKnownOfTheResults(
        EPostStage? stage, double secondsHeldBack, bool isSignInOver, EResultsNotice told, int minutes) =>
        Assert.Equal(new ResultsNotice(told, minutes), ResultsNotice.For(stage, secondsHeldBack, isSignInOver));
}
