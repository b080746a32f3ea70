using System.Globalization;
using Selvane.Engine.Localization;
using Selvane.Engine.Net;
using Selvane.Training.Backend;
using Selvane.Training.Rig;
using Selvane.Training.Shell;
using Selvane.Training.Shell.Modules;
using Selvane.Training.Shell.Startup;

namespace Selvane.Training.Results;

/// <summary>
/// Keeps the current trainee's results and delivers them. A signed-in trainee waits for the relay, and may retry or
/// abandon; a demo result waits on the disk, also across runs, until the upload endpoint has accepted it.
/// </summary>
/// <remarks>
/// A signed-in result has one request at most on its way to the relay. One that has not been answered within the patience
/// may still arrive, so the trainee is asked meanwhile, and trying again waits for it rather than send another.
/// </remarks>
public sealed class MonitoringManager : Manager<MonitoringManager>
{
    private const float k_fSendDelaySeconds = 1;
    private const float k_fResendSeconds = 10;

    public required TsvUploader m_tsvUploader;
    public LocalizedString m_errorPopupHeader;
    public LocalizedString m_errorPopupContent;
    public LocalizedString m_errorPopupRetry;
    public LocalizedString m_errorPopupAbandon;

    /// <summary>In place of the content and the retry label once the sign-in has ended: retrying is signing in again.</summary>
    public LocalizedString m_signInEndedPopupContent;
    public LocalizedString m_signInEndedPopupRetry;

    /// <summary>
    /// In place of the header and the content while the relay asks for time: without saying how long, within a minute, or
    /// within a number of minutes, its VALUE.
    /// </summary>
    public LocalizedString m_busyPopupHeader;
    public LocalizedString m_busyPopupContent;
    public LocalizedString m_busyPopupContentSoon;
    public LocalizedString m_busyPopupContentMinutes;

    /// <summary>In place of the header and the content while the results are on their way and no answer has come yet.</summary>
    public LocalizedString m_latePopupHeader;
    public LocalizedString m_latePopupContent;

    private readonly List<MonitoringInstance> m_pendingPlayerResponses = [];

    /// <summary>The records whose upload has set off, or waits for its turn, and has not ended yet.</summary>
    private readonly HashSet<MonitoringInstance> m_uploadsUnderWay = [];

    /// <summary>Delivered, but still on the disk: they are never sent again.</summary>
    private readonly DeliveredFiles m_deliveredFiles = new();

    private MonitoringInstance? m_currentMonitoringInstance;

    /// <summary>None until a module has been chosen.</summary>
    public MonitoringInstance? GetCurrentMonitoringInstance() => m_currentMonitoringInstance;

    public bool HasPendingSessions() => m_pendingPlayerResponses.Count > 0;

    public TsvUploader GetTsvUploader() => m_tsvUploader;

    public void InitNewPlayer(ModuleDataSO _module) => m_currentMonitoringInstance = new MonitoringInstance(_module);

    /// <summary>Freezes the current record with the module's scores.</summary>
    public void OnEndExperience() => m_currentMonitoringInstance?.OnEndExperience();

    /// <summary>
    /// Ends the module and sends its results. The continuation runs at once in demo mode, and otherwise when the relay has
    /// accepted them or the trainee has given up.
    /// </summary>
    public void EndCurrentPlayer(Action? _continuation)
    {
        if (m_currentMonitoringInstance is not { } record)
        {
            _continuation.Raise();
            return;
        }

        record.CreateFullFile();
        if (SessionData.IsDemo())
        {
            // On the disk first, so that quitting or crashing during the upload loses nothing.
            record.WriteResponsesToLocal();
            SendPlayerResponsesData(record, _bHandleError: true);
            _continuation.Raise();
        }
        else
        {
            var delivery = new RelayDelivery(record, _continuation);
            AwaitDelivery(delivery);
            StartRoutine(SendSignedIn(delivery));
        }
    }

    protected override void Init()
    {
        base.Init();
        ReadPendingFiles();
        StartRoutine(ResendForever());
    }

    private void ReadPendingFiles()
    {
        var folder = MonitoringInstance.GetLocalFilesPath();
        m_deliveredFiles.Load(folder);
        DataFiles.Try("open", folder, () =>
        {
            foreach (var file in Directory.CreateDirectory(folder).GetFiles().Where(file => !m_deliveredFiles.Contains(file.Name)))
                DataFiles.Try("read", file.FullName, () => m_pendingPlayerResponses.Add(new MonitoringInstance(file.FullName)));
        });
    }

    private IEnumerator<Wait> ResendForever()
    {
        while (true)
        {
            foreach (var record in m_pendingPlayerResponses.ToArray())
                SendPlayerResponsesData(record, _bHandleError: false);
            yield return Wait.Seconds(k_fResendSeconds);
        }
    }

    // One upload of a file at a time: a server that takes longer to answer than the resend interval would otherwise be
    // sent the same file again before it has stored the first, and keep both. The next try waits for the answer, or for
    // the request's time limit of minutes to run out.
    private void SendPlayerResponsesData(MonitoringInstance _record, bool _bHandleError)
    {
        if (!m_uploadsUnderWay.Add(_record))
            return;
        _record.SendResponses(
            _sent =>
            {
                m_uploadsUnderWay.Remove(_sent);
                OnSendDemoDataSuccess(_sent);
            },
            _failed =>
            {
                m_uploadsUnderWay.Remove(_failed);
                if (_bHandleError)
                    OnSendDemoDataError(_failed);
            });
    }

    private void OnSendDemoDataSuccess(MonitoringInstance _record)
    {
        if (!_record.DeleteLocalFile())
            m_deliveredFiles.Add(_record.GetFileName());
        m_pendingPlayerResponses.Remove(_record);
    }

    private void OnSendDemoDataError(MonitoringInstance _record)
    {
        if (!m_pendingPlayerResponses.Contains(_record))
            m_pendingPlayerResponses.Add(_record);
    }

    private IEnumerator<Wait> SendSignedIn(RelayDelivery _delivery)
    {
        yield return Wait.Seconds(k_fSendDelaySeconds);
        Post(_delivery);
    }

    private void Post(RelayDelivery _delivery)
    {
        if (_delivery.IsDiscarded)
            return;
        // A failure that comes at once is told of by what it is, not by the last post.
        _delivery.Post = null;
        _delivery.Post = _delivery.Record.SendResponses(() => OnDelivered(_delivery), () => OnNotDelivered(_delivery));
    }

    /// <summary>The trainee waits under the notice, and is given the choice again if that lasts.</summary>
    private void AwaitDelivery(RelayDelivery _delivery)
    {
        _delivery.Watch?.Stop();
        _delivery.Watch = StartRoutine(OfferChoiceWhenOverdue(_delivery));
    }

    // The patience is counted from when the request set off, or from when the trainee chose to wait if that came later. A
    // request that has not set off yet, behind a relay that asked for time or a renewal of the sign-in, is not waited for
    // longer than that either.
    private IEnumerator<Wait> OfferChoiceWhenOverdue(RelayDelivery _delivery)
    {
        var since = Time.Real;
        yield return Wait.Until(() =>
            Time.Real >= Math.Max(since, _delivery.Post?.SetOffAt ?? since) + Web.PatienceSeconds);
        _delivery.Watch = null;
        OfferChoice(_delivery);
    }

    /// <summary>A late answer counts as much as a prompt one; once the results are discarded, it is only logged.</summary>
    private void OnDelivered(RelayDelivery _delivery)
    {
        StopWatch(_delivery);
        if (_delivery.IsDiscarded)
        {
            Log.Info($"The relay has taken the results file {_delivery.Record.GetFileName()}, which the trainee had discarded.");
            return;
        }

        if (PlayerHandler.TryGetInstance()?.GetUiPopup() is { } popup && popup.IsVisible())
            popup.Hide();
        _delivery.Continuation.Raise();
    }

    private void OnNotDelivered(RelayDelivery _delivery)
    {
        StopWatch(_delivery);
        if (!_delivery.IsDiscarded)
            OfferChoice(_delivery);
    }

    /// <summary>
    /// Trying again waits for results on their way, and for a relay that asked for time, and sends only once the last
    /// request has ended. Once the sign-in has ended, no retry could get through: the trainee signs in again instead, and
    /// the results go as soon as that has worked.
    /// </summary>
    private void OfferChoice(RelayDelivery _delivery)
    {
        var (api, popup) = (ApiManager.GetInstance(), PlayerHandler.GetInstance().GetUiPopup());
        if (!_delivery.IsUnderWay && api.IsSignInOver())
        {
            popup.ShowPopup(
                m_errorPopupHeader, m_signInEndedPopupContent, m_signInEndedPopupRetry, m_errorPopupAbandon,
                () => StartRoutine(SignInAgain(_delivery)),
                () => Discard(_delivery));
            return;
        }

        var secondsLeft = api.SecondsUntilRelayTakesResults();
        var bIsBusy = _delivery.Post is not { IsOnItsWay: true } && (secondsLeft > 0 || _delivery.Post?.WasTurnedAway == true);
        var (header, (content, value)) =
            bIsBusy ? (m_busyPopupHeader, BusyContent(secondsLeft))
            : _delivery.IsUnderWay ? (m_latePopupHeader, (m_latePopupContent, null))
            : (m_errorPopupHeader, (m_errorPopupContent, (string?)null));
        popup.ShowPopup(
            header, content, m_errorPopupRetry, m_errorPopupAbandon, () => TryAgain(_delivery), () => Discard(_delivery), value);
    }

    /// <summary>Roughly when the relay takes results again, where it said, and the minutes that the words name.</summary>
    private (LocalizedString, string?) BusyContent(double _secondsLeft) =>
        _secondsLeft <= 0 ? (m_busyPopupContent, null)
        : _secondsLeft <= 60 ? (m_busyPopupContentSoon, null)
        : (m_busyPopupContentMinutes, Math.Ceiling(_secondsLeft / 60).ToString(CultureInfo.InvariantCulture));

    private void TryAgain(RelayDelivery _delivery)
    {
        AwaitDelivery(_delivery);
        if (!_delivery.IsUnderWay)
            StartRoutine(SendSignedIn(_delivery));
    }

    /// <summary>A request that has not set off never does; one on its way cannot be called back.</summary>
    private void Discard(RelayDelivery _delivery)
    {
        StopWatch(_delivery);
        _delivery.IsDiscarded = true;
        _delivery.Post?.Withdraw();
        _delivery.Continuation.Raise();
    }

    private static void StopWatch(RelayDelivery _delivery)
    {
        _delivery.Watch?.Stop();
        _delivery.Watch = null;
    }

    private IEnumerator<Wait> SignInAgain(RelayDelivery _delivery)
    {
        // The popup hides itself once this has been called, and the panel takes its place after that.
        yield return Wait.NextFrame;
        PlayerHandler.GetInstance().GetUiSignInAgain().ShowSignIn(
            () =>
            {
                AwaitDelivery(_delivery);
                Post(_delivery);
            },
            () => OfferChoice(_delivery));
    }

    /// <summary>A signed-in trainee's results on their way to the relay, and what the trainee has chosen meanwhile.</summary>
    private sealed class RelayDelivery(MonitoringInstance _record, Action? _continuation)
    {
        public MonitoringInstance Record => _record;

        /// <summary>Leads the trainee on, once the results have been taken or discarded.</summary>
        public Action? Continuation => _continuation;

        /// <summary>The latest hand-over to the relay; none before the first has been asked for.</summary>
        public ResultsPost? Post { get; set; }

        public bool IsUnderWay => Post is { IsOver: false };

        public bool IsDiscarded { get; set; }

        /// <summary>Gives the choice back to a trainee who has waited long enough; none while they are not waiting.</summary>
        public Routine? Watch { get; set; }
    }
}
