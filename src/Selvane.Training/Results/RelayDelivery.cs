using Selvane.Engine.Net;
using Selvane.Training.Backend;
using Selvane.Training.Rig;

namespace Selvane.Training.Results;

/// <summary>
/// A signed-in trainee's results on their way to the relay, and what the trainee has chosen meanwhile. The trainee waits
/// under the notice, is given the choice when the relay refuses them or has not answered within the patience, and is led on
/// once: when the relay has taken them or the trainee has discarded them.
/// </summary>
/// <remarks>
/// The results have one request at most on their way to the relay. One that has not been answered within the patience may
/// still arrive, so the trainee is asked meanwhile, and trying again waits for it rather than send another.
/// </remarks>
internal sealed class RelayDelivery(MonitoringManager _keeper, MonitoringInstance _record, Action? _continuation)
{
    private const float k_fSendDelaySeconds = 1;

    /// <summary>The latest hand-over to the relay; none before the first has been asked for.</summary>
    private ResultsPost? m_post;

    /// <summary>Gives the choice back to a trainee who has waited long enough; none while they are not waiting.</summary>
    private Routine? m_watch;

    private bool m_bIsDiscarded;
    private bool m_bHasLedOn;

    /// <summary>While a hand-over is being asked for, a failure that comes at once waits to be told of until it is known.</summary>
    private bool m_bIsPosting;
    private bool m_bHasFailedMeanwhile;

    /// <summary>The last hand-over failed before there was any to follow.</summary>
    private bool m_bHasFailedAtOnce;

    private bool IsUnderWay => m_post is { IsOver: false };

    /// <summary>What the popup would tell now.</summary>
    public ResultsNotice Notice
    {
        get
        {
            var api = ApiManager.GetInstance();
            var stage = m_post?.Stage ?? (m_bHasFailedAtOnce ? EPostStage.Refused : null);
            return ResultsNotice.For(stage, m_post?.SecondsHeldBack ?? api.SecondsUntilRelayTakesResults(), api.IsSignInOver());
        }
    }

    /// <summary>Sends the results after a second, in which the debrief's last words settle.</summary>
    public void Start()
    {
        AwaitAnswer();
        _keeper.StartRoutine(SendSoon());
    }

    private IEnumerator<Wait> SendSoon()
    {
        yield return Wait.Seconds(k_fSendDelaySeconds);
        Post();
    }

    private void Post()
    {
        if (m_bIsDiscarded)
            return;
        (m_bIsPosting, m_bHasFailedMeanwhile) = (true, false);
        var post = _record.SendResponses(OnDelivered, OnNotDelivered);
        (m_post, m_bHasFailedAtOnce, m_bIsPosting) = (post, post is null, false);
        if (m_bHasFailedMeanwhile && !m_bIsDiscarded)
            OfferChoice();
    }

    /// <summary>The trainee waits under the notice, and is given the choice again if that lasts.</summary>
    private void AwaitAnswer()
    {
        m_watch?.Stop();
        m_watch = _keeper.StartRoutine(OfferChoiceWhenOverdue());
    }

    // The patience is counted from when the request set off, or from when the trainee chose to wait if that came later. A
    // request that has not set off yet, behind a busy server or a renewal of the sign-in, is not waited for longer than
    // that either.
    private IEnumerator<Wait> OfferChoiceWhenOverdue()
    {
        var since = Time.Real;
        yield return Wait.Until(() => Time.Real >= Math.Max(since, m_post?.SetOffAt ?? since) + Web.PatienceSeconds);
        m_watch = null;
        OfferChoice();
    }

    /// <summary>A late answer counts as much as a prompt one; once the results are discarded, it is only logged.</summary>
    private void OnDelivered()
    {
        StopWatch();
        if (m_bIsDiscarded)
        {
            Log.Info($"The relay has taken the results file {_record.GetFileName()}, which the trainee had discarded.");
            return;
        }

        MonitoringManager.HideResultsPopup();
        LeadOn();
    }

    private void OnNotDelivered()
    {
        StopWatch();
        if (m_bIsDiscarded)
            return;
        if (m_bIsPosting)
            m_bHasFailedMeanwhile = true;
        else
            OfferChoice();
    }

    /// <summary>
    /// Trying again waits for results on their way, and for a server that asked for time, and sends only once the last
    /// request has ended. Once the sign-in has ended, no retry could get through: the trainee signs in again instead, and
    /// the results go as soon as that has worked.
    /// </summary>
    private void OfferChoice()
    {
        if (m_bIsDiscarded || m_bHasLedOn)
            return;
        var notice = Notice;
        if (notice.Kind == EResultsNotice.SignInEnded)
            _keeper.ShowResultsPopup(notice, () => _keeper.StartRoutine(SignInAgain()), Discard);
        else
            _keeper.ShowResultsPopup(notice, TryAgain, Discard);
    }

    private void TryAgain()
    {
        AwaitAnswer();
        if (!IsUnderWay)
            _keeper.StartRoutine(SendSoon());
    }

    /// <summary>A request that has not set off never does; one on its way cannot be called back.</summary>
    private void Discard()
    {
        StopWatch();
        m_bIsDiscarded = true;
        m_post?.Withdraw();
        LeadOn();
    }

    private void LeadOn()
    {
        if (m_bHasLedOn)
            return;
        m_bHasLedOn = true;
        _continuation.Raise();
    }

    private void StopWatch()
    {
        m_watch?.Stop();
        m_watch = null;
    }

    private IEnumerator<Wait> SignInAgain()
    {
        // The popup hides itself once this has been called, and the panel takes its place after that.
        yield return Wait.NextFrame;
        PlayerHandler.GetInstance().GetUiSignInAgain().ShowSignIn(
            () =>
            {
                AwaitAnswer();
                Post();
            },
            OfferChoice);
    }
}
