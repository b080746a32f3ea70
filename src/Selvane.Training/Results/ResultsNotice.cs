using Selvane.Training.Backend;

namespace Selvane.Training.Results;

/// <summary>What the results popup tells the trainee: only what the game knows of the results.</summary>
public enum EResultsNotice
{
    /// <summary>Nothing to tell: the relay has taken them.</summary>
    None,

    /// <summary>They were refused, or never left: the relay does not have them.</summary>
    NotSent,

    /// <summary>The sign-in has ended, and only signing in again gets them through.</summary>
    SignInEnded,

    /// <summary>They have not left yet, and no server has said why.</summary>
    NotSetOff,

    /// <summary>A server asked for time, without saying how long.</summary>
    Busy,

    /// <summary>A server asked for time, a minute at most.</summary>
    BusySoon,

    /// <summary>A server asked for time, a number of minutes.</summary>
    BusyMinutes,

    /// <summary>They are on their way, and no answer has come yet.</summary>
    OnItsWay,

    /// <summary>They left, and no answer came back: they may have been recorded.</summary>
    AnswerLost,

    /// <summary>A demo result could not be written to this computer.</summary>
    NotKept,
}

/// <summary>What the results popup tells, and the minutes that its words name, if any.</summary>
public readonly record struct ResultsNotice(EResultsNotice Kind, int Minutes = 0)
{
    /// <summary>What to tell of a hand-over to the relay.</summary>
    /// <param name="_stage">Where it stands; none before one has been asked for.</param>
    /// <param name="_secondsHeldBack">Real seconds before the servers that it waits for take requests again.</param>
    /// <param name="_bIsSignInOver">Whether the sign-in has ended and cannot be renewed.</param>
    public static ResultsNotice For(EPostStage? _stage, double _secondsHeldBack, bool _bIsSignInOver) => _stage switch
    {
        EPostStage.Delivered => new(EResultsNotice.None),
        EPostStage.OnItsWay => new(EResultsNotice.OnItsWay),
        EPostStage.AnswerLost => new(EResultsNotice.AnswerLost),
        EPostStage.TurnedAway => Busy(_secondsHeldBack),
        EPostStage.Refused => new(_bIsSignInOver ? EResultsNotice.SignInEnded : EResultsNotice.NotSent),
        _ => _secondsHeldBack > 0 ? Busy(_secondsHeldBack) : new(EResultsNotice.NotSetOff),
    };

    /// <summary>Roughly when a busy server takes the results, where it said.</summary>
    private static ResultsNotice Busy(double _seconds) =>
        _seconds <= 0 ? new(EResultsNotice.Busy)
        : _seconds <= 60 ? new(EResultsNotice.BusySoon)
        : new(EResultsNotice.BusyMinutes, (int)Math.Ceiling(_seconds / 60));
}
