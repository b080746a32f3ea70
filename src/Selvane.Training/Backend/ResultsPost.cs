using Selvane.Engine.Net;

namespace Selvane.Training.Backend;

/// <summary>
/// One hand-over of a results file to the relay, from when it is asked for until it has ended in one of its callbacks. It
/// sets off once the relay's wait is over, with the token that is fresh then, and only one request of it is on its way at a
/// time: a relay may store a file long after it stopped being waited for, so a request is given minutes before it counts as
/// lost.
/// </summary>
public sealed class ResultsPost
{
    /// <summary>
    /// Real seconds after setting off at which a request that has had no answer counts as lost, to the relay or with a demo
    /// file to the upload endpoint. The game's patience with the relay is much shorter: the trainee is told long before,
    /// and may wait on or give up.
    /// </summary>
    public const int k_iTimeLimitSeconds = 300;

    private WebRequest? m_request;

    /// <summary>It has ended: answered, refused, or given up on. Another post may go.</summary>
    public bool IsOver { get; private set; }

    /// <summary>The trainee no longer waits for it. A request that has not set off never will.</summary>
    public bool IsWithdrawn { get; private set; }

    /// <summary>The real moment at which its latest request set off; none before the first one has.</summary>
    public double? SetOffAt => m_request?.SetOffAt;

    /// <summary>Its latest request is on its way, and no answer has come yet.</summary>
    public bool IsOnItsWay => m_request is { IsDone: false, SetOffAt: not null };

    /// <summary>The relay turned its latest request away for now: 429, or 503 with a Retry-After.</summary>
    public bool WasTurnedAway => m_request is { IsDone: true, IsServerBusy: true };

    /// <summary>The trainee has stopped waiting. One on its way goes on, since nothing can call it back.</summary>
    public void Withdraw() => IsWithdrawn = true;

    internal void Track(WebRequest request) => m_request = request;

    internal void End() => IsOver = true;
}
