using Selvane.Engine.Net;

namespace Selvane.Training.Backend;

/// <summary>
/// One hand-over of a results file to the relay, from when it is asked for until it has ended in one of its callbacks. It
/// sets off once the relay's wait is over, with the token that is fresh then, and only one request of it is on its way at a
/// time: a relay may store a file long after it stopped being waited for, so a request is given minutes before it counts as
/// lost.
/// </summary>
/// <param name="_relayUrl">Where it goes.</param>
/// <param name="_tokenEndpoint">Where a renewal of the sign-in goes, which it may wait for before it sets off.</param>
public sealed class ResultsPost(string _relayUrl, string _tokenEndpoint)
{
    private WebRequest? m_request;

    /// <summary>The latest request, once it has ended without taking the results.</summary>
    private WebRequest? m_answered;

    /// <summary>Where it stands, as far as the game can know.</summary>
    public EPostStage Stage { get; private set; } = EPostStage.NotSetOff;

    /// <summary>It has ended: answered, refused, or given up on. Another post may go.</summary>
    public bool IsOver => Stage is not (EPostStage.NotSetOff or EPostStage.OnItsWay);

    /// <summary>The trainee no longer waits for it. A request that has not set off never will.</summary>
    public bool IsWithdrawn { get; private set; }

    /// <summary>The real moment at which its latest request set off; none before the first one has.</summary>
    public double? SetOffAt => m_request?.SetOffAt;

    /// <summary>
    /// Real seconds before the servers that it waits for, the relay and the identity provider, take requests again, having
    /// asked for time; 0 when neither holds it back.
    /// </summary>
    public double SecondsHeldBack => Math.Max(Web.SecondsUntilTurn(_relayUrl), Web.SecondsUntilTurn(_tokenEndpoint));

    /// <summary>The trainee has stopped waiting. One on its way goes on, since nothing can call it back.</summary>
    public void Withdraw() => IsWithdrawn = true;

    internal void Track(WebRequest _request)
    {
        (m_request, m_answered) = (_request, null);
        Stage = EPostStage.OnItsWay;
    }

    /// <summary>The latest request has ended without taking the results; a renewal and another may follow, or the end.</summary>
    internal void Answered(WebRequest _request)
    {
        m_answered = _request;
        Stage = EPostStage.NotSetOff;
    }

    internal void Deliver() => Stage = EPostStage.Delivered;

    /// <summary>Ends it with the failure that the caller is told of: the relay's own, or that of the renewal before it.</summary>
    /// <param name="_code">The HTTP status of the failure, 0 without one.</param>
    internal void Fail(long _code) => Stage = m_answered is { } answered && answered.Status == _code
        ? answered.IsServerBusy ? EPostStage.TurnedAway
        : answered is { Status: 0, MayHaveArrived: true } ? EPostStage.AnswerLost
        : EPostStage.Refused
        : _code == 429 || Web.SecondsUntilTurn(_tokenEndpoint) > 0 ? EPostStage.TurnedAway
        : EPostStage.Refused;
}

/// <summary>Where a hand-over of results stands, as far as the game can know.</summary>
public enum EPostStage
{
    /// <summary>No request of it has set off yet: it waits for a renewal of the sign-in, or for a busy server.</summary>
    NotSetOff,

    /// <summary>A request has set off, and no answer has come yet.</summary>
    OnItsWay,

    /// <summary>The relay took the results.</summary>
    Delivered,

    /// <summary>Refused, or never on its way: the relay does not have the results.</summary>
    Refused,

    /// <summary>A server, the relay or the identity provider, asked for time: nothing was taken.</summary>
    TurnedAway,

    /// <summary>The request set off and no answer came back: the relay may have stored the results or not.</summary>
    AnswerLost,
}
